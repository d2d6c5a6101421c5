using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>Chooses which of the current map's events runs.</summary>
public sealed partial class MapEventService : Singleton<MapEventService>
{
    /// <summary>
    /// The current map's event of a kind and id that applies to the player's facing and state and whose flag condition
    /// holds, the lowest priority first; none for an id of 0 or less.
    /// </summary>
    public static MapEventDTO? GetEvent(MapEventType type, int eventId, Direction dir, PlayerState state)
    {
        // Filled in with the map-event service; until the current map's events can be read, no event applies.
        _ = (type, eventId, dir, state);
        return null;
    }
}
