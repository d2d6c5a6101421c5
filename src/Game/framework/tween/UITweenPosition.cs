/*
 * Moves the element to its start position as soon as the component is created, so it waits there
 * through any start delay.
 */
namespace kirefu.TweenComponent;

/// <summary>Moves the element's anchored position; z is not used.</summary>
public class UITweenPosition : UITweenComponent
{
    public required Vector3 _fromPos { get; init; }

    public required Vector3 _toPos { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        var tween = element.TweenPosition(new Vector2(_toPos.X, _toPos.Y), MoveDuration);
        element.Position = new Vector2(_fromPos.X, _fromPos.Y);
        return tween;
    }
}
