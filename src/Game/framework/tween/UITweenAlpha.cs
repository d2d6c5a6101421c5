/*
 * Sets the starting opacity when the component is created, so it already shows during a start
 * delay, then hands the base class the tween to set up.
 */
namespace kirefu.TweenComponent;

/// <summary>Fades the element's graphic, or else its group, from one opacity to another.</summary>
public class UITweenAlpha : UITweenComponent
{
    public required float _fromAlpha { get; init; }

    public required float _toAlpha { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        if (element.Get<ITintable>() is { } graphic)
        {
            graphic.Color = graphic.Color with { A = _fromAlpha };
            return graphic.TweenColorAlpha(_toAlpha, MoveDuration);
        }

        if (element.Get<IFadable>() is { } group)
        {
            group.Alpha = _fromAlpha;
            return group.TweenAlpha(_toAlpha, MoveDuration);
        }

        // With neither part present, the base stores no tween, and Play, Pause and Restart do
        // nothing.
        return null;
    }
}
