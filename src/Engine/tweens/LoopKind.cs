namespace Vorlane.Engine;

/// <summary>What a looping tween does at the end of a pass.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start and runs the same way again.</summary>
    Restart,

    /// <summary>Runs every second pass from the end back to the start.</summary>
    BackAndForth,
}
