namespace TileMapGame;

/// <summary>The monsters of the current map and the chase that follows the player between maps.</summary>
public sealed class EnemyController : Component
{
    private readonly Subject<SearcherEnemyObject> _onFoundPlayer = new();
    private EnemyControllerModel? _prop;

    public required EnemyListVM _enemyList { get; init; }

    public EnemyListVM EnemyList => _enemyList;

    /// <summary>A searcher saw the player.</summary>
    public Observable<SearcherEnemyObject> OnFoundPlayer => _onFoundPlayer;

    public EnemyControllerModel? Model => _prop;

    /// <summary>Takes the presence model; ready at once.</summary>
    public Routine Init(EnemyControllerModel model)
    {
        _prop = model;
        yield break;
    }

    public void UpdateSelf(MapObject player) => _enemyList.UpdateSelf(player);

    /// <summary>A monster brought in by a script.</summary>
    public void AddEnemy(int enemyId, int mapId, Vector3 pos, float interval, int objId) => throw new NotImplementedException();

    public void Remove(int objId) => _enemyList.Remove(objId);

    public void RemoveAll() => _enemyList.RemoveAll();

    /// <summary>Lets a chase follow the player into the next map; without a chase no monster follows.</summary>
    public void SetComingEnemy(int prevMapId, int nextMapId, Vector3 pos)
    {
        _ = (prevMapId, nextMapId, pos);
        if (_prop is { IsChase.CurrentValue: false })
        {
            _prop.SetNone();
        }
    }

    /// <summary>Ends the chase and every presence at once.</summary>
    public void ForceStopChase()
    {
        _prop?.SetChaseEnd();
        _prop?.SetNone();
    }

    protected override void OnDestroy() => _onFoundPlayer.Dispose();
}
