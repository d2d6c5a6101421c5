using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The save slots, and the game being played. Slots 1 to 10 are the player's; every new game starts in slot 99, which
/// the player never picks; slot id 101 has no save row and names the flags' story-graph record. The service conducts
/// the load and the save of all that a slot owns: its row, and the working lists of flags, tools, party and sections.
/// </summary>
public sealed partial class SaveDataService : Singleton<SaveDataService>
{
    public const int TMP_SAVE_DATA_ID = 99;
    public const int STORY_MAP_SAVE_DATA_ID = 101;
    public const int MAX_SAVE_DATA_CNT = 10;

    private const string RandomEnemyAppearStepKey = "random_enemy_appear_step";

    /// <summary>
    /// The row being played: the very object of the table cache, so that changes in play stay in memory until the slot is
    /// saved. Null while no game is loaded.
    /// </summary>
    public PlayerGameSaveDataDTO? CurrentPlayingData { get; set; }

    /// <summary>The ending of the current play; none whenever a slot is loaded.</summary>
    public ED CurrentPlayingED { get; set; }

    /// <summary>Every slot's row, in table order.</summary>
    public IReadOnlyList<PlayerGameSaveDataDTO> PlayerSaveDatas => Table.Cache;

    /// <summary>The player's slots, in table order.</summary>
    public IEnumerable<PlayerGameSaveDataDTO> SaveDataList => Table.Cache.Where(static row => row.SaveId != TMP_SAVE_DATA_ID);

    public bool HasSaveData => SaveDataList.Any();

    private static PlayerGameSaveDataDAO Table => GM.M.Player.PlayerGameSaveData;

    public PlayerGameSaveDataDTO? GetPlayerSaveData(int saveId) => Table.Cache.Find(row => row.SaveId == saveId);

    /// <summary>
    /// Starts the boot with no game loaded, and gives an empty table its slots, 99 first and then 1 to 10, all stored or
    /// none; a table that holds any row is left as it is.
    /// </summary>
    public void Init()
    {
        Unload();
        if (Table.Cache.Count > 0)
        {
            return;
        }

        var created = SQLiteHelper.I.Batch(() =>
        {
            var all = CreatePlayerSaveData(TMP_SAVE_DATA_ID) is not null;
            for (var saveId = 1; all && saveId <= MAX_SAVE_DATA_CNT; saveId++)
            {
                all = CreatePlayerSaveData(saveId) is not null;
            }

            return all;
        });
        if (!created)
        {
            // Half a set of slots would stay so for ever, since only an empty table gets its slots.
            Table.Cache.Clear();
        }
    }

    /// <summary>Makes a slot the one being played, with its flags, tools, party and sections. A slot without a row changes nothing.</summary>
    public void Load(int saveId)
    {
        // Rows are never deleted, so a slot missing from the cache is missing from the file too.
        if (GetPlayerSaveData(saveId) is null)
        {
            return;
        }

        Table.Record2Cache();
        if (GetPlayerSaveData(saveId) is not { } row)
        {
            return;
        }

        CurrentPlayingData = row;
        CurrentPlayingED = ED.None;
        GameTimeService.I.StartPlayTime();
        FlagService.I.Load(saveId);
        ToolService.I.Load(saveId);
        PartyService.I.Load(saveId);
        SectionService.I.Load(saveId);
    }

    /// <summary>Ends the loaded game; its unsaved changes are forgotten.</summary>
    public void Unload()
    {
        CurrentPlayingData = null;
        FlagService.I.Unload();
        ToolService.I.Unload();
        PartyService.I.Unload();
        SectionService.I.Unload();
    }

    /// <summary>Sets a slot's level in memory, to be written by the slot's next save. The playing game's level flag follows at once.</summary>
    public void SetLevel(int level, int saveId)
    {
        if (GetPlayerSaveData(saveId) is not { } row)
        {
            return;
        }

        row.Level = level;
        if (CurrentPlayingData?.SaveId == saveId)
        {
            FlagService.I.SetLevelPhase(level);
        }
    }

    /// <summary>Whether a game is loaded and is in that section.</summary>
    public bool IsCurrent(int sectionId) => CurrentPlayingData?.SectionId == sectionId;

    /// <summary>Sets the section of the playing slot in memory.</summary>
    public void SetSection(int sectionId, int saveId)
    {
        if (GetPlayerSaveData(saveId) is { } row)
        {
            row.SectionId = sectionId;
        }
    }

    /// <summary>
    /// Whether a random monster may appear at this step: more steps than the parameter "random_enemy_appear_step" have
    /// passed since the last appearance, which this step then becomes.
    /// </summary>
    public bool CanAppearRandomEnemy(int step)
    {
        if (CurrentPlayingData is not { } playing
            || !(ParamService.GetParam(RandomEnemyAppearStepKey) < step - playing.LastRandomEnemyAppearStepCount))
        {
            return false;
        }

        playing.LastRandomEnemyAppearStepCount = step;
        return true;
    }
}
