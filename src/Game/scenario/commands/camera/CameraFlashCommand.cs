using TileMapGame;
namespace CommandGame;

/// <summary>Flashes the screen in a colour and waits until the flash has faded out.</summary>
public sealed class CameraFlashCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.CameraFlash;

    protected override Func<Routine> Read(Arguments args)
    {
        var color = new Color(args.Number(1), args.Number(2), args.Number(3), args.Number(4));
        var inTime = args.Number(5);
        var span = args.Number(6);
        var outTime = args.Number(7);
        return () => UIController.I.Effect.Flash(color, inTime, span, outTime);
    }
}
