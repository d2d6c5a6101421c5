namespace CommandGame;

/// <summary>Holds the script for a time of game time.</summary>
public sealed class WaitCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Wait;

    protected override Func<Routine> Read(Arguments args)
    {
        var seconds = args.Number(1);
        return () => Wait.Seconds(seconds);
    }
}
