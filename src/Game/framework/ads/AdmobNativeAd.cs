namespace Vorlane;

/// <summary>
/// One native advertisement, loaded for the interface object that lays it out. It loads only while the master switch is
/// on. <see cref="UnifiedNativeAdLoaded"/> turns true when an advertisement has come.
/// </summary>
public sealed class AdmobNativeAd : NQAbstractAd
{
    private readonly ReactiveProperty<bool> _unifiedNativeAdLoaded = new(false);

    // Counts loads and disposals, so that an advertisement that comes after its unit was let go is let go too.
    private int _generation;

    /// <summary>
    /// Whether native advertisements load: the master parameter "admob_native_ad_enabled" is 1. The parameter service
    /// sets it to read the parameter; until then, as for a missing parameter, they do not.
    /// </summary>
    public static Func<bool> MasterEnabled
    {
        get => ProcessState.Get<Switch>().IsEnabled;
        set => ProcessState.Get<Switch>().IsEnabled = value;
    }

    /// <summary>The advertisement that has come; null until then.</summary>
    public INativeAd? NativeAd { get; private set; }

    public ReadOnlyReactiveProperty<bool> UnifiedNativeAdLoaded => _unifiedNativeAdLoaded;

    public void SetUnifiedNativeAdLoaded(bool isLoaded) => _unifiedNativeAdLoaded.Value = isLoaded;

    public override bool IsMasterEnabled() => MasterEnabled();

    public void LoadAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        if (!IsMasterEnabled())
        {
            return;
        }

        var generation = ++_generation;
        DeviceServices.Current.NativeAds.Load(adUnitId, ad =>
        {
            if (generation != _generation)
            {
                ad.Destroy();
                return;
            }

            NativeAd = ad;
            SetUnifiedNativeAdLoaded(true);
        });
        IsShow = true;
    }

    public override bool Show() => true;

    public override void Hide()
    {
    }

    public override void DisposeAd()
    {
        _generation++;
        NativeAd?.Destroy();
        NativeAd = null;
        IsValid = false;
        IsShow = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _unifiedNativeAdLoaded.Dispose();
    }

    private sealed class Switch
    {
        public Func<bool> IsEnabled { get; set; } = static () => false;
    }
}
