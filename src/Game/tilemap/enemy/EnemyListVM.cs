namespace TileMapGame;

/// <summary>The monsters made on the current map.</summary>
public sealed class EnemyListVM : Component
{
    /// <summary>Some monster of the list is shown.</summary>
    public bool IsActiveEnemy => throw new NotImplementedException();
}
