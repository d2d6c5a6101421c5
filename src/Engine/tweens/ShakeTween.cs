namespace Vorlane.Engine;

/// <summary>
/// Shakes a value about where it stood when the shake began, and leaves it there at the end. The offsets are drawn from
/// <see cref="Rng"/> when the shake is made, so a seeded run shakes the same way.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector2> _get;
    private readonly Action<Vector2> _set;
    private readonly Vector2[] _offsets;
    private Vector2 _start;

    /// <param name="vibrato">Vibrations per second.</param>
    /// <param name="randomness">Degrees by which each swing may stray from the reverse of the last, 0 to 180.</param>
    /// <param name="fadeOut">Whether the swings shrink towards the end.</param>
    internal ShakeTween(Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
        : base(isSequence: false, duration)
    {
        _get = get;
        _set = set;
        SetEase(Engine.Ease.Linear);
        var count = Math.Max(2, (int)(vibrato * duration));
        randomness = Math.Clamp(randomness, 0, 180);
        _offsets = new Vector2[count];
        var angle = Rng.Range(0, 360);
        for (var i = 0; i < count - 1; i++)
        {
            if (i > 0)
            {
                angle += 180 + Rng.Range(-randomness, randomness);
            }

            var size = fadeOut ? 1 - (float)i / (count - 1) : 1;
            var radians = float.DegreesToRadians(angle);
            _offsets[i] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * strength * size;
        }
    }

    private protected override void Capture() => _start = _get();

    private protected override void Render(double from, double to)
    {
        var along = Math.Clamp(EasedFraction(to), 0, 1) * _offsets.Length;
        var index = Math.Min((int)along, _offsets.Length - 1);
        var previous = index == 0 ? Vector2.Zero : _offsets[index - 1];
        _set(_start + Vector2.Lerp(previous, _offsets[index], along - index));
    }
}
