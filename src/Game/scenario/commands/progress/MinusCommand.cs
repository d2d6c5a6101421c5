namespace CommandGame;

/// <summary>Moves a story flag one phase back, not below 0.</summary>
public sealed class MinusCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Minus;

    protected override void Run(Arguments args) => FlagService.I.MinusPhase(args.Integer(1));
}
