using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>From which sides a ride can be got on, and the event of getting on or off.</summary>
public sealed class RideableService : Singleton<RideableService>
{
    public bool IsUnlockRideDir(int objId, Direction dir) => PushableService.I.IsUnlockPushDir(objId, dir, MapObjectType.Rideable);

    /// <param name="isRide">True for getting on, false for getting off.</param>
    /// <returns>None for a ride without a row on the current map, which then cannot be ridden.</returns>
    public RideableEventData? CreateRideableEventData(RideableObject target, bool isRide, Direction dir, PlayerState state)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Rideable, target.ObjectId) is not { } row)
        {
            return null;
        }

        var eventId = isRide ? row.BeforeEventId : row.AfterEventId;
        var data = new RideableEventData(row, target, dir, state);
        data.Event = MapEventService.I.GetEvent(MapEventType.Rideable, eventId, dir, state);
        return data;
    }
}
