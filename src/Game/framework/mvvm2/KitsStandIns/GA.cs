namespace Vorlane;

// Stand-in until the audio channels arrive; remove this folder then. Only the music channel is here.

/// <summary>The application's sound channels.</summary>
public sealed class GA() : NQSingletonComponent<GA>(isDontDestroy: true)
{
    public required NQAudio _bgm { get; init; }

    public NQAudio BGM => _bgm;
}
