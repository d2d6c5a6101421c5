namespace CommandGame;

/// <summary>Moves a story flag one phase on.</summary>
public sealed class PlusCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Plus;

    protected override void Run(Arguments args) => FlagService.I.PlusPhase(args.Integer(1));
}
