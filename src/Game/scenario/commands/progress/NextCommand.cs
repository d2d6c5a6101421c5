/*
 * Raises the flag through FlagService and, if column 3 asks for it, holds the script on the story
 * map.
 */
using TileMapGame;
namespace CommandGame;

/// <summary>Raises a story flag to a phase, and may show the story graph.</summary>
public sealed class NextCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Next;

    protected override Func<Routine> Read(Arguments args)
    {
        var flagId = args.Integer(1);
        var phase = args.Integer(2);
        var showStoryMap = args.Flag(3);
        return () => Raise(flagId, phase, showStoryMap);
    }

    private static Routine Raise(int flagId, int phase, bool showStoryMap)
    {
        // Stands before the yield, so the phase is set when the map opens; without the map the
        // routine ends here.
        FlagService.I.NextPhase(flagId, phase);
        if (showStoryMap)
        {
            yield return UIController.I.ShowStoryMap();
        }
    }
}
