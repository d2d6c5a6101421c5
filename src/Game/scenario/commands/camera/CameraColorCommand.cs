using TileMapGame;
namespace CommandGame;

/// <summary>Tints the map camera's colour filter, at once or over a time, and waits for it.</summary>
public sealed class CameraColorCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.CameraColor;

    protected override Func<Routine> Read(Arguments args)
    {
        var color = new Color(args.Number(1), args.Number(2), args.Number(3), args.Number(4));
        var dur = args.Number(5);
        var immediate = args.Flag(6);
        return () => StageController.I.Effect.SetFilter(color, dur, immediate);
    }
}
