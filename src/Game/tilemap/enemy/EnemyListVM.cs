using TileMapGame.Config;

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
    public bool IsSearching
    {
        get
        {
            foreach (var enemy in _objList)
            {
                if (enemy is SearcherEnemyObject { IsDestroyed: false, IsSearching: true } searcher && searcher.Node.IsActive)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Makes the monster of that enemy row in its current skin at the spawn point; null without row, skin or template.</summary>
    public EnemyObject? Create(int enemyId, Vector3 spawn, Action<SearcherEnemyObject> foundPlayerCB, int objId)
    {
        if (EnemyService.I.GetEnemy(enemyId) is not { } row)
        {
            Log.Warn($"No monster comes: there is no enemy row {enemyId}.");
            return null;
        }

        if (EnemyService.I.GetCurrentEnemySkin(enemyId) is not { } skin)
        {
            Log.Warn($"No monster comes: the enemy {enemyId} has no skin row.");
            return null;
        }

        var path = ResourceData.EnemyPrefabPath + skin.PrefabPath;
        if (Create(path, spawn, true, GL.GetLoadType(path)) is not { } enemy)
        {
            Log.Warn($"No monster comes: the enemy {enemyId} wears {path}, which is no monster template.");
            return null;
        }

        var pos = new Vector2(spawn.X, spawn.Y);
        if (enemy is SearcherEnemyObject searcher)
        {
            searcher.Init(objId, pos, row, found => foundPlayerCB(found));
        }
        else
        {
            enemy.Init(objId, pos, row);
        }

        return enemy;
    }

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
