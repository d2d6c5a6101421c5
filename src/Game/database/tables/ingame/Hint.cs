namespace NQ.Database;

/// <summary>The hints, each in several steps.</summary>
public sealed class HintDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The rows of one hint id are its steps, in document order.</summary>
    [Column("hint_id")] public int HintId;

    [Column("desc")] public string Desc = "";
}

public sealed class HintDAO() : MasterDAO<HintDTO>("hint");
