using TileMapGame;
namespace CommandGame;

/// <summary>Changes the map, at an exit of the new map or at a point, and waits for the new map's entry script.</summary>
public sealed class MapChangeCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.MapChange;

    protected override Func<Routine> Read(Arguments args)
    {
        var mapId = args.Integer(1);
        var exitId = args.Integer(2);
        var (x, y) = exitId == 0 ? (args.Number(3), args.Number(4)) : (0.5f, 0.5f);
        return () => TileMapGameController.I.ChangeMap(mapId, exitId, x, y);
    }
}
