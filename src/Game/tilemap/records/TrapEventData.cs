using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A step onto a trap: whether it goes off this time, its script, and the death it causes.</summary>
public sealed class TrapEventData(MapObjectDTO dto, TrapObject target, Direction dir, PlayerState state)
    : MapObjectEventData<TrapObject>(dto, target, dir, state)
{
    /// <summary>The death that follows the trap's script; 0 or less: none.</summary>
    public int DeadId { get; set; }

    public MapEventDTO? Event { get; set; }

    public bool IsFire { get; set; }
}
