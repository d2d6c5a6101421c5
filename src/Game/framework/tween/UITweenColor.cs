namespace kirefu.TweenComponent;

/// <summary>Changes the colour of the element's graphic.</summary>
public class UITweenColor : UITweenComponent
{
    public required Color FromColor { get; init; }

    public required Color ToColor { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        if (element.Get<ITintable>() is not { } graphic)
        {
            return null;
        }

        graphic.Color = FromColor;
        return graphic.TweenColor(ToColor, MoveDuration);
    }
}
