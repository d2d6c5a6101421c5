namespace Vorlane.Engine;

/// <summary>
/// A value drawn through keys, used as a custom ease and as the track of an animation clip. Before the first key it holds
/// the first value, after the last key the last one.
/// </summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    /// <param name="keys">In order of time; keys at the same time make a jump.</param>
    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException($"Curve key {i} at {keys[i].Time} comes before the key ahead of it.", nameof(keys));
            }
        }

        _keys = keys.ToArray();
    }

    /// <summary>The straight line from (0, 0) to (1, 1), which leaves a tween's time as it is.</summary>
    public static Curve Linear { get; } = new(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1, 1, 1));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        var next = FirstAfter(time);
        var key = keys[next - 1];
        var end = keys[next];
        var span = end.Time - key.Time;
        var u = (time - key.Time) / span;
        return key.Interpolation switch
        {
            CurveInterpolation.Constant => key.Value,
            CurveInterpolation.Linear => float.Lerp(key.Value, end.Value, u),
            _ => Hermite(key.Value, key.OutTangent * span, end.Value, end.InTangent * span, u),
        };
    }

    private int FirstAfter(float time)
    {
        var low = 1;
        var high = _keys.Length - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_keys[middle].Time > time)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }

        return low;
    }

    private static float Hermite(float from, float fromSlope, float to, float toSlope, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * from + (u3 - 2 * u2 + u) * fromSlope + (-2 * u3 + 3 * u2) * to + (u3 - u2) * toSlope;
    }
}
