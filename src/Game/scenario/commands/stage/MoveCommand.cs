using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Moves the player or an object one tile, and waits until it stands on its new cell.</summary>
public sealed class MoveCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Move;

    protected override Func<Routine> Read(Arguments args)
    {
        var target = args.Name<MapObjectType>(1);
        var objId = args.Integer(2);
        var dir = args.Name<Direction>(3);
        var dur = args.Text(4).Length == 0 ? 0 : args.Number(4);
        var anim = args.Text(5) == "0" ? "None" : args.Text(5);
        return () => StageController.I.Move(target, objId, dir, dur, anim);
    }
}
