using TileMapGame;
namespace CommandGame;

/// <summary>Starts a boss battle on its map; the rows after it act there.</summary>
public sealed class BossBattleStartCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.BossBattleStart;

    protected override Func<Routine> Read(Arguments args)
    {
        var bossId = args.Integer(1);
        return () => TileMapGameController.I.StartBossBattle(bossId, false);
    }
}
