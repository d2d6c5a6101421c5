using Vorlane.Engine.Sdl;

namespace Vorlane.Bench;

/// <summary>
/// The working set of the game in play, in a process of its own with its window, against a bare window's process; and
/// how much it grows over 500 changes of map and 50 loads of the play scene, as a long evening of play makes them.
/// </summary>
public static class MemoryLine
{
    public const string ChildOption = "--in-play";

    private const long Allowance = 100L << 20;
    private const int MapChanges = 500;
    private const int SceneChanges = 50;

    public static IEnumerable<Line> Measure(string content, bool hasDisplay)
    {
        var figures = ChildProcess.Run(ChildOption, content);
        var (start, end) = ((long)figures[0], (long)figures[1]);
        if (hasDisplay)
        {
            var bare = StartupLine.BareWindow().WorkingSet;
            yield return new Line("memory in play (working set)", Timing.Bytes(start), Timing.Bytes(bare), "≤ bare window + 100 MB",
                start <= bare + Allowance);
        }
        else
        {
            yield return Line.Skipped("memory in play (working set)", "no display");
        }

        var growth = (double)(end - start) / start;
        yield return new Line($"memory growth over {MapChanges} map and {SceneChanges} scene changes", $"{growth:P1}",
            Timing.Bytes(start), "< 5 %", growth < 0.05, $"to {Timing.Bytes(end)}");
    }

    /// <summary>The child: the game in play, drawn in its window where there is a display; prints the working set before and after the changes.</summary>
    public static int Run(string content)
    {
        var hasDisplay = Display.IsThere;
        using var window = hasDisplay ? SdlWindow.Open("紫魔X", new Vector2(640, 1136)) : null;
        using var play = new GameInPlay(content);

        // Rounds first, so that what the process keeps once for the rest of the run (compiled code, the renderer's and the
        // database's caches) is counted in the start: measured, the working set settles within the first few hundred
        // changes while the managed heap stays flat.
        Rounds(play, window, maps: 200, scenes: 20);
        var start = ChildProcess.WorkingSet();
        Rounds(play, window, MapChanges, SceneChanges);
        ChildProcess.Report(start, ChildProcess.WorkingSet());
        return 0;
    }

    /// <summary>
    /// Changes map within the hall's group and, every tenth time, into another group, loads the play scene again in
    /// between, and draws the frame after each change.
    /// </summary>
    private static void Rounds(GameInPlay play, SdlWindow? window, int maps, int scenes)
    {
        var mapsPerScene = maps / scenes;
        for (var change = 0; change < maps; change++)
        {
            if (change % 2 == 0)
            {
                play.ChangeMap(change % 20 == 0 ? GameInPlay.Corridor : GameInPlay.Archive, 1);
            }
            else
            {
                play.ChangeMap(GameInPlay.Hall, change % 20 == 1 ? 1 : 2);
            }

            if (change % mapsPerScene == mapsPerScene - 1)
            {
                play.ReloadPlay();
            }

            if (window is not null)
            {
                window.HandleEvents();
                Graphics.Render(window.Device);
            }
        }
    }
}
