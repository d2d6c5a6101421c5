namespace NQ.Database;

/// <summary>Compensation gifts offered on the home screen.</summary>
public sealed class CompensateDTO : MasterVO
{
    [Key] public int Id;
    [Column("compensate_id")] public int CompensateId;
    [Column("title")] public string Title = "";
    [Column("desc")] public string Desc = "";

    /// <summary>"0" for every player; otherwise the user ids, separated by commas, that get the gift (first 16 characters).</summary>
    [Column("user_id")] public string UserId = "";

    /// <summary>A CompensateType name: "Coin", "CharaSkin" or "EnemySkin"; any other text gives nothing.</summary>
    [Column("type")] public string Type = "";

    /// <summary>The number of 紫貨, or the id of the skin, that the gift gives.</summary>
    [Column("param")] public int Param;

    // When and for which application versions the row applies: master date texts ("none" leaves an end open) and lowest versions.
    [Column("start_date")] public string StartDate = "";
    [Column("end_date")] public string EndDate = "";
    [Column("version_ios")] public string VersionIos = "";
    [Column("version_android")] public string VersionAndroid = "";
}

public sealed class CompensateDAO() : MasterDAO<CompensateDTO>("compensate");
