namespace CommandGame;

/// <summary>Holds the script for a time of game time.</summary>
public sealed class WaitCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Wait;

    protected override Routine Run(Arguments args) => Wait.Seconds(args.Number(1));
}
