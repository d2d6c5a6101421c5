namespace kirefu.TweenComponent;

/// <summary>Fades the element's graphic, or else its group, from one opacity to another.</summary>
public class UITweenAlpha : UITweenComponent
{
    public required float FromAlpha { get; init; }

    public required float ToAlpha { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        if (element.Get<ITintable>() is { } graphic)
        {
            graphic.Color = graphic.Color with { A = FromAlpha };
            return graphic.TweenColorAlpha(ToAlpha, MoveDuration);
        }

        if (element.Get<IFadable>() is { } group)
        {
            group.Alpha = FromAlpha;
            return group.TweenAlpha(ToAlpha, MoveDuration);
        }

        return null;
    }
}
