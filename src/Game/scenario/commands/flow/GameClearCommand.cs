using TileMapGame;
namespace CommandGame;

/// <summary>Ends the play in a game clear.</summary>
public sealed class GameClearCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.GameClear;

    protected override Func<Routine> Read(Arguments args) => () => TileMapGameController.I.GameClear();
}
