namespace Vorlane;

/// <summary>Vibrates the device for the script command that asks for it. It lives with the scene that carries it.</summary>
public sealed class NQVibrateManager() : NQSingletonComponent<NQVibrateManager>(isDontDestroy: false)
{
    public void PlayVibrate(Vibration.Time type) => Vibration.Vibrate(type);
}
