namespace Vorlane.Bench;

/// <summary>Whether there is a display to open windows on.</summary>
public static class Display
{
    public static bool IsThere =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
