using TileMapGame;
namespace CommandGame;

/// <summary>Records a boss battle as won and clears its stage.</summary>
public sealed class BossBattleClearCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.BossBattleClear;

    protected override Func<Routine> Read(Arguments args)
    {
        var bossId = args.Integer(1);
        return () => TileMapGameController.I.ClearBossBattle(bossId);
    }
}
