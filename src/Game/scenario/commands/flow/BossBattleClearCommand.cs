using TileMapGame;
namespace CommandGame;

/// <summary>Records a boss battle as won and clears its stage.</summary>
public sealed class BossBattleClearCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.BossBattleClear;

    protected override Routine Run(Arguments args) => TileMapGameController.I.ClearBossBattle(args.Integer(1));
}
