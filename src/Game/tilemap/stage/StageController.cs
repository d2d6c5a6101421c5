using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The play field of the in-game scene: the only place that moves the player, monsters and objects each frame.</summary>
public sealed partial class StageController : SingletonComponent<StageController>, IPlayStage
{
    // How far below the map's top edge the falling boss's frame lies: its start stands five and a half cells above it.
    private const float BossFrameDepth = 6;
    private readonly Subject<MapEventDTO> _onMountPushable = new();
    private TileMapGameModel? _prop;

    public required NQGamePad _gamePad { get; init; }

    public required TargetCamera2D _camera { get; init; }

    public required MapListVM _map { get; init; }

    public required PlayerCharaObject _player { get; init; }

    public required StageEffectVM _effect { get; init; }

    public required NPCListVM _npc { get; init; }

    public required EnemyController _enemy { get; init; }

    public required FallDownEnemyVM _fallDownEnemy { get; init; }

    /// <summary>The parent under which cannons make their bullets.</summary>
    public required Node _bulletRoot { get; init; }

    public required ParallelCoroutineController _parallel { get; init; }

    public TargetCamera2D Camera => _camera;

    public MapListVM Map => _map;

    public PlayerCharaObject Player => _player;

    public StageEffectVM Effect => _effect;

    public EnemyController Enemy => _enemy;

    public FallDownEnemyVM FallDownEnemy => _fallDownEnemy;

    public NPCListVM NPC => _npc;

    public NQGamePad GamePad => _gamePad;

    public Observable<MapEventDTO> OnMountPushable => _onMountPushable;

    ILoadedMap? IPlayStage.CurrentMap => _map.CurrentMap;

    Color IPlayStage.FilterColor => _effect.GetFilterColor();

    bool IPlayStage.IsActiveEnemy => _enemy.EnemyList.IsActiveEnemy;

    /// <summary>Builds the play field under the scene's root, and the pad in the scene's interface.</summary>
    public static StageController Build(Node sceneRoot, Widget padLayer) => StageBuilder.Build(sceneRoot, padLayer);

    /// <summary>Starts the stage for one play: maps, player, camera, monsters, the pad's options and its routing.</summary>
    public Routine Init(TileMapGameModel prop)
    {
        _prop = prop;
        MapService.I.Stage = this;
        _map.Init(prop.MapList);
        _player.Init(prop.Player);
        _camera.Init(_player.Node);
        yield return _enemy.Init(prop.Enemy);
        yield return _fallDownEnemy.Init(prop.FallDownEnemy);
        _gamePad.SetVisible(PlayerOptionService.I.ControllerVisible);
        _gamePad.SetFix(PlayerOptionService.I.ControllerFix);
        prop.Status.State.Subscribe(this, static (state, stage) => stage._camera.IsFollow = state == State.Play).AddTo(this);
        _gamePad.EnableDrag();
        _gamePad.EnableTouchDown();
        _gamePad.EnableTouchUp();

        // In this order, so that on one release the touch comes before the scan is cancelled.
        _gamePad.OnUp.Subscribe(this, static (_, stage) => stage.OnPadUp()).AddTo(this);
        _gamePad.OnDown.Subscribe(this, static (_, stage) => stage.OnPadDown()).AddTo(this);
        _gamePad.OnUp.Subscribe(this, static (_, stage) => stage._player.CancelScan()).AddTo(this);
    }

    /// <summary>Empties the stage before a restart, a game over, a game clear or a boss-battle clear.</summary>
    public void Reset(float x, float y, Direction dir)
    {
        _player.SetPosition(new Vector3(x, y, 0), dir);
        _prop?.Player.SetInput(true, true);
        _camera.SetTarget(_player.Node);
        _camera.ShakeEndForce();
        _prop?.SetCameraShake(false);
        _prop?.SetFooterInput(true, false);
        _prop?.ScanPanel.Stop(false);
        RemoveBullets();
        _map.Clear();
        RemoveAllEnemy(true);
        _fallDownEnemy.Destroy();
    }

    /// <summary>Shows another map and puts the player at its exit's arrival point, or at (x, y) without one.</summary>
    public Routine ChangeMap(int nextMapId, int nextExitId, float x, float y)
    {
        var prevMapId = _map.CurrentMap?.MapId ?? 0;

        // The old map may stay loaded with its group, but its cannons stop and their bullets go with it.
        RemoveBullets();
        _enemy.RemoveAll();
        _npc.RemoveAll();
        _map.Change(nextMapId);
        var exit = nextExitId > 0 ? _map.GetMapObject<ExitObject>(nextExitId) : null;
        var spawn = exit?.SpawnPoint ?? new Vector3(x, y, 0);
        _player.SetPosition(spawn, Direction.Auto);
        _player.SetVisible(true);
        _camera.Reset(_map.Scope);
        _prop?.SetCameraShake(false);
        _prop?.SetFooterInput(true, false);
        if (MapService.I.GetMap(nextMapId) is { } row)
        {
            _effect.SetMask(row.Mask);
            yield return _effect.SetFilter(new Color(row.Red, row.Green, row.Blue, row.Alpha), 0, false);
        }

        if (_map.CurrentMapVM is { } current)
        {
            foreach (var cannon in current.Cannons)
            {
                cannon.Init(_bulletRoot);
            }
        }

        if (exit is null)
        {
            _enemy.ForceStopChase();
        }
        else
        {
            _enemy.SetComingEnemy(prevMapId, nextMapId, spawn);
        }
    }

    /// <summary>
    /// The last battles bring in the falling boss and let the camera follow it. The boss stands in a frame whose origin
    /// lies six cells below the current map's top edge, on the left side of its middle column, so that the boss starts
    /// in the top row of that column and falls down the map from there.
    /// </summary>
    public void SetBossBattle(BossBattleDTO dto)
    {
        var mine = (int)ParamService.GetParam("ingame_mine_boss_battle_id");
        var last = (int)ParamService.GetParam("ingame_last_boss_battle_id");
        if (dto.BossBattleId != mine && dto.BossBattleId != last)
        {
            return;
        }

        AdService.I.HideBannerAd();
        var scope = _map.Scope;
        _fallDownEnemy.Node.WorldPosition = new Vector2(MathF.Floor(scope.Center.X), scope.Max.Y - BossFrameDepth);
        if (_fallDownEnemy.Create(dto.EnemyId) is { } boss)
        {
            _camera.SetTarget(boss.Node);
        }
    }

    protected override void OnUpdate()
    {
        if (_prop is null || !_prop.Status.IsPlaying)
        {
            return;
        }

        var dir = _gamePad.CurrentDirection;
        _enemy.UpdateSelf(_player);
        _fallDownEnemy.Move(_player);
        _npc.Move(_player);
        _player.Move(dir);

        // After a reset the last map is still named, but its objects are gone until the next change of map.
        if (_map.CurrentMapVM is { IsDestroyed: false } current)
        {
            var cannons = current.Cannons;
            for (var i = 0; i < cannons.Count; i++)
            {
                cannons[i].UpdateSelf(_player);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (MapService.I.Stage == this)
        {
            MapService.I.Stage = null;
        }

        _onMountPushable.Dispose();
    }

    private void RemoveBullets()
    {
        if (_map.CurrentMapVM is { IsDestroyed: false } current)
        {
            foreach (var cannon in current.Cannons)
            {
                cannon.RemoveAll();
            }
        }
    }

    private void OnPadUp()
    {
        if (_prop is { Status.IsPlaying: true } && _gamePad.CurrentDirection == Direction.None)
        {
            _player.TouchObject();
        }
    }

    private void OnPadDown()
    {
        if (_prop is { Status.IsPlaying: true } && _gamePad.CurrentDirection == Direction.None)
        {
            _player.ScanObject(Direction.None);
        }
    }
}
