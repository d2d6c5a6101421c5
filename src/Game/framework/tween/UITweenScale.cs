/*
 * Applies the start scale at creation, even when _disableAuto leaves the tween paused, and returns
 * the tween for the base to configure.
 */
namespace kirefu.TweenComponent;

/// <summary>Scales the element; z is not used.</summary>
public class UITweenScale : UITweenComponent
{
    public required Vector3 _fromSize { get; init; }

    public required Vector3 _toSize { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        var tween = element.TweenScale(new Vector2(_toSize.X, _toSize.Y), MoveDuration);
        element.Scale = new Vector2(_fromSize.X, _fromSize.Y);
        return tween;
    }
}
