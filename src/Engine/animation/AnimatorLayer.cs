namespace Vorlane.Engine;

/// <summary>One layer of an <see cref="Animator"/>: states of which one plays at a time. Higher layers pose over lower ones.</summary>
public sealed class AnimatorLayer(params IReadOnlyList<AnimatorState> states)
{
    public IReadOnlyList<AnimatorState> States { get; } = states;

    /// <summary>The state entered when the object is created; the first state when none is named.</summary>
    public string? DefaultState { get; init; }
}
