using System.Text;
using System.Text.Json;
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// The play field built as the in-game scene builds it, on the fixture room: maps 901 and 902 of one group and 903 of
/// another, all drawn from the same room, with the player (character 1) standing in it and the play state Play.
/// </summary>
public sealed class PlayField : IDisposable
{
    public const int RoomA = 901;
    public const int RoomB = 902;
    public const int OtherGroup = 903;

    // In the room's own units: the cell from the left and from the bottom.
    public static readonly Vector3 Middle = new(2.5f, 2.5f, 0);

    /// <param name="pad">The player's pad options, shown and fixed, as the options screen stores them; both on unless given.</param>
    public PlayField(PlayerGameSaveDataDTO? save = null, int firstMap = RoomA, (bool Shown, bool Fixed)? pad = null)
    {
        if (pad is var (shown, isFixed))
        {
            PlayerOptionService.I.SetControllerVisible(shown);
            PlayerOptionService.I.SetControllerFix(isFixed);
        }

        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 1);
        App.Param("ingame_player_rescan_interval", 0);
        GM.M.InGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1 });
        GM.M.InGame.Map.Cache.Add(new MapDTO { Id = 1, MapId = RoomA, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 });
        GM.M.InGame.Map.Cache.Add(new MapDTO { Id = 2, MapId = RoomB, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 });
        GM.M.InGame.Map.Cache.Add(new MapDTO { Id = 3, MapId = OtherGroup, GroupId = 2, Red = 0.6f, Green = 0.7f, Blue = 1, Alpha = 1 });
        ShipArt();
        foreach (var id in new[] { RoomA, RoomB, OtherGroup })
        {
            Ship("AssetBundle", $"Prefabs/Map/{id}.json", File.ReadAllBytes(Repository.PathOf("tests/fixtures/maps/room.tmj")));
            Ship("AssetBundle", $"Json/Map/{id}.json", Document(id, id == RoomA ? RoomB : RoomA));
        }

        SaveDataService.I.CurrentPlayingData = save ?? new PlayerGameSaveDataDTO { SaveId = 99, CharaId = 1 };
        Model = new TileMapGameModel(SaveDataService.I.CurrentPlayingData, false);
        var ui = Scenes.Current.AddChild(new Widget("UI").Fill());
        Stage = StageController.Build(Scenes.Current.AddChild(new Node("Scene")), ui);
        App.Step();
        App.Run(Stage.Init(Model));
        App.Run(Stage.ChangeMap(firstMap, 0, Middle.X, Middle.Y));
        Model.Play();
        App.Step();
    }

    public ServiceApp App { get; } = new();

    public TileMapGameModel Model { get; }

    public StageController Stage { get; }

    public PlayerCharaObject Player => Stage.Player;

    public void Dispose() => App.Dispose();

    public static void Press(Key key) => Input.Post(new InputEvent(InputEventKind.KeyDown, key));

    public static void Release(Key key) => Input.Post(new InputEvent(InputEventKind.KeyUp, key));

    /// <summary>Steps until the player stands still, and answers the frames it took.</summary>
    public int StepUntilStill() => App.StepUntil(() => !Player.IsMoving);

    // Each room's objects: the door leads to the other room of the group, arriving at its door; the crate opens a message;
    // the trap always fires. The second room hides its crate whenever it is entered.
    private static byte[] Document(int mapId, int nextMapId)
    {
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "val01", "val02", "val03", "val04", "val05", "map_id"];
        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] =
                [
                    objectHeader, objectHeader,
                    new object[] { "Exit", 1, "", "", 0, 0, nextMapId.ToString(System.Globalization.CultureInfo.InvariantCulture), "1", "0", "", "", mapId },
                    new object[] { "Item", 2, "", "", 0, 0, "Msg", "10", "0", "", "", mapId },
                    new object[] { "Trap", 3, "", "", 0, 0, "0", "0", "0", "", "", mapId },
                    new object[] { "Scan", 6, "", "", 0, 0, "1", "0", "0", "false", "", mapId },
                ],
                ["map_event"] = mapId == RoomB
                    ?
                    [
                        eventHeader, eventHeader,
                        new object[] { "Place", 1, 1, 0, 0, "none", "Item", "2", "false", "", "None", mapId },
                    ]
                    : [eventHeader],
                ["scenario"] = [new[] { "cmd_id", "cmd" }],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }

    internal static void Ship(string root, string path, byte[] bytes)
    {
        var file = Path.Join(Engine.App.AppFolder, root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>
    /// The hiding places' cut-ins and the game-over backgrounds as they ship. Every test that hides ships them itself: the
    /// application folder is shared by the tests, so what another test shipped there is there or not by the tests' order.
    /// </summary>
    internal static void ShipHidingCutIns()
    {
        foreach (var folder in new[] { "Prefabs/Effect", "Prefabs/GameOver", "Sprites/Effect/Hideable", "Sprites/GameOver" })
        {
            foreach (var file in Directory.EnumerateFiles(Repository.PathOf("content/buildin/" + folder)))
            {
                Ship("BuildIn", folder + "/" + Path.GetFileName(file), File.ReadAllBytes(file));
            }
        }
    }

    // A floor and a wall tile, a door and a crate, and a character of twelve frames, each a block of its own colour.
    internal static void ShipArt()
    {
        Ship("AssetBundle", "Sprites/Map/fixture_tiles.png", Picture(32, 16, (x, _) => x < 16 ? (0x2b, 0x3a, 0x45) : (0x14, 0x55, 0x5a)));
        Ship("AssetBundle", "Sprites/Map/fixture_props.png", Picture(32, 16, (x, y) => x < 16 ? (0xc8, 0x8a, 0x2e) : y < 4 ? (0x6b, 0x4a, 0x2a) : (0x8a, 0x62, 0x38)));
        Ship("AssetBundle", "Sprites/Map/fixture_props.sheet.json", Encoding.UTF8.GetBytes("""
            { "pixelsPerUnit": 16, "pivot": [0.5, 0],
              "sprites": [{ "name": "door", "rect": [0, 0, 16, 16] }, { "name": "crate", "rect": [16, 0, 16, 16] }] }
            """));
        Ship("BuildIn", "Sprites/Chara/chara_01_00_00_m.png", Picture(192, 24, (x, y) =>
            y < 8 ? (0xf0, 0xd8, 0xb0) : x % 16 is < 3 or > 12 ? (0, 0, 0) : (0x3c, 0x6e, 0xb4)));
        var frames = string.Join(", ", Enumerable.Range(0, 12).Select(i => $$"""{ "name": "chara_01_00_00_m_{{i}}", "rect": [{{i * 16}}, 0, 16, 24] }"""));
        Ship("BuildIn", "Sprites/Chara/chara_01_00_00_m.sheet.json", Encoding.UTF8.GetBytes($$"""{ "pixelsPerUnit": 16, "pivot": [0.5, 0], "sprites": [{{frames}}] }"""));
        Ship("BuildIn", "Prefabs/Chara/Chara_01.json", File.ReadAllBytes(Repository.PathOf("content/buildin/Prefabs/Chara/Chara_01.json")));
    }

    internal static byte[] Picture(int width, int height, Func<int, int, (int R, int G, int B)> colour)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = colour(x, y);
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)r, (byte)g, (byte)b, (byte)(r + g + b == 0 ? 0 : 255));
            }
        }

        return Png.Encode(new Image(width, height, rgba));
    }
}
