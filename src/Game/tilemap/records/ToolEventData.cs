using NQ.Database;

namespace TileMapGame;

/// <summary>A use of a held tool: how many the player holds, and the script it runs here when it can be used here.</summary>
public sealed class ToolEventData
{
    public int ToolId { get; set; }

    public bool CanUse { get; set; }

    public int Count { get; set; }

    public MapEventDTO? Event { get; set; }
}
