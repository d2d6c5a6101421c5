using TileMapGame;
namespace CommandGame;

/// <summary>Raises a story flag to a phase, and may show the story graph.</summary>
public sealed class NextCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Next;

    protected override Routine Run(Arguments args) => Raise(args.Integer(1), args.Integer(2), args.Flag(3));

    private static Routine Raise(int flagId, int phase, bool showStoryMap)
    {
        FlagService.I.NextPhase(flagId, phase);
        if (showStoryMap)
        {
            yield return UIController.I.ShowStoryMap();
        }
    }
}
