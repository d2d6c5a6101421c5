using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The monsters of the current map and the chase that follows the player between maps.</summary>
public sealed class EnemyController : Component
{
    private const float ChaseFade = 1;

    private readonly Subject<SearcherEnemyObject> _onFoundPlayer = new();
    private readonly Action<SearcherEnemyObject> _foundPlayer;
    private EnemyControllerModel? _prop;
    private IDisposable? _stateBinding;

    public EnemyController() => _foundPlayer = FoundPlayer;

    public required EnemyListVM _enemyList { get; init; }

    public EnemyListVM EnemyList => _enemyList;

    /// <summary>A searcher saw the player.</summary>
    public Observable<SearcherEnemyObject> OnFoundPlayer => _onFoundPlayer;

    public EnemyControllerModel? Model => _prop;

    /// <summary>Takes the presence model; ready at once.</summary>
    public Routine Init(EnemyControllerModel model)
    {
        _prop = model;
        Bind();
        yield break;
    }

    /// <summary>The chase sound follows the presence: it starts when monsters come or appear and fades when they are gone.</summary>
    public void Bind()
    {
        _stateBinding?.Dispose();
        _stateBinding = _prop?.State.Skip(1)
            .Subscribe(this, static (state, controller) => controller.SetChaseBGS(state != EnemyState.None))
            .AddTo(this);
    }

    public void UpdateSelf(MapObject player) => _enemyList.UpdateSelf(player);

    /// <summary>A monster brought in by a script; a second one is ignored unless it may join the first.</summary>
    public void AddEnemy(int enemyId, int mapId, Vector3 pos, float interval, int objId)
    {
        if (_prop is null || !_prop.CanAppear(enemyId))
        {
            return;
        }

        _enemyList.Create(enemyId, pos, _foundPlayer, objId);
        _prop.SetAppear(enemyId, mapId, interval);
    }

    public void Remove(int objId) => _enemyList.Remove(objId);

    public void RemoveAll() => _enemyList.RemoveAll();

    /// <summary>
    /// Lets a chase follow the player into the next map: each monster arrives at the player's arrival point after a delay
    /// of its own. Without a chase no monster follows.
    /// </summary>
    public void SetComingEnemy(int prevMapId, int nextMapId, Vector3 pos)
    {
        if (_prop is null)
        {
            return;
        }

        if (!_prop.IsChase.CurrentValue)
        {
            _prop.SetNone();
            return;
        }

        _prop.SetComing(prevMapId, nextMapId, id => _enemyList.Create(id, pos, _foundPlayer, 0));
    }

    /// <summary>Ends the chase and every presence at once.</summary>
    public void ForceStopChase()
    {
        _prop?.SetChaseEnd();
        _prop?.SetNone();
    }

    protected override void OnDestroy() => _onFoundPlayer.Dispose();

    /// <summary>
    /// One searcher saw the player: every searcher on the map chases. One still searching reports in its turn, so the
    /// searchers it calls are told before the one that saw.
    /// </summary>
    private void FoundPlayer(SearcherEnemyObject enemy)
    {
        var list = _enemyList.ObjectList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is SearcherEnemyObject { IsDestroyed: false } searcher && searcher.Node.IsActive)
            {
                searcher.ChaseStart();
            }
        }

        SetChaseBGS(true);
        _onFoundPlayer.OnNext(enemy);
    }

    /// <summary>The chase sound, held back while a searcher is still looking.</summary>
    private void SetChaseBGS(bool isPlay)
    {
        // A stage built without the game's sound, as a bare play field is, has no chase sound to play.
        var audio = GA.I;
        if (audio is null)
        {
            return;
        }

        if (isPlay)
        {
            if (!_enemyList.IsSearching)
            {
                audio.BGS.FadeIn(ResourceData.EnemyChaseBGS, ChaseFade, true, 1, LoadType.BuildIn);
            }
        }
        else if (audio.BGS.IsPlaying(ResourceData.EnemyChaseBGS))
        {
            audio.BGS.FadeOut(ChaseFade);
        }
    }
}
