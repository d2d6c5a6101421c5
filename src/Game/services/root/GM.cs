namespace Vorlane;

/// <summary>The application root, kept from the start-up scene to the end of the run.</summary>
public sealed partial class GM() : NQSingletonComponent<GM>(isDontDestroy: true)
{
    /// <summary>The game model.</summary>
    public static GMModel M => GMModel.I;

    /// <summary>The one-time start-up of the run; entering the start-up scene again repeats nothing.</summary>
    public static Routine Init()
    {
        if (M.IsInitialize)
        {
            yield break;
        }

        // The frame rate is the engine's fixed step; vertical sync and multi-touch are the host's.
        Tweens.AutoPlay = TweenAutoPlay.Singles;
        ConnectFramework();
        yield return M.Init();
    }

    /// <summary>Gives the framework's parts what they read of the game's data and services.</summary>
    private static void ConnectFramework()
    {
        NQAPIClient.ShowUserId = static () => PlayerService.I.GetShowUserId();
        NQAPIClient.MasterVersion = static () => M.Player.PlayerInfo.Data?.GameVersion ?? 0;
        AdmobNativeAd.MasterEnabled = static () => (int)ParamService.GetParam("admob_native_ad_enabled") == 1;
        NQGlobalUI.I.Error.StoreLink = static () => M.Version.VersionInfo.Data?.ForceUpdateLinkAndroid ?? "";
        NQGlobalUI.I.Error.DeleteStorage = NQAssetBundle.NQAssetBundleResource.DeleteStorage;
        GL.Packs = new NQAssetBundle.ContentPacks();
    }

    /// <summary>Back to the start-up scene behind the fade.</summary>
    public void Reboot() => Run(GS.I.Go(SceneName.Boot, isForce: false, fade: true));

    public void Reset(Action? callback) => Run(M.Reset(callback));
}
