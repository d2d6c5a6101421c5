using NQ.Database;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace Vorlane;

/// <summary>Which directions a pushable object moves in, and the event it starts when it comes to rest on its area.</summary>
public sealed class PushableService : Singleton<PushableService>
{
    /// <summary>The event of a pushed object that has come to rest on the area object <paramref name="areaId"/>; none on any other.</summary>
    public MapEventDTO? GetPushableEvent(int objId, int areaId, Direction dir, PlayerState state)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Pushable, objId) is not { } row || MapValue.Int(row.Val01) != areaId)
        {
            return null;
        }

        return MapEventService.I.GetEvent(MapEventType.Pushable, MapValue.Int(row.Val02), dir, state);
    }

    /// <summary>Whether the object's row lets it move in the direction; an object without a row does not move.</summary>
    /// <param name="type">Pushable for pushable objects, Rideable for rideable ones.</param>
    public bool IsUnlockPushDir(int objId, Direction dir, MapObjectType type) =>
        MapObjectService.I.GetMapObject(type, objId) is { } row && Convert.IsContainDir(dir, row.Val03);
}
