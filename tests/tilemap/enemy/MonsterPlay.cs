using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A play on three halls of one group, built as the in-game scene builds it, with monsters to bring in by script:
/// <code>
///   ####1#####   1: the door to the next hall (A to B, B to A, C to A), arriving below it
///   #W.a....b#   W: a well; a, b: spawn points 11 and 12
///   #...s.p..9   9: the side door (A to C, B to C, C to B), arriving left of it; s: spawn point 14
///   #........#   p, q, r: patrol points 21, 22 and 23
///   #........#
///   #...#.q.r#   #: a pillar, two cells below s
///   #...t..c.#   c: spawn point 13; t: a trap cell, in a play made trapped, whose script raises a flag of its own
///   ##########
/// </code>
/// Monster 1 is a chaser, monster 2 a searcher that looks down four cells, monster 3 a second chaser, twice as fast, that
/// may join a chase. The chasers, and the searcher once it has seen the player, move as the play is made with (by default
/// they stand). Scripts bring them in: the chaser at a or at s, one searcher at s or two at s and b, the second chaser at
/// c. Every other script raises a flag, so a test reads off what ran. A play may bring scripts of its own, and its own
/// layout of the halls, with the objects where they are.
/// </summary>
public sealed class MonsterPlay : IDisposable
{
    public const int HallA = 921;
    public const int HallB = 922;
    public const int HallC = 923;

    public const int Chaser = 1;
    public const int Searcher = 2;
    public const int SecondChaser = 3;
    public const int ChaserDeath = 5;
    public const int SearcherDeath = 6;

    public const int HideFlag = 1;
    public const int FoundFlag = 2;

    public const int ChaserScript = 40;
    public const int SearchersScript = 41;
    public const int SearcherScript = 42;
    public const int SecondChaserScript = 43;
    public const int ChaserAtSScript = 44;

    public const int TrapFlag = 3;
    public const int TrapScript = 28;
    public const int TrapId = 4;

    public static readonly Vector3 TrapCell = new(4.5f, 1.5f, 0);
    public static readonly Vector3[] PatrolPoints = [new(6.5f, 5.5f, 0), new(6.5f, 2.5f, 0), new(8.5f, 2.5f, 0)];

    public const float ChaseTime = 30;

    public static readonly Vector3 SpawnA = new(3.5f, 6.5f, 0);
    public static readonly Vector3 SpawnB = new(8.5f, 6.5f, 0);
    public static readonly Vector3 SpawnC = new(7.5f, 1.5f, 0);
    public static readonly Vector3 SpawnS = new(4.5f, 5.5f, 0);
    public static readonly Vector3 DoorArrival = new(4.5f, 6.5f, 0);
    public static readonly Vector3 SideArrival = new(8.5f, 5.5f, 0);

    private static readonly string[] Rows =
    [
        "####D#####",
        "#........#",
        "#........D",
        "#........#",
        "#........#",
        "#...#....#",
        "#........#",
        "##########",
    ];

    private readonly string[] _rows;
    private readonly bool _isTrapped;

    /// <param name="searcher">The searcher's row; by default one of no known search, so the monster keeps its own move.</param>
    /// <param name="hall">The layout of the halls, eight rows of ten; by default the one drawn above.</param>
    /// <param name="scripts">Further script rows, which every hall holds as its own.</param>
    public MonsterPlay(
        Level level = Level.Normal,
        string chaserMove = "None",
        EnemySearcherDTO? searcher = null,
        string[]? hall = null,
        bool isTrapped = false,
        IReadOnlyList<ScenarioDTO>? scripts = null)
    {
        _rows = hall ?? Rows;
        _isTrapped = isTrapped;
        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 1);
        App.Param("ingame_player_rescan_interval", 0);
        App.Param("ingame_hideable_object_hide_time", 3);
        App.Param("enemy_chase_spawn_delay_min", 2);
        App.Param("enemy_chase_spawn_delay_max", 4);
        App.Param("multiple_enemy_id_01", SecondChaser);
        NQGlobalUI.Create();
        AddRows(chaserMove, searcher);
        PlayField.ShipArt();
        ShipMonsters();
        var map = JsonSerializer.SerializeToUtf8Bytes(Map());
        foreach (var id in new[] { HallA, HallB, HallC })
        {
            PlayField.Ship("AssetBundle", $"Prefabs/Map/{id}.json", map);
            PlayField.Ship("AssetBundle", $"Json/Map/{id}.json", Document(id, scripts ?? []));
        }

        FlagService.I.Clear();
        var save = new PlayerGameSaveDataDTO
        {
            SaveId = 99,
            CharaId = 1,
            SaveCount = 1,
            Level = (int)level,
            MapId = HallA,
            PlayerPosX = 2.5f,
            PlayerPosY = 3.5f,
        };
        SaveDataService.I.CurrentPlayingData = save;

        (Stage, UI, _, Controller) = InGameFrame.Build();
        Controller.OnGameOver = (deadId, enemyId, type) => Deaths.Add((deadId, enemyId, type));
        InGameFrame.Start(App, Controller, save);
    }

    public ServiceApp App { get; } = new();

    public TileMapGameController Controller { get; }

    public StageController Stage { get; }

    public UIController UI { get; }

    public TileMapGameModel Model => Controller.Model!;

    public EnemyControllerModel Presence => Model.Enemy;

    public PlayerCharaObject Player => Stage.Player;

    public IReadOnlyList<EnemyObject> Monsters => Stage.Enemy.EnemyList.ObjectList;

    public State State => Model.Status.State.CurrentValue;

    public int MapId => Stage.Map.CurrentMap?.MapId ?? 0;

    /// <summary>The game overs so far: the death, the monster and the hiding place.</summary>
    public List<(int DeadId, int EnemyId, HideableType Type)> Deaths { get; } = [];

    public void Dispose() => App.Dispose();

    /// <summary>The phase of a script's flag: how many times the script ran.</summary>
    public static int Runs(int flagId) => Enumerable.Range(0, 10).First(phase => FlagService.I.CheckFlag(flagId, phase, FLAG_CND.EQUAL));

    /// <summary>Runs a script of the current hall as a map event would, in play.</summary>
    public void RunScript(int cmdId)
    {
        App.Run(CommandGame.CommandManager.I.Exce(cmdId));
        App.Step();
    }

    public void Place(Vector3 at, Direction dir)
    {
        Player.SetPosition(at, dir);
        App.Step();
    }

    /// <summary>Presses a key for one frame and lets it go, then steps until the player stands still.</summary>
    public void Walk(Key key)
    {
        PlayField.Press(key);
        App.Step();
        PlayField.Release(key);
        App.StepUntil(() => !Player.IsMoving);
    }

    public void Tap()
    {
        PlayField.Press(Key.Space);
        App.Step();
        PlayField.Release(Key.Space);
        App.Step();
    }

    /// <summary>
    /// Goes through the door ahead and waits until play goes on in the next hall, or has ended. It waits out the exits'
    /// one-second gate first, which a door taken just before would still hold shut.
    /// </summary>
    public void GoThrough(Key key)
    {
        var from = MapId;
        App.Step(30);
        PlayField.Press(key);
        App.Step();
        PlayField.Release(key);
        App.StepUntil(() => Deaths.Count > 0 || (MapId != from && State == State.Play));
    }

    private static void AddRows(string chaserMove, EnemySearcherDTO? searcher)
    {
        var inGame = GM.M.InGame;
        inGame.Flag.Cache.AddRange([
            new FlagDTO { Id = 1, FlagId = HideFlag }, new FlagDTO { Id = 2, FlagId = FoundFlag }, new FlagDTO { Id = 3, FlagId = TrapFlag }]);
        inGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1, Name = "れんじ" });
        inGame.Map.Cache.AddRange([
            new MapDTO { Id = 1, MapId = HallA, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 },
            new MapDTO { Id = 2, MapId = HallB, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 },
            new MapDTO { Id = 3, MapId = HallC, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 }]);
        inGame.Enemy.Cache.AddRange([
            new EnemyDTO { Id = 1, EnemyId = Chaser, MoveType = chaserMove, Speed = 3, DeadId = ChaserDeath, SkinId = 1 },
            new EnemyDTO { Id = 2, EnemyId = Searcher, MoveType = chaserMove, Speed = 3, DeadId = SearcherDeath, SkinId = 3 },
            new EnemyDTO { Id = 3, EnemyId = SecondChaser, MoveType = chaserMove, Speed = 6, DeadId = ChaserDeath, SkinId = 1 }]);
        inGame.EnemySkin.Cache.AddRange([
            new EnemySkinDTO { Id = 1, SkinId = 1, PrefabPath = "Enemy_01" },
            new EnemySkinDTO { Id = 3, SkinId = 3, PrefabPath = "Enemy_03" }]);

        inGame.EnemySearcher.Cache.Add(searcher ?? new EnemySearcherDTO { Id = 1, EnemyId = Searcher, MoveType = "Look", CmdId = 30 });
        inGame.Dead.Cache.AddRange([
            new DeadDTO { Id = 1, DeadId = ChaserDeath, RestartMapId = HallA, RestartPlayerDir = "Down", MapId = HallA },
            new DeadDTO { Id = 2, DeadId = SearcherDeath, RestartMapId = HallA, RestartPlayerDir = "Down", MapId = HallA }]);
    }

    // The monsters' sheets, twelve violet frames 16x32 and a pale sight tile, their templates and the chase sound. The
    // amber lamp of a frame shows the way it faces: in the middle facing down, to one side facing right or left, and
    // none from behind.
    private static void ShipMonsters()
    {
        var frames = string.Join(", ", Enumerable.Range(0, 12).Select(i => $$"""{ "name": "enemy_01_{{i}}", "rect": [{{i * 16}}, 0, 16, 32] }"""));
        static bool IsLamp(int x, int y) => y < 6 && (x / 48, x % 16) switch
        {
            (0, > 5 and < 10) or (1, > 9 and < 14) or (2, > 1 and < 6) => true,
            _ => false,
        };
        PlayField.Ship("AssetBundle", "Sprites/Enemy/enemy_01.png", Picture(192, 32, (x, y) => IsLamp(x, y) ? (0xf0, 0xc0, 0x40) : (0x6a, 0x3a, 0x9a)));
        PlayField.Ship("AssetBundle", "Sprites/Enemy/enemy_01.sheet.json", Encoding.UTF8.GetBytes($$"""{ "pixelsPerUnit": 16, "pivot": [0.5, 0], "sprites": [{{frames}}] }"""));
        PlayField.Ship("AssetBundle", "Sprites/Enemy/sight.png", Picture(16, 16, (_, _) => (0xb0, 0x90, 0xd0)));
        PlayField.Ship("AssetBundle", "Sprites/Enemy/sight.sheet.json", Encoding.UTF8.GetBytes("""
            { "pixelsPerUnit": 16, "pivot": [0.5, 0], "sprites": [{ "name": "sight_0", "rect": [0, 0, 16, 16] }] }
            """));
        PlayField.Ship("BuildIn", "Sounds/BGS/bgs_enemy.ogg", File.ReadAllBytes(Repository.PathOf("tests/fixtures/tone.ogg")));
        PlayField.Ship("BuildIn", "Prefabs/Enemy/Enemy_01.json", File.ReadAllBytes(Repository.PathOf("content/buildin/Prefabs/Enemy/Enemy_01.json")));
        PlayField.Ship("AssetBundle", "Prefabs/Enemy/Enemy_03.json", File.ReadAllBytes(Repository.PathOf("content/packs/Prefabs/Enemy/Enemy_03.json")));
        PlayField.ShipHidingCutIns();
    }

    private JsonObject Map()
    {
        var (width, height) = (_rows[0].Length, _rows.Length);
        JsonArray Layer(Func<char, int> tile) => [.. string.Concat(_rows).Select(c => (JsonNode)tile(c))];
        JsonObject Obj(int id, string type, int col, int row, params (string Name, object Value)[] props) => new()
        {
            ["id"] = id,
            ["name"] = "",
            ["type"] = type,
            ["x"] = col * 16,
            ["y"] = row * 16,
            ["width"] = 16,
            ["height"] = 16,
            ["rotation"] = 0,
            ["visible"] = true,
            ["properties"] = new JsonArray([.. props.Select(p => (JsonNode)new JsonObject
            {
                ["name"] = p.Name, ["type"] = p.Value is int ? "int" : p.Value is float ? "float" : "string", ["value"] = JsonValue.Create(p.Value),
            })]),
        };
        var objects = new JsonArray(
            Obj(1, "ExitObject", 4, 0, ("ObjectId", 1), ("Sheet", "fixture_props"), ("Sprite", "door")),
            Obj(2, "ExitObject", 9, 2, ("ObjectId", 9), ("Sheet", "fixture_props"), ("Sprite", "door"), ("SpawnX", -1f), ("SpawnY", 0f)),
            Obj(3, "HideableObject", 1, 1, ("ObjectId", 7), ("HideableType", "Well")),
            Obj(4, "SpawnObject", 3, 1, ("ObjectId", 11)),
            Obj(5, "SpawnObject", 8, 1, ("ObjectId", 12)),
            Obj(6, "SpawnObject", 7, 6, ("ObjectId", 13)),
            Obj(7, "SpawnObject", 4, 2, ("ObjectId", 14)),
            Obj(8, "PatrolObject", 6, 2, ("ObjectId", 21)),
            Obj(9, "PatrolObject", 6, 5, ("ObjectId", 22)),
            Obj(10, "PatrolObject", 8, 5, ("ObjectId", 23)));
        if (_isTrapped)
        {
            objects.Add(Obj(11, "TrapObject", 4, 6, ("ObjectId", TrapId)));
        }

        return new JsonObject
        {
            ["type"] = "map",
            ["orientation"] = "orthogonal",
            ["renderorder"] = "right-down",
            ["infinite"] = false,
            ["width"] = width,
            ["height"] = height,
            ["tilewidth"] = 16,
            ["tileheight"] = 16,
            ["tilesets"] = new JsonArray(new JsonObject
            {
                ["firstgid"] = 1,
                ["name"] = "fixture_tiles",
                ["image"] = "Sprites/Map/fixture_tiles",
                ["imagewidth"] = 32,
                ["imageheight"] = 16,
                ["tilewidth"] = 16,
                ["tileheight"] = 16,
                ["tilecount"] = 2,
                ["columns"] = 2,
            }),
            ["layers"] = new JsonArray(
                TileLayer(1, "Floor", true, Layer(c => c == '.' ? 1 : 2)),
                TileLayer(2, "Block", false, Layer(c => c == '#' ? 2 : 0)),
                new JsonObject
                {
                    ["id"] = 3,
                    ["name"] = "Objects",
                    ["type"] = "objectgroup",
                    ["visible"] = true,
                    ["objects"] = objects,
                }),
        };

        JsonObject TileLayer(int id, string name, bool visible, JsonArray data) => new()
        {
            ["id"] = id,
            ["name"] = name,
            ["type"] = "tilelayer",
            ["width"] = width,
            ["height"] = height,
            ["x"] = 0,
            ["y"] = 0,
            ["opacity"] = 1,
            ["visible"] = visible,
            ["data"] = data,
        };
    }

    private static byte[] Document(int mapId, IReadOnlyList<ScenarioDTO> scripts)
    {
        static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
        var (door, side) = mapId switch
        {
            HallA => (HallB, HallC),
            HallB => (HallA, HallC),
            _ => (HallA, HallB),
        };
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "player_dir", "player_state", "cmd_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] scriptHeader = ["cmd_id", "cmd", "priority", "val01", "val02", "val03", "val04", "val05", "val06", "val07", "val08", "map_id"];
        object[] Row(int cmdId, string cmd, int priority, params string[] values) =>
            [cmdId, cmd, priority, .. values.Concat(Enumerable.Repeat("", 8 - values.Length)), mapId];
        var chase = ChaseTime.ToString(CultureInfo.InvariantCulture);
        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] =
                [
                    objectHeader, objectHeader,
                    new object[] { "Exit", 1, "", "", 0, 0, Id(door), "1", "0", "", "", mapId },
                    new object[] { "Exit", 9, "", "", 0, 0, Id(side), "9", "0", "", "", mapId },
                    new object[] { "Hideable", 7, "", "", 0, 0, "", "1", "", "", "", mapId },
                    new object[] { "Trap", TrapId, "", "", 0, 0, "1", "0", "", "", "", mapId },
                ],
                ["map_event"] =
                [
                    eventHeader, eventHeader,
                    new object[] { "Hideable", 1, 1, 0, 0, FLAG_CND.NONE, "None", "None", 27, "", "", "", "", "", mapId },
                    new object[] { "Trap", 1, 1, 0, 0, FLAG_CND.NONE, "None", "None", TrapScript, "", "", "", "", "", mapId },
                ],
                ["scenario"] =
                [
                    scriptHeader, scriptHeader,
                    Row(27, "Plus", 1, Id(HideFlag)),
                    Row(TrapScript, "Plus", 1, Id(TrapFlag)),
                    Row(30, "Plus", 1, Id(FoundFlag)),
                    Row(ChaserScript, "Enemy", 1, Id(Chaser), "11", "1", chase),
                    Row(SearchersScript, "Enemy", 1, Id(Searcher), "14", "1", chase),
                    Row(SearchersScript, "Enemy", 2, Id(Searcher), "12", "2", chase),
                    Row(SearcherScript, "Enemy", 1, Id(Searcher), "14", "1", chase),
                    Row(SecondChaserScript, "Enemy", 1, Id(SecondChaser), "13", "3", chase),
                    Row(ChaserAtSScript, "Enemy", 1, Id(Chaser), "14", "1", chase),
                    .. scripts.Select(row => Row(row.CmdId, row.Cmd, row.Priority,
                        row.Val01, row.Val02, row.Val03, row.Val04, row.Val05, row.Val06, row.Val07, row.Val08)),
                ],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }

    private static byte[] Picture(int width, int height, Func<int, int, (int R, int G, int B)> colour)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = colour(x, y);
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)r, (byte)g, (byte)b, 255);
            }
        }

        return Png.Encode(new Image(width, height, rgba));
    }
}
