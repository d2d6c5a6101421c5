/*
 * Turns t, the time into a pass from 0 to 1, into the share of the change done by then. Evaluate
 * picks the formula for the Ease, with helpers for the longer ones, and gives t back for an
 * unknown Ease. No state is kept.
 */
namespace Vorlane.Engine;

/// <summary>The standard easing functions. Each maps 0 to 0 and 1 to 1; Back and Elastic overshoot in between.</summary>
public static class Eases
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticTurn = 2 * MathF.PI / 3;
    private const float InOutElasticTurn = 2 * MathF.PI / 4.5f;

    /// <summary>
    /// The guards at 0 and 1 give exact ends where a formula misses them: InExpo would start at
    /// 2^-10, about 0.001. Math.Min keeps the Circ roots from turning NaN when t leaves the range.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - Pow(-2 * t + 2, 2) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - Pow(-2 * t + 2, 3) / 2,
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => 1 - Pow(1 - t, 4),
        Ease.InOutQuart => t < 0.5f ? 8 * t * t * t * t : 1 - Pow(-2 * t + 2, 4) / 2,
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
        Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
        Ease.InOutExpo => InOutExpo(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - Math.Min(1, t * t)),
        Ease.OutCirc => MathF.Sqrt(1 - Math.Min(1, Pow(t - 1, 2))),
        Ease.InOutCirc => t < 0.5f
            ? (1 - MathF.Sqrt(1 - Math.Min(1, Pow(2 * t, 2)))) / 2
            : (MathF.Sqrt(1 - Math.Min(1, Pow(-2 * t + 2, 2))) + 1) / 2,
        Ease.InBack => (Overshoot + 1) * t * t * t - Overshoot * t * t,
        Ease.OutBack => 1 + (Overshoot + 1) * Pow(t - 1, 3) + Overshoot * Pow(t - 1, 2),
        Ease.InOutBack => t < 0.5f
            ? Pow(2 * t, 2) * ((InOutOvershoot + 1) * 2 * t - InOutOvershoot) / 2
            : (Pow(2 * t - 2, 2) * ((InOutOvershoot + 1) * (t * 2 - 2) + InOutOvershoot) + 2) / 2,
        Ease.InElastic => t <= 0 ? 0 : t >= 1 ? 1 : -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticTurn),
        Ease.OutElastic => t <= 0 ? 0 : t >= 1 ? 1 : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * ElasticTurn) + 1,
        Ease.InOutElastic => InOutElastic(t),
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
        _ => t,
    };

    /// <summary>
    /// Multiplies power - 1 times, so power must be at least 1; an odd power keeps the sign that
    /// OutBack needs.
    /// </summary>
    private static float Pow(float x, int power)
    {
        var result = x;
        for (var i = 1; i < power; i++)
        {
            result *= x;
        }

        return result;
    }

    /// <summary>
    /// Both halves give 0.5 at t = 0.5: 2^0 / 2 and (2 - 2^0) / 2.
    /// </summary>
    private static float InOutExpo(float t) =>
        t <= 0 ? 0 : t >= 1 ? 1 : t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;

    /// <summary>
    /// At t = 0.5 the sine is a quarter turn back, at -1, so both halves give 0.5.
    /// </summary>
    private static float InOutElastic(float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : t < 0.5f ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * InOutElasticTurn)) / 2
        : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * InOutElasticTurn) / 2 + 1;

    /// <summary>
    /// Each later arm shifts t to the middle of its arc, and the right-hand t already reads the
    /// shifted value. At 0.5 the second arm gets about -0.045 and gives 0.0156 + 0.75, about 0.766.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        return t switch
        {
            < 1 / d => n * t * t,
            < 2 / d => n * (t -= 1.5f / d) * t + 0.75f,
            < 2.5f / d => n * (t -= 2.25f / d) * t + 0.9375f,
            _ => n * (t -= 2.625f / d) * t + 0.984375f,
        };
    }
}
