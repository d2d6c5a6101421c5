using NQ.Database;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>
/// What a touch of a map object leads to: the object, the scripts that run before and after the reaction, the animations
/// played around it and the player's facing and state at the touch. Made per touch from the object's map_object row; the
/// object services fill the kind's own fields.
/// </summary>
/// <typeparam name="T">The kind of object touched.</typeparam>
public abstract class MapObjectEventData<T> where T : MapObject
{
    protected MapObjectEventData(MapObjectDTO dto, T target, Direction dir, PlayerState state)
    {
        ObjectType = Convert.Str2MapObjectType(dto.ObjType);
        MapId = dto.MapId;
        ObjectId = dto.ObjId;
        Target = target;
        Orientation = dir;

        // Only items and exits have events of their own kind; every other object looks up the None kind.
        var eventType = Convert.MapObjectType2MapEventType(ObjectType);
        BeforeEvent = MapEventService.I.GetEvent(eventType, dto.BeforeEventId, dir, state);
        AfterEvent = MapEventService.I.GetEvent(eventType, dto.AfterEventId, dir, state);
        BeforeAnim = MapService.I.GetMapObjAnim(dto.BeforeAnim);
        AfterAnim = MapService.I.GetMapObjAnim(dto.AfterAnim);
        PlayerState = state;
    }

    public int MapId { get; }

    public int ObjectId { get; }

    public MapObjectType ObjectType { get; }

    public T Target { get; }

    /// <summary>The player's facing at the touch.</summary>
    public Direction Orientation { get; }

    public MapEventDTO? BeforeEvent { get; }

    public MapEventDTO? AfterEvent { get; }

    public MapObjAnimDTO? BeforeAnim { get; }

    public MapObjAnimDTO? AfterAnim { get; }

    /// <summary>The player's state at the touch.</summary>
    public PlayerState PlayerState { get; }
}
