namespace kirefu.TweenComponent;

/// <summary>Moves the element's anchored position; z is not used.</summary>
public class UITweenPosition : UITweenComponent
{
    public required Vector3 FromPos { get; init; }

    public required Vector3 ToPos { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        var tween = element.TweenPosition(new Vector2(ToPos.X, ToPos.Y), MoveDuration);
        element.Position = new Vector2(FromPos.X, FromPos.Y);
        return tween;
    }
}
