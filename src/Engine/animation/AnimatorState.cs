namespace Vorlane.Engine;

/// <summary>A named state of an <see cref="Animator"/>: the clip that it plays, how fast, and where it goes when done.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    /// <summary>Identifies the state the same way in every run.</summary>
    public int NameHash { get; } = HashOf(name);

    public AnimationClip Clip { get; } = clip;

    /// <summary>A factor on the clip's time; 0 holds it.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The state that a clip played once leads to when it has ended; none to stay on its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>A stable hash of a state name (FNV-1a over its characters).</summary>
    public static int HashOf(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
        {
            hash = (hash ^ character) * 16777619;
        }

        return (int)hash;
    }
}
