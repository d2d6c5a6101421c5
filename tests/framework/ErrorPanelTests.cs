/*
 * Shows the global error panel for each kind of error and checks its texts, its place above other
 * layers and the action behind its button. The constructor replaces the outside effects: the boot
 * scene counts its loads, and the storage deletion and the browser write into _trace. The same
 * fixture also checks the loading indicator, which belongs to the same global interface. Tests tap
 * through the real layers, so an unreachable button fails them.
 */
namespace Vorlane.Tests;

public sealed class ErrorPanelTests : IDisposable
{
    private const string StorePage = "https://store.example/vorlane";

    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];
    private readonly NQGlobalUI _ui;
    private int _boots;

    public ErrorPanelTests()
    {
        Scenes.Register(nameof(SceneName.Boot), () =>
        {
            _boots++;
            return new Node("Boot");
        });
        _ui = _app.CreateGlobalUi();
        // Starting from Home makes a later change to Boot visible.
        GS.I.CurrentScene = SceneName.Home;
        Error.StoreLink = () => StorePage;
        Error.DeleteStorage = () => _trace.Add("deleted");
        // The other device services stay as they are. Sharing _trace with the browser puts
        // openings and deletions into one order.
        ProcessState.Set(DeviceServices.Current with { Browser = new TracingBrowser(_trace) });
    }

    public void Dispose() => _app.Dispose();

    private NQErrorManager Error => _ui.Error;

    private ErrorPanel Panel => Error._panel;

    /// <summary>
    /// The last value is the trace joined by spaces. The words "removed" and "boot" are added by
    /// the test after the tap, so their place in the text is fixed and says nothing about which
    /// happened first.
    /// </summary>
    [Theory]
    [InlineData("network", "通信エラー", "お試しください\nエラー番号: 1001", "タイトルに戻る", "removed boot")]
    [InlineData("network without a number", "通信エラー", "お試しください\nエラー番号: 0", "タイトルに戻る", "removed boot")]
    [InlineData("resource", "エラー", "データの読み込みに失敗しました", "タイトルに戻る", "removed boot")]
    [InlineData("app version", "お知らせ", "ストアから最新版に\nアップデートしてください。", "閉じる", "opened " + StorePage)]
    [InlineData("master update", "新しいデータがあります", "タイトル画面に移動します", "OK", "boot")]
    [InlineData("download", "ダウンロードエラー", "お試しください\nエラー番号: 5003", "タイトルに戻る", "deleted removed boot")]
    public void Each_error_shows_its_fixed_texts_over_everything_and_its_button_does_its_one_action(
        string kind, string title, string textEnd, string yes, string action)
    {
        _app.ShowGalleryBehind();
        GS.I.CurrentScene = SceneName.Home;
        // This popup stays open on purpose: most errors destroy it on the way to the title, while
        // the master update and app version errors leave it.
        var popup = _ui.Popup.Create<CommonPopup>(Popup.Common)!;
        popup.Init("確認", "まだ閉じていない");
        popup.Show();
        GS.I.Run(_ui.Interlude.Show(force: true));
        Show(kind);
        _app.Step();

        Assert.Equal(title, Panel._title.Text);
        Assert.EndsWith(textEnd, Panel._description.Text);
        Assert.Equal(yes, Panel._yesBtnText.Text);
        GlobalUiFixture.AssertTextsFit((Widget)Panel.Node.Find("Panel")!);
        _app.TakePicture($"error-{kind.Replace(' ', '-')}.png");
        // The fade is opened again before the tap. An alpha of 1 afterwards therefore proves that
        // the way to the boot scene closed it.
        GS.I.Run(_ui.Interlude.Hide(force: true));

        _app.TapOn(Panel.YesBtn.Widget);
        _app.Step(60);

        if (popup.IsDestroyed)
        {
            _trace.Add("removed");
        }

        if (_boots == 1)
        {
            _trace.Add("boot");
            Assert.Equal(SceneName.Boot, GS.I.CurrentScene);
            Assert.Equal(1, _ui.Interlude._interlude.Alpha);
        }

        Assert.Equal(action, string.Join(' ', _trace));
        // The store error keeps its panel up after the tap, so the player cannot go on with an old
        // version. The other kinds close theirs.
        Assert.Equal(action.StartsWith("opened", StringComparison.Ordinal), Error.IsShowing);
    }

    [Fact]
    public void A_further_error_while_one_is_shown_is_dropped_with_its_action()
    {
        Error.ShowError(GlobalErrorCode.Boot_MasterDL);
        Error.ShowError(GlobalErrorCode.Home_MasterDL);
        // The number still belongs to the first error, so the second did not replace it.
        Assert.EndsWith("1001", Panel._description.Text);

        _app.TapOn(Panel.YesBtn.Widget);
        // The tap has ended the first error, so this one is accepted at once, and the download
        // error after it is dropped. Both later taps open the store, and no "deleted" appears in
        // the trace.
        Error.ShowAppVersionError();
        Error.ShowAssetBundleDLError(GlobalErrorCode.AssetBundle_AssetDL);
        _app.TapOn(Panel.YesBtn.Widget);
        _app.TapOn(Panel.YesBtn.Widget);

        Assert.Equal(GlobalWord.ForceUpdateDesc, Panel._description.Text);
        Assert.Equal(["opened " + StorePage, "opened " + StorePage], _trace);
    }

    [Fact]
    public void The_error_panel_takes_taps_above_the_closed_fade_and_the_loading_indicator()
    {
        // The popup, the loading indicator and the closed fade are all up before the error
        // appears, so its button must be reachable through the three of them.
        var popup = _ui.Popup.Create<CommonPopup>(Popup.Common)!;
        popup.Init("", "下にある");
        popup.Show();
        _ui.Loading.Show();
        GS.I.Run(_ui.Interlude.Show(force: true));
        Error.ShowAppVersionError();
        _app.Step(20);

        Assert.True(EventSystem.IsReachable(Panel.YesBtn.Widget));
        Assert.False(EventSystem.IsReachable(popup._closeBtn!.Widget));
        _app.TapOn(Panel.YesBtn.Widget);
        Assert.Equal(["opened " + StorePage], _trace);
    }

    [Fact]
    public void The_loading_indicator_covers_the_screen_until_its_caller_hides_it()
    {
        _app.ShowGalleryBehind();
        var beneath = (Widget)Scenes.Current.Find("Primary")!;

        _ui.Loading.Show();
        _app.Step(20);
        Assert.True(_ui.Loading.IsShow);
        Assert.False(EventSystem.IsReachable(beneath));
        // The dots are compared within a single frame: a spread of more than 0.3 in alpha means
        // they are at different points of their cycle, which an indicator that stands still would
        // fail.
        var dots = Scenes.Kept.Find("Busy")!.Children.Select(dot => dot.Require<Picture>().Color.A).ToList();
        Assert.True(dots.Max() - dots.Min() > 0.3f, $"the dots light up in turn: {string.Join(", ", dots)}");
        _app.TakePicture("loading.png");

        _ui.Loading.Hide();
        Assert.False(_ui.Loading.IsShow);
        Assert.True(EventSystem.IsReachable(beneath));
    }

    private void Show(string kind)
    {
        switch (kind)
        {
            case "network":
                Error.ShowError(GlobalErrorCode.Boot_MasterDL);
                break;
            case "network without a number":
                Error.ShowError();
                break;
            case "resource":
                Error.ShowResourceError();
                break;
            case "app version":
                Error.ShowAppVersionError();
                break;
            case "master update":
                Error.ShowMasterUpdateError();
                break;
            // The download error is the default, so a misspelled kind would land here and fail on
            // its texts.
            default:
                Error.ShowAssetBundleDLError(GlobalErrorCode.AssetBundle_MD5ManifestDL);
                break;
        }
    }

    private sealed class TracingBrowser(List<string> trace) : IBrowser
    {
        /// <summary>
        /// OriginalString gives the address as it was handed over, which keeps it comparable with
        /// StorePage.
        /// </summary>
        public void Open(Uri address) => trace.Add("opened " + address.OriginalString);
    }
}
