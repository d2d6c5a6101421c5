namespace NQ.Database;

/// <summary>The current master-data version and the lowest application version that may run; the server sends one row.</summary>
public sealed class VersionInfoDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The version of the out-game and in-game master data; a higher one than the player holds fetches them again.</summary>
    [Column("game_version")] public int GameVersion;

    [Column("min_version_ios")] public string MinVersionIos = "";

    /// <summary>The lowest application version that may run, as major.minor.patch; anything else allows every version.</summary>
    [Column("min_version_android")] public string MinVersionAndroid = "";

    [Column("force_update_link_ios")] public string ForceUpdateLinkIos = "";

    /// <summary>The store page that the forced-update panel opens.</summary>
    [Column("force_update_link_android")] public string ForceUpdateLinkAndroid = "";

    /// <summary>1: the out-game and in-game master data are fetched at every boot.</summary>
    [Column("every_time_update")] public int EveryTimeUpdate;
}

public sealed class VersionInfoDAO() : MasterDAO<VersionInfoDTO>("version_info");
