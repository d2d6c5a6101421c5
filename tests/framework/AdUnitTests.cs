namespace Vorlane.Tests;

public sealed class AdUnitTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly FakeMediation _service = new();
    private readonly FakeNativeAds _native = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Field initializers run before this body, so the app already exists when the current services
    /// are read. The copy replaces just the two ad services and keeps the rest as the app set them.
    /// </summary>
    public AdUnitTests() => ProcessState.Set(DeviceServices.Current with { Ads = _service, NativeAds = _native });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Failed_loads_are_tried_again_after_a_doubling_wait_of_at_most_64_seconds_until_one_works()
    {
        var unit = new MAXVideoAd();
        unit.LoadAd("video");
        Assert.Equal(["load video"], _service.Calls);

        // The sequence is lazy, so each failure is raised only after the reload of the one before
        // it. The waits double from 2 to 64 seconds at the sixth failure; the seventh stays at 64
        // although the attempt count goes on to 7.
        Assert.Equal([2.0, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => FailAndWait(unit)));
        Assert.Equal(7, unit.retryAttempt);

        // A successful load sets the count back to 0, which is why the next failure waits 2
        // seconds again and not 64.
        _service.Raise(AdFormat.Rewarded, AdEventKind.Loaded, "video");
        Assert.Equal(0, unit.retryAttempt);
        Assert.Equal(2.0, FailAndWait(unit));
    }

    [Fact]
    public void A_second_failure_while_a_reload_waits_schedules_one_more()
    {
        var unit = new MAXInterstitialAd();
        unit.LoadAd("inter");

        // The first failure waits 2 seconds and the second 4, and neither cancels the other.
        // Stepping 4 seconds covers both, giving the first load plus two reloads.
        _service.Raise(AdFormat.Interstitial, AdEventKind.LoadFailed, "inter");
        _service.Raise(AdFormat.Interstitial, AdEventKind.LoadFailed, "inter");
        _app.StepSeconds(4);

        Assert.Equal(["load inter", "load inter", "load inter"], _service.Calls);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_is_not_shown_but_has_run_will_show()
    {
        var unit = Watched(new MAXInterstitialAd());
        unit.LoadAd("inter");

        // The will-show callback runs before readiness is checked, so a refused call still records
        // it while the service gets no show request.
        Assert.False(unit.Show());
        Assert.Equal(["will show"], _calls);

        _service.IsReady = true;
        Assert.True(unit.Show());
        Assert.Equal(["will show", "will show"], _calls);
        Assert.Equal(["load inter", "show inter"], _service.Calls);
        // Unlike a rewarded unit, which reports IsShow from a successful Show until the ad is
        // hidden, an interstitial leaves it false.
        Assert.False(unit.IsShow);
    }

    [Fact]
    public void One_shot_callbacks_run_once_and_the_close_callbacks_stay()
    {
        var unit = Watched(new MAXInterstitialAd());
        unit.LoadAd("inter");

        // Each kind is raised twice in a row, so a callback that clears itself after its first run
        // appears once in the log and one that stays appears twice.
        foreach (var kind in new[] { AdEventKind.Loaded, AdEventKind.Loaded, AdEventKind.LoadFailed, AdEventKind.LoadFailed,
                     AdEventKind.DisplayFailed, AdEventKind.DisplayFailed, AdEventKind.Hidden, AdEventKind.Hidden })
        {
            _service.Raise(AdFormat.Interstitial, kind, "inter");
        }

        Assert.Equal(["loaded", "failed to load", "failed", "closed", "closed"], _calls);
        // The five are the first load, two after the failed displays and two after the closes. The
        // reloads owed to the failed loads are still waiting, since no frame is stepped here.
        Assert.Equal(5, _service.Calls.Count(call => call == "load inter"));
    }

    [Fact]
    public void A_rewarded_advertisement_closed_without_its_reward_reports_the_close_only_and_loads_again()
    {
        var unit = Watched(new MAXVideoAd());
        unit.LoadAd("video");
        _service.IsReady = true;

        // The first round leaves out RewardReceived and the second raises it before Hidden, so the
        // two logs differ by "succeeded" alone. Both rounds end with a fresh load, whether or not
        // the reward was earned.
        Assert.True(unit.Show());
        Assert.True(unit.IsShow);
        _service.Raise(AdFormat.Rewarded, AdEventKind.Displayed, "video");
        _service.Raise(AdFormat.Rewarded, AdEventKind.Hidden, "video");
        Assert.Equal(["will show", "closed"], _calls);
        Assert.False(unit.IsShow);

        Assert.True(unit.Show());
        _service.Raise(AdFormat.Rewarded, AdEventKind.RewardReceived, "video");
        _service.Raise(AdFormat.Rewarded, AdEventKind.Hidden, "video");
        Assert.Equal(["will show", "closed", "will show", "succeeded", "closed"], _calls);
        Assert.Equal(["load video", "show video", "load video", "show video", "load video"], _service.Calls);
    }

    [Fact]
    public void A_unit_hears_only_its_own_events()
    {
        var unit = Watched(new MAXVideoAd());
        unit.LoadAd("video");

        // The first and third events have the right format but another id, and the second has the
        // right id but another format. An event must match on both to reach the unit.
        _service.Raise(AdFormat.Rewarded, AdEventKind.LoadFailed, "other");
        _service.Raise(AdFormat.Interstitial, AdEventKind.LoadFailed, "video");
        _service.Raise(AdFormat.Rewarded, AdEventKind.Hidden, "other");

        Assert.Empty(_calls);
        Assert.Equal(0, unit.retryAttempt);
    }

    [Fact]
    public void The_banner_says_where_it_stands_while_it_is_shown()
    {
        var banner = new MAXBannerAd();
        banner.LoadAd("banner", AdViewPosition.BottomCenter);
        // Loading creates the banner at the service but claims no area; AdArea.Banner gets a value
        // only once the banner is shown.
        Assert.Null(AdArea.Banner.CurrentValue);

        Assert.True(banner.Show());
        Assert.Equal(AdViewPosition.BottomCenter, AdArea.Banner.CurrentValue);
        banner.SetPlacement(AdViewPosition.TopCenter);
        Assert.Equal(AdViewPosition.TopCenter, AdArea.Banner.CurrentValue);

        banner.Hide();
        // A move while hidden still reaches the service, yet the published area stays null, so
        // layouts that follow it keep no room for an unseen banner.
        banner.SetPlacement(AdViewPosition.BottomCenter);
        Assert.Null(AdArea.Banner.CurrentValue);
        Assert.Equal(["banner banner at BottomCenter", "show banner", "move banner to TopCenter", "hide banner", "move banner to BottomCenter"],
            _service.Calls);
    }

    [Fact]
    public void A_native_advertisement_shows_its_headline_and_advertiser_and_takes_taps_only_while_input_is_on()
    {
        // The switch has to be on before Init, because Init is where the ad is requested.
        AdmobNativeAd.MasterEnabled = static () => true;
        var view = Layer().Require<AdmobNativeAdObject>();
        Assert.False(view._icon.RaycastTarget);

        view.Init("native");
        // Between the request and the delivery there is no picture to draw, so both images are
        // disabled until the ad arrives.
        Assert.False(view._icon.Enabled || view._adChoices.Enabled);
        _native.Deliver(new FakeNativeAd("霧の観測所だより", ""));

        // Headline and advertiser share one text with a line break between them, so an empty
        // advertiser leaves the break at the end.
        Assert.Equal("霧の観測所だより\n", view._advertise.Text);
        Assert.Same(_native.Delivered[0].Icon, view._icon.Sprite);
        Assert.Equal(["icon", "choices", "advertiser"], _native.Delivered[0].Registered);
        Assert.True(view._icon.RaycastTarget && view._adChoices.RaycastTarget && view._advertise.RaycastTarget);
        Assert.True(view._icon.Enabled && view._adChoices.Enabled);

        // Hiding turns off the taps on all three views and also destroys the delivered ad, so the
        // view owns the ad it was given.
        view.Hide();
        Assert.False(view._icon.RaycastTarget || view._adChoices.RaycastTarget || view._advertise.RaycastTarget);
        Assert.True(_native.Delivered[0].IsDestroyed);
    }

    [Fact]
    public void With_the_master_switch_off_a_native_advertisement_never_loads()
    {
        // The switch is not set here, so the test depends on it being off at the start.
        var view = Layer().Require<AdmobNativeAdObject>();

        view.Init("native");

        Assert.Empty(_native.Requests);
        Assert.Equal("", view._advertise.Text);
    }

    [Fact]
    public void A_native_advertisement_that_comes_after_its_unit_was_let_go_is_let_go_too()
    {
        AdmobNativeAd.MasterEnabled = static () => true;
        var view = Layer().Require<AdmobNativeAdObject>();
        view.Init("native");

        // The fake keeps the callback after Hide, which lets the ad arrive late. The unit must
        // then destroy it itself, as no later Hide would do so, and must leave the text empty.
        view.Hide();
        _native.Deliver(new FakeNativeAd("遅れて来た広告", "誰か"));

        Assert.True(_native.Delivered[0].IsDestroyed);
        Assert.Equal("", view._advertise.Text);
    }

    private static Widget Layer() => (Widget)WidgetPointer.Layer(0, AdmobNativeAdObject.Build()).Children[0];

    /// <summary>
    /// Raises a failed load and answers the seconds until the next load request, counted in frames
    /// and divided by the frame rate as a double to keep fractions. The request count is taken
    /// before the failure, so only new requests end the wait. The limit of 64 * 60 + 1 = 3841
    /// frames is the longest wait at 60 frames a second plus one frame.
    /// </summary>
    private double FailAndWait(MAXFullScreenAd unit)
    {
        var loads = _service.Calls.Count;
        var failedAt = Frame.Count;
        // The format has to fit the unit's type, since a unit ignores events of another format.
        // Any unit that is not a MAXVideoAd is treated as an interstitial.
        _service.Raise(unit is MAXVideoAd ? AdFormat.Rewarded : AdFormat.Interstitial, AdEventKind.LoadFailed, unit.AdUnitId);
        _app.StepUntil(() => _service.Calls.Count > loads, within: 64 * 60 + 1);
        return (Frame.Count - failedAt) / (double)Frame.Rate;
    }

    /// <summary>
    /// Sets every callback to write a word to the shared log. Both close callbacks write "closed",
    /// so the log does not tell which one ran, but a close that ran both would show up as two
    /// entries.
    /// </summary>
    private T Watched<T>(T unit) where T : NQAbstractAd
    {
        unit.WillShow = () => _calls.Add("will show");
        unit.OnLoaded = () => _calls.Add("loaded");
        unit.OnFailedToLoad = () => _calls.Add("failed to load");
        unit.OnFailed = () => _calls.Add("failed");
        unit.OnClosed = () => _calls.Add("closed");
        unit.OnVideoAdClosed = () => _calls.Add("closed");
        unit.OnVideoAdSucceeded = () => _calls.Add("succeeded");
        return unit;
    }

    /// <summary>An advertisement service that keeps what it was asked, and raises what a test tells it to.</summary>
    private sealed class FakeMediation : IAdMediation
    {
        /// <summary>
        /// A subject hands an event to its subscribers before OnNext returns, so tests can assert
        /// right after Raise without stepping a frame. It replays nothing to those who subscribe
        /// later.
        /// </summary>
        private readonly Subject<AdEvent> _events = new();

        /// <summary>
        /// Requests in the order they came. Show, hide and load entries read the same for each kind
        /// of ad, so only the id tells them apart.
        /// </summary>
        public List<string> Calls { get; } = [];

        /// <summary>
        /// One flag answers for interstitials and rewarded ads alike. Showing does not reset it, so
        /// a test can show twice without raising Loaded in between.
        /// </summary>
        public bool IsReady { get; set; }

        /// <summary>
        /// Never signals, so the loads in these tests happen without the service reporting that it
        /// is initialized.
        /// </summary>
        public Observable<Unit> Initialized { get; } = Observable.Never<Unit>();

        public Observable<AdEvent> Events => _events;

        public void Raise(AdFormat format, AdEventKind kind, string adUnitId) => _events.OnNext(new AdEvent(format, kind, adUnitId));

        public void Initialize(string sdkKey) => Calls.Add("initialize");

        public void SetConsent(bool hasUserConsent, bool isAgeRestrictedUser) => Calls.Add("consent");

        public void CreateBanner(string adUnitId, AdViewPosition position) => Calls.Add($"banner {adUnitId} at {position}");

        public void ShowBanner(string adUnitId) => Calls.Add($"show {adUnitId}");

        public void HideBanner(string adUnitId) => Calls.Add($"hide {adUnitId}");

        public void UpdateBannerPosition(string adUnitId, AdViewPosition position) => Calls.Add($"move {adUnitId} to {position}");

        public void CreateMRec(string adUnitId, AdViewPosition position) => Calls.Add($"rectangle {adUnitId} at {position}");

        public void ShowMRec(string adUnitId) => Calls.Add($"show {adUnitId}");

        public void HideMRec(string adUnitId) => Calls.Add($"hide {adUnitId}");

        public void LoadInterstitial(string adUnitId) => Calls.Add($"load {adUnitId}");

        public bool IsInterstitialReady(string adUnitId) => IsReady;

        public void ShowInterstitial(string adUnitId) => Calls.Add($"show {adUnitId}");

        public void LoadRewardedAd(string adUnitId) => Calls.Add($"load {adUnitId}");

        public bool IsRewardedAdReady(string adUnitId) => IsReady;

        public void ShowRewardedAd(string adUnitId) => Calls.Add($"show {adUnitId}");
    }

    private sealed class FakeNativeAds : INativeAds
    {
        public List<(string AdUnitId, Action<INativeAd> OnLoaded)> Requests { get; } = [];

        public List<FakeNativeAd> Delivered { get; } = [];

        /// <summary>
        /// Only stores the request; nothing is answered until a test calls Deliver, which is what
        /// makes late arrivals testable.
        /// </summary>
        public void Load(string adUnitId, Action<INativeAd> onLoaded) => Requests.Add((adUnitId, onLoaded));

        /// <summary>
        /// Answers the newest request and fails if there was none. Requests are not removed, so a
        /// second delivery would go to the same callback.
        /// </summary>
        public void Deliver(FakeNativeAd ad)
        {
            Delivered.Add(ad);
            Requests[^1].OnLoaded(ad);
        }
    }

    private sealed class FakeNativeAd(string headline, string advertiser) : INativeAd
    {
        /// <summary>
        /// Each ad makes its own sprite, so a check for the same instance proves that the view
        /// shows this ad's icon.
        /// </summary>
        public Sprite? Icon { get; } = new(new Texture(new Image(2, 2)), new Rect(0, 0, 2, 2), new Vector2(0.5f), 1);

        public string Headline => headline;

        public string Advertiser => advertiser;

        /// <summary>
        /// Keeps the role and order of the registrations, not the widgets that were passed.
        /// </summary>
        public List<string> Registered { get; } = [];

        public bool IsDestroyed { get; private set; }

        public void RegisterIconView(Widget view) => Registered.Add("icon");

        public void RegisterAdChoicesView(Widget view) => Registered.Add("choices");

        public void RegisterAdvertiserView(Widget view) => Registered.Add("advertiser");

        public void Destroy() => IsDestroyed = true;
    }
}
