using TileMapGame;
namespace CommandGame;

/// <summary>Moves the map camera to a point, or back to the player, and waits until it is there.</summary>
public sealed class CameraMoveCommand : WaitingCommand
{
    private const string Auto = "Auto";

    public override CommandType CommandType => CommandType.CameraMove;

    protected override Func<Routine> Read(Arguments args)
    {
        var dur = args.Number(1);
        var x = Coordinate(args, 2);
        var y = Coordinate(args, 3);
        var toPlayer = args.Flag(4);
        return () => StageController.I.MoveCamera(x, y, dur, toPlayer);
    }

    private static float Coordinate(Arguments args, int column) => args.Text(column) == Auto ? 0 : args.Number(column);
}
