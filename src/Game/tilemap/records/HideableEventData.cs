using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A hiding place entered: its kind, whether it can be entered from the player's facing, and what runs on coming out.</summary>
public sealed class HideableEventData(MapObjectDTO dto, HideableObject target, Direction dir, PlayerState state)
    : MapObjectEventData<HideableObject>(dto, target, dir, state)
{
    public HideableType Type { get; set; }

    /// <summary>Run when the player comes out. A hiding place's script is this, never the before or after event.</summary>
    public MapEventDTO? Event { get; set; }

    public bool CanHideDir { get; set; }
}
