using TileMapGame;
namespace CommandGame;

/// <summary>Lets the endless shake die down, and waits for it.</summary>
public sealed class CameraShakeEndCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.CameraShakeEnd;

    protected override Func<Routine> Read(Arguments args)
    {
        var dur = args.Number(1);
        return () => StageController.I.EndCameraShake(dur);
    }
}
