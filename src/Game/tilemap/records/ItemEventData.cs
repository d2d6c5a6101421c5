using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A touch of an item: the panel it opens.</summary>
public sealed class ItemEventData(MapObjectDTO dto, ItemObject target, Direction dir, PlayerState state)
    : MapObjectEventData<ItemObject>(dto, target, dir, state)
{
    public PanelType PanelType { get; set; }

    public int TextId { get; set; }

    /// <summary>The choice offered; 0: none.</summary>
    public int SelectId { get; set; }
}
