using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The endings: which one the playing game's flags have earned when it is cleared, which the player has seen, and the
/// flag that tells the maker's other games about it. Main-scenario endings are published under their own ids; each side
/// part has one shared flag of its own.
/// </summary>
public sealed class EndingService : Singleton<EndingService>
{
    public const int MAIN_PART_ID = 1;
    public const int KANAME_PART_ID = 8;

    private const int KanameEDFlagId = 4;
    private const int YuzuhaEDFlagId = 5;
    private const int GabboEDFlagId = 6;
    private const int HarukiEDFlagId = 7;

    /// <summary>The shared flags of the side parts, which a main ending's own id must not take.</summary>
    public static readonly IReadOnlyList<int> SidePartEDFlagIds = [KanameEDFlagId, YuzuhaEDFlagId, GabboEDFlagId, HarukiEDFlagId];

    public int YUZUHA_PART_ID => (int)ParamService.GetParam("yuzuha_part_id");

    public int GABBO_PART_ID => (int)ParamService.GetParam("gabbo_mode_part_id");

    public int HARUKI_PART_ID => (int)ParamService.GetParam("haruki_mode_part_id");

    public IReadOnlyList<EndingDTO> Endings => GM.M.InGame.Ending.Datas;

    public IReadOnlyList<PlayerEndingDTO> PlayerEndings => GM.M.Player.PlayerEnding.Datas;

    /// <summary>
    /// Records the ending that the playing game has earned as seen, and publishes it for the other games when the part has
    /// a shared flag. A game that has earned none changes nothing.
    /// </summary>
    public void SaveClearEnding(int partId)
    {
        if (GetClearEnding() is not { } ending)
        {
            return;
        }

        var table = GM.M.Player.PlayerEnding;
        if (PlayerEndings.FirstOrDefault(row => row.EndingId == ending.EndingId) is not { } seen)
        {
            seen = new PlayerEndingDTO { Id = table.CreateIndex(), EndingId = ending.EndingId };
            table.Add(seen);
        }

        seen.IsClear = true;
        table.SaveAll();

        if (GetEDFlagId(partId, ending) is { } flagId)
        {
            GroupDataService.I.SetEDFlag(flagId, true);
        }
    }

    /// <summary>The shared flag of a cleared part; none for a part the other games do not hear of.</summary>
    private int? GetEDFlagId(int partId, EndingDTO ending)
    {
        if (partId == MAIN_PART_ID)
        {
            return ending.EndingId;
        }

        if (partId == KANAME_PART_ID)
        {
            return KanameEDFlagId;
        }

        // A side part missing from the parameters reads as part 0, which names no part rather than every part without an id.
        if (partId == 0)
        {
            return null;
        }

        if (partId == YUZUHA_PART_ID)
        {
            return YuzuhaEDFlagId;
        }

        if (partId == GABBO_PART_ID)
        {
            return GabboEDFlagId;
        }

        return partId == HARUKI_PART_ID ? HarukiEDFlagId : null;
    }

    /// <summary>The first ending met, by ascending priority and then in table order; none when no ending is met.</summary>
    private EndingDTO? GetClearEnding() => Endings.OrderBy(static row => row.Priority).FirstOrDefault(IsClearEnding);

    /// <summary>
    /// Every listed flag of the playing game has at least its phase. Lists of different lengths, or that are not comma lists
    /// of whole numbers, never match.
    /// </summary>
    private static bool IsClearEnding(EndingDTO dto)
    {
        int[] flagIds;
        int[] phases;
        try
        {
            flagIds = NQUtil.CommaToArray(dto.FlagId);
            phases = NQUtil.CommaToArray(dto.FlagPhase);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // One bad master row must not stop the game's clear; the ending is only out of reach.
            Log.Warn($"Ending {dto.EndingId} has flags '{dto.FlagId}' and phases '{dto.FlagPhase}' that are not lists of numbers, so it cannot be reached.");
            return false;
        }

        if (flagIds.Length != phases.Length)
        {
            return false;
        }

        for (var i = 0; i < flagIds.Length; i++)
        {
            if (!FlagService.I.CheckFlag(flagIds[i], phases[i], FLAG_CND.MORE))
            {
                return false;
            }
        }

        return true;
    }
}
