using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A play built as the in-game scene builds it: the stage, the in-game interface, the countdown and the conductor, started
/// from a save on the fixture room. Two rooms of one group, each with the room's door, crate, trap and scan spot and a well
/// to hide in. Every script raises a flag of its own, so a test reads off which scripts ran and how often.
/// </summary>
public sealed class PlayConductor : IDisposable
{
    public const int RoomA = 911;
    public const int RoomB = 912;

    public const int ExitBeforeFlag = 2;
    public const int ExitAfterFlag = 3;
    public const int UnlockFlag = 4;
    public const int ItemBeforeFlag = 5;
    public const int ItemAfterFlag = 6;
    public const int TrapFlag = 7;
    public const int HideFlag = 8;
    public const int EntryFlag = 9;
    public const int AnswerFlag = 10;
    public const int DeathFlag = 11;
    public const int ScanFlag = 12;
    public const int ToolFlag = 13;
    public const int AfterEndFlag = 14;
    public const int ToolDetailFlag = 15;

    /// <summary>The crate's before-scripts that end the play: a game over or a game clear, each with a row after it.</summary>
    public const int GameOverScript = 33;
    public const int GameClearScript = 34;

    public const int ItemText = 10;
    public const int LockText = 11;
    public const int QuestionText = 12;
    public const int BoxClosedText = 16;
    public const int CantUseText = 17;
    public const int ToolId = 1;
    public const int TrapDeath = 1;
    public const int RandomDeath = 2;

    public const string FirstPage = "古い木箱だ。";
    public const string SecondPage = "中は空っぽだった。";
    public const string LockMessage = "扉には鍵がかかっている。";
    public const string CantUseMessage = "ここでは使えない。";

    /// <summary>Where a death sends the player back: the other room, facing left.</summary>
    public static readonly Vector3 RestartPoint = new(4.5f, 2.5f, 0);

    /// <param name="itemPanel">The panel the crate opens: Msg, or Select for a question with two answers.</param>
    /// <param name="isLocked">Whether the door stays locked until its unlock script has run.</param>
    /// <param name="trapChance">The trap's chance in percent; 0 fires at every step onto it.</param>
    /// <param name="isScanKept">Whether a scan broken off keeps its progress for the next touch.</param>
    /// <param name="crateScript">The script that the crate runs before its message.</param>
    /// <param name="asScene">Whether the in-game scene itself builds and starts the play, answering its ends.</param>
    /// <param name="save">Makes the game to play, once the player tables are open; a game in memory only, without it.</param>
    /// <param name="scripts">Further script rows, which both rooms hold as their own.</param>
    public PlayConductor(string itemPanel = "Msg", bool isLocked = false, string trapChance = "0", bool isScanKept = false, int crateScript = 23,
        bool asScene = false, Func<PlayerGameSaveDataDTO>? save = null, IReadOnlyList<ScenarioDTO>? scripts = null)
    {
        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 1);
        App.Param("ingame_player_rescan_interval", 0);
        App.Param("ingame_hideable_object_hide_time", 3);
        App.Param("random_enemy_dead_id", RandomDeath);
        App.Param("random_enemy_appear_step", 1);
        App.Param("ingame_cant_open_box_text_id", BoxClosedText);
        App.Param("ingame_cant_use_tool_text_id", CantUseText);
        NQGlobalUI.Create();
        AddRows();
        PlayField.ShipArt();
        var room = JsonNode.Parse(File.ReadAllText(Repository.PathOf("tests/fixtures/maps/room.tmj")))!;
        AddWellAndBox(room);
        foreach (var id in new[] { RoomA, RoomB })
        {
            PlayField.Ship("AssetBundle", $"Prefabs/Map/{id}.json", JsonSerializer.SerializeToUtf8Bytes(room));
            PlayField.Ship("AssetBundle", $"Json/Map/{id}.json", Document(id, new Room(itemPanel, isLocked, trapChance, isScanKept, crateScript, scripts ?? [])));
        }

        FlagService.I.Clear();
        ToolService.I.Clear();
        ToolService.I.AddTool(ToolId);
        var played = save?.Invoke() ?? new PlayerGameSaveDataDTO { SaveId = 99, CharaId = 1, SaveCount = 1, MapId = RoomA, PlayerPosX = 2.5f, PlayerPosY = 2.5f };
        SaveDataService.I.CurrentPlayingData = played;

        if (asScene)
        {
            Scenes.Register(nameof(SceneName.InGame), Tamsel.InGameSceneLayout.Build);
            GS.I.LoadScene(SceneName.InGame, isForce: true);
            App.StepUntil(() => Tamsel.InGameSceneVM.I?.Controller?.Model?.Status.State.CurrentValue == State.Play);
            Controller = Tamsel.InGameSceneVM.I!.Controller!;
            (Stage, UI, Timer) = (Controller.Stage, Controller.UI, Controller._timer);
            return;
        }

        (Stage, UI, Timer, Controller) = InGameFrame.Build();
        InGameFrame.Start(App, Controller, played);
    }

    public ServiceApp App { get; } = new();

    public TileMapGameController Controller { get; }

    public StageController Stage { get; }

    public UIController UI { get; }

    public TimeController Timer { get; }

    public TileMapGameModel Model => Controller.Model!;

    public PlayerCharaObject Player => Stage.Player;

    public State State => Model.Status.State.CurrentValue;

    public int MapId => Stage.Map.CurrentMap?.MapId ?? 0;

    public TextPanelModel Message => Model.MsgPanel;

    public void Dispose() => App.Dispose();

    /// <summary>The phase of a script's flag: how many times the script ran.</summary>
    public static int Runs(int flagId) => Enumerable.Range(0, 10).First(phase => FlagService.I.CheckFlag(flagId, phase, FLAG_CND.EQUAL));

    public void Place(float x, float y, Direction dir)
    {
        Player.SetPosition(new Vector3(x, y, 0), dir);
        App.Step();
    }

    /// <summary>Presses a key for one frame and lets it go.</summary>
    public void Tap(Key key = Key.Space)
    {
        PlayField.Press(key);
        App.Step();
        PlayField.Release(key);
        App.Step();
    }

    public void Walk(Key key, int frames = 30)
    {
        PlayField.Press(key);
        App.Step();
        PlayField.Release(key);
        App.Step(frames);
    }

    /// <summary>Steps until the message panel shows a page that waits for a tap.</summary>
    public void WaitForPage() => App.StepUntil(() => Message.IsInput.Value);

    public void WaitForPlay() => App.StepUntil(() => State == State.Play);

    private static void AddRows()
    {
        var inGame = GM.M.InGame;
        for (var flagId = 1; flagId <= 15; flagId++)
        {
            inGame.Flag.Cache.Add(new FlagDTO { Id = flagId, FlagId = flagId });
        }

        inGame.Tool.Cache.Add(new ToolDTO { Id = 1, ToolId = ToolId, Name = "鍵", EventId = 1, MaxCount = 1 });
        inGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1, Name = "晴樹" });
        inGame.Map.Cache.AddRange([
            new MapDTO { Id = 1, MapId = RoomA, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 },
            new MapDTO { Id = 2, MapId = RoomB, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 }]);
        inGame.Text.Cache.AddRange([
            new TextDTO { Id = 1, TextId = ItemText, CharaId = 1, Desc = FirstPage + "<page>" + SecondPage },
            new TextDTO { Id = 2, TextId = LockText, Desc = LockMessage },
            new TextDTO { Id = 3, TextId = QuestionText, Desc = "開けてみる？" },
            new TextDTO { Id = 4, TextId = 13, Desc = "開ける" },
            new TextDTO { Id = 5, TextId = 14, Desc = "やめる" },
            new TextDTO { Id = 6, TextId = 15, Desc = "ふたは重かった。" },
            new TextDTO { Id = 7, TextId = BoxClosedText, Desc = "今は開かないようだ。" },
            new TextDTO { Id = 8, TextId = CantUseText, Desc = CantUseMessage }]);
        // The answers stand on the second and third buttons: the first place is left empty.
        inGame.SelectContent.Cache.Add(new SelectContentDTO { Id = 1, SelectId = 1, TextId = QuestionText, FlagCnd = FLAG_CND.NONE });
        inGame.SelectAnswer.Cache.AddRange([
            new SelectAnswerDTO { Id = 1, AnswerId = 1, SelectId = 1, SortOrder = 1, TextId = 13, ResultTextId = 15, MapId = RoomA, CmdId = 30 },
            new SelectAnswerDTO { Id = 2, AnswerId = 2, SelectId = 1, SortOrder = 2, TextId = 14, MapId = RoomA }]);
        inGame.Dead.Cache.Add(new DeadDTO
        {
            Id = 1,
            DeadId = TrapDeath,
            RestartMapId = RoomB,
            RestartPlayerPosX = RestartPoint.X,
            RestartPlayerPosY = RestartPoint.Y,
            RestartPlayerDir = "Left",
            MapId = RoomB,
            CmdId = 31,
        });
        inGame.Dead.Cache.Add(new DeadDTO { Id = 2, DeadId = RandomDeath, RestartMapId = RoomB, RestartPlayerDir = "Up", MapId = RoomA });
    }

    // A well beside the pillar in the middle of the room, entered from any side, and a treasure box below the door's
    // left side.
    private static void AddWellAndBox(JsonNode room)
    {
        var objects = room["layers"]!.AsArray().First(layer => (string?)layer!["name"] == "Objects")!["objects"]!.AsArray();
        objects.Add(JsonNode.Parse("""
            { "id": 20, "name": "", "type": "HideableObject", "x": 80, "y": 32, "width": 16, "height": 16, "rotation": 0,
              "visible": true, "properties": [{ "name": "ObjectId", "type": "int", "value": 7 },
                                              { "name": "HideableType", "type": "string", "value": "Well" }] }
            """));
        objects.Add(JsonNode.Parse("""
            { "id": 21, "name": "", "type": "ItemObject", "x": 64, "y": 16, "width": 16, "height": 16, "rotation": 0,
              "visible": true, "properties": [{ "name": "ObjectId", "type": "int", "value": 8 },
                                              { "name": "ItemType", "type": "string", "value": "TreasureBox" }] }
            """));
    }

    private static byte[] Document(int mapId, Room room)
    {
        var (itemPanel, isLocked) = (room.ItemPanel, room.IsLocked);
        var other = (mapId == RoomA ? RoomB : RoomA).ToString(CultureInfo.InvariantCulture);
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "player_dir", "player_state", "cmd_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] scriptHeader = ["cmd_id", "cmd", "priority", "val01", "val02", "val03", "val04", "val05", "val06", "val07", "val08", "map_id"];
        object[] Event(string type, int id, int cmdId, int flagId = 0, string cnd = FLAG_CND.NONE, string val01 = "") =>
            [type, id, 1, flagId, 0, cnd, "None", "None", cmdId, val01, "", "", "", "", mapId];
        object[] Row(int cmdId, string cmd, int priority, string val01 = "", string val02 = "") => [cmdId, cmd, priority, val01, val02, "", "", "", "", "", "", mapId];
        object[] Script(ScenarioDTO row) =>
            [row.CmdId, row.Cmd, row.Priority, row.Val01, row.Val02, row.Val03, row.Val04, row.Val05, row.Val06, row.Val07, row.Val08, mapId];
        object[] Raise(int cmdId, int flagId, int priority = 1) => Row(cmdId, "Plus", priority, flagId.ToString(CultureInfo.InvariantCulture));
        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] =
                [
                    objectHeader, objectHeader,
                    new object[] { "Exit", 1, "", "", 1, 2, other, "1", isLocked ? "1" : "0", LockText.ToString(CultureInfo.InvariantCulture), "", mapId },
                    new object[] { "Item", 2, "", "", 3, 4, itemPanel, (itemPanel == "Select" ? QuestionText : ItemText).ToString(CultureInfo.InvariantCulture), "1", "", "", mapId },
                    new object[] { "Trap", 3, "", "", 0, 0, "1", TrapDeath.ToString(CultureInfo.InvariantCulture), room.TrapChance, "", "", mapId },
                    new object[] { "Scan", 6, "", "", 0, 0, "1", "1", "0", room.IsScanKept ? "true" : "false", "", mapId },
                    new object[] { "Item", 8, "", "", 0, 0, "None", "", "", "", "", mapId },
                    new object[] { "Hideable", 7, "", "", 0, 0, "", "1", "", "", "", mapId },
                ],
                ["map_event"] =
                [
                    eventHeader, eventHeader,
                    Event("Exit", 1, 21),
                    Event("Exit", 2, 22),
                    Event("ExitUnlock", 1, 24, UnlockFlag, FLAG_CND.EQUAL, "1"),
                    Event("Item", 3, room.CrateScript),
                    Event("Item", 4, 25),
                    Event("Trap", 1, 26),
                    Event("Hideable", 1, 27),
                    Event("Map", 1, 28),
                    Event("Scan", 1, 29),
                    Event("Tool", 1, 32, val01: "4"),
                    Event("Tool", 2, 35, val01: "0"),
                ],
                ["scenario"] =
                [
                    scriptHeader, scriptHeader,
                    Raise(21, ExitBeforeFlag), Raise(22, ExitAfterFlag), Raise(23, ItemBeforeFlag), Raise(24, UnlockFlag),
                    Raise(25, ItemAfterFlag), Raise(26, TrapFlag), Raise(27, HideFlag), Raise(28, EntryFlag), Raise(30, AnswerFlag),
                    Raise(31, DeathFlag), Raise(29, ScanFlag), Raise(32, ToolFlag), Raise(35, ToolDetailFlag),
                    Row(GameOverScript, "GameOver", 1, TrapDeath.ToString(CultureInfo.InvariantCulture), "0"), Raise(GameOverScript, AfterEndFlag, 2),
                    Row(GameClearScript, "GameClear", 1), Raise(GameClearScript, AfterEndFlag, 2),
                    .. room.Scripts.Select(Script),
                ],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }

    private sealed record Room(string ItemPanel, bool IsLocked, string TrapChance, bool IsScanKept, int CrateScript, IReadOnlyList<ScenarioDTO> Scripts);
}
