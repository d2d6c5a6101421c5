namespace NQ.Database;

/// <summary>Numeric settings by keyword.</summary>
public sealed class ParameterDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>For a keyword given twice, the later row counts.</summary>
    [Column("keyword")] public string Keyword = "";

    /// <summary>Callers that want an integer truncate it.</summary>
    [Column("number")] public float Number;
}

public sealed class ParameterDAO() : MasterDAO<ParameterDTO>("parameter");
