namespace Vorlane;

/// <summary>
/// The advertisement service behind the banner, the rectangle, interstitials and rewarded advertisements. Units are named
/// by their unit ids. Its events are delivered in the frame loop, for all units at once.
/// </summary>
public interface IAdMediation
{
    /// <summary>Raised once the service has started after <see cref="Initialize"/>.</summary>
    Observable<Unit> Initialized { get; }

    /// <summary>The events of every interstitial and rewarded unit.</summary>
    Observable<AdEvent> Events { get; }

    void Initialize(string sdkKey);

    void SetConsent(bool hasUserConsent, bool isAgeRestrictedUser);

    void CreateBanner(string adUnitId, AdViewPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void UpdateBannerPosition(string adUnitId, AdViewPosition position);

    /// <summary>Makes the medium rectangle.</summary>
    void CreateMRec(string adUnitId, AdViewPosition position);

    void ShowMRec(string adUnitId);

    void HideMRec(string adUnitId);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);
}
