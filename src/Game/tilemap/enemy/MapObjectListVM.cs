namespace TileMapGame;

/// <summary>Objects of one kind made from templates while the play runs, under the list's own object.</summary>
public abstract class MapObjectListVM<T> : Component where T : MapObject
{
    protected readonly List<T> _objList = [];
    protected Node _root = null!;

    public IReadOnlyList<T> ObjectList => _objList;

    public virtual void Init()
    {
    }

    /// <summary>Makes the template under the list, places and shows or hides it, and keeps it; null without a template of that kind.</summary>
    public T? Create(string path, Vector3 spawn, bool visible, LoadType loadType)
    {
        if (GL.CreatePrefab(path, _root, loadType) is not { } node)
        {
            return null;
        }

        // A template of another kind of object would stay behind, unlisted, where nothing could remove it.
        if (node.Get<T>() is not { } obj)
        {
            node.Destroy();
            return null;
        }

        obj.SetPosition(spawn);
        obj.SetVisible(visible);
        _objList.Add(obj);
        return obj;
    }

    /// <summary>The first kept object of that id that still exists.</summary>
    public T? GetObj(int objId)
    {
        foreach (var obj in _objList)
        {
            if (!obj.IsDestroyed && obj.ObjectId == objId)
            {
                return obj;
            }
        }

        return null;
    }

    public void Remove(int objId)
    {
        var index = _objList.FindIndex(obj => obj.ObjectId == objId);
        if (index >= 0)
        {
            _objList[index].Node.Destroy();
            _objList.RemoveAt(index);
        }
    }

    public void RemoveAll()
    {
        foreach (var obj in _objList)
        {
            obj.Node.Destroy();
        }

        _objList.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _root = Node;
    }
}
