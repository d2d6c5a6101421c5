using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>Whether the player can hide in a hiding place from the side they face, and what runs on coming out.</summary>
public sealed class HideableService : Singleton<HideableService>
{
    /// <returns>None for a hiding place without a row on the current map, which then cannot be entered.</returns>
    public HideableEventData? CreateHideableEventData(HideableObject target, Direction dir, PlayerState state)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Hideable, target.ObjectId) is not { } row)
        {
            return null;
        }

        var type = target.Type;
        var eventId = MapValue.Int(row.Val02);
        var data = new HideableEventData(row, target, dir, state);
        data.Type = type;
        data.Event = MapEventService.I.GetEvent(MapEventType.Hideable, eventId, dir, state);
        data.CanHideDir = IsHideableDir(type, dir);
        return data;
    }

    /// <summary>Lockers and closets are entered facing up, a well from any side.</summary>
    public bool IsHideableDir(HideableType type, Direction dir) => type switch
    {
        HideableType.Locker or HideableType.Closet => dir == Direction.Up,
        HideableType.Well => true,
        _ => false,
    };
}
