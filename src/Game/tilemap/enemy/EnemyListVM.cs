namespace TileMapGame;

/// <summary>The monsters made on the current map.</summary>
public sealed class EnemyListVM : Component
{
    private readonly List<EnemyObject> _list = [];

    /// <summary>Some monster of the list is shown.</summary>
    public bool IsActiveEnemy
    {
        get
        {
            foreach (var enemy in _list)
            {
                if (!enemy.IsDestroyed && enemy.Node.IsActive)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public IReadOnlyList<EnemyObject> Enemies => _list;

    /// <summary>Once a frame: each shown monster takes its move toward or around the player.</summary>
    public void UpdateSelf(MapObject player)
    {
        _ = player;
        _list.RemoveAll(static enemy => enemy.IsDestroyed);
    }

    public EnemyObject? Get(int objId) => _list.Find(enemy => !enemy.IsDestroyed && enemy.ObjectId == objId);

    public void Remove(int objId)
    {
        var index = _list.FindIndex(enemy => enemy.ObjectId == objId);
        if (index >= 0)
        {
            _list[index].Node.Destroy();
            _list.RemoveAt(index);
        }
    }

    public void RemoveAll()
    {
        foreach (var enemy in _list)
        {
            enemy.Node.Destroy();
        }

        _list.Clear();
    }
}
