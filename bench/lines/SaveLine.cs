using NQ.Database;
using TileMapGame.Config;

namespace Vorlane.Bench;

/// <summary>
/// Saving a slot that holds 500 flags while all ten slots hold as many, against one bare keyed transaction that writes
/// the same 500 flag rows through the database layer.
/// </summary>
public static class SaveLine
{
    private const int Flags = 500;
    private const int Slot = 1;
    private const string BareTable = "bench_keyed_rows";

    public static IEnumerable<Line> Measure(GameInPlay play)
    {
        var master = GM.M.InGame.Flag.Cache;
        var nextId = master.Max(static row => row.Id) + 1;
        for (var flagId = 900_000; master.Count < Flags; flagId++)
        {
            master.Add(new FlagDTO { Id = nextId++, FlagId = flagId });
        }

        // Reading a flag that the game has not yet set takes it into the play's working list.
        foreach (var flag in master)
        {
            FlagService.I.CheckFlag(flag.FlagId, 0, FLAG_CND.EQUAL);
        }

        for (var slot = SaveDataService.MAX_SAVE_DATA_CNT; slot >= Slot; slot--)
        {
            Save(play, slot);
        }

        var saves = Timing.Rounds(() => Save(play, Slot), rounds: 30, warmUp: 3);
        var rows = GM.M.Player.PlayerGameFlag.Cache.FindAll(static row => row.SaveId == Slot);
        if (rows.Count < Flags)
        {
            throw new InvalidOperationException($"Slot {Slot} holds {rows.Count} flags, not {Flags}.");
        }

        var helper = SQLiteHelper.I;
        var columns = PlayerGameFlagDAO.Columns;
        helper.CreateTable(BareTable, columns);
        var bare = Timing.Rounds(() =>
        {
            if (!helper.Batch(() => helper.InsertData(BareTable, columns, rows) == SQLiteHelper.Define.SQLITE_OK))
            {
                throw new InvalidOperationException("The bare transaction failed.");
            }
        }, rounds: 30, warmUp: 3);
        helper.DropTable(BareTable);
        var save = Timing.Median(saves);
        var baseline = Timing.Median(bare);
        yield return new Line($"saving a slot of {Flags} flags, ten slots full (median)", Timing.Ms(save), Timing.Ms(baseline),
            "≤ 3 × bare transaction", save <= 3 * baseline, $"{save / baseline:F2} ×");
    }

    private static void Save(GameInPlay play, int slot)
    {
        if (!SaveDataService.I.Save(GameInPlay.Play.PlayData with { SaveId = slot }))
        {
            throw new InvalidOperationException($"Slot {slot} could not be saved.\n{string.Join('\n', play.App.LogLines.TakeLast(5))}");
        }
    }
}
