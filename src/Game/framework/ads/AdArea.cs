namespace Vorlane;

/// <summary>
/// Where advertisements stand on the screen, so that controls keep clear of them. The banner is a strip across the top or
/// the bottom edge, <see cref="BannerHeight"/> tall, drawn on the layer <see cref="UiLayers.Banner"/>; a scene keeps its
/// controls out of that strip by laying them out inside a widget with <see cref="KeepClearOfBanner"/>, which gives up the
/// edge where the banner stands. The rectangle stands in the middle of the screen, at <see cref="RectangleSize"/>, on
/// the layer <see cref="UiLayers.Device"/>; the popup that shows it keeps that middle free of controls.
/// </summary>
public static class AdArea
{
    public const float BannerHeight = 100;

    public static readonly Vector2 RectangleSize = new(540, 450);

    /// <summary>The edge where the banner stands while it is shown; null while it is not.</summary>
    public static ReadOnlyReactiveProperty<AdViewPosition?> Banner => ProcessState.Get<Shown>().Banner;

    /// <summary>What a widget that covers the screen gives up at its edges for the banner at that place.</summary>
    public static Insets BannerInsets(AdViewPosition? position) => position switch
    {
        AdViewPosition.TopCenter => new Insets(Top: BannerHeight),
        AdViewPosition.BottomCenter => new Insets(Bottom: BannerHeight),
        _ => default,
    };

    internal static void SetBanner(AdViewPosition? position) => ProcessState.Get<Shown>().Banner.Value = position;

    private sealed class Shown : IDisposable
    {
        public ReactiveProperty<AdViewPosition?> Banner { get; } = new();

        public void Dispose() => Banner.Dispose();
    }
}
