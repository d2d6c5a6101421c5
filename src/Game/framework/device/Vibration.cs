namespace Vorlane;

/// <summary>The two lengths of vibration that the game uses.</summary>
public static class Vibration
{
    private static readonly Dictionary<Time, long> _vibrateMilliseconds = new()
    {
        [Time.Short] = 30,
        [Time.Long] = 500,
    };

    public enum Time
    {
        Short = 0,
        Long = 1,
    }

    public static void Vibrate(Time type) => VibrationPlugin.Vibrate(_vibrateMilliseconds[type]);
}
