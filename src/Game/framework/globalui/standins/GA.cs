namespace Vorlane;

/// <summary>
/// Stand-in for the audio channels until they are merged: just the effects channel, enough for the tap sounds of buttons
/// and popups.
/// </summary>
internal sealed class GA
{
    public static GA I => ProcessState.Get<GA>();

    public NQAudio SE { get; } = new();
}
