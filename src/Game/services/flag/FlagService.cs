using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The story flags: a flag id with a phase that scripts move as the story advances. While a game is loaded its phases
/// live in a working list that reaches the slot's rows only when the slot is saved. Apart from the slots, the highest
/// phase each flag has ever reached is kept under the story-graph slot and written at once; it only ever rises.
/// </summary>
public sealed class FlagService : Singleton<FlagService>
{
    private const string LevelFlagKey = "ingame_level_flag_id";
    private const string SectionClearCountFlagKey = "ingame_section_clear_count_flag_id";
    private const string RescueFlagKey = "ingame_rescue_flg";
    private const string RescueChara02Key = "ingame_rescue_flg_chara_02";
    private const string RescueChara03Key = "ingame_rescue_flg_chara_03";
    private const string RescueChara04Key = "ingame_rescue_flg_chara_04";

    /// <summary>The loaded game's flags, in the order of the slot's rows and then of first use; null while no game is loaded.</summary>
    public List<FlagData>? FlagDatas { get; set; }

    private static PlayerGameFlagDAO Table => GM.M.Player.PlayerGameFlag;

    private static List<PlayerGameFlagDTO> PlayerFlags => Table.Cache;

    /// <summary>
    /// The condition on the loaded game's flag. Flag id 0 and the condition "none" always hold; testing a flag the game
    /// has never set treats it as phase 0 and adds it to the working list.
    /// </summary>
    public bool CheckFlag(int flagId, int phase, string cnd)
    {
        if (flagId == 0 || cnd == FLAG_CND.NONE)
        {
            return true;
        }

        return (GetFlagData(flagId) ?? new FlagData(flagId, 0)).Check(flagId, phase, cnd);
    }

    /// <summary>The condition of a map event row; false for none.</summary>
    public bool CheckFlag(MapEventDTO? entity) => entity is not null && CheckFlag(entity.FlagId, entity.FlagPhase, entity.FlagCnd);

    /// <summary>
    /// The condition on the story-graph record when <paramref name="saveId"/> is its slot, and on the loaded game for any
    /// other slot. A flag the record does not hold fails every condition there.
    /// </summary>
    public bool CheckStoryGraphFlag(int saveId, int flagId, int phase, string cnd)
    {
        if (saveId != SaveDataService.STORY_MAP_SAVE_DATA_ID)
        {
            return CheckFlag(flagId, phase, cnd);
        }

        return Find(flagId, saveId) is { } row && new FlagData(flagId, row.CurrentPhase).Check(flagId, phase, cnd);
    }

    /// <summary>Raises a flag to a phase; a flag already there or beyond stays.</summary>
    public void NextPhase(int flagId, int phase)
    {
        if (GetFlagData(flagId) is { } flag && flag.Next(phase))
        {
            SaveStoryGraphFlag(flagId, phase);
        }
    }

    /// <summary>Lowers a flag to a phase; a flag already there or below stays.</summary>
    public void PrevPhase(int flagId, int phase)
    {
        if (GetFlagData(flagId) is { } flag && flag.Prev(phase))
        {
            SaveStoryGraphFlag(flagId, phase);
        }
    }

    public void PlusPhase(int flagId)
    {
        if (GetFlagData(flagId) is { } flag)
        {
            flag.Plus();
            SaveStoryGraphFlag(flagId, flag.CurrentPhase);
        }
    }

    /// <summary>Takes a phase away, not below 0.</summary>
    public void MinusPhase(int flagId)
    {
        if (GetFlagData(flagId) is { } flag)
        {
            flag.Minus();
            SaveStoryGraphFlag(flagId, flag.CurrentPhase);
        }
    }

    /// <summary>Counts a section clear and sets the rescue flag to the code of the characters rescued so far, which may lower it.</summary>
    public void SetSectionClearFlag()
    {
        PlusPhase(ParamId(SectionClearCountFlagKey));
        var code = RescueCode(IsRescued(RescueChara02Key), IsRescued(RescueChara03Key), IsRescued(RescueChara04Key));
        var rescueFlagId = ParamId(RescueFlagKey);
        if (GetFlagData(rescueFlagId) is { } rescue)
        {
            rescue.SetPhase(code);
            SaveStoryGraphFlag(rescueFlagId, code);
        }
    }

    /// <summary>The working list becomes the slot's stored flags, in table order.</summary>
    public void Load(int saveId)
    {
        FlagDatas = [];
        foreach (var row in PlayerFlags)
        {
            if (row.SaveId == saveId)
            {
                FlagDatas.Add(new FlagData(row.FlagId, row.CurrentPhase));
            }
        }
    }

    /// <summary>Starts the working list of a new game, which has set no flag yet.</summary>
    public void Clear() => FlagDatas = [];

    public void Unload() => FlagDatas = null;

    /// <summary>Writes the working list into a slot, then the slot's level flag.</summary>
    /// <returns>
    /// False when no game is loaded, when a working flag is unknown to the master (the others are stored all the same),
    /// or when the rows cannot be written.
    /// </returns>
    public bool Save(int saveId, int level) => Save(saveId, level, out var isComplete) && isComplete;

    /// <summary>
    /// Writes the working list into a slot: the slot's rows go back to phase 0, each working flag is copied into its row,
    /// made when missing, and the slot's rows are written; the slot's level flag then takes the level.
    /// </summary>
    /// <param name="isComplete">Whether every working flag was stored; false without a working list.</param>
    /// <returns>Whether the rows were written; true when there was nothing to write.</returns>
    public bool Save(int saveId, int level, out bool isComplete)
    {
        isComplete = FlagDatas is not null;
        if (FlagDatas is null)
        {
            return true;
        }

        // The slot's rows by flag, found once: looking each flag up in the whole table makes a save slower the more
        // slots are full. Of two rows of one flag the first counts, as everywhere else.
        var slotRows = new Dictionary<int, PlayerGameFlagDTO>();
        foreach (var row in PlayerFlags)
        {
            if (row.SaveId == saveId)
            {
                row.CurrentPhase = 0;
                slotRows.TryAdd(row.FlagId, row);
            }
        }

        foreach (var flag in FlagDatas)
        {
            if ((slotRows.GetValueOrDefault(flag.FlagId) ?? CreatePlayerFlag(flag.FlagId, saveId)) is { } row)
            {
                slotRows.TryAdd(flag.FlagId, row);
                row.CurrentPhase = flag.CurrentPhase;
            }
            else
            {
                Log.Warn($"Flag {flag.FlagId} is not in the flag master, so slot {saveId} cannot store it.");
                isComplete = false;
            }
        }

        // Only this slot's rows have changed: the other slots' rows were written when they were saved, and the story
        // graph's when it moved, so writing the whole table would only make a save slower the more slots are full.
        return Table.Save(row => row.SaveId == saveId) && SetLevelFlag(saveId, level);
    }

    /// <summary>Stores a slot's level in its level flag. Nothing is stored when the master does not know that flag.</summary>
    /// <returns>Whether the row was written, or there was none to write.</returns>
    public bool SetLevelFlag(int saveId, int level)
    {
        if (GetPlayerFlag(ParamId(LevelFlagKey), saveId) is not { } row)
        {
            return true;
        }

        row.CurrentPhase = level;
        return Table.Save(row);
    }

    /// <summary>The loaded game's level flag takes the level, so that scripts read the level being played before any save.</summary>
    public void SetLevelPhase(int level)
    {
        var flagId = ParamId(LevelFlagKey);
        if (IsMasterFlag(flagId) && GetFlagData(flagId) is { } flag)
        {
            flag.SetPhase(level);
        }
    }

    private static int ParamId(string key) => (int)ParamService.GetParam(key);

    private static bool IsMasterFlag(int flagId) => GM.M.InGame.Flag.Cache.Exists(row => row.FlagId == flagId);

    private static PlayerGameFlagDTO? Find(int flagId, int saveId) => PlayerFlags.Find(row => row.FlagId == flagId && row.SaveId == saveId);

    // Flag id 0 stands for no flag: it holds every condition, and nothing moves or stores it.
    private FlagData? GetFlagData(int flagId)
    {
        if (FlagDatas is null || flagId == 0)
        {
            return null;
        }

        var flag = FlagDatas.Find(data => data.FlagId == flagId);
        if (flag is null)
        {
            flag = new FlagData(flagId, 0);
            FlagDatas.Add(flag);
        }

        return flag;
    }

    private static PlayerGameFlagDTO? GetPlayerFlag(int flagId, int saveId) => Find(flagId, saveId) ?? CreatePlayerFlag(flagId, saveId);

    private static PlayerGameFlagDTO? CreatePlayerFlag(int flagId, int saveId)
    {
        if (!IsMasterFlag(flagId))
        {
            return null;
        }

        var row = new PlayerGameFlagDTO { Id = Table.CreateIndex(), SaveId = saveId, FlagId = flagId };
        Table.Add(row);
        return row;
    }

    /// <summary>Offers a phase to the story-graph record, which takes it only when it is higher, and then writes the record at once.</summary>
    private static void SaveStoryGraphFlag(int flagId, int phase)
    {
        if (GetPlayerFlag(flagId, SaveDataService.STORY_MAP_SAVE_DATA_ID) is not { } row || row.CurrentPhase >= phase)
        {
            return;
        }

        row.CurrentPhase = phase;
        Table.Save(static row => row.SaveId == SaveDataService.STORY_MAP_SAVE_DATA_ID);
    }

    private bool IsRescued(string key) => CheckFlag(ParamId(key), 1, FLAG_CND.MORE);

    private static int RescueCode(bool chara02, bool chara03, bool chara04) => (chara02, chara03, chara04) switch
    {
        (false, false, false) => 0,
        (true, false, false) => 1,
        (false, true, false) => 2,
        (false, false, true) => 3,
        (true, true, false) => 4,
        (true, false, true) => 5,
        (false, true, true) => 6,
        _ => 7,
    };
}
