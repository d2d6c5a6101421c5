/*
 * Holds the objects placed on one map, finds them by kind and id, and sets them up again when the
 * map is shown. Init ties the component to the model's Visible property; a change switches the
 * node on or off, and switching on also runs Reapply. Both lookups end in Find, which works on the
 * lists given at construction.
 */
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The component on each map's instance that holds the objects placed on it.</summary>
public sealed class MapVM : Component
{
    private MapModel? _model;

    /// <summary>The area the camera may show, in the map's own units.</summary>
    public Rect ScopeArea { get; init; }

    public IReadOnlyList<ExitObject> _exits { get; init; } = [];

    public IReadOnlyList<ItemObject> _items { get; init; } = [];

    public IReadOnlyList<TrapObject> _traps { get; init; } = [];

    public IReadOnlyList<AreaObject> _area { get; init; } = [];

    public IReadOnlyList<SpawnObject> _spawn { get; init; } = [];

    public IReadOnlyList<PushableObject> _pushables { get; init; } = [];

    public IReadOnlyList<GimmickObject> _gimmick { get; init; } = [];

    public IReadOnlyList<HideableObject> _hideables { get; init; } = [];

    public IReadOnlyList<RideableObject> _rideables { get; init; } = [];

    public IReadOnlyList<CannonObject> _cannons { get; init; } = [];

    public IReadOnlyList<ScanObject> _scan { get; init; } = [];

    /// <summary>
    /// Reached only through the generic lookup; the one by MapObjectType has no case for patrol
    /// objects.
    /// </summary>
    public IReadOnlyList<PatrolObject> _patrols { get; init; } = [];

    /// <summary>The scope in world units: where the instance stands, plus its own area.</summary>
    public Rect Scope => new(ScopeArea.Min + Node.WorldPosition, ScopeArea.Max + Node.WorldPosition);

    public IReadOnlyList<CannonObject> Cannons => _cannons;

    public MapModel? Model => _model;

    /// <summary>Follows the model's visibility from now on: shown, the map puts its objects back as the map data say.</summary>
    public void Init(MapModel model)
    {
        _model = model;
        // The component travels as the subscription's state, so the static lambda captures
        // nothing, and AddTo ends the subscription with the component.
        model.Visible.Subscribe(this, static (visible, vm) => vm.OnVisible(visible)).AddTo(this);
    }

    public MapObject? GetMapObject(MapObjectType target, int objId) => target switch
    {
        MapObjectType.Item => Find(_items, objId),
        MapObjectType.Exit => Find(_exits, objId),
        MapObjectType.Trap => Find(_traps, objId),
        MapObjectType.Area => Find(_area, objId),
        MapObjectType.Spawn => Find(_spawn, objId),
        MapObjectType.Pushable => Find(_pushables, objId),
        MapObjectType.Gimmick => Find(_gimmick, objId),
        MapObjectType.Hideable => Find(_hideables, objId),
        MapObjectType.Rideable => Find(_rideables, objId),
        MapObjectType.Cannon => Find(_cannons, objId),
        MapObjectType.Scan => Find(_scan, objId),
        _ => null,
    };

    /// <summary>
    /// Compares the exact type: asking for MapObject itself, or for a subclass of a listed type,
    /// gives null even when an object has the id.
    /// </summary>
    public T? GetMapObject<T>(int objId) where T : MapObject
    {
        var list = typeof(T) switch
        {
            var t when t == typeof(ItemObject) => (IReadOnlyList<MapObject>)_items,
            var t when t == typeof(ExitObject) => _exits,
            var t when t == typeof(TrapObject) => _traps,
            var t when t == typeof(AreaObject) => _area,
            var t when t == typeof(SpawnObject) => _spawn,
            var t when t == typeof(PushableObject) => _pushables,
            var t when t == typeof(GimmickObject) => _gimmick,
            var t when t == typeof(HideableObject) => _hideables,
            var t when t == typeof(RideableObject) => _rideables,
            var t when t == typeof(CannonObject) => _cannons,
            var t when t == typeof(ScanObject) => _scan,
            var t when t == typeof(PatrolObject) => _patrols,
            _ => null,
        };
        // The lists share the type MapObject here, so the result is cast back to T.
        return list is null ? null : Find(list, objId) as T;
    }

    private static MapObject? Find<T>(IReadOnlyList<T> objects, int objId) where T : MapObject
    {
        foreach (var obj in objects)
        {
            // Destroyed objects stay in the lists and must be passed over. Among live objects with
            // the same id, the first in the list wins.
            if (!obj.IsDestroyed && obj.ObjectId == objId)
            {
                return obj;
            }
        }

        return null;
    }

    private void OnVisible(bool visible)
    {
        // Hiding only switches the node off; the objects are set up again at the next showing,
        // after the node is active.
        Node.SetActive(visible);
        if (visible && _model is not null)
        {
            Reapply(_model);
        }
    }

    private void Reapply(MapModel model)
    {
        foreach (var exit in _exits)
        {
            exit.OnReset();
        }

        // Asked once per showing, so that all items of the map get the same answer.
        var canOpen = TreasureBoxService.I.CanOpenTreasureBox(model.MapId);
        foreach (var item in _items)
        {
            item.SetTreasureBox(canOpen);
        }

        // Runs after the exit and treasure box steps, so a place event has the last word on an
        // object they also touched. Of two events for one object, the later is applied on top.
        foreach (var place in model.GetObjectPlaceEvents())
        {
            if (GetMapObject(place.ObjectType, place.ObjectId) is not { } obj)
            {
                // An event whose object is absent, destroyed or of a kind the lookup does not
                // cover is skipped, and the remaining events still apply.
                continue;
            }

            obj.SetVisible(place.Visible);
            obj.SetSprite(place.SpriteName, "");
            obj.PlayOnce(place.Anim, Direction.None);
        }
    }
}
