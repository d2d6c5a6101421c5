using System.Globalization;
using NQ.Database;

namespace Vorlane.Tests;

/// <summary>What the save slots hold, as text that two moments can be compared by: in the file, in the caches, and in play.</summary>
public static class SlotContents
{
    /// <summary>Every row of the tables that a save writes, as the file holds them.</summary>
    public static string[] Stored() =>
    [
        .. Rows(Read(new PlayerGameSaveDataDAO())), .. Rows(Read(new PlayerGameFlagDAO())), .. Rows(Read(new PlayerGameToolDAO())),
        .. Rows(Read(new PlayerGamePartyDAO())), .. Rows(Read(new PlayerSectionDAO())), .. Rows(Read(new PlayerGameHintDAO())),
        .. Rows(Read(new PlayerGameDeathCountDAO())),
    ];

    /// <summary>The same tables as the game's caches hold them.</summary>
    public static string[] Cached()
    {
        var player = GM.M.Player;
        return
        [
            .. Rows(player.PlayerGameSaveData), .. Rows(player.PlayerGameFlag), .. Rows(player.PlayerGameTool), .. Rows(player.PlayerGameParty),
            .. Rows(player.PlayerSection), .. Rows(player.PlayerGameHint), .. Rows(player.PlayerGameDeathCount),
        ];
    }

    /// <summary>The game being played: its row, flags, tools, party, cleared sections and hint state.</summary>
    public static string[] Playing() =>
    [
        Row(SaveDataService.I.CurrentPlayingData!),
        .. FlagService.I.FlagDatas!.Select(flag => $"flag {flag.FlagId}: {flag.CurrentPhase}"),
        .. ToolService.I.ToolDatas!.Select(tool => $"tool {tool.ToolId}: {tool.IsOwn} {tool.IsCheckDetail} {tool.GetTime} {tool.Count}"),
        $"party {string.Join(",", PartyService.I.CurrentPartyCharaIds)}",
        $"cleared {string.Join(",", SectionService.I.Sections.Select(section => section.SectionId).Where(SectionService.I.IsClear))}",
        $"hint {HintService.I.GetCurrentPlayerHint()!.HintId}: {HintService.I.GetCurrentPlayerHint()!.CurrentPhase}",
    ];

    private static BaseDAO<T> Read<T>(BaseDAO<T> table) where T : BaseDTO, new()
    {
        Assert.True(table.Record2Cache());
        return table;
    }

    private static IEnumerable<string> Rows<T>(BaseDAO<T> table) where T : BaseDTO, new() =>
        table.Cache.Select(row => $"{table.TableName} {Row(row)}");

    private static string Row<T>(T row) where T : new() =>
        string.Join("|", TableSchema<T>.Values(row).Select(value => System.Convert.ToString(value, CultureInfo.InvariantCulture)));
}
