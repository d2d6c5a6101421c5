namespace Vorlane.Bench;

/// <summary>What a piece of code allocates on this thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes of several rounds: the runtime may allocate once while it recompiles a hot method, where an
    /// allocation of the code's own shows in every round.
    /// </summary>
    public static long Fewest(Action round, int rounds = 5)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < rounds; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
