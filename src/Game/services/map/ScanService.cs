using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>How long a scan takes and what runs when it completes, or in its place.</summary>
public sealed class ScanService : Singleton<ScanService>
{
    /// <returns>None for a scan spot without a row on the current map, which then cannot be scanned.</returns>
    public ScanEventData? CreateScanEventData(ScanObject target, Direction dir, PlayerState state)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Scan, target.ObjectId) is not { } row)
        {
            return null;
        }

        var data = new ScanEventData(row, target, dir, state);
        data.Interval = MapValue.Float(row.Val01);
        data.SuccessEvent = MapEventService.I.GetEvent(MapEventType.Scan, MapValue.Int(row.Val02), dir, state);
        data.ThroughEvent = MapEventService.I.GetEvent(MapEventType.Scan, MapValue.Int(row.Val03), dir, state);
        data.IsSaveProgress = MapValue.Bool(row.Val04);
        return data;
    }
}
