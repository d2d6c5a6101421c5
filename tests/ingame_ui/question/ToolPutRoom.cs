using System.Globalization;
using System.Text;
using System.Text.Json;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A play in one room whose crate opens a fuse board: a tool-placing puzzle of two slots, A (flag 11) and B (flag 12),
/// that take a fuse (tool 5, phase 1) or a lens (tool 6, phase 2). A wants the lens and B the fuse; the fuse is put by
/// default, and solving the board runs a script that raises flag 20. The board's template also holds a slot C that the
/// row does not name. The inventory starts empty and every flag at 0.
/// </summary>
public sealed class ToolPutRoom : IDisposable
{
    public const int Room = 921;
    public const int SlotA = 11;
    public const int SlotB = 12;
    public const int SolvedFlag = 20;
    public const int Fuse = 5;
    public const int Lens = 6;
    public const int Rope = 7;
    public const string Desc = "配電盤の差し込み口が二つ空いている。合う部品をはめよう。";

    private const int DescText = 50;
    private const string Puzzle = "fixture_fuse_board";

    /// <param name="flags">The row's flag list, one per slot.</param>
    /// <param name="defaults">The tool put by default, then the script run when solved.</param>
    public ToolPutRoom(string flags = "11,12", string defaults = "5,30")
    {
        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 1);
        App.Param("ingame_player_rescan_interval", 0);
        NQGlobalUI.Create();
        var inGame = GM.M.InGame;
        inGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1, Name = "れんじ" });
        inGame.Map.Cache.Add(new MapDTO { Id = 1, MapId = Room, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 });
        inGame.Text.Cache.Add(new TextDTO { Id = 1, TextId = DescText, Desc = Desc });
        inGame.Tool.Cache.AddRange([
            new ToolDTO { Id = 1, ToolId = Fuse, Name = "ヒューズ", MaxCount = 3 },
            new ToolDTO { Id = 2, ToolId = Lens, Name = "レンズ", MaxCount = 3 },
            new ToolDTO { Id = 3, ToolId = Rope, Name = "ロープ", MaxCount = 1 }]);
        PlayField.ShipArt();
        ShipPuzzle();
        PlayField.Ship("AssetBundle", $"Prefabs/Map/{Room}.json", File.ReadAllBytes(Repository.PathOf("tests/fixtures/maps/room.tmj")));
        PlayField.Ship("AssetBundle", $"Json/Map/{Room}.json", Document(flags, defaults));

        FlagService.I.Clear();
        ToolService.I.Clear();
        var save = new PlayerGameSaveDataDTO { SaveId = 99, CharaId = 1, SaveCount = 1, MapId = Room, PlayerPosX = 6.5f, PlayerPosY = 3.5f };
        SaveDataService.I.CurrentPlayingData = save;
        (Stage, _, _, Controller) = InGameFrame.Build();
        InGameFrame.Start(App, Controller, save);
    }

    public ServiceApp App { get; } = new();

    public StageController Stage { get; }

    public TileMapGameController Controller { get; }

    public State State => Controller.Model!.Status.State.CurrentValue;

    public static int Phase(int flagId) => FlagService.I.FlagDatas?.Find(flag => flag.FlagId == flagId)?.CurrentPhase ?? 0;

    /// <summary>How many of the tool the player holds.</summary>
    public static int Held(int toolId) => ToolService.I.ToolDatas?.Find(tool => tool.ToolId == toolId) is { IsOwn: true } tool ? tool.Count : 0;

    public static void Give(int toolId, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            ToolService.I.AddTool(toolId);
        }
    }

    public static void Put(int flagId, int phase) => FlagService.I.NextPhase(flagId, phase);

    /// <summary>Touches the crate, and answers the board once its show has ended.</summary>
    public QuestionPopup Open()
    {
        Stage.Player.SetPosition(new Vector3(6.5f, 3.5f, 0), Direction.Up);
        App.Step();
        PlayField.Press(Key.Space);
        App.Step();
        PlayField.Release(Key.Space);
        App.StepUntil(() => MenuFixture.IsOpen<QuestionPopup>());
        var popup = MenuFixture.Open<QuestionPopup>();
        var shown = false;
        popup.OnShow.Subscribe(_ => shown = true);
        App.StepUntil(() => shown);
        return popup;
    }

    /// <summary>The slot toggle of that name on the open board.</summary>
    public static Toggle Slot(QuestionPopup popup, string name) => popup.Node.Find(name)!.Require<Toggle>();

    /// <summary>The picture a slot shows while it is on.</summary>
    public static Picture Shown(Toggle slot) => (Picture)slot.Checkmark!;

    public void Tap(Toggle slot) => App.TapOn(slot.Widget);

    /// <summary>Leaves the board by its close button, and lets the play go on.</summary>
    public void Close(QuestionPopup popup)
    {
        App.TapOn((Widget)popup._closeBtn!.Node);
        App.StepUntil(() => popup.IsDestroyed && State == State.Play);
    }

    public void Dispose() => App.Dispose();

    // A board of slate with a teal rim, sockets of the same, a fuse drawn 64 by 40 and a lens 48 by 72, each at four
    // pixels to the art's pixel.
    private static void ShipPuzzle()
    {
        PlayField.Ship("AssetBundle", "Sprites/Question/fixture_board.png", PlayField.Picture(140, 180, static (x, y) =>
            x < 3 || y < 3 || x >= 137 || y >= 177 ? (0x3f, 0x7f, 0x86) : (x + y) % 23 == 0 ? (0x24, 0x31, 0x3a) : (0x2b, 0x3a, 0x45)));
        PlayField.Ship("AssetBundle", "Sprites/Question/fixture_socket.png", PlayField.Picture(40, 40, static (x, y) =>
            x < 2 || y < 2 || x >= 38 || y >= 38 ? (0x3f, 0x7f, 0x86) : (0x10, 0x18, 0x20)));
        PlayField.Ship("AssetBundle", $"Sprites/Question/question_tool_{Fuse}.png", PlayField.Picture(64, 40, static (x, y) =>
            y < 8 || y >= 32 ? (0, 0, 0) : x < 12 || x >= 52 ? (0x9a, 0xa5, 0xad) : y < 16 ? (0xf0, 0xc0, 0x60) : (0xc8, 0x86, 0x2e)));
        PlayField.Ship("AssetBundle", $"Sprites/Question/question_tool_{Lens}.png", PlayField.Picture(48, 72, static (x, y) =>
            x < 4 || y < 4 || x >= 44 || y >= 68 ? (0x6b, 0x4a, 0x2a) : x < 16 && y < 28 ? (0xd8, 0xf0, 0xf0) : (0x5f, 0xb3, 0xb8)));
        PlayField.Ship("AssetBundle", $"Prefabs/Question/{Puzzle}.json", Encoding.UTF8.GetBytes("""
            { "kind": "ToolPut", "background": "Sprites/Question/fixture_board", "desc": [40, 560, 480, 120],
              "controls": [
                { "name": "slotA", "type": "Toggle", "rect": [60, 300, 200, 200], "sprite": "Sprites/Question/fixture_socket" },
                { "name": "slotB", "type": "Toggle", "rect": [300, 300, 200, 200], "sprite": "Sprites/Question/fixture_socket" },
                { "name": "slotC", "type": "Toggle", "rect": [180, 60, 200, 200], "sprite": "Sprites/Question/fixture_socket" } ] }
            """));
    }

    // The crate's touch runs script 40, the board; script 30 is the one that solving it runs.
    private static byte[] Document(string flags, string defaults)
    {
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "player_dir", "player_state", "cmd_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] scriptHeader = ["cmd_id", "cmd", "priority", "val01", "val02", "val03", "val04", "val05", "val06", "val07", "val08", "map_id"];
        var desc = DescText.ToString(CultureInfo.InvariantCulture);
        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] = [objectHeader, objectHeader, new object[] { "Item", 2, "", "", 1, 0, "Msg", "0", "0", "", "", Room }],
                ["map_event"] = [eventHeader, eventHeader, new object[] { "Item", 1, 1, 0, 0, FLAG_CND.NONE, "None", "None", 40, "", "", "", "", "", Room }],
                ["scenario"] =
                [
                    scriptHeader, scriptHeader,
                    new object[] { 40, "Question", 1, "ToolPut", desc, Puzzle, "slotA,slotB", flags, "5,6", "6,5", defaults, Room },
                    new object[] { 30, "Plus", 1, SolvedFlag.ToString(CultureInfo.InvariantCulture), "", "", "", "", "", "", "", Room },
                ],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }
}
