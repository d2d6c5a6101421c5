namespace kirefu.TweenComponent;

/// <summary>Scales the element; z is not used.</summary>
public class UITweenScale : UITweenComponent
{
    public required Vector3 FromSize { get; init; }

    public required Vector3 ToSize { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        var tween = element.TweenScale(new Vector2(ToSize.X, ToSize.Y), MoveDuration);
        element.Scale = new Vector2(FromSize.X, FromSize.Y);
        return tween;
    }
}
