/*
 * Runs the ad units against the house cards that stand in for ads in the test application, and the
 * share sheet beside them. Watched connects a unit's callbacks to _calls, so tests compare the
 * exact order of showing, paying and closing. Loading takes a step to complete, which is why a
 * step stands between each card's load and its showing. The cards and banners live among the kept
 * nodes, outside the scene, and are found there by name.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class HouseAdTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    private static Widget? Cards => (Widget?)Scenes.Kept.Find("House cards");

    /// <summary>
    /// The reward depends on the running time of one showing. Closing at 2.9 seconds pays nothing,
    /// and the next card needs its own three seconds, as the earlier time is not carried over.
    /// </summary>
    [Fact]
    public void A_rewarded_card_pays_once_it_has_run_three_seconds_and_not_when_it_is_closed_sooner()
    {
        var unit = Watched(new MAXVideoAd());
        unit.LoadAd("video");
        _app.Step();

        Assert.True(unit.Show());
        _app.StepSeconds(2.9f);
        TapClose();
        Assert.Equal(["will show", "closed"], _calls);

        // No second LoadAd is needed: after a step, the closed card is ready to be shown again.
        _app.Step();
        Assert.True(unit.Show());
        _app.StepSeconds(3.1f);
        // The reward is reported while the card is still open, before it is closed.
        Assert.Equal(["will show", "closed", "will show", "succeeded"], _calls);
        TapClose();
        Assert.Equal(["will show", "closed", "will show", "succeeded", "closed"], _calls);
        Assert.Empty(Cards!.Children);
    }

    [Fact]
    public void An_interstitial_card_covers_the_screen_until_it_is_closed_and_is_loaded_again_after()
    {
        var beneath = Layer(UiLayers.Popups, Theme.PrimaryButton(out _, "下"));
        var unit = Watched(new MAXInterstitialAd());
        unit.LoadAd("inter");
        // The card is not ready in the frame it was asked for, so Show answers false. It has
        // reported "will show" all the same, which is why the expected list below holds that entry
        // twice.
        Assert.False(unit.Show());
        _app.Step();

        Assert.True(unit.Show());
        _app.Step();
        Assert.False(EventSystem.IsReachable((Widget)beneath.Children[0]));
        TapClose();

        Assert.True(EventSystem.IsReachable((Widget)beneath.Children[0]));
        Assert.Equal(["will show", "will show", "closed"], _calls);
        _app.Step();
        Assert.True(DeviceServices.Current.Ads.IsInterstitialReady("inter"));
    }

    [Theory]
    [InlineData(AdViewPosition.BottomCenter)]
    [InlineData(AdViewPosition.TopCenter)]
    public void The_banner_never_covers_a_control_of_a_scene_that_keeps_clear_of_it(AdViewPosition position)
    {
        // The two buttons sit at the very top and bottom edges, where a banner would cover them if
        // the screen did not make room.
        var top = Theme.PrimaryButton(out _, "上").At(new Vector2(0.5f, 1), new Vector2(ThemeSizes.ButtonWidth, ThemeSizes.ButtonHeight));
        var bottom = Theme.PrimaryButton(out _, "下").At(new Vector2(0.5f, 0), new Vector2(ThemeSizes.ButtonWidth, ThemeSizes.ButtonHeight));
        Layer(UiLayers.Scene, new Widget("Screen").With(new KeepClearOfBanner()).Containing(top, bottom));
        var banner = new MAXBannerAd();
        banner.LoadAd("banner", position);

        banner.Show();
        Layout.Update();

        var strip = ((Widget)Scenes.Kept.Find("House banners")!.Children[0]).WorldRect;
        Assert.Equal(AdArea.BannerHeight, strip.Height);
        Assert.Equal(Screen.ReferenceSize.X, strip.Width);
        // Y grows upwards. A strip at the top ends at the full screen height, and one at the
        // bottom ends at its own height.
        Assert.Equal(position == AdViewPosition.TopCenter ? Screen.ReferenceSize.Y : AdArea.BannerHeight, strip.Max.Y);
        Assert.All(new[] { top, bottom }, control =>
        {
            Assert.False(control.WorldRect.Overlaps(strip), $"{control.Name} at {control.WorldRect} under the banner at {strip}");
            Assert.True(EventSystem.IsReachable(control));
        });

        banner.Hide();
        Layout.Update();
        // With the banner hidden, the buttons return to the edges, so the room is given back.
        Assert.Equal(Screen.ReferenceSize.Y, top.WorldRect.Max.Y);
        Assert.Equal(0, bottom.WorldRect.Min.Y);
    }

    [Fact]
    public void A_popup_stands_over_the_banner()
    {
        var banner = new MAXBannerAd();
        banner.LoadAd("banner", AdViewPosition.BottomCenter);
        banner.Show();
        Layer(UiLayers.Popups, Theme.Dialog(Theme.Body(out _, "確認")));
        Layout.Update();

        var strip = (Widget)Scenes.Kept.Find("House banners")!.Children[0];
        // The strip stays active beneath the popup and merely cannot be tapped.
        Assert.True(strip.IsActive);
        Assert.False(EventSystem.IsReachable(strip));
    }

    [Fact]
    public void The_house_cards_look_quiet_and_in_the_theme()
    {
        BackdropScene();
        var ads = DeviceServices.Current.Ads;
        var banner = new MAXBannerAd();
        banner.LoadAd("banner", AdViewPosition.BottomCenter);
        banner.Show();
        _app.Step();
        _app.TakePicture("house-ads/banner.png");

        var rectangle = new MAXRectangleBannerAd();
        rectangle.LoadAd("rectangle", AdViewPosition.Centered);
        rectangle.Show();
        _app.Step();
        _app.TakePicture("house-ads/rectangle.png");
        // The rectangle is put away before the next picture, so that it does not show beside the
        // full-screen cards.
        rectangle.Hide();

        ads.LoadInterstitial("inter");
        _app.Step();
        ads.ShowInterstitial("inter");
        _app.Step();
        _app.TakePicture("house-ads/interstitial.png");
        TapClose();

        ads.LoadRewardedAd("video");
        _app.Step();
        ads.ShowRewardedAd("video");
        _app.Step();
        _app.TakePicture("house-ads/rewarded-counting.png");
        // The first picture is taken one step after the card appears, the second three seconds
        // later, when the reward is due.
        _app.StepSeconds(3);
        _app.TakePicture("house-ads/rewarded-paid.png");
        TapClose();

        // The switch has to be on before Init for the native ad to be filled in this test.
        AdmobNativeAd.MasterEnabled = static () => true;
        Layer(UiLayers.Popups, Theme.Dialog(Theme.Title(out _, "持ち物"), AdmobNativeAdObject.Build().As(out var native)));
        native.Require<AdmobNativeAdObject>().Init("native");
        _app.Step(2);
        _app.TakePicture("house-ads/native.png");
        Assert.Equal("霧の観測所だより\n観測所の記録係", native.Require<AdmobNativeAdObject>()._advertise.Text);
    }

    [Fact]
    public void Sharing_keeps_the_picture_in_the_data_folder_shows_where_and_calls_back_when_closed()
    {
        BackdropScene();
        var screenshot = _app.Data["image_20270115_030000.png"];
        _app.TakePicture(screenshot);
        // Null means that the callback has not run, which a plain bool could not tell from a
        // failure.
        bool? completed = null;

        DeviceServices.Current.ShareSheet.Share(screenshot, "紫魔Xで遊んでいます", "", done => completed = done);
        _app.Step();
        _app.TakePicture("house-ads/share.png");

        var kept = _app.Data["Pictures/image_20270115_030000.png"];
        Assert.Equal(File.ReadAllBytes(screenshot), File.ReadAllBytes(kept));
        Assert.Contains(Scenes.Kept.GetBelow<Label>(), label => label.Text == kept);
        // The picture is already copied and its path shown while the sheet is open, but the caller
        // hears of it when the sheet is closed.
        Assert.Null(completed);
        TapOn(Scenes.Kept.Find("Share sheet")!.Find("Primary")!);
        Assert.True(completed);
        Assert.Null(Scenes.Kept.Find("Share sheet"));

        completed = null;
        // A missing picture is answered with false after a step, without a tap on the sheet.
        DeviceServices.Current.ShareSheet.Share(_app.Data["missing.png"], "", "", done => completed = done);
        _app.Step();
        Assert.False(completed);
    }

    /// <summary>
    /// The background comes first, so the screen is drawn over it. The screen keeps clear of the
    /// banner, as a scene of the game would.
    /// </summary>
    private static void BackdropScene() => Layer(UiLayers.Scene,
        new Widget("Background").Fill().With(new Picture { Color = ThemePalette.Night }),
        new Widget("Screen").With(new KeepClearOfBanner()).Containing(Theme.Column(
            Theme.Title(out _, "観測所"),
            Theme.Body(out _, "霧は夜半に濃くなった。"),
            Theme.Row(Theme.SecondaryButton(out _, "戻る"), Theme.PrimaryButton(out _, "進む"))).Fill(ThemeSizes.Padding)));

    /// <summary>
    /// The last child is the card added most recently, so its close button is the one tapped.
    /// </summary>
    private void TapClose() => TapOn(Cards!.Children[^1].Find("Secondary")!);

    /// <summary>
    /// The extra step lets what the tap set off take effect before the test looks.
    /// </summary>
    private void TapOn(Node node)
    {
        Layout.Update();
        _app.Tap(((Widget)node).WorldRect.Center);
        _app.Step();
    }

    private T Watched<T>(T unit) where T : NQAbstractAd
    {
        unit.WillShow = () => _calls.Add("will show");
        unit.OnClosed = () => _calls.Add("closed");
        // Both closing callbacks write the same word, so one list fits video and interstitial
        // units. A single "closed" per card also shows that a unit calls just one of them.
        unit.OnVideoAdClosed = () => _calls.Add("closed");
        unit.OnVideoAdSucceeded = () => _calls.Add("succeeded");
        return unit;
    }
}
