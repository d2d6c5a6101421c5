namespace NQ.Database;

/// <summary>The application's own record: the versions it holds, first-run marks and when the version master was last fetched.</summary>
public sealed class PlayerInfoDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("app_version", Default = "'0.0.0'")] public string AppVersion = "";

    /// <summary>The application version recorded at the last boot.</summary>
    [Column("old_app_version", Default = "'0.0.0'")] public string OldAppVersion = "";

    /// <summary>The version of the out-game and in-game master data held in the file.</summary>
    [Column("game_version")] public int GameVersion;

    /// <summary>The content-pack version of the last complete content download.</summary>
    [Column("current_resource_version")] public string CurrentResourceVersion = "";

    [Column("enable_review")] public bool EnableReview;
    [Column("is_agree_service_terms")] public bool IsAgreeServiceTerms;

    /// <summary>The first subscription to remote push messages has been made.</summary>
    [Column("is_push_init")] public bool IsPushInit;

    [Column("is_first_asset_bundle_download_complete")] public bool IsFirstAssetBundleDownloadComplete;

    /// <summary>Game-clock seconds of the last version-master download.</summary>
    [Column("last_version_master_download_time")] public long LastVersionMasterDownloadTime;
}

public sealed class PlayerInfoDAO() : PlayerBaseDAO<PlayerInfoDTO>("player_info", isSingleRow: true);
