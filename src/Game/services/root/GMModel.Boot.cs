namespace Vorlane;

public sealed partial class GMModel
{
    /// <summary>
    /// The master part of the boot: the version master always from the server; then, unless an update of the app is
    /// forced, the out-game and in-game masters from the server when they are out of date or the file cannot give them,
    /// else from the file.
    /// </summary>
    public Routine LoadMasterData(Action? onFailed)
    {
        // The app version of the last boot is still the table's default only before an installation's first boot.
        IsFirstBoot = Player.PlayerInfo.Data!.OldAppVersion == "0.0.0";
        yield return LoadVersionMasterData(onFailed);
        IsForceUpdate = VersionService.I.IsForceUpdateAppVersion();
        if (IsForceUpdate)
        {
            NQGlobalUI.I.Error.ShowAppVersionError();
            yield break;
        }

        // A group that is up to date but can no longer be read from the file (a damaged page) is fetched again, rather
        // than played with tables missing.
        var isOutOfDate = VersionService.I.ShouldUpdateGameMaster() || VersionService.I.IsEveryTimeUpdate();
        if (isOutOfDate || !(OutGame.CacheFromDB() & InGame.CacheFromDB()))
        {
            yield return OutGame.Download(onFailed);
            yield return InGame.Download(onFailed);

            // Recorded only once both groups are in the file, so that a failed write downloads them again next time.
            if (OutGame.IsStored && InGame.IsStored)
            {
                VersionService.I.UpdateMasterVersion(Version.VersionInfo.Data!.GameVersion);
            }
        }

        // Look-ups that were built from the masters held before must not outlive them.
        ParamService.I.Init();
        WordService.I.Init();
        UseAssetBundle = GetUseAssetBudle();
    }

    /// <summary>A clock synchronisation, whose failure does not stop anything, then the version master from the server.</summary>
    public Routine LoadVersionMasterData(Action? onFailed)
    {
        yield return SyncServerTime(null);
        yield return Version.Download(onFailed);
        VersionService.I.SaveVersionMasterDownloadTime();
    }

    /// <summary>The boot under way is the first of this installation.</summary>
    public bool IsFirstBoot { get; private set; }

    /// <summary>The last boot found the installed app below the lowest version allowed, and loaded no masters.</summary>
    public bool IsForceUpdate { get; private set; }

    public bool GetUseAssetBudle() => (int)ParamService.GetParam("use_asset_bundle") == 1;
}
