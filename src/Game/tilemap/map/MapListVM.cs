/*
 * Keeps a MapVM instance for the maps the model loads: Init subscribes to its add and remove
 * streams, Make instantiates the template and links it to the MapModel, and Unmake destroys it.
 * Lookups and Scope go through the current map's VM, so before Init, or when that map has no VM,
 * they answer null or a default rect.
 */
using System.Globalization;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Makes and destroys the instances of the loaded maps.</summary>
public sealed class MapListVM : Component
{
    private readonly List<MapVM> _prefabs = [];
    private MapListModel? _model;

    /// <summary>The parent of the map instances.</summary>
    public required Node _root { get; init; }

    public MapModel? CurrentMap => _model?.CurrentMap.CurrentValue;

    public MapVM? CurrentMapVM => CurrentMap?.VM;

    public Rect Scope => CurrentMapVM?.Scope ?? default;

    /// <summary>The instances made, in order of making.</summary>
    public IReadOnlyList<MapVM> Prefabs => _prefabs;

    /// <summary>Makes an instance for each map the model loads from now on, and destroys it when the map is unloaded.</summary>
    public void Init(MapListModel model)
    {
        _model = model;
        model.OnAdd.Subscribe(this, static (map, vm) => vm.Make(map)).AddTo(this);
        model.OnRemove.Subscribe(this, static (map, vm) => vm.Unmake(map)).AddTo(this);
    }

    public void Change(int mapId) => _model?.Change(mapId);

    public void Clear() => _model?.Clear();

    public MapObject? GetMapObject(MapObjectType target, int objId) => CurrentMapVM?.GetMapObject(target, objId);

    public T? GetMapObject<T>(int objId) where T : MapObject => CurrentMapVM?.GetMapObject<T>(objId);

    private static string NameOf(int mapId) => mapId.ToString(CultureInfo.InvariantCulture);

    private void Make(MapModel map)
    {
        var path = ResourceData.MapPrefabPath + "/" + NameOf(map.MapId);
        if (GL.LoadPrefab(path, GL.GetLoadType(path)) is not { } template)
        {
            Log.Error($"Map {map.MapId} has no template at {path}.");
            // VM is left null, so lookups while this map is current answer null instead of
            // failing.
            return;
        }

        var node = template.Instantiate(_root);
        // Unmake finds the instance by this name, so both must build it with NameOf: map 12 is
        // "12".
        node.Name = NameOf(map.MapId);
        node.SetActive(false);
        var vm = node.GetOrAdd<MapVM>();
        vm.Init(map);
        map.VM = vm;
        _prefabs.Add(vm);
    }

    private void Unmake(MapModel map)
    {
        var name = NameOf(map.MapId);
        var index = _prefabs.FindIndex(vm => vm.Node.Name == name);
        if (index < 0)
        {
            // Reached when Make found no template and so added no instance.
            return;
        }

        var vm = _prefabs[index];
        _prefabs.RemoveAt(index);
        vm.Node.Destroy();
    }
}
