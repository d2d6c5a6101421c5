using TileMapGame;
namespace CommandGame;

/// <summary>Starts shaking the map camera again and again until the shake is ended.</summary>
public sealed class CameraShakeStartCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.CameraShakeStart;

    protected override Action Read(Arguments args)
    {
        var dur = args.Number(1);
        var strength = args.Number(2);
        var vibrato = args.Integer(3);
        var interval = args.Number(4);
        return () => StageController.I.StartCameraShake(dur, strength, vibrato, interval);
    }
}
