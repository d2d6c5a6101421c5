/*
 * Gives the progress tests a small, known world to play in. Boot fills the master caches by hand,
 * then opens the player tables and starts the services that work on them, and both the constructor
 * and Restart go through it. A test usually calls NewGame, changes progress through the services
 * and saves with the data from Play. Show is needed when a service has to see a map or a stage.
 */
using NQ.Database;

namespace Vorlane.Tests;

/// <summary>
/// A booted game on a temporary data folder: the player tables open in the file, the master rows that progress reads
/// in memory, the slots made. <see cref="Restart"/> quits and boots again on the same folder, as a new process would.
/// </summary>
public sealed class ProgressGame : IDisposable
{
    /// <summary>
    /// These ids are handed to the services through the parameters in Boot and have to lie within
    /// the flags seeded there, 1 to 12.
    /// </summary>
    public const int LevelFlag = 3;
    public const int SectionClearCountFlag = 8;
    public const int RescueFlag = 9;

    public ProgressGame()
    {
        // The key has to be stored before Boot, which opens the player tables. App is a property
        // initializer, so the data folder is already set up at this point. Restart does not write
        // the key again.
        KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");
        Boot();
    }

    public TestApp App { get; } = new();

    /// <summary>The stage that play would show; the services see it once <see cref="Show"/> has put it up.</summary>
    public TestStage Stage { get; } = new();

    public static SaveDataService Saves => SaveDataService.I;

    public void Restart()
    {
        // The order matters: the app has to quit before Boot fills the caches and opens the tables
        // of the new run.
        App.Restart();
        Boot();
    }

    /// <summary>Puts the stage up with a map of these rows.</summary>
    public TestStage Show(int mapId, MapObjectDTO[]? objects = null, MapEventDTO[]? events = null, ScenarioDTO[]? scripts = null)
    {
        // A missing argument becomes an empty array, so the map has no rows of that kind. The map
        // is new on each call but the stage object is the same one, so values set on it earlier
        // remain.
        Stage.CurrentMap = new TestMap(mapId, objects ?? [], events ?? [], scripts ?? []);
        MapService.I.Stage = Stage;
        return Stage;
    }

    /// <summary>A new game of part 1, chapter 1, on the normal level.</summary>
    public static PlayerGameSaveDataDTO NewGame(string playerName = "れんじ", int level = 2) =>
        Saves.CreateNewSaveData(1, 1, playerName, level) ?? throw new InvalidOperationException("No new game started.");

    /// <summary>What the in-game controller would hand over to save into a slot.</summary>
    public static TileMapGame.PlayData Play(int saveId, int mapId = 10010, int step = 40) =>
        new() { SaveId = saveId, MapId = mapId, Position = new Vector3(4.5f, 3.5f, 0), Equipment = TileMapGame.Config.Equipment.Light, Step = step, CharaId = 1 };

    public void Dispose() => App.Dispose();

    /// <summary>
    /// Master rows exist in memory alone, so they have to be added again at each boot, while player
    /// data comes back from the file. Rows go in before the services are initialised.
    /// </summary>
    private static void Boot()
    {
        var inGame = GM.M.InGame;
        // Covers the three constants above and the rescue flags 10 to 12. An id outside this
        // range, such as 77, is unknown to the master.
        for (var flagId = 1; flagId <= 12; flagId++)
        {
            inGame.Flag.Cache.Add(new FlagDTO { Id = flagId, FlagId = flagId });
        }

        // The limits differ on purpose: three keys, one letter and a tool with a limit of 0.
        inGame.Tool.Cache.AddRange([
            new ToolDTO { Id = 1, ToolId = 1, Name = "鍵", MaxCount = 3, EventId = 1 },
            new ToolDTO { Id = 2, ToolId = 2, Name = "手紙", MaxCount = 1, EventId = 2 },
            new ToolDTO { Id = 3, ToolId = 3, Name = "影", MaxCount = 0 }]);
        inGame.Chara.Cache.AddRange([
            new CharaDTO { Id = 1, CharaId = 1, Name = "晴樹" },
            new CharaDTO { Id = 2, CharaId = 2, Name = "柚葉" },
            new CharaDTO { Id = 3, CharaId = 3, Name = "かなめ" }]);
        inGame.Map.Cache.AddRange([
            new MapDTO { Id = 1, MapId = 10010, GroupId = 1, Name = "廊下" },
            new MapDTO { Id = 2, MapId = 10020, GroupId = 1, Name = "書斎" },
            new MapDTO { Id = 3, MapId = 10030, GroupId = 2, Name = "井戸" }]);
        // Hint 5 has three rows that are stepped through in this order, one for each phase; hint 6
        // has a single row.
        inGame.Hint.Cache.AddRange([
            new HintDTO { Id = 1, HintId = 5, Desc = "鏡を見て" },
            new HintDTO { Id = 2, HintId = 5, Desc = "鏡の裏" },
            new HintDTO { Id = 3, HintId = 5, Desc = "鍵は鏡の裏" },
            new HintDTO { Id = 4, HintId = 6, Desc = "井戸へ" }]);
        // Level 2, the default of NewGame, changes nothing. Level 1 lowers appearance and speed,
        // and level 3 raises speed.
        inGame.Level.Cache.AddRange([
            new LevelDTO { Id = 1, LevelId = 1, LevelName = "やさしい", AppearAdd = -30, SpeedAdd = -1, IntervalAdd = 10 },
            new LevelDTO { Id = 2, LevelId = 2, LevelName = "ふつう" },
            new LevelDTO { Id = 3, LevelId = 3, LevelName = "むずかしい", SpeedAdd = 2, UnlockLevel = 2 }]);

        var outGame = GM.M.OutGame;
        outGame.Part.Cache.AddRange([
            new PartDTO { Id = 1, PartId = 1, CharaId = 1, IsInputPlayerName = 1 },
            new PartDTO { Id = 2, PartId = 2, CharaId = 2 }]);
        // A new game takes its map and position from the row for its part and chapter. A pair
        // without a row, such as part 1 with chapter 9, starts no game.
        outGame.Chapter.Cache.AddRange([
            new ChapterDTO { Id = 1, PartId = 1, ChapterId = 1, StartMapId = 10010, StartPosX = 2.5f, StartPosY = 7.5f },
            new ChapterDTO { Id = 2, PartId = 2, ChapterId = 3, StartMapId = 10030 }]);
        // The condition is a comma-separated list of section ids: section 3 names 1 and 2. Section
        // 1 carries "0", an id that no section here has.
        outGame.Section.Cache.AddRange([
            new SectionDTO { Id = 1, ChapterId = 1, SectionId = 1, UnlockCndSectionId = "0" },
            new SectionDTO { Id = 2, ChapterId = 1, SectionId = 2, UnlockCndSectionId = "1" },
            new SectionDTO { Id = 3, ChapterId = 1, SectionId = 3, UnlockCndSectionId = "1,2" },
            new SectionDTO { Id = 4, ChapterId = 2, SectionId = 4, UnlockCndSectionId = "3" }]);
        // Services find these by keyword, so a misspelt one would act as a missing parameter. The
        // step gap of 30 is the number behind the monster and trap tests.
        var parameters = new (string Keyword, float Number)[]
        {
            ("ingame_level_flag_id", LevelFlag), ("ingame_section_clear_count_flag_id", SectionClearCountFlag),
            ("ingame_rescue_flg", RescueFlag), ("ingame_rescue_flg_chara_02", 10), ("ingame_rescue_flg_chara_03", 11),
            ("ingame_rescue_flg_chara_04", 12), ("random_enemy_appear_step", 30), ("suggest_easy_death_cnt", 3),
            ("main_scenario_last_section_id", 3), ("video_ad_interval_sec", 600.7f), ("ingame_ed_timeout_map_id", 19030),
            ("ingame_ed_true_player_pos_x", 4.5f), ("ingame_ed_true_player_pos_y", 3.5f),
        };
        for (var i = 0; i < parameters.Length; i++)
        {
            outGame.Parameter.Cache.Add(new ParameterDTO { Id = i + 1, Keyword = parameters[i].Keyword, Number = parameters[i].Number });
        }

        // Asserting here stops a test at the setup when the tables cannot be opened or read,
        // before it can fail somewhere less clear.
        Assert.True(GM.M.Player.Init());
        Assert.True(GM.M.Player.CacheFromDB());
        GameTimeService.I.Init();
        // Comes last because it looks for the slots in the tables cached just above and creates
        // them when there are none.
        SaveDataService.I.Init();
    }
}
