namespace Vorlane.Engine;

/// <summary>One clip of a <see cref="SimpleAnimation"/>, with how far and how fast it plays.</summary>
public sealed class SimpleAnimationState(AnimationClip clip)
{
    public string Name => Clip.Name;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Seconds in the clip's length.</summary>
    public float Length => Clip.Length;

    /// <summary>Seconds played since it started. A clip played once stops at its length; a looping one goes on counting.</summary>
    public float Time
    {
        get => (float)Seconds;
        set => Seconds = value;
    }

    /// <summary>A factor on time; 0 holds the state where it is.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; internal set; }

    internal double Seconds { get; set; }
}
