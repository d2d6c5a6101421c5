namespace Vorlane.Headless;

/// <summary>Measures what a piece of code allocates on the calling thread, for the tests and the benchmark.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that any of the rounds allocates. The runtime may allocate once while it recompiles a hot method;
    /// an allocation of the code's own shows in every round.
    /// </summary>
    public static long Fewest(Action round, int rounds = 3)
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
