using TileMapGame;
namespace CommandGame;

/// <summary>Lets the endless shake die down, and waits for it.</summary>
public sealed class CameraShakeEndCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.CameraShakeEnd;

    protected override Routine Run(Arguments args) => StageController.I.EndCameraShake(args.Number(1));
}
