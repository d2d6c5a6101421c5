using TileMapGame;
namespace CommandGame;

/// <summary>Keeps touches from the play, or lets them through again.</summary>
public sealed class InputCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Input;

    protected override Action Read(Arguments args)
    {
        var block = args.Flag(1);
        return () => UIController.I.SetInputBlock(block);
    }
}
