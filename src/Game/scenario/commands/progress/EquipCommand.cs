/*
 * Reads a target and an equipment by name, and equips the stage's player in the returned action.
 */
using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Sets what the player carries; any other target is left alone.</summary>
public sealed class EquipCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Equip;

    protected override Action Read(Arguments args)
    {
        var target = args.Name<MapObjectType>(1);
        // Read before the target is compared, so an unreadable equipment stops the script even for
        // an ignored target.
        var equipment = args.Name<Equipment>(2);
        return () =>
        {
            if (target == MapObjectType.Player)
            {
                StageController.I.Player.Equip(equipment);
            }
        };
    }
}
