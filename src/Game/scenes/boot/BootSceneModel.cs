namespace NQ.Boot;

/// <summary>The title screen's state: the three information lines and the latch that lets one start run at a time.</summary>
public sealed class BootSceneModel : MVVM2.SceneModel
{
    public override SceneName Name => SceneName.Boot;

    public string AppVer { get; private set; } = "";

    /// <summary>The stored master-data version, as a decimal number.</summary>
    public string MasterVer { get; private set; } = "";

    public string UserId { get; private set; } = "";

    /// <summary>A start is running or has succeeded; released only when the terms were not accepted.</summary>
    public bool IsBoot { get; set; }

    public void Load()
    {
        AppVer = NQAppVersion.GetAppVersion();
        UserId = PlayerService.I.GetShowUserId();
        MasterVer = (GM.M.Player.PlayerInfo.Data?.GameVersion ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
