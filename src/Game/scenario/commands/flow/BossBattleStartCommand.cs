using TileMapGame;
namespace CommandGame;

/// <summary>Starts a boss battle on its map; the rows after it act there.</summary>
public sealed class BossBattleStartCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.BossBattleStart;

    protected override Routine Run(Arguments args) => TileMapGameController.I.StartBossBattle(args.Integer(1), false);
}
