using System.Globalization;
using System.Text.Json;
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// The play field on the push fixture, a 9 × 7 room: a crate at (2.5, 4.5) that goes up, down and right but not left,
/// with its area cell at (3.5, 4.5); slippery floor at x 6.5 from y 4.5 down to 2.5, ending on a trap at (6.5, 1.5);
/// a cannon at (1.5, 1.5) that shoots once a second; and a cart to ride at (4.5, 2.5), pushed and got on only from the
/// right, going left. Maps 921 and 922 are two rooms of one group drawn from it.
/// </summary>
public sealed class PushField : IDisposable
{
    public const int RoomA = 921;
    public const int RoomB = 922;
    public const int CrateId = 1;
    public const int AreaId = 2;
    public const int TrapId = 3;
    public const int CannonId = 4;
    public const int CartId = 5;
    public const int BulletEnemy = 920;

    public PushField(Vector3 start, bool isCannonArmed = false)
    {
        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 0.5f);
        App.Param("ingame_player_rescan_interval", 0);
        GM.M.InGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1 });
        GM.M.InGame.Map.Cache.Add(new MapDTO { Id = 1, MapId = RoomA, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 });
        GM.M.InGame.Map.Cache.Add(new MapDTO { Id = 2, MapId = RoomB, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 });
        if (isCannonArmed)
        {
            GM.M.InGame.Enemy.Cache.Add(new EnemyDTO { Id = 1, EnemyId = BulletEnemy, MoveType = "Target", Speed = 4 });
            Resources.Register(TileMapGame.Config.ResourceData.SwampBossBulletPrefab, TestBullet.Build);
        }

        PlayField.ShipArt();
        foreach (var id in new[] { RoomA, RoomB })
        {
            PlayField.Ship("AssetBundle", $"Prefabs/Map/{id}.json", File.ReadAllBytes(Repository.PathOf("tests/fixtures/maps/push.tmj")));
            PlayField.Ship("AssetBundle", $"Json/Map/{id}.json", Document(id));
        }

        SaveDataService.I.CurrentPlayingData = new PlayerGameSaveDataDTO { SaveId = 99, CharaId = 1 };
        Model = new TileMapGameModel(SaveDataService.I.CurrentPlayingData, false);
        var ui = Scenes.Current.AddChild(new Widget("UI").Fill());
        Stage = StageController.Build(Scenes.Current.AddChild(new Node("Scene")), ui);
        Stage.OnMountPushable.Subscribe(ev => Mounted.Add(ev.CmdId));
        App.Step();
        App.Run(Stage.Init(Model));
        App.Run(Stage.ChangeMap(RoomA, 0, start.X, start.Y));
        Model.Play();
        App.Step();
    }

    public ServiceApp App { get; } = new();

    public TileMapGameModel Model { get; }

    public StageController Stage { get; }

    public PlayerCharaObject Player => Stage.Player;

    public PushableObject Crate => Stage.Map.GetMapObject<PushableObject>(CrateId)!;

    public RideableObject Cart => Stage.Map.GetMapObject<RideableObject>(CartId)!;

    public CannonObject Cannon => Stage.Map.GetMapObject<CannonObject>(CannonId)!;

    /// <summary>The script of every pushable event published, in order.</summary>
    public List<int> Mounted { get; } = [];

    public void Dispose() => App.Dispose();

    /// <summary>Presses the key for a frame, lets it go, and steps until the player stands still.</summary>
    public int Walk(Key key)
    {
        PlayField.Press(key);
        App.Step();
        PlayField.Release(key);
        return App.StepUntil(() => !Player.IsMoving) + 1;
    }

    // The crate's row names its area, its event and its directions; the event's script is the map's id, so that a test
    // tells the rooms apart. The trap always fires.
    private static byte[] Document(int mapId)
    {
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "player_dir", "player_state", "cmd_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] =
                [
                    objectHeader, objectHeader,
                    new object[] { "Pushable", CrateId, "", "", 0, 0, AreaId.ToString(CultureInfo.InvariantCulture), "1", "Up,Down,Right", "", "", mapId },
                    new object[] { "Rideable", CartId, "", "", 0, 0, "0", "0", "Left", "", "", mapId },
                    new object[] { "Trap", TrapId, "", "", 0, 0, "0", "0", "0", "", "", mapId },
                ],
                ["map_event"] =
                [
                    eventHeader, eventHeader,
                    new object[] { "Pushable", 1, 1, 0, 0, "none", "None", "None", mapId, "", "", "", "", "", mapId },
                ],
                ["scenario"] = [new[] { "cmd_id", "cmd" }],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }
}
