namespace CommandGame;

/// <summary>A note for the script's author; it does nothing.</summary>
public sealed class LogCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Log;

    protected override Action Read(Arguments args) => Nothing;
}
