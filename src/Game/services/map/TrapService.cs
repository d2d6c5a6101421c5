using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>Whether a trap goes off when stepped on, its script and the death it causes.</summary>
public sealed class TrapService : Singleton<TrapService>
{
    /// <summary>
    /// A trap without a chance always fires. One with a chance fires only while no monster is shown, when its draw wins and
    /// enough steps have passed since the last random appearance; the draw is made only with no monster shown, and the
    /// step count is recorded only after a won draw.
    /// </summary>
    /// <param name="step">The player's step count.</param>
    /// <returns>None for a trap without a row on the current map, which then does not fire.</returns>
    public TrapEventData? CreateTrapEventData(TrapObject target, Direction dir, PlayerState state, int step)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Trap, target.ObjectId) is not { } row)
        {
            return null;
        }

        var data = new TrapEventData(row, target, dir, state);
        var percent = MapValue.Float(row.Val03);
        data.Event = MapEventService.I.GetEvent(MapEventType.Trap, MapValue.Int(row.Val01), dir, state);
        data.DeadId = MapValue.Int(row.Val02);
        data.IsFire = percent <= 0
            || (MapService.I.Stage is not { IsActiveEnemy: true } && NQUtil.Lottery(percent) && SaveDataService.I.CanAppearRandomEnemy(step));
        return data;
    }
}
