using System.Globalization;
using System.Text.Json;
using CommandGame;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A boss battle played as the in-game scene plays it: a landing room and a shaft ten cells wide and thirty tall with
/// walls down both sides, the shipped falling boss, and scripts that start the battle, steer
/// the boss and clear it. The boss's frame stands six cells below the shaft's top above its middle, so the body starts
/// at (5.5, 29.5), its right arm reaches the columns 5 to 10 and its left arm 0 to 5.
/// </summary>
public sealed class BossBattle : IDisposable
{
    public const int Landing = 932;
    public const int Shaft = 931;
    public const int BattleId = 1;
    public const int BossId = 900;

    /// <summary>The boss's death restarts in the shaft; the other death restarts on the landing.</summary>
    public const int BossDeath = 900;
    public const int LandingDeath = 901;

    public const int StartScript = 40;
    public const int ArmScript = 44;
    public const int RushScript = 45;
    public const int BreathScript = 46;
    public const int ClearScript = 47;
    public const int SpeedScript = 48;

    /// <summary>A boss action in lower case, then a raise of the clear flag; a rush whose range is no number, then the same.</summary>
    public const int LowerCaseScript = 49;
    public const int BadRushScript = 50;

    public const int DeathFlag = 1;
    public const int ClearFlag = 2;
    public const int LandingFlag = 3;

    public static readonly Vector2 BodyStart = new(5.5f, 29.5f);

    public BossBattle()
    {
        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 1);
        App.Param("ingame_mine_boss_battle_id", BattleId);
        App.Param("ingame_last_boss_battle_id", 3);
        NQGlobalUI.Create();
        AddRows();
        PlayField.ShipArt();
        ShipBoss();
        PlayField.Ship("AssetBundle", $"Prefabs/Map/{Landing}.json", Room(8, 6));
        PlayField.Ship("AssetBundle", $"Prefabs/Map/{Shaft}.json", Room(10, 30));
        PlayField.Ship("AssetBundle", $"Json/Map/{Landing}.json", Document(Landing, [
            Row(StartScript, "BossBattleStart", 1, "1"), Row(StartScript, "Boss", 2, "Speed", "0"),
            Row(43, "Plus", 1, LandingFlag.ToString(CultureInfo.InvariantCulture))]));
        PlayField.Ship("AssetBundle", $"Json/Map/{Shaft}.json", Document(Shaft, [
            Row(41, "BossBattleStart", 1, "1"), Row(41, "Plus", 2, DeathFlag.ToString(CultureInfo.InvariantCulture)),
            Row(ArmScript, "Boss", 1, "Arm", "0.5"),
            Row(RushScript, "Boss", 1, "Rush", "-4", "1"),
            Row(BreathScript, "Boss", 1, "Breath", "1"),
            Row(SpeedScript, "Boss", 1, "Speed", "2"),
            Row(ClearScript, "BossBattleClear", 1, "1"),
            Row(LowerCaseScript, "Boss", 1, "rush", "far"), Row(LowerCaseScript, "Plus", 2, ClearFlag.ToString(CultureInfo.InvariantCulture)),
            Row(BadRushScript, "Boss", 1, "Rush", "far", "1"), Row(BadRushScript, "Plus", 2, ClearFlag.ToString(CultureInfo.InvariantCulture)),
            Row(42, "Plus", 1, ClearFlag.ToString(CultureInfo.InvariantCulture)), Row(42, "MapChange", 2, Landing.ToString(CultureInfo.InvariantCulture), "0", "2.5", "2.5")]));

        FlagService.I.Clear();
        var save = new PlayerGameSaveDataDTO { SaveId = 99, CharaId = 1, SaveCount = 1, MapId = Landing, PlayerPosX = 2.5f, PlayerPosY = 2.5f };
        SaveDataService.I.CurrentPlayingData = save;
        (Stage, UI, _, Controller) = InGameFrame.Build();
        Controller.OnGameOver = (deadId, enemyId, _) => Deaths.Add((deadId, enemyId));
        InGameFrame.Start(App, Controller, save);
    }

    public ServiceApp App { get; } = new();

    public TileMapGameController Controller { get; }

    public StageController Stage { get; }

    public UIController UI { get; }

    public TileMapGameModel Model => Controller.Model!;

    public PlayerCharaObject Player => Stage.Player;

    public FallDownEnemyObject? Boss => Stage.FallDownEnemy.Enemy;

    public State State => Model.Status.State.CurrentValue;

    public int MapId => Stage.Map.CurrentMap?.MapId ?? 0;

    /// <summary>The deaths that ended the play, with the monster of each.</summary>
    public List<(int DeadId, int EnemyId)> Deaths { get; } = [];

    public void Dispose() => App.Dispose();

    public static int Runs(int flagId) => Enumerable.Range(0, 10).First(phase => FlagService.I.CheckFlag(flagId, phase, FLAG_CND.EQUAL));

    /// <summary>
    /// Starts the battle from the landing's script, held as the sequence that runs a script holds play, and answers the
    /// frame in which the boss was made.
    /// </summary>
    public int StartBattle()
    {
        Model.Pause();
        var run = App.Start(CommandManager.I.Exce(StartScript));
        App.StepUntil(() => Boss is not null);
        var made = Frame.Count;
        App.StepUntil(() => !run.IsRunning);
        Model.UnPause();
        return (int)made;
    }

    /// <summary>Runs one of the shaft's scripts to its end.</summary>
    public void Script(int cmdId) => App.Run(CommandManager.I.Exce(cmdId));

    public void Place(float x, float y)
    {
        Player.SetPosition(new Vector3(x, y, 0), Direction.Down);
        App.Step();
    }

    private static void AddRows()
    {
        var inGame = GM.M.InGame;
        for (var flagId = 1; flagId <= 3; flagId++)
        {
            inGame.Flag.Cache.Add(new FlagDTO { Id = flagId, FlagId = flagId });
        }

        inGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1, Name = "れんじ" });
        inGame.Map.Cache.AddRange([
            new MapDTO { Id = 1, MapId = Landing, GroupId = 94, Red = 1, Green = 1, Blue = 1, Alpha = 1 },
            new MapDTO { Id = 2, MapId = Shaft, GroupId = 93, Red = 1, Green = 1, Blue = 1, Alpha = 1 }]);
        inGame.Enemy.Cache.Add(new EnemyDTO { Id = 1, EnemyId = BossId, MoveType = "ToDown", Speed = 2, DeadId = BossDeath, SkinId = 900 });
        inGame.EnemySkin.Cache.Add(new EnemySkinDTO { Id = 1, SkinId = 900, PrefabPath = "Boss_01", Name = "boss" });
        inGame.BossBattle.Cache.Add(new BossBattleDTO { Id = 1, BossBattleId = BattleId, MapId = Shaft, EnemyId = BossId, StartPosX = 5.5f, StartPosY = 12.5f, ClearCmdId = 42 });
        inGame.Dead.Cache.AddRange([
            new DeadDTO { Id = 1, DeadId = BossDeath, RestartMapId = Shaft, RestartPlayerPosX = 5.5f, RestartPlayerPosY = 12.5f, RestartPlayerDir = "Down", MapId = Shaft, CmdId = 41 },
            new DeadDTO { Id = 2, DeadId = LandingDeath, RestartMapId = Landing, RestartPlayerPosX = 2.5f, RestartPlayerPosY = 2.5f, RestartPlayerDir = "Up", MapId = Landing, CmdId = 43 }]);
    }

    // The shipped boss with its shipped art.
    private static void ShipBoss()
    {
        foreach (var path in new[] { "Prefabs/Enemy/Boss_01.json", "Sprites/Enemy/boss_01.png", "Sprites/Enemy/boss_01.sheet.json" })
        {
            PlayField.Ship("AssetBundle", path, File.ReadAllBytes(Repository.PathOf("content/packs/" + path)));
        }
    }

    // A floor walled round on its sides and bottom, open at the top, where the boss comes from.
    private static byte[] Room(int width, int height)
    {
        var floor = new int[width * height];
        var block = new int[width * height];
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width; col++)
            {
                var isWall = col == 0 || col == width - 1 || row == height - 1;
                floor[row * width + col] = isWall ? 2 : 1;
                block[row * width + col] = isWall ? 2 : 0;
            }
        }

        var map = new
        {
            type = "map",
            orientation = "orthogonal",
            renderorder = "right-down",
            infinite = false,
            width,
            height,
            tilewidth = 16,
            tileheight = 16,
            layers = new object[]
            {
                new { name = "Floor", type = "tilelayer", width, height, x = 0, y = 0, visible = true, opacity = 1, data = floor },
                new { name = "Block", type = "tilelayer", width, height, x = 0, y = 0, visible = true, opacity = 1, data = block },
                new { name = "Objects", type = "objectgroup", x = 0, y = 0, visible = true, opacity = 1, objects = Array.Empty<object>() },
            },
            tilesets = new object[]
            {
                new { firstgid = 1, name = "fixture_tiles", image = "Sprites/Map/fixture_tiles", imagewidth = 32, imageheight = 16, tilewidth = 16, tileheight = 16, tilecount = 2, columns = 2 },
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(map);
    }

    private static object[] Row(int cmdId, string cmd, int priority, string val01 = "", string val02 = "", string val03 = "", string val04 = "") =>
        [cmdId, cmd, priority, val01, val02, val03, val04, 0];

    private static byte[] Document(int mapId, object[][] rows)
    {
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "player_dir", "player_state", "cmd_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] scriptHeader = ["cmd_id", "cmd", "priority", "val01", "val02", "val03", "val04", "map_id"];
        foreach (var row in rows)
        {
            row[^1] = mapId;
        }

        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] = [objectHeader],
                ["map_event"] = [eventHeader],
                ["scenario"] = [scriptHeader, scriptHeader, .. rows],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }
}
