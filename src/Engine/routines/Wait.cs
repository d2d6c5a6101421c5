namespace Vorlane.Engine;

/// <summary>Routines that only pass time.</summary>
public static class Wait
{
    /// <summary>Game time; at least one frame.</summary>
    public static Routine Seconds(float seconds) => Frames(Math.Max(1, Frame.CountFor(seconds)));

    public static Routine Frames(long count)
    {
        for (var i = 0L; i < count; i++)
        {
            yield return null;
        }
    }

    /// <summary>Ends without costing a frame when the condition already holds.</summary>
    public static Routine Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }

    public static Routine While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Holds a sequence that must not go on, until its host ends it.</summary>
    public static Routine Forever() => Until(static () => false);
}
