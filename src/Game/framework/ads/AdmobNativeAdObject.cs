namespace Vorlane;

/// <summary>
/// Lays out a native advertisement in an interface: its icon, the service's mark and a line of headline and advertiser.
/// Its three views take taps for the advertisement only while input is on, and its pictures show only while an
/// advertisement is in them, so that an empty row is not two blank squares.
/// </summary>
public sealed class AdmobNativeAdObject : Component
{
    private AdmobNativeAd? _nativeAd;
    private IDisposable? _loaded;

    public required Picture _icon { get; init; }

    /// <summary>Where the service shows its mark of what advertisements are.</summary>
    public required Picture _adChoices { get; init; }

    public required Label _advertise { get; init; }

    /// <summary>The icon, the text and the mark side by side, for a panel or a popup to hold.</summary>
    public static Widget Build()
    {
        var icon = new Picture { PreserveAspect = true };
        var adChoices = new Picture { PreserveAspect = true };
        var row = Theme.Inline(
            new Widget("Icon") { Size = new Vector2(ThemeSizes.ControlHeight) }.With(icon),
            Theme.Note(out var advertise),
            new Widget("AdChoices") { Size = new Vector2(ThemeSizes.ToggleBox) }.With(adChoices));

        // Side by side, a text is as wide as its lines; the headline and the advertiser are a line each.
        advertise.Wrap = false;
        row.Add(new AdmobNativeAdObject { _icon = icon, _adChoices = adChoices, _advertise = advertise });
        return row;
    }

    /// <summary>Loads a new advertisement of the unit and shows it when it comes; input on.</summary>
    public void Init(string adUnitId)
    {
        _nativeAd?.Dispose();
        _nativeAd = new AdmobNativeAd();
        _nativeAd.LoadAd(adUnitId);
        _advertise.Text = "";
        ShowPictures(false);
        _loaded?.Dispose();
        _loaded = _nativeAd.UnifiedNativeAdLoaded.Where(static isLoaded => isLoaded)
            .Subscribe(this, static (_, view) => view.Show())
            .AddTo(this);
        SetInput(true);
    }

    /// <summary>Puts the advertisement that has come into the views and lets it take their taps.</summary>
    public void Show()
    {
        if (_nativeAd is null)
        {
            return;
        }

        _nativeAd.SetUnifiedNativeAdLoaded(false);
        if (_nativeAd.NativeAd is not { } ad)
        {
            return;
        }

        _icon.Sprite = ad.Icon;
        _advertise.Text = ad.Headline + "\n" + ad.Advertiser;
        ad.RegisterIconView(_icon.Widget);
        ad.RegisterAdChoicesView(_adChoices.Widget);
        ad.RegisterAdvertiserView(_advertise.Widget);
        ShowPictures(true);
    }

    /// <summary>Input off, and the advertisement let go.</summary>
    public void Hide()
    {
        SetInput(false);
        _nativeAd?.DisposeAd();
    }

    /// <summary>Whether the icon, the mark and the text take taps.</summary>
    public void SetInput(bool enable)
    {
        _icon.RaycastTarget = enable;
        _adChoices.RaycastTarget = enable;
        _advertise.RaycastTarget = enable;
    }

    protected override void OnCreate()
    {
        SetInput(false);
        ShowPictures(false);
    }

    protected override void OnDestroy() => _nativeAd?.Dispose();

    private void ShowPictures(bool isShown)
    {
        _icon.Enabled = isShown;
        _adChoices.Enabled = isShown;
    }
}
