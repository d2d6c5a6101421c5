namespace TileMapGame;

/// <summary>
/// Holds named effect objects made from the templates under "Prefabs/Effect": at most one live object per name, kept
/// until it is removed or the scene is left.
/// </summary>
public class EffectVM : Component
{
    public const string EffectPath = "Prefabs/Effect";

    private readonly Dictionary<string, Node> _objs = [];

    /// <summary>Where effect objects are made; the holder's own object when none is given.</summary>
    public Node? _root { get; init; }

    public void SetEffectPrefab(string prefabName, bool enable, LoadType load)
    {
        if (enable)
        {
            CreatePrefab(prefabName, load);
        }
        else
        {
            RemovePrefab(prefabName);
        }
    }

    /// <summary>The live object of that name, made first when there is none; null when its template cannot be had.</summary>
    public Node? CreatePrefab(string prefabName, LoadType load)
    {
        if (_objs.TryGetValue(prefabName, out var live) && !live.IsDestroyed)
        {
            return live;
        }

        var made = GL.CreatePrefab(EffectPath + "/" + prefabName, _root ?? Node, load);
        if (made is null)
        {
            _objs.Remove(prefabName);
            Log.Warn($"The effect '{prefabName}' has no template.");
            return null;
        }

        made.SetActive(true);
        _objs[prefabName] = made;
        return made;
    }

    public void RemovePrefab(string prefabName)
    {
        if (_objs.Remove(prefabName, out var live))
        {
            live.Destroy();
        }
    }

    public bool HasPrefab(string prefabName) => _objs.TryGetValue(prefabName, out var live) && !live.IsDestroyed;
}
