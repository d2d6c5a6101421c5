/*
 * Runs the version service against global game state. The constructor writes the database key,
 * loads the player's record and caches one version master row; each test then alters that row,
 * adds resource rows or moves the clock, and asks the service for its verdict. xUnit makes a new
 * instance for each case, so this set-up runs before every one and Dispose ends the app after it.
 */
using NQ.Database;
using NQAssetBundle;

namespace Vorlane.Tests;

/// <summary>The version checks, against the player's record and the version master of the installed version 1.0.0.</summary>
public sealed class PackVersionTests : IDisposable
{
    private readonly TestApp _app = new();

    public PackVersionTests()
    {
        KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");
        Assert.True(GM.M.Player.Init() && GM.M.Player.CacheFromDB());
        GM.M.Version.VersionInfo.Cache.Add(new VersionInfoDTO { Id = 1, GameVersion = 5, MinVersionAndroid = "1.0.0" });
    }

    public void Dispose() => _app.Dispose();

    private static PlayerInfoDTO Info => GM.M.Player.PlayerInfo.Data!;

    private static VersionService Versions => VersionService.I;

    [Theory]
    [InlineData(true, "3", "3", false)]
    [InlineData(true, "3", "4", true)]
    [InlineData(true, "3", null, false)]
    [InlineData(true, "", null, false)]
    [InlineData(false, "3", "3", true)]
    [InlineData(false, "3", null, true)]
    public void Packs_are_due_when_none_are_stored_or_the_master_names_another_version_for_this_app(
        bool isStored, string held, string? named, bool isDue)
    {
        if (isStored)
        {
            // One byte is enough: a case counts as stored through the file being there, not
            // through a readable manifest.
            AtomicFile.Write(Config.ManifestFilePath, [1]);
        }

        // This row is for another app version, so it must be passed over: with named null the
        // service has to answer "", not "9".
        GM.M.Version.ResourceInfo.Cache.Add(new ResourceInfoDTO { Id = 1, AppVersion = "0.9.0", AndroidResVersion = "9" });
        if (named is not null)
        {
            GM.M.Version.ResourceInfo.Cache.Add(new ResourceInfoDTO { Id = 2, AppVersion = "1.0.0", AndroidResVersion = named });
        }

        Versions.SaveAssetbundleVersion(held);

        Assert.Equal(isDue, Versions.CheckAssetBundleUpdate());
        Assert.Equal(named ?? "", Versions.GetAssetBundleVersion());
    }

    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.0.0", false)]
    [InlineData("0.9.12", false)]
    [InlineData("null", false)]
    [InlineData("", false)]
    public void Only_a_lowest_version_above_the_installed_one_forces_an_update(string lowest, bool isForced)
    {
        // The parts are compared from the left: 0.9.12 is below 1.0.0 although its last part is
        // larger. The text "null" and an empty one force nothing.
        GM.M.Version.VersionInfo.Data!.MinVersionAndroid = lowest;

        Assert.Equal(isForced, Versions.IsForceUpdateAppVersion());
    }

    [Fact]
    public void An_app_update_fetches_the_masters_once_and_is_recorded_with_the_review_prompt_allowed_again()
    {
        Assert.Equal("0.0.0", Info.OldAppVersion);
        Assert.True(Versions.ShouldUpdateGameMaster());

        Versions.RefreshAppVersion();
        // 5 is the GameVersion of the constructor's row, so the masters are now level; raising the
        // row to 6 below makes them due again.
        Versions.UpdateMasterVersion(5);
        Assert.True(GM.M.Player.PlayerInfo.Record2Cache());
        Assert.Equal("1.0.0", Info.OldAppVersion);
        Assert.True(Info.EnableReview);
        Assert.False(Versions.ShouldUpdateGameMaster());

        GM.M.Version.VersionInfo.Data!.GameVersion = 6;
        Assert.True(Versions.ShouldUpdateGameMaster());
    }

    [Fact]
    public void The_version_master_is_fetched_again_only_after_more_than_sixty_seconds()
    {
        Versions.SaveVersionMasterDownloadTime();

        _app.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.False(Versions.ShouldUpdateVersionMaster());
        _app.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Versions.ShouldUpdateVersionMaster());
    }
}
