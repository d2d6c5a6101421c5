namespace CommandGame;

/// <summary>Runs one of two scripts by chance, the chance optionally adjusted to the difficulty level.</summary>
public sealed class LotteryCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Lottery;

    protected override Func<Routine> Read(Arguments args)
    {
        var chance = args.Number(1);
        var winId = args.Integer(2);
        var loseId = args.Integer(3);
        var isLevelAdjust = args.StrictFlag(4);
        return () => Draw(isLevelAdjust ? LevelService.I.GetEnemyAppear(chance) : chance, winId, loseId);
    }

    private static Routine Draw(float chance, int winId, int loseId)
    {
        yield return CommandManager.I.Exce(NQUtil.Lottery(chance) ? winId : loseId);
    }
}
