namespace Vorlane;

/// <summary>
/// Stretches its widget over its parent, less the edge where the banner stands, so that what it holds is never covered
/// by the banner. Put a scene's controls inside one; it follows the banner as it moves, shows and hides.
/// </summary>
public sealed class KeepClearOfBanner : Component
{
    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        AdArea.Banner.Subscribe(widget, static (position, widget) => widget.Fill(AdArea.BannerInsets(position))).AddTo(this);
    }
}
