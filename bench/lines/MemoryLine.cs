using System.Diagnostics;

namespace Vorlane.Bench;

/// <summary>
/// The process's working set in play, against a bare window's process, and how much it grows over 500 changes of map
/// and 50 loads of the play scene, as a long evening of play makes them.
/// </summary>
public static class MemoryLine
{
    private const long Allowance = 100L << 20;
    private const int MapChanges = 500;
    private const int SceneChanges = 50;

    public static IEnumerable<Line> Measure(PlaySession play, bool hasDisplay)
    {
        // A few rounds first, so that what the game keeps for the rest of the run is counted in the start.
        Rounds(play, maps: 20, scenes: 2);
        var start = WorkingSet();
        if (hasDisplay)
        {
            var bare = StartupLine.BareWindowMemory > 0 ? StartupLine.BareWindowMemory : StartupLine.BareWindow().WorkingSet;
            yield return new Line("memory in play (working set)", Timing.Bytes(start), Timing.Bytes(bare), "≤ bare window + 100 MB",
                start <= bare + Allowance);
        }
        else
        {
            yield return Line.Skipped("memory in play (working set)", "no display");
        }

        Rounds(play, MapChanges, SceneChanges);
        var end = WorkingSet();
        var growth = (double)(end - start) / start;
        yield return new Line($"memory growth over {MapChanges} map and {SceneChanges} scene changes", $"{growth:P1}",
            Timing.Bytes(start), "< 5 %", growth < 0.05, $"to {Timing.Bytes(end)}");
    }

    /// <summary>Changes map within the hall's group and, every tenth time, into another group, and loads the play scene again in between.</summary>
    private static void Rounds(PlaySession play, int maps, int scenes)
    {
        var mapsPerScene = maps / Math.Max(1, scenes);
        for (var change = 0; change < maps; change++)
        {
            if (change % 2 == 0)
            {
                play.ChangeMap(change % 20 == 0 ? PlaySession.Corridor : PlaySession.Archive, 1);
            }
            else
            {
                play.ChangeMap(PlaySession.Hall, change % 20 == 1 ? 1 : 2);
            }

            if (change % mapsPerScene == mapsPerScene - 1)
            {
                play.ReloadPlay();
            }
        }
    }

    private static long WorkingSet()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
