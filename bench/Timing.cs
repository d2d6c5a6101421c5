using System.Diagnostics;

namespace Vorlane.Bench;

/// <summary>
/// Careful timing of our own: a warm-up, then many rounds, each timed alone, so that a line can give its median, its
/// 99th percentile or its mean.
/// </summary>
public static class Timing
{
    /// <summary>Runs the round <paramref name="warmUp"/> times untimed, then <paramref name="rounds"/> times, and answers each round's milliseconds.</summary>
    public static double[] Rounds(Action round, int rounds, int warmUp)
    {
        for (var i = 0; i < warmUp; i++)
        {
            round();
        }

        var times = new double[rounds];
        for (var i = 0; i < rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            round();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    public static double Median(double[] times) => Percentile(times, 50);

    public static double Percentile(double[] times, double percent)
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    public static double Mean(double[] times) => times.Average();

    public static string Ms(double milliseconds) => milliseconds >= 10 ? $"{milliseconds:F1} ms" : $"{milliseconds:F3} ms";

    public static string Bytes(double bytes) => bytes >= 1 << 20 ? $"{bytes / (1 << 20):F1} MB" : $"{bytes:F0} B";
}
