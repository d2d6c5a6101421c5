namespace Vorlane.Desktop;

/// <summary>A desktop cannot vibrate; the log says when the game would have.</summary>
internal sealed class LoggedVibrator : IVibrator
{
    public void Vibrate(long milliseconds) => Log.Info($"Vibration for {milliseconds} ms");
}
