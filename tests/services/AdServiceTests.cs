/*
 * Drives AdService against a fake mediation that logs its calls as strings and raises its events
 * synchronously. The constructor puts the fake, the global UI, the sound and the unit ids in
 * place, and Ready then sets the master parameters and boots the service. Callbacks write their
 * outcome to _answers, so a test compares two records: what the player was told and what the
 * mediation was asked to do. Loading and mute state are read from the real UI and sound objects.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class AdServiceTests : IDisposable
{
    private readonly ServiceApp _app = new();
    private readonly FakeMediation _service = new();
    private readonly List<string> _answers = [];

    /// <summary>
    /// The loading panel and the music must exist before a test reads IsLoading or IsMuted. Ids run
    /// 1, 2, 3 from the cache count, and there is no row for a banner id.
    /// </summary>
    public AdServiceTests()
    {
        ProcessState.Set(DeviceServices.Current with { Ads = _service });
        NQGlobalUI.Create();
        Scenes.Kept.AddChild(GA.Build());
        foreach (var (keyword, id) in new[] { ("max_sdk_key", "key"), ("max_interstitial_id", "inter"), ("max_video_ad_id", "video") })
        {
            GM.M.OutGame.SdkIds.Cache.Add(new SdkIdsDTO { Id = GM.M.OutGame.SdkIds.Cache.Count + 1, Keyword = keyword, Android = id });
        }
    }

    public void Dispose() => _app.Dispose();

    private static AdService Ads => AdService.I;

    private static bool IsMuted => GA.I.BGM.Volume == 0;

    private static bool IsLoading => NQGlobalUI.I.Loading.IsShow;

    /// <summary>
    /// Three boots leave two initialize calls, because repeating the call is accepted until the
    /// mediation reports that it is initialized. Loads are stricter: one per unit across all three
    /// boots.
    /// </summary>
    [Fact]
    public void The_service_starts_once_and_loads_each_unit_once_however_often_the_boot_runs()
    {
        Ads.LoadAdOnBoot();
        Ads.LoadAdOnBoot();
        _service.Start();
        Ads.LoadAdOnBoot();

        Assert.Equal(2, _service.Calls.Count(call => call == "initialize key"));
        Assert.Single(_service.Calls, call => call == "load inter");
        Assert.Single(_service.Calls, call => call == "load video");
        Assert.Equal("show banner", _service.Calls[^1]);
        // The constructor adds no max_banner_id row, so the pair checks a missing keyword beside a
        // present one.
        Assert.Equal(("", "video"), (Ads.GetSdkId("max_banner_id"), Ads.GetSdkId("max_video_ad_id")));
    }

    /// <summary>
    /// Ready is not called, so Initialized has not been raised. The failure callbacks must still
    /// run before the calls return, since nothing is stepped or raised before the assertion.
    /// </summary>
    [Fact]
    public void Before_the_service_is_ready_banners_only_fail_and_full_screen_ones_fail_at_once()
    {
        Ads.ShowBannerTop(() => _answers.Add("no banner"));
        Ads.HideBannerAd();
        Ads.ShowInterstitialAd(() => _answers.Add("interstitial"), () => _answers.Add("no interstitial"));
        Ads.ShowRewardVideoAd(VideoAdPlacement.None, () => _answers.Add("reward"), () => _answers.Add("no reward"));

        Assert.Equal(["no banner", "no interstitial", "no reward"], _answers);
        Assert.DoesNotContain(_service.Calls, call => call.StartsWith("show", StringComparison.Ordinal));
        Assert.False(IsLoading);
    }

    /// <summary>
    /// Rate 1 takes chance out. The second request comes 10 seconds after the first and is refused;
    /// the third comes at 10 + 50 = 60, so reaching the interval exactly is enough. The third is
    /// never closed, which is why it has no answer in the list.
    /// </summary>
    [Fact]
    public void A_second_interstitial_waits_for_the_interval_without_a_draw()
    {
        Ready(rate: 1, interval: 60);

        ShowInterstitial();
        _service.Raise(AdFormat.Interstitial, AdEventKind.Hidden, "inter");
        NQTimeUtil.AddDiffTimeFromServer(10);
        ShowInterstitial();
        NQTimeUtil.AddDiffTimeFromServer(50);
        ShowInterstitial();

        Assert.Equal(["shown", "not shown"], _answers);
        Assert.Equal(2, _service.Calls.Count(call => call == "show inter"));
    }

    /// <summary>
    /// At rate 0.3, 200 independent draws average 60 with a standard deviation of about 6.5, so 40
    /// to 80 allows roughly three deviations either way. Rates 0 and 1 leave no room for chance and
    /// are checked exactly.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.3f, 40, 80)]
    [InlineData(1f, 200, 200)]
    public void Interstitials_are_shown_at_the_rate_of_the_master(float rate, int fewest, int most)
    {
        Ready(rate, interval: 0);

        for (var i = 0; i < 200; i++)
        {
            Ads.ShowInterstitialAd(null, null);
            // Closes whatever was shown before the next draw. It is raised after a lost draw too,
            // so a Hidden event with nothing on screen has to be harmless.
            _service.Raise(AdFormat.Interstitial, AdEventKind.Hidden, "inter");
        }

        Assert.InRange(_service.Calls.Count(call => call == "show inter"), fewest, most);
    }

    [Fact]
    public void An_interstitial_answers_once_and_gives_the_sound_back()
    {
        Ready(rate: 1, interval: 0);

        ShowInterstitial();
        Assert.True(IsMuted);
        _service.Raise(AdFormat.Interstitial, AdEventKind.Hidden, "inter");
        // The repeated event finds no request waiting, so "shown" is not added again.
        _service.Raise(AdFormat.Interstitial, AdEventKind.Hidden, "inter");
        Assert.False(IsMuted);

        // A refused request has no Hidden event to restore the sound, so it must leave the music
        // audible by itself.
        _service.IsReady = false;
        ShowInterstitial();
        Assert.Equal(["shown", "not shown"], _answers);
        Assert.False(IsMuted);
    }

    /// <summary>
    /// Hidden without an earlier RewardReceived means failure. The DisplayFailed that follows must
    /// not produce a second answer.
    /// </summary>
    [Fact]
    public void A_rewarded_advertisement_closed_before_its_reward_answers_failure_once_and_restores_everything()
    {
        Ready(rate: 1, interval: 0);

        ShowReward();
        Assert.True(IsLoading);
        Assert.True(IsMuted);
        _service.Raise(AdFormat.Rewarded, AdEventKind.Hidden, "video");
        _service.Raise(AdFormat.Rewarded, AdEventKind.DisplayFailed, "video");

        Assert.Equal(["no reward"], _answers);
        Assert.False(IsLoading);
        Assert.False(IsMuted);
    }

    [Fact]
    public void A_rewarded_advertisement_that_paid_answers_success_when_it_closes()
    {
        Ready(rate: 1, interval: 0);

        ShowReward();
        _service.Raise(AdFormat.Rewarded, AdEventKind.RewardReceived, "video");
        // The reward event alone answers nothing; success is delivered on Hidden, once the game is
        // visible again.
        Assert.Empty(_answers);
        _service.Raise(AdFormat.Rewarded, AdEventKind.Hidden, "video");

        Assert.Equal(["reward"], _answers);
        Assert.False(IsLoading);
    }

    /// <summary>
    /// The two ways of failing differ in timing: with isReady false the request is refused at once,
    /// with true it is accepted and then fails through an event. The forced parameter turns both
    /// into a success.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "no reward")]
    [InlineData(true, 0, "no reward")]
    [InlineData(false, 1, "reward")]
    [InlineData(true, 1, "reward")]
    public void A_rewarded_advertisement_that_cannot_show_fails_unless_failures_count_as_watched(bool isReady, int forced, string answer)
    {
        _app.Param("video_ad_force_success_enabled", forced);
        Ready(rate: 1, interval: 0);
        // Has to follow Ready, which sets IsReady to true.
        _service.IsReady = isReady;

        ShowReward();
        if (isReady)
        {
            _service.Raise(AdFormat.Rewarded, AdEventKind.DisplayFailed, "video");
        }

        Assert.Equal([answer], _answers);
        Assert.False(IsLoading);
        Assert.False(IsMuted);
    }

    /// <summary>
    /// Two requests share a single Hidden event, yet both callers get an answer. The test fixes the
    /// total, not the moment at which the first caller is answered.
    /// </summary>
    [Fact]
    public void A_rewarded_advertisement_asked_for_again_before_the_first_answered_still_answers_each_once()
    {
        Ready(rate: 1, interval: 0);

        ShowReward();
        ShowReward();
        _service.Raise(AdFormat.Rewarded, AdEventKind.Hidden, "video");

        Assert.Equal(["no reward", "no reward"], _answers);
        Assert.False(IsLoading);
    }

    /// <summary>
    /// Start follows the boot because a Subject does not replay: an Initialized raised before
    /// anyone subscribed would be lost.
    /// </summary>
    private void Ready(float rate, int interval)
    {
        _app.Param("interstitial_ad_rate", rate);
        _app.Param("interstitial_ad_interval_sec", interval);
        Ads.LoadAdOnBoot();
        _service.Start();
        _service.IsReady = true;
    }

    private void ShowInterstitial() => Ads.ShowInterstitialAd(() => _answers.Add("shown"), () => _answers.Add("not shown"));

    private void ShowReward() => Ads.ShowRewardVideoAd(VideoAdPlacement.None, () => _answers.Add("reward"), () => _answers.Add("no reward"));

    /// <summary>An advertisement service whose events the test raises, at once.</summary>
    private sealed class FakeMediation : IAdMediation
    {
        private readonly Subject<Unit> _initialized = new();
        private readonly Subject<AdEvent> _events = new();

        /// <summary>
        /// Interstitial and rewarded calls share the forms "load id" and "show id", so the tests
        /// can tell them apart only while the two unit ids differ.
        /// </summary>
        public List<string> Calls { get; } = [];

        /// <summary>
        /// One flag answers for both full-screen formats.
        /// </summary>
        public bool IsReady { get; set; }

        public Observable<Unit> Initialized => _initialized;

        public Observable<AdEvent> Events => _events;

        public void Start() => _initialized.OnNext(Unit.Default);

        /// <summary>
        /// OnNext runs the subscribers before it returns, so a test can assert on the next line.
        /// </summary>
        public void Raise(AdFormat format, AdEventKind kind, string adUnitId) => _events.OnNext(new AdEvent(format, kind, adUnitId));

        public void Initialize(string sdkKey) => Calls.Add($"initialize {sdkKey}");

        public void SetConsent(bool hasUserConsent, bool isAgeRestrictedUser) => Calls.Add($"consent {hasUserConsent} {isAgeRestrictedUser}");

        public void CreateBanner(string adUnitId, AdViewPosition position) => Calls.Add($"banner at {position}");

        public void ShowBanner(string adUnitId) => Calls.Add("show banner");

        public void HideBanner(string adUnitId) => Calls.Add("hide banner");

        public void UpdateBannerPosition(string adUnitId, AdViewPosition position) => Calls.Add($"move banner to {position}");

        public void CreateMRec(string adUnitId, AdViewPosition position) => Calls.Add($"rectangle at {position}");

        public void ShowMRec(string adUnitId) => Calls.Add("show rectangle");

        public void HideMRec(string adUnitId) => Calls.Add("hide rectangle");

        public void LoadInterstitial(string adUnitId) => Calls.Add($"load {adUnitId}");

        public bool IsInterstitialReady(string adUnitId) => IsReady;

        public void ShowInterstitial(string adUnitId) => Calls.Add($"show {adUnitId}");

        public void LoadRewardedAd(string adUnitId) => Calls.Add($"load {adUnitId}");

        public bool IsRewardedAdReady(string adUnitId) => IsReady;

        public void ShowRewardedAd(string adUnitId) => Calls.Add($"show {adUnitId}");
    }
}
