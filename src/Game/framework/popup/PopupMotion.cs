namespace Vorlane;

/// <summary>
/// The animation states of a popup template: hidden until shown, a short fade and swell in, a shorter fade and shrink out.
/// The tracks fade the template's root, which carries a canvas group, and scale its child "Panel".
/// </summary>
public static class PopupMotion
{
    public const string Hidden = "Hidden";
    public const string Show = "Show";
    public const string Hide = "Hide";

    private const string PanelPath = "Panel";
    private const float ShowTime = 0.2f;
    private const float HideTime = 0.15f;
    private const float SmallScale = 0.92f;

    private static readonly AnimationClip HiddenClip = Clip(Hidden, 0, 0, 0, SmallScale, SmallScale);
    private static readonly AnimationClip ShowClip = Clip(Show, ShowTime, 0, 1, SmallScale, 1);
    private static readonly AnimationClip HideClip = Clip(Hide, HideTime, 1, 0, 1, SmallScale);

    /// <summary>A new animator for one popup, which starts hidden.</summary>
    public static Animator Animator()
    {
        AnimatorState[] states = [new(Hidden, HiddenClip), new(Show, ShowClip), new(Hide, HideClip)];
        return new Animator(new AnimatorLayer(states) { DefaultState = Hidden });
    }

    private static AnimationClip Clip(string name, float length, float fromAlpha, float toAlpha, float fromScale, float toScale)
    {
        var alpha = new Curve(new CurveKey(0, fromAlpha), new CurveKey(length, toAlpha));
        var scale = new Curve(new CurveKey(0, fromScale), new CurveKey(length, toScale));
        return new AnimationClip(length, loop: false,
            [
                new AnimationTrack("", AnimatedProperty.Alpha, alpha),
                new AnimationTrack(PanelPath, AnimatedProperty.ScaleX, scale),
                new AnimationTrack(PanelPath, AnimatedProperty.ScaleY, scale),
            ],
            name);
    }
}
