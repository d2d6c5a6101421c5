namespace Vorlane.Engine;

/// <summary>Random numbers from the host's seeded source.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A uniform value from 0 to 1, both included.</summary>
    public static float Value => (float)App.Host.Random.Next(FloatSteps + 1) / FloatSteps;

    /// <summary>A uniform value between the bounds, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A uniform index below <paramref name="count"/>.</summary>
    public static int Index(int count) => App.Host.Random.Next(count);
}
