namespace CommandGame;

/// <summary>Moves a story flag one phase back, not below 0.</summary>
public sealed class MinusCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Minus;

    protected override Action Read(Arguments args)
    {
        var flagId = args.Integer(1);
        return () => FlagService.I.MinusPhase(flagId);
    }
}
