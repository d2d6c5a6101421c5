using TileMapGame;
namespace CommandGame;

/// <summary>Ends the play in a game clear.</summary>
public sealed class GameClearCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.GameClear;

    protected override Routine Run(Arguments args) => TileMapGameController.I.GameClear();
}
