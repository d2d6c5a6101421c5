using TileMapGame;
namespace CommandGame;

/// <summary>
/// Starts a countdown that runs while the player stays on a set of maps, or stops the running one. Every column is read
/// first, also for a stop.
/// </summary>
public abstract class CountCommand : InstantCommand
{
    /// <summary>The countdown counts frames of the target rate rather than the frames' real durations.</summary>
    protected abstract bool ByFrame { get; }

    protected override Action Read(Arguments args)
    {
        var wait = args.Integer(1);
        var eventId = args.Integer(2);
        var mapIds = args.IntegerList(3);
        var isShowUI = args.Flag(4);
        var start = args.StrictFlag(5);
        var byFrame = ByFrame;
        return () =>
        {
            if (start)
            {
                TimeController.I.SetTimerInMap(wait, eventId, mapIds, byFrame, isShowUI);
            }
            else
            {
                TimeController.I.StopTimer();
            }
        };
    }
}
