using Vorlane.Engine.Sdl;

namespace Vorlane.Bench;

/// <summary>
/// The lines measured in play: the busiest frame, eight monsters chasing through the fog in the lamplit hall with the
/// footer on, timed as logic alone and, on a display, drawn in a window against the bare frame; what frames allocate,
/// standing still and in that chase; and the changes of map.
/// </summary>
public static class PlayLines
{
    private const double FrameBudget = 1000.0 / 60;
    private const double OtherGroupBudget = 100;
    private const string BusiestFrame = "the busiest frame, drawn (median / p99)";

    // Each chase is ended before its monsters can reach the far corner.
    private const int Chases = 5;
    private const int WarmUpFrames = 30;
    private const int ChaseFrames = 150;

    public static IEnumerable<Line> Measure(GameInPlay play, SdlWindow? window)
    {
        yield return StandingStill(play);
        var (logic, allocated) = Chase(play, window: null);
        var logicMean = Timing.Mean(logic);
        yield return new Line("allocation per frame in the chase (mean)", Timing.Bytes(allocated), "", "≤ 1 KB",
            allocated <= 1024);
        if (window is null)
        {
            yield return new Line("the chase's logic without drawing (mean)", Timing.Ms(logicMean), "", "≤ bare frame / 10", null,
                "no display");
            yield return Line.Skipped(BusiestFrame, "no display");
        }
        else
        {
            var bare = new BareFrame(window.Device);
            var bareFrame = Timing.Median(Timing.Rounds(bare.Draw, rounds: 600, warmUp: 60));
            yield return new Line("the chase's logic without drawing (mean)", Timing.Ms(logicMean), Timing.Ms(bareFrame),
                "≤ bare frame / 10", logicMean <= bareFrame / 10);
            var (frames, _) = Chase(play, window);
            var median = Timing.Median(frames);
            var p99 = Timing.Percentile(frames, 99);
            yield return new Line(BusiestFrame, $"{Timing.Ms(median)} / {Timing.Ms(p99)}",
                Timing.Ms(bareFrame), "median ≤ 1.5 × bare, p99 < 16.7 ms", median <= 1.5 * bareFrame && p99 < FrameBudget);
        }

        var withinGroup = Change(play, (GameInPlay.Archive, 1), (GameInPlay.Hall, 2));
        yield return new Line("map change within a group (longest frame)", Timing.Ms(withinGroup), Timing.Ms(FrameBudget),
            "≤ one frame", withinGroup <= FrameBudget);
        var otherGroup = Change(play, (GameInPlay.Corridor, 1), (GameInPlay.Hall, 1));
        yield return new Line("map change into another group (longest frame)", Timing.Ms(otherGroup), Timing.Ms(OtherGroupBudget),
            "≤ 100 ms", otherGroup <= OtherGroupBudget);
    }

    private static Line StandingStill(GameInPlay play)
    {
        play.App.StepSeconds(1);
        var allocated = Allocations.Fewest(() =>
        {
            for (var i = 0; i < 120; i++)
            {
                play.TimedStep();
            }
        }, rounds: 5);
        return new Line("allocation per frame standing still", $"{allocated / 120.0:F0} B", "", "0 B", allocated == 0);
    }

    /// <summary>The chase's logic alone on a map, with the player set down at a point: its mean milliseconds a frame.</summary>
    public static double ChaseLogic(GameInPlay play, Vector3 playerAt)
    {
        var (frames, _) = Chase(play, window: null, playerAt);
        return Timing.Mean(frames);
    }

    /// <summary>Runs the chase several times; answers each frame's milliseconds and the mean bytes that a frame allocated.</summary>
    private static (double[] Frames, double Allocated) Chase(GameInPlay play, SdlWindow? window, Vector3? playerAt = null)
    {
        var frames = new double[Chases * ChaseFrames];
        long allocated = 0;
        for (var chase = 0; chase < Chases; chase++)
        {
            play.StartTheChase(playerAt);
            for (var i = 0; i < WarmUpFrames; i++)
            {
                Frame(play, window);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < ChaseFrames; i++)
            {
                frames[chase * ChaseFrames + i] = Frame(play, window);
            }

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            play.EndTheChase();
        }

        return (frames, (double)allocated / frames.Length);
    }

    private static double Frame(GameInPlay play, SdlWindow? window)
    {
        if (window is null)
        {
            return play.TimedStep();
        }

        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        window.HandleEvents();
        play.TimedStep();
        Graphics.Render(window.Device);
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Goes there and back five times, by map and arrival exit, and answers the median of the longest frame of each way there.</summary>
    private static double Change(GameInPlay play, (int Map, int Exit) there, (int Map, int Exit) back)
    {
        var longest = new double[5];
        for (var i = 0; i < longest.Length; i++)
        {
            longest[i] = play.ChangeMap(there.Map, there.Exit);
            play.ChangeMap(back.Map, back.Exit);
        }

        return Timing.Median(longest);
    }
}
