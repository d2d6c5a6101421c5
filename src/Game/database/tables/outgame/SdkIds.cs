namespace NQ.Database;

/// <summary>Identifiers of advertisement units and outside services by keyword.</summary>
public sealed class SdkIdsDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The name by which the advertisement service asks for an identifier.</summary>
    [Column("keyword")] public string Keyword = "";

    [Column("ios")] public string Ios = "";
    [Column("android")] public string Android = "";
}

public sealed class SdkIdsDAO() : MasterDAO<SdkIdsDTO>("sdk_ids");
