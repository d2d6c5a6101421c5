namespace CommandGame;

/// <summary>Lowers a story flag to a phase.</summary>
public sealed class PrevCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Prev;

    protected override void Run(Arguments args)
    {
        var flagId = args.Integer(1);
        var phase = args.Integer(2);
        FlagService.I.PrevPhase(flagId, phase);
    }
}
