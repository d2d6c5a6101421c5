using NQ.Database;

namespace Vorlane;

/// <summary>
/// The one place where the game decides about advertisements: it starts the advertisement service at boot with the ids of
/// the master, keeps one banner, rectangle, interstitial and rewarded unit for the whole run, and offers the screens the
/// banner's place, interstitials within their interval and chance, and rewarded advertisements that answer success or
/// failure exactly once. Sound is silenced around every full-screen advertisement, and the loading indicator covers a
/// rewarded one until it has answered.
/// </summary>
public sealed class AdService : Singleton<AdService>
{
    private readonly MAXBannerAd _maxBannerAdInstance = new();
    private readonly MAXInterstitialAd _maxInterStitialAdInstance = new();
    private readonly MAXRectangleBannerAd _maxRectangleBannerAdInstance = new();
    private readonly MAXVideoAd _maxVideoAdInstace = new();

    private bool _isMaxInitialized;

    /// <summary>Game-clock seconds of the last interstitial shown since the start of the run; 0 for none.</summary>
    private long _lastInterstitialAdShownAt;

    private IDisposable? _initialized;

    // How the show of each kind that has not answered yet is ended. A new show of that kind takes over the unit's
    // callbacks, so the earlier one answers first, with what it has, rather than never.
    private Action? _abandonInterstitial;
    private Action? _abandonVideo;

    /// <summary>Starts the advertisement service, once however often the boot runs; the units load when it is ready.</summary>
    public void LoadAdOnBoot()
    {
        _initialized ??= Mediation.Initialized.Take(1).Subscribe(this, static (_, service) => service.OnInitialized());
        if (_isMaxInitialized)
        {
            return;
        }

        Mediation.Initialize(GetSdkId("max_sdk_key"));
    }

    public void OnApplicationPause(bool PauseStatus)
    {
    }

    /// <summary>Puts the banner at the edge and shows it; before the service is ready, only the failure runs.</summary>
    public void ShowBanner(AdViewPosition position, Action? failedCB)
    {
        if (!_isMaxInitialized)
        {
            failedCB?.Invoke();
            return;
        }

        _maxBannerAdInstance.SetPlacement(position);
        _maxBannerAdInstance.Show();
    }

    public void ShowBannerTop(Action? failedCB) => ShowBanner(AdViewPosition.TopCenter, failedCB);

    public void ShowBannerBottom(Action? failedCB) => ShowBanner(AdViewPosition.BottomCenter, failedCB);

    public void HideBannerAd()
    {
        if (_isMaxInitialized)
        {
            _maxBannerAdInstance.Hide();
        }
    }

    /// <summary>Shows the medium rectangle at once, ready or not, as the save and load gauge does while it runs.</summary>
    public void ShowRectangleBanner() => _maxRectangleBannerAdInstance.Show();

    public void HideRectangleBanner() => _maxRectangleBannerAdInstance.Hide();

    /// <summary>The service is ready, the interval since the last interstitial is over, and the draw is within the rate.</summary>
    public bool CanShowInterstitialAd()
    {
        if (!_isMaxInitialized)
        {
            return false;
        }

        var interval = (long)ParamService.GetParam("interstitial_ad_interval_sec");
        if (_lastInterstitialAdShownAt != 0 && NQTimeUtil.GetNow() < _lastInterstitialAdShownAt + interval)
        {
            return false;
        }

        return Rng.Value <= ParamService.GetParam("interstitial_ad_rate");
    }

    /// <summary>
    /// Shows an interstitial when one is allowed. Exactly one of the callbacks runs: success when it closes, failure at once
    /// when none is allowed or ready, or when it fails to show. A developer build's debug menu can skip it, which succeeds
    /// at once.
    /// </summary>
    public void ShowInterstitialAd(Action? successCB, Action? failedCB)
    {
#if DEBUG
        if (NQDebugMenu.NQDebugMenuService.IsSkipVideoAd)
        {
            successCB?.Invoke();
            return;
        }
#endif
        if (!CanShowInterstitialAd())
        {
            failedCB?.Invoke();
            return;
        }

        _abandonInterstitial?.Invoke();
        var answered = false;
        void Answer(Action? callback)
        {
            if (answered)
            {
                return;
            }

            answered = true;
            _abandonInterstitial = null;
            UnMute();
            callback?.Invoke();
        }

        _abandonInterstitial = () => Answer(failedCB);

        var unit = _maxInterStitialAdInstance;
        unit.WillShow = Mute;
        unit.OnClosed = () => Answer(successCB);
        unit.OnFailed = () => Answer(failedCB);
        if (!unit.Show())
        {
            Answer(failedCB);
            return;
        }

        // Counted as shown once the service takes it, watched to the end or not.
        _lastInterstitialAdShownAt = NQTimeUtil.GetNow();
    }

    public void HideInterstitialAd() => _maxInterStitialAdInstance.Hide();

    /// <summary>
    /// Shows a rewarded advertisement under the loading indicator. Exactly one of the callbacks runs when it ends: success
    /// when it paid before it closed, or when failures count as watched; failure otherwise, also at once when none can be
    /// shown. The sound and the indicator are restored before the answer. A developer build's debug menu can make it fail
    /// or skip it, either at once.
    /// </summary>
    public void ShowRewardVideoAd(VideoAdPlacement placementType, Action? successCB, Action? failedCB)
    {
        _ = placementType;
#if DEBUG
        // A developer build can see the failure branch even where the master counts failures as watched.
        if (NQDebugMenu.NQDebugMenuService.IsForceFailRewardVideoAd)
        {
            failedCB?.Invoke();
            return;
        }

        if (NQDebugMenu.NQDebugMenuService.IsSkipVideoAd)
        {
            successCB?.Invoke();
            return;
        }
#endif
        _abandonVideo?.Invoke();
        var loading = NQGlobalUI.Existing?.Loading;
        loading?.Show();
        var succeeded = false;
        var answered = false;

        void Succeed() => succeeded = true;

        void Finish()
        {
            if (answered)
            {
                return;
            }

            answered = true;
            _abandonVideo = null;
            UnMute();
            loading?.Hide();
            (succeeded ? successCB : failedCB)?.Invoke();
        }

        void Fail()
        {
            if (ParamService.GetParam("video_ad_force_success_enabled") == 1)
            {
                Succeed();
            }

            Finish();
        }

        _abandonVideo = Finish;
        if (!ShowMAXVideoAd(Mute, Succeed, Fail, Finish))
        {
            Fail();
        }
    }

    /// <summary>Installs the callbacks on the rewarded unit and shows it; false when the service is not ready or the unit cannot show.</summary>
    public bool ShowMAXVideoAd(Action? willShowCB, Action? successCB, Action? failedCB, Action? onClosedCB)
    {
        if (!_isMaxInitialized)
        {
            return false;
        }

        var unit = _maxVideoAdInstace;
        unit.WillShow = willShowCB;
        unit.OnVideoAdSucceeded = successCB;
        unit.OnVideoAdClosed = onClosedCB;
        unit.OnFailed = failedCB;
        return unit.Show();
    }

    /// <summary>A native advertisement unit that has started loading.</summary>
    public AdmobNativeAd GetAdmobNativeAd(string adUnitId)
    {
        var ad = new AdmobNativeAd();
        ad.LoadAd(adUnitId);
        return ad;
    }

    /// <summary>The id of the outside service for the keyword, from the master; empty when the master has none.</summary>
    public string GetSdkId(string key) => GM.M.OutGame.SdkIds.Datas.FirstOrDefault(row => row.Keyword == key) is SdkIdsDTO row ? row.Android : "";

    public void ShowMediationDebugger()
    {
    }

    private static IAdMediation Mediation => DeviceServices.Current.Ads;

    private static void Mute() => GA.Existing?.Mute();

    private static void UnMute() => GA.Existing?.UnMute();

    private void OnInitialized()
    {
        _isMaxInitialized = true;
        Mediation.SetConsent(hasUserConsent: true, isAgeRestrictedUser: false);
        _maxBannerAdInstance.LoadAd(GetSdkId("max_banner_id"), AdViewPosition.BottomCenter);
        _maxRectangleBannerAdInstance.LoadAd(GetSdkId("max_rectangle_id"), AdViewPosition.Centered);
        _maxInterStitialAdInstance.LoadAd(GetSdkId("max_interstitial_id"));
        _maxVideoAdInstace.LoadAd(GetSdkId("max_video_ad_id"));
        ShowBanner(AdViewPosition.BottomCenter, null);
    }
}
