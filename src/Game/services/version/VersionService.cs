using NQ.Database;
using NQAssetBundle;

namespace Vorlane;

/// <summary>
/// Every question about versions: whether the application was updated since the last boot or must be, whether master data
/// must be fetched again, and which content-pack version belongs to the installed application. Every change is saved at once.
/// </summary>
public sealed class VersionService : Singleton<VersionService>
{
    private static PlayerInfoDTO Info => GM.M.Player.PlayerInfo.Data!;

    private static VersionInfoDTO VersionInfo => GM.M.Version.VersionInfo.Data!;

    private static string InstalledVersion => NQAppVersion.GetAppVersion();

    /// <summary>The installed version differs from the one recorded at the last boot.</summary>
    public bool IsAppVersionUp() => InstalledVersion != Info.OldAppVersion;

    /// <summary>Records the installed version after an update, and lets the review prompt come again.</summary>
    public void RefreshAppVersion()
    {
        if (!IsAppVersionUp())
        {
            return;
        }

        Info.OldAppVersion = InstalledVersion;
        Info.EnableReview = true;
        Save();
    }

    /// <summary>The installed version is below the lowest that the version master allows.</summary>
    public bool IsForceUpdateAppVersion() => !NQUtil.IsUnlockTargetAppVer(VersionInfo.MinVersionAndroid, InstalledVersion);

    public bool ShouldUpdateVersionMaster() =>
        NQTimeUtil.GetNow() - Info.LastVersionMasterDownloadTime > GlobalParameter.VersionMasterRefreshInterval;

    public void SaveVersionMasterDownloadTime()
    {
        Info.LastVersionMasterDownloadTime = NQTimeUtil.GetNow();
        Save();
    }

    public bool IsEveryTimeUpdate() => VersionInfo.EveryTimeUpdate == 1;

    public bool ShouldUpdateGameMaster() => IsAppVersionUp() || Info.GameVersion < VersionInfo.GameVersion;

    public void UpdateMasterVersion(int ver)
    {
        Info.GameVersion = ver;
        Save();
    }

    /// <summary>
    /// Content packs must be downloaded: none are stored, or the version master names another resource version for the
    /// installed application than the one held. A master that names none asks for nothing while packs are stored.
    /// </summary>
    public bool CheckAssetBundleUpdate()
    {
        if (!File.Exists(Config.ManifestFilePath))
        {
            return true;
        }

        var target = GetAssetBundleVersion();
        return target.Length > 0 && Info.CurrentResourceVersion != target;
    }

    public string GetCurrentAssetBundleVersion() => Info.CurrentResourceVersion;

    /// <summary>The resource version of the first row for the installed version, or the empty text.</summary>
    public string GetAssetBundleVersion()
    {
        foreach (var row in GM.M.Version.ResourceInfo.Cache)
        {
            if (row.AppVersion == InstalledVersion)
            {
                return row.AndroidResVersion;
            }
        }

        return "";
    }

    public void SaveAssetbundleVersion(string version)
    {
        Info.CurrentResourceVersion = version;
        Save();
    }

    private static void Save() => GM.M.Player.PlayerInfo.SaveAll();
}
