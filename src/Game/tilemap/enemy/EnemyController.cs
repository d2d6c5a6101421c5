namespace TileMapGame;

/// <summary>The monsters of the current map and the chase that follows the player between maps.</summary>
public sealed class EnemyController : Component
{
    public EnemyListVM EnemyList => throw new NotImplementedException();

    /// <summary>A searcher saw the player.</summary>
    public Observable<EnemyObject> OnFoundPlayer => throw new NotImplementedException();
}
