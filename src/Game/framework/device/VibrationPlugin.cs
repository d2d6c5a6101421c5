/*
 * Forwards the length unchanged to the current `DeviceServices`, looked up anew each call.
 */
namespace Vorlane;

/// <summary>The device's vibrator.</summary>
public static class VibrationPlugin
{
    public static void Vibrate(long milliseconds) => DeviceServices.Current.Vibrator.Vibrate(milliseconds);
}
