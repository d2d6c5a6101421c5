/*
 * Passes a flag id and a target phase to FlagService; unlike in MinusCommand, the row names the
 * phase.
 */
namespace CommandGame;

/// <summary>Lowers a story flag to a phase.</summary>
public sealed class PrevCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Prev;

    protected override Action Read(Arguments args)
    {
        var flagId = args.Integer(1);
        var phase = args.Integer(2);
        return () => FlagService.I.PrevPhase(flagId, phase);
    }
}
