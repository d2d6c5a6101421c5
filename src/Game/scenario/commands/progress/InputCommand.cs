using TileMapGame;
namespace CommandGame;

/// <summary>Keeps touches from the play, or lets them through again.</summary>
public sealed class InputCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Input;

    protected override void Run(Arguments args) => UIController.I.SetInputBlock(args.Flag(1));
}
