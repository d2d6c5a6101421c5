namespace Vorlane;

/// <summary>
/// The game's sound: four channels kept across scene changes. Scenes and scripts play music on <see cref="BGM"/>, ambient
/// loops on <see cref="BGS"/> and effects on <see cref="SE"/>; <see cref="Voice"/> carries nothing but its volume.
/// </summary>
public sealed class GA() : NQSingletonComponent<GA>(isDontDestroy: true)
{
    public required NQAudio SE { get; init; }

    public required NQAudio BGM { get; init; }

    public required NQAudio BGS { get; init; }

    public required NQAudio Voice { get; init; }

    /// <summary>
    /// The player's stored volumes of effects and music, which <see cref="UnMute"/> restores. The options service sets it
    /// to its own; until then both are full.
    /// </summary>
    public static Func<(float Se, float Bgm)> StoredVolumes
    {
        get => ProcessState.Get<Options>().Volumes;
        set => ProcessState.Get<Options>().Volumes = value;
    }

    /// <summary>The object with its four channels, for the game root to put into the first scene.</summary>
    public static Node Build()
    {
        NQAudio se = new(), bgm = new(), bgs = new(), voice = new();
        return new Node(nameof(GA))
            .With(new GA { SE = se, BGM = bgm, BGS = bgs, Voice = voice })
            .Containing(Channel(nameof(SE), se), Channel(nameof(BGM), bgm), Channel(nameof(BGS), bgs), Channel(nameof(Voice), voice));
    }

    /// <summary>Silences every channel, as around a full-screen advertisement. Clips play on unheard.</summary>
    public void Mute()
    {
        SE.ChangeVolume(0);
        BGM.ChangeVolume(0);
        BGS.ChangeVolume(0);
        Voice.ChangeVolume(0);
    }

    /// <summary>Gives every channel the player's stored volume again: effects and voice that of effects, music and ambience that of music.</summary>
    public void UnMute()
    {
        var (se, bgm) = StoredVolumes();
        SE.ChangeVolume(se);
        BGM.ChangeVolume(bgm);
        BGS.ChangeVolume(bgm);
        Voice.ChangeVolume(se);
    }

    private static Node Channel(string name, NQAudio audio) => new Node(name).With(new AudioSource(), audio);

    private sealed class Options
    {
        public Func<(float Se, float Bgm)> Volumes { get; set; } = static () => (1, 1);
    }
}
