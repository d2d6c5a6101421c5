/*
 * Tints the graphic at creation and leaves easing, delay and looping to the base class.
 */
namespace kirefu.TweenComponent;

/// <summary>Changes the colour of the element's graphic.</summary>
public class UITweenColor : UITweenComponent
{
    public required Color _fromColor { get; init; }

    public required Color _toColor { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        if (element.Get<ITintable>() is not { } graphic)
        {
            return null;
        }

        // Replaces the whole colour, alpha included, so the opacity set before is lost.
        graphic.Color = _fromColor;
        return graphic.TweenColor(_toColor, MoveDuration);
    }
}
