namespace TileMapGame;

/// <summary>The monsters made on the current map.</summary>
public sealed class EnemyListVM : MapObjectListVM<EnemyObject>
{
    /// <summary>Some monster of the list is shown.</summary>
    public bool IsActiveEnemy
    {
        get
        {
            foreach (var enemy in _objList)
            {
                if (!enemy.IsDestroyed && enemy.Node.IsActive)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Some shown monster is a searcher still searching.</summary>
    public bool IsSearching => throw new NotImplementedException();

    /// <summary>Makes the monster of that enemy row in its current skin at the spawn point; null without row, skin or template.</summary>
    public EnemyObject? Create(int enemyId, Vector3 spawn, Action<SearcherEnemyObject> foundPlayerCB, int objId) => throw new NotImplementedException();

    /// <summary>Once a frame: each shown monster takes its move toward or around the player.</summary>
    public void UpdateSelf(MapObject player)
    {
        for (var i = 0; i < _objList.Count; i++)
        {
            if (_objList[i] is { IsDestroyed: false } enemy && enemy.Node.IsActive)
            {
                enemy.Move(player);
            }
        }
    }
}
