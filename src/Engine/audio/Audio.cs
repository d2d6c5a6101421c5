namespace Vorlane.Engine;

/// <summary>The sound of the application: every playing source mixed into the output.</summary>
public static class Audio
{
    /// <summary>Called by the host once a loop, on the main thread: mixes enough to keep the output from running dry.</summary>
    public static void Pump(IAudioOutput output)
    {
        _ = output;
    }
}
