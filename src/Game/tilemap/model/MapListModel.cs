namespace TileMapGame;

/// <summary>
/// The set of tile maps loaded for the play, owned by the play model: the current map and every other map of its group,
/// so that walking between the maps of one group loads nothing.
/// </summary>
public sealed class MapListModel : IDisposable
{
    private readonly List<MapModel> _maps = [];
    private readonly Subject<MapModel> _onAdd = new();
    private readonly Subject<MapModel> _onRemove = new();
    private readonly ReactiveProperty<MapModel?> _currentMap = new(null);

    public IReadOnlyList<MapModel> Maps => _maps;

    public ReadOnlyReactiveProperty<MapModel?> CurrentMap => _currentMap;

    /// <summary>A map was loaded and appended to <see cref="Maps"/>.</summary>
    public Observable<MapModel> OnAdd => _onAdd;

    /// <summary>A map was unloaded and taken out of <see cref="Maps"/>.</summary>
    public Observable<MapModel> OnRemove => _onRemove;

    /// <summary>Makes the map current and visible, keeps its group loaded and unloads every other map.</summary>
    public void Change(int mapId)
    {
        var map = Find(mapId);
        if (map is null)
        {
            map = new MapModel(mapId);
            Append(map);
        }

        _currentMap.Value = map;
        var group = MapService.I.GetSameGroupMaps(map.Data.GroupId);
        foreach (var row in group)
        {
            if (Find(row.MapId) is null)
            {
                Append(new MapModel(row.MapId));
            }
        }

        for (var i = _maps.Count - 1; i >= 0; i--)
        {
            var loaded = _maps[i];
            if (loaded != map && !group.Exists(row => row.MapId == loaded.MapId))
            {
                _maps.RemoveAt(i);
                _onRemove.OnNext(loaded);
            }
        }

        foreach (var loaded in _maps)
        {
            loaded.Visible.Value = loaded.MapId == mapId;
        }
    }

    /// <summary>Unloads every map, the last first. The current map is still named, so the next change makes it again.</summary>
    public void Clear()
    {
        for (var i = _maps.Count - 1; i >= 0; i--)
        {
            var map = _maps[i];
            _maps.RemoveAt(i);
            _onRemove.OnNext(map);
        }
    }

    public void Dispose()
    {
        _onAdd.Dispose();
        _onRemove.Dispose();
        _currentMap.Dispose();
    }

    private MapModel? Find(int mapId) => _maps.Find(map => map.MapId == mapId);

    private void Append(MapModel map)
    {
        _maps.Add(map);
        _onAdd.OnNext(map);
    }
}
