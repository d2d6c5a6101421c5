using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>Where an exit leads and whether it is locked, and the event that greets the player on the other side.</summary>
public sealed class ExitService : Singleton<ExitService>
{
    /// <summary>
    /// The record of an exit run into. An exit with an unlock event takes its destination from the unlock row that the
    /// flags select, so one exit can lead elsewhere as the story moves on; when no unlock row applies it is open and leads
    /// where its own row says.
    /// </summary>
    /// <returns>None for an exit without a row on the current map; the player is then not let through.</returns>
    public ExitEventData? CreateExitEventData(ExitObject target, Direction dir, PlayerState state)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Exit, target.ObjectId) is not { } row)
        {
            return null;
        }

        var unlockEventId = MapValue.Int(row.Val03);
        var unlock = MapEventService.I.GetEvent(MapEventType.ExitUnlock, unlockEventId, dir, state);
        var data = new ExitEventData(row, target, dir, state);
        if (unlockEventId != 0 && unlock is not null)
        {
            data.IsUnlock = MapValue.Int(unlock.Val01) == 0;
            data.NextMapId = MapValue.Int(unlock.Val02);
            data.NextExitId = MapValue.Int(unlock.Val03);
            data.LockTextId = MapValue.Int(row.Val04);
            data.UnlockCmdId = unlock.CmdId;
        }
        else
        {
            data.IsUnlock = true;
            data.NextMapId = MapValue.Int(row.Val01);
            data.NextExitId = MapValue.Int(row.Val02);
        }

        return data;
    }

    /// <summary>The after event of the exit arrived at, asked once the map it belongs to is the current one.</summary>
    public MapEventDTO? GetNextExitAfterEvent(ExitEventData data) =>
        MapObjectService.I.GetMapObject(MapObjectType.Exit, data.NextExitId) is { } row
            ? MapEventService.I.GetEvent(MapEventType.Exit, row.AfterEventId, data.Orientation, data.PlayerState)
            : null;
}
