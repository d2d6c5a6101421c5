/*
 * Adds one script to the touch data that the base constructor fills from the object's row.
 */
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Getting on or off a ride.</summary>
public sealed class RideableEventData(MapObjectDTO dto, RideableObject target, Direction dir, PlayerState state)
    : MapObjectEventData<RideableObject>(dto, target, dir, state)
{
    public MapEventDTO? Event { get; set; }
}
