namespace Vorlane.Engine;

/// <summary>Animation as data: tracks over a length of time, played once or looped. Content packs carry clips as JSON.</summary>
public sealed class AnimationClip(float length, bool loop, IReadOnlyList<AnimationTrack> tracks, string name = "")
{
    public string Name { get; } = name;

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; } = Math.Max(0, length);

    public bool Loop { get; } = loop;

    public IReadOnlyList<AnimationTrack> Tracks { get; } = tracks;

    /// <summary>The time within the clip that a time since the start shows: wrapped when looping, else held at the end.</summary>
    public float Sample(float time) =>
        Length <= 0 ? 0 : Loop ? time - MathF.Floor(time / Length) * Length : Math.Clamp(time, 0, Length);
}
