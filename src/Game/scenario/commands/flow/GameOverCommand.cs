using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Ends the play in a game over with a death.</summary>
public sealed class GameOverCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.GameOver;

    protected override Func<Routine> Read(Arguments args)
    {
        var deadId = args.Integer(1);
        var enemyId = args.Integer(2);
        return () => TileMapGameController.I.GameOver(deadId, enemyId, HideableType.None);
    }
}
