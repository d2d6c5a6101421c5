using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Shows or hides the player, a monster, an NPC or a placed object.</summary>
public sealed class VisibleCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Visible;

    protected override Action Read(Arguments args)
    {
        var target = args.Name<MapObjectType>(1);
        var objId = args.Integer(2);
        var visible = args.Flag(3);
        return () => StageController.I.SetVisible(target, objId, visible);
    }
}
