namespace Vorlane.Engine;

/// <summary>
/// Makes tweens, and holds the defaults of new ones. A tween of a getter and a setter lives until it ends; link it to the
/// object it changes (<see cref="TweenOptions.LinkTo"/>) so that it ends with that object too. The shortcuts do so themselves.
/// </summary>
public static class Tweens
{
    /// <summary>Which new tweens play by themselves. Everything does until the game decides otherwise.</summary>
    public static TweenAutoPlay AutoPlay
    {
        get => MotionPhase.Current.AutoPlay;
        set => MotionPhase.Current.AutoPlay = value;
    }

    /// <summary>The ease of new value tweens.</summary>
    public static Ease DefaultEase
    {
        get => MotionPhase.Current.DefaultEase;
        set => MotionPhase.Current.DefaultEase = value;
    }

    public static ValueTween<float> To(Func<float> get, Action<float> set, float target, float duration) =>
        new(get, set, target, duration, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 target, float duration) =>
        new(get, set, target, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 target, float duration) =>
        new(get, set, target, duration, Vector3.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color target, float duration) =>
        new(get, set, target, duration, Color.Lerp);

    /// <summary>Turns an angle in degrees to the target by the shorter way round, never more than half a turn.</summary>
    public static ValueTween<float> ToAngle(Func<float> get, Action<float> set, float target, float duration) =>
        new(get, set, target, duration, float.Lerp, static (start, target) => start + ShorterTurn(start, target));

    /// <inheritdoc cref="ShakeTween"/>
    /// <param name="vibrato">Vibrations per second.</param>
    /// <param name="randomness">Degrees by which each swing may stray from the reverse of the last, 0 to 180.</param>
    /// <param name="fadeOut">Whether the swings shrink towards the end.</param>
    public static ShakeTween Shake(
        Func<Vector2> get,
        Action<Vector2> set,
        float duration,
        Vector2 strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true) => new(get, set, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>An empty sequence, to be filled before it starts.</summary>
    public static Sequence Sequence() => new();

    /// <summary>The turn from one angle to another, in degrees from −180 to 180.</summary>
    public static float ShorterTurn(float from, float to)
    {
        var turn = (to - from) % 360;
        return turn > 180 ? turn - 360 : turn <= -180 ? turn + 360 : turn;
    }
}
