using R3;

namespace Vorlane.Desktop;

/// <summary>
/// The desktop's advertisement service: quiet house cards in the theme, with nothing fetched from anywhere. Every load
/// works, a frame after it is asked for, and every event comes a frame after what caused it, as a real service's would.
/// The banner is a strip across an edge on its own layer, beneath popups, where scenes keep their controls clear of it
/// (<see cref="AdArea"/>); the rectangle stands in the middle; an interstitial is a card that the player closes; a
/// rewarded card counts down <see cref="RewardSeconds"/> seconds and pays once it has run them, while closing it sooner
/// pays nothing.
/// </summary>
internal sealed partial class HouseAds : IAdMediation
{
    public const int RewardSeconds = 3;

    private readonly Subject<Unit> _initialized = new();
    private readonly Subject<AdEvent> _events = new();
    private readonly Dictionary<string, Widget> _banners = [];
    private readonly Dictionary<string, Widget> _rectangles = [];
    private readonly HashSet<(AdFormat, string)> _loaded = [];
    private Widget? _bannerLayer;
    private Widget? _deviceLayer;

    public Observable<Unit> Initialized => _initialized;

    public Observable<AdEvent> Events => _events;

    /// <summary>Beneath popups, above the scene's own layers.</summary>
    private Widget BannerLayer => _bannerLayer ??= Layer("House banners", UiLayers.Banner);

    /// <summary>Over everything but the error panel.</summary>
    private Widget DeviceLayer => _deviceLayer ??= Layer("House cards", UiLayers.Device);

    public void Initialize(string sdkKey)
    {
        Log.Info("House cards stand in for advertisements; nothing is fetched.");
        Later(() => _initialized.OnNext(Unit.Default));
    }

    public void SetConsent(bool hasUserConsent, bool isAgeRestrictedUser)
    {
    }

    public void CreateBanner(string adUnitId, AdViewPosition position) =>
        Replace(_banners, adUnitId, BannerLayer.AddChild(Place(BannerCard(), position, new Vector2(Screen.ReferenceSize.X, AdArea.BannerHeight))));

    public void ShowBanner(string adUnitId) => _banners.GetValueOrDefault(adUnitId)?.SetActive(true);

    public void HideBanner(string adUnitId) => _banners.GetValueOrDefault(adUnitId)?.SetActive(false);

    public void UpdateBannerPosition(string adUnitId, AdViewPosition position)
    {
        if (_banners.GetValueOrDefault(adUnitId) is { } banner)
        {
            Place(banner, position, banner.Size);
        }
    }

    public void CreateMRec(string adUnitId, AdViewPosition position) =>
        Replace(_rectangles, adUnitId, DeviceLayer.AddChild(Place(RectangleCard(), position, AdArea.RectangleSize)));

    public void ShowMRec(string adUnitId) => _rectangles.GetValueOrDefault(adUnitId)?.SetActive(true);

    public void HideMRec(string adUnitId) => _rectangles.GetValueOrDefault(adUnitId)?.SetActive(false);

    public void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId);

    public bool IsInterstitialReady(string adUnitId) => _loaded.Contains((AdFormat.Interstitial, adUnitId));

    public void ShowInterstitial(string adUnitId) => ShowCard(AdFormat.Interstitial, adUnitId);

    public void LoadRewardedAd(string adUnitId) => Load(AdFormat.Rewarded, adUnitId);

    public bool IsRewardedAdReady(string adUnitId) => _loaded.Contains((AdFormat.Rewarded, adUnitId));

    public void ShowRewardedAd(string adUnitId) => ShowCard(AdFormat.Rewarded, adUnitId);

    private static Widget Layer(string name, int sortOrder) =>
        Scenes.Kept.AddChild(new Widget(name).With(new UiCanvas { SortOrder = sortOrder }));

    private static void Replace(Dictionary<string, Widget> cards, string adUnitId, Widget card)
    {
        cards.GetValueOrDefault(adUnitId)?.Destroy();
        cards[adUnitId] = card.Inactive();
    }

    private static Widget Place(Widget card, AdViewPosition position, Vector2 size) => card.At(position switch
    {
        AdViewPosition.TopCenter => new Vector2(0.5f, 1),
        AdViewPosition.BottomCenter => new Vector2(0.5f, 0),
        _ => new Vector2(0.5f),
    }, size);

    private void Load(AdFormat format, string adUnitId) => Later(() =>
    {
        _loaded.Add((format, adUnitId));
        _events.OnNext(new AdEvent(format, AdEventKind.Loaded, adUnitId));
    });

    private void ShowCard(AdFormat format, string adUnitId)
    {
        if (!_loaded.Remove((format, adUnitId)))
        {
            Raise(new AdEvent(format, AdEventKind.DisplayFailed, adUnitId, ErrorCode: -1));
            return;
        }

        Widget card;
        Button close;
        if (format == AdFormat.Rewarded)
        {
            card = DeviceLayer.AddChild(RewardedCard(out close, out var countdown));
            card.Run(CountDown(countdown, adUnitId));
        }
        else
        {
            card = DeviceLayer.AddChild(InterstitialCard(out close));
        }

        Raise(new AdEvent(format, AdEventKind.Displayed, adUnitId));
        close.OnClick.Take(1).Subscribe(_ =>
        {
            // The count-down ends with its card, so a card closed early pays nothing.
            card.Destroy();
            Raise(new AdEvent(format, AdEventKind.Hidden, adUnitId));
        });
    }

    private Routine CountDown(Label countdown, string adUnitId)
    {
        for (var left = RewardSeconds; left > 0; left--)
        {
            countdown.Text = $"あと{left}秒で報酬を受け取れます";
            yield return Wait.Seconds(1);
        }

        countdown.Text = "報酬を受け取りました";
        Raise(new AdEvent(AdFormat.Rewarded, AdEventKind.RewardReceived, adUnitId, RewardLabel: "house", RewardAmount: 1));
    }

    private void Raise(AdEvent ad) => Later(() => _events.OnNext(ad));

    private static void Later(Action action) => Observable.Timer(TimeSpan.Zero).Subscribe(_ => action());
}
