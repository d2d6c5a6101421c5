using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Tints the player or an object, and waits until the tint has reached its colour.</summary>
public sealed class ColorCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Color;

    protected override Func<Routine> Read(Arguments args)
    {
        var target = args.Name<MapObjectType>(1);
        var objId = args.Integer(2);
        var color = new Color(args.Number(3), args.Number(4), args.Number(5), args.Number(6));
        var dur = args.Number(7);
        return () => StageController.I.ChangeColor(target, objId, color, dur);
    }
}
