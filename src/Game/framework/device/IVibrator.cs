/*
 * Vibrates the device for a given time; `Vibration` asks for 30 or 500 milliseconds.
 */
namespace Vorlane;

public interface IVibrator
{
    void Vibrate(long milliseconds);
}
