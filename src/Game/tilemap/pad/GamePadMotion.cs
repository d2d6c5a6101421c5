/*
 * Builds the knob's animator in code, one single-shot clip per state, and maps a direction to the
 * state that shows it. NQGamePad.Build adds the result of Animator to the knob. Clip makes every
 * state from the same seven tracks, taking arrow brightness from Lit and stick offset from Lean,
 * so states differ only in their values.
 */
namespace Vorlane;

/// <summary>
/// The animation states of the touch pad's knob: it fades in and out as a whole, and each direction lights its arrow and
/// leans the stick toward it.
/// </summary>
public static class GamePadMotion
{
    public const string Show = "controller_show";
    public const string Hide = "controller_hide";
    public const string HideForce = "controller_hide_force";
    public const string Default = "controller_default";
    public const string Up = "controller_up";
    public const string Down = "controller_down";
    public const string Left = "controller_left";
    public const string Right = "controller_right";

    /// <summary>
    /// Only the two fades take time; the other states pass a length of 0.
    /// </summary>
    private const float ShowTime = 0.1f;
    private const float HideTime = 0.15f;

    /// <summary>A new animator for one knob, which starts hidden.</summary>
    public static Animator Animator()
    {
        AnimatorState[] states =
        [
            new(HideForce, Clip(HideForce, 0, 0, 0, Direction.None)),
            new(Show, Clip(Show, ShowTime, 0, 1, Direction.None)),
            new(Hide, Clip(Hide, HideTime, 1, 0, Direction.None)),
            new(Default, Clip(Default, 0, 1, 1, Direction.None)),
            new(Up, Clip(Up, 0, 1, 1, Direction.Up)),
            new(Down, Clip(Down, 0, 1, 1, Direction.Down)),
            new(Left, Clip(Left, 0, 1, 1, Direction.Left)),
            new(Right, Clip(Right, 0, 1, 1, Direction.Right)),
        ];
        // The default must be one of the states above; its alpha of 0 keeps the knob unseen until
        // another state plays.
        return new Animator(new AnimatorLayer(states) { DefaultState = HideForce });
    }

    /// <summary>The state that shows a direction, or null for one that the pad never points.</summary>
    public static string? StateOf(Direction dir) => dir switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        Direction.Right => Right,
        _ => null,
    };

    /// <summary>
    /// Each clip writes all four arrows and both stick axes, so a new state undoes the last: Left
    /// sets PadLeft to 1, the other arrows to 0 and the stick to (-PadLean, 0). At length 0 both
    /// alpha keys fall on time 0, which is unambiguous because those states pass equal alphas.
    /// </summary>
    private static AnimationClip Clip(string name, float length, float fromAlpha, float toAlpha, Direction lit)
    {
        var lean = Lean(lit) * ThemeSizes.PadLean;
        return new AnimationClip(length, loop: false,
            [
                new AnimationTrack("", AnimatedProperty.Alpha, new Curve(new CurveKey(0, fromAlpha), new CurveKey(length, toAlpha))),
                Lit(Theme.PadUp, lit == Direction.Up),
                Lit(Theme.PadDown, lit == Direction.Down),
                Lit(Theme.PadLeft, lit == Direction.Left),
                Lit(Theme.PadRight, lit == Direction.Right),
                new AnimationTrack(Theme.PadStick, AnimatedProperty.PositionX, new Curve(new CurveKey(0, lean.X))),
                new AnimationTrack(Theme.PadStick, AnimatedProperty.PositionY, new Curve(new CurveKey(0, lean.Y))),
            ],
            name);
    }

    /// <summary>
    /// An unlit arrow still gets a key of 0, which darkens one lit by the previous state.
    /// </summary>
    private static AnimationTrack Lit(string arrow, bool isLit) =>
        new(arrow, AnimatedProperty.Alpha, new Curve(new CurveKey(0, isLit ? 1 : 0)));

    /// <summary>
    /// Unit offset with Y upward, matching how the pad reads drags; None centres the stick.
    /// </summary>
    private static Vector2 Lean(Direction dir) => dir switch
    {
        Direction.Up => new Vector2(0, 1),
        Direction.Down => new Vector2(0, -1),
        Direction.Left => new Vector2(-1, 0),
        Direction.Right => new Vector2(1, 0),
        _ => Vector2.Zero,
    };
}
