namespace Vorlane.Engine;

/// <summary>The sound of the application: every playing source mixed into the output.</summary>
public static class Audio
{
    /// <summary>
    /// Called by the host once a loop, on the main thread: mixes enough to keep about 70 ms queued, so the output does not
    /// run dry. Sources move on with the sound that is mixed, not with the frames.
    /// </summary>
    public static void Pump(IAudioOutput output) => Mixer.Current.Pump(output);
}
