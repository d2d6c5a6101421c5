namespace Vorlane.Engine;

/// <summary>Which new tweens start playing by themselves; the others wait for <see cref="Tween.Play"/>.</summary>
[Flags]
public enum TweenAutoPlay
{
    None = 0,

    /// <summary>Value tweens and shakes.</summary>
    Singles = 1,

    Sequences = 2,

    All = Singles | Sequences,
}
