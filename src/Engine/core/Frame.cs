namespace Vorlane.Engine;

/// <summary>Game time, which advances by one fixed step with every frame.</summary>
public static class Frame
{
    public const int Rate = 60;

    public const float DeltaTime = 1f / Rate;

    /// <summary>The number of frames begun since the application started.</summary>
    public static long Count => ProcessState.Get<Counter>().Value;

    /// <summary>Seconds of game time since the application started.</summary>
    public static double Time => (double)Count / Rate;

    /// <summary>The fewest frames that last at least that long. Rounding noise (0.1f is a little over 6 frames) adds none.</summary>
    public static long CountFor(double seconds) => (long)Math.Ceiling(seconds * Rate - 1e-3);

    internal static void Advance() => ProcessState.Get<Counter>().Value++;

    private sealed class Counter
    {
        public long Value;
    }
}
