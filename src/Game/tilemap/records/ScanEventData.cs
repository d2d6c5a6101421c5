using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A touch of a scan spot: how long the scan takes and what runs when it completes, or instead of it.</summary>
public sealed class ScanEventData(MapObjectDTO dto, ScanObject target, Direction dir, PlayerState state)
    : MapObjectEventData<ScanObject>(dto, target, dir, state)
{
    /// <summary>Seconds that the scan bar takes.</summary>
    public float Interval { get; set; }

    public MapEventDTO? SuccessEvent { get; set; }

    /// <summary>Run at once in place of the scan.</summary>
    public MapEventDTO? ThroughEvent { get; set; }

    /// <summary>An interrupted scan keeps its progress.</summary>
    public bool IsSaveProgress { get; set; }
}
