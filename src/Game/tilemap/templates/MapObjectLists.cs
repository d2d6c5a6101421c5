/*
 * Sorts the objects of one map instance into a list per kind while MapObjectFactory builds them,
 * then hands the lists to the instance's MapVM. MapTemplateReader makes a new one for each
 * instance, so instances don't mix their objects, and calls ToMapVM after the last Add.
 */
namespace TileMapGame;

/// <summary>The objects of one map instance by kind, as its view-model holds them.</summary>
internal sealed class MapObjectLists
{
    public List<ExitObject> Exits { get; } = [];

    public List<ItemObject> Items { get; } = [];

    public List<TrapObject> Traps { get; } = [];

    public List<AreaObject> Areas { get; } = [];

    public List<SpawnObject> Spawns { get; } = [];

    public List<PushableObject> Pushables { get; } = [];

    public List<GimmickObject> Gimmicks { get; } = [];

    public List<HideableObject> Hideables { get; } = [];

    public List<RideableObject> Rideables { get; } = [];

    public List<CannonObject> Cannons { get; } = [];

    public List<ScanObject> Scans { get; } = [];

    public List<PatrolObject> Patrols { get; } = [];

    public void Add(MapObject obj)
    {
        // The first matching case wins, so an object lands in one list at most. A class derived
        // from another listed one must therefore be tested before its base.
        switch (obj)
        {
            case ExitObject exit: Exits.Add(exit); break;
            case ItemObject item: Items.Add(item); break;
            case TrapObject trap: Traps.Add(trap); break;
            case AreaObject area: Areas.Add(area); break;
            case SpawnObject spawn: Spawns.Add(spawn); break;
            case RideableObject rideable: Rideables.Add(rideable); break;
            case PushableObject pushable: Pushables.Add(pushable); break;
            case GimmickObject gimmick: Gimmicks.Add(gimmick); break;
            case HideableObject hideable: Hideables.Add(hideable); break;
            case CannonObject cannon: Cannons.Add(cannon); break;
            case ScanObject scan: Scans.Add(scan); break;
            case PatrolObject patrol: Patrols.Add(patrol); break;
            // An object that matches no case is passed over silently; it still stands in the map
            // but is in none of these lists.
            default: break;
        }
    }

    /// <summary>
    /// Passes on the lists themselves, with no copy made here, along with the scope rectangle in
    /// cells.
    /// </summary>
    public MapVM ToMapVM(Rect scope) => new()
    {
        ScopeArea = scope,
        _exits = Exits,
        _items = Items,
        _traps = Traps,
        _area = Areas,
        _spawn = Spawns,
        _pushables = Pushables,
        _gimmick = Gimmicks,
        _hideables = Hideables,
        _rideables = Rideables,
        _cannons = Cannons,
        _scan = Scans,
        _patrols = Patrols,
    };
}
