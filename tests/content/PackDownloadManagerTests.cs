/*
 * Plays the start-up download against a local pack server, tapping the popups as a player would.
 * The constructor publishes a first version, downloads it and marks the first download complete,
 * so each test begins up to date. A test then makes the game out of date, by publishing again or
 * by recording another version, and runs Load. It checks what is shown, what is requested and what
 * version is recorded at the end.
 */
using NQAssetBundle;

namespace Vorlane.Tests;

/// <summary>The player's side of a content download at start-up: popups, the progress bar, and what is recorded.</summary>
public sealed class PackDownloadManagerTests : IDisposable
{
    private const string Room = "assetbundle/json/map/90050__nqk";

    private readonly PackFixture _packs = new();
    private readonly PackServer _server;
    private readonly PackGame _game;

    public PackDownloadManagerTests()
    {
        // The first version must be built before the server and the game are set up on its
        // folders, and before the game downloads it.
        Publish(0xE3A03AFF, "first");
        _server = new PackServer(_packs.Server);
        _game = new PackGame(_packs, _server.Address);
        _game.Download();
        PlayerService.I.CompleteFirstAssetBundleDL();
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
        _packs.Dispose();
    }

    private TestApp App => _game.App;

    [Theory]
    [InlineData(true, "追加データ", "新しいデータ（0.01MB）をダウンロードします。通信環境の良い場所でお試しください。")]
    [InlineData(false, "データのダウンロード", "物語の続きに必要なデータ（0.01MB）をダウンロードします。")]
    public void A_new_resource_version_is_confirmed_with_its_size_fetched_behind_the_bar_and_reported_done(
        bool isFirstDone, string title, string text)
    {
        // The flag picks the wording: true gives the text for additional data, false the text for
        // the first download.
        GM.M.Player.PlayerInfo.Data!.IsFirstAssetBundleDownloadComplete = isFirstDone;
        Publish(0x3E9E98FF, "second");
        // The new version is named by the version master, so the game must fetch that again before
        // Load can see an update.
        App.Run(GM.M.Version.Download(() => Assert.Fail("The version master did not arrive.")));
        // Publish changed three packs. Holding the room back lets the other two arrive and stops
        // the bar at 2 of 3.
        _server.Hold(Room);
        App.NetworkPatience = TimeSpan.FromMilliseconds(50);
        var load = App.Start(PackGame.Downloads.Load());

        var confirm = ShownPopup();
        Assert.Equal(title, confirm._title!.Text);
        Assert.Equal(text, confirm._description!.Text);
        Assert.Equal("ダウンロード", confirm._yesTxt!.Text);
        // The close button is hidden, so the popup offers no way to dismiss the download with it.
        Assert.False(confirm._closeBtn!.Node.ActiveSelf);
        App.TakePicture(isFirstDone ? "pack-confirm.png" : "pack-confirm-first.png");

        App.TapOn(confirm._yesBtn!.Widget);
        var bar = Await(Scenes.Find<ProgressBar>);
        App.StepUntil(() => bar._countText!.Text.Length > 0 && bar._countText.Text.StartsWith('2'));
        // 2 / 3 is 66.7 percent to one decimal. The separators are full-width spaces and the
        // percent sign is full-width too, so plain ASCII would not match.
        Assert.Equal("2/3\u300066.7\uff05\u30000.01MB", bar._countText!.Text);
        Assert.True(bar._bg.IsActive);
        Assert.Equal(2 / 3f, bar._fillImage!.FillAmount, 5);
        App.TakePicture("pack-progress.png");

        _server.Release();
        App.NetworkPatience = TimeSpan.FromSeconds(10);
        // The confirm popup is passed in so that it is not taken for the new one while it still
        // exists.
        var complete = ShownPopup(confirm);
        Assert.Equal(["ダウンロード完了", "データの準備ができました。", "OK"], new[] { complete._title!.Text, complete._description!.Text, complete._yesTxt!.Text });
        App.TakePicture("pack-complete.png");

        App.TapOn(complete._yesBtn!.Widget);
        // The outcome is checked once Load has ended: the bar is gone, the new version is recorded
        // and no update is left. In the false case the first download now counts as complete as
        // well.
        App.StepUntil(() => !load.IsRunning);
        Assert.True(bar.IsDestroyed);
        Assert.Equal(_packs.Version, VersionService.I.GetCurrentAssetBundleVersion());
        Assert.False(VersionService.I.CheckAssetBundleUpdate());
        Assert.True(PlayerService.I.IsFirstAssetBundleDLComplete);
    }

    [Fact]
    public void With_the_stored_version_current_start_up_mounts_the_packs_without_a_popup()
    {
        // Unloading first makes sure that the mount seen below is Load's work and not left over
        // from the constructor.
        NQAssetBundleResource.UnloadAll();

        var frames = App.Run(PackGame.Downloads.Load());

        Assert.True(frames <= 1);
        Assert.Null(Scenes.Find<CommonPopup>());
        Assert.True(NQAssetBundleResource.Remote!.IsMount);
        Assert.NotNull(GL.LoadTextAsset("Json/Map/90050", LoadType.AssetBundle));
    }

    [Fact]
    public void Without_content_packs_in_use_start_up_asks_nothing_and_fetches_nothing()
    {
        GM.M.UseAssetBundle = false;
        // The recorded version "0" would otherwise call for an update, as the next test asserts,
        // so the switch alone must stop it.
        VersionService.I.SaveAssetbundleVersion("0");
        // The constructor's download has already made requests, so the count is compared with this
        // one and not with zero.
        var before = _server.Requests.Count;

        Assert.Equal(0, App.Run(PackGame.Downloads.Load()));
        App.Run(PackGame.Downloads.Download(true, null));

        Assert.Null(Scenes.Find<CommonPopup>());
        Assert.Null(Scenes.Find<ProgressBar>());
        Assert.Equal(before, _server.Requests.Count);
    }

    [Fact]
    public void An_update_that_finds_nothing_to_fetch_is_error_5001()
    {
        // The recorded version is out of date while the stored packs already match the server, so
        // an update is due and its list comes out empty.
        VersionService.I.SaveAssetbundleVersion("0");
        Assert.True(VersionService.I.CheckAssetBundleUpdate());

        App.Start(PackGame.Downloads.Load());
        App.StepUntil(() => PackGame.ShownError is not null);

        Assert.Equal(GlobalErrorCode.AssetBundle_DLPrepar, PackGame.ShownError);
    }

    /// <summary>
    /// The colour goes into both pictures and the text into the room, so a call with new values
    /// changes all three packs and with them the version.
    /// </summary>
    private void Publish(uint color, string text)
    {
        _packs.Picture("Sprites/Map/Map01", color, "lamp", "door");
        _packs.Picture("Sprites/Map/Tiles", color);
        _packs.Write("packs/Json/Map/90050.json", text);
        _packs.Rebuild();
    }

    // The common popup that is open, once its show animation has played.
    private CommonPopup ShownPopup(CommonPopup? after = null)
    {
        var popup = Await(() => Scenes.FindAll<CommonPopup>().FirstOrDefault(popup => popup != after && !popup.IsDestroyed));
        // The popup is found as soon as it exists; these frames let it finish opening before a
        // test taps it or takes a picture.
        App.Step(30);
        return popup;
    }

    /// <summary>
    /// Steps the app until find gives something, then calls it once more for the result, so find
    /// must be repeatable and free of side effects.
    /// </summary>
    private T Await<T>(Func<T?> find) where T : class
    {
        App.StepUntil(() => find() is not null);
        return find()!;
    }
}
