namespace CommandGame;

/// <summary>Moves a story flag one phase on.</summary>
public sealed class PlusCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Plus;

    protected override Action Read(Arguments args)
    {
        var flagId = args.Integer(1);
        return () => FlagService.I.PlusPhase(flagId);
    }
}
