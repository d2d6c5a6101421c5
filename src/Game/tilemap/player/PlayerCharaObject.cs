using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The player's actor on the map, with one event stream per kind of interaction.</summary>
public sealed class PlayerCharaObject : MoveObject
{
    public Observable<ExitEventData> OnExitEnter => throw new NotImplementedException();

    public Observable<TrapEventData> OnTrapEnter => throw new NotImplementedException();

    public Observable<ItemEventData> OnTouchItem => throw new NotImplementedException();

    public Observable<ItemEventData> OnTouchTreasureBox => throw new NotImplementedException();

    public Observable<ScanEventData> OnTouchScan => throw new NotImplementedException();

    public Observable<Unit> OnCancelScan => throw new NotImplementedException();

    public Observable<EnemyObject> OnHitEnemy => throw new NotImplementedException();

    public Observable<HideableEventData> OnHideableEnter => throw new NotImplementedException();

    public PlayerState PlayerState => throw new NotImplementedException();

    public int Step => throw new NotImplementedException();

    public Direction Orientation => throw new NotImplementedException();

    public void SetPosition(Vector3 pos, Direction dir) => throw new NotImplementedException();

    public void SetVisible(bool visible) => throw new NotImplementedException();

    public void SetDir(Direction dir) => throw new NotImplementedException();

    public void Equip(Equipment eq) => throw new NotImplementedException();

    public void PlayOnce(string stateName, Direction dir) => throw new NotImplementedException();

    public Routine Play(string stateName, Direction dir) => throw new NotImplementedException();

    public T? GetOverlapObject<T>() where T : MapObject => throw new NotImplementedException();
}
