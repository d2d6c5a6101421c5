namespace NQ.Database;

/// <summary>The content-pack version that belongs to each application version.</summary>
public sealed class ResourceInfoDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The application version that the row serves, compared as exact text.</summary>
    [Column("app_version", Default = "'0.0.0'")] public string AppVersion = "";

    [Column("ios_res_version")] public string IosResVersion = "";

    /// <summary>The content-pack version for that application version.</summary>
    [Column("android_res_version")] public string AndroidResVersion = "";
}

public sealed class ResourceInfoDAO() : MasterDAO<ResourceInfoDTO>("resource_info");
