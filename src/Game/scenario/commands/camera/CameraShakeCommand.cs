using TileMapGame;
namespace CommandGame;

/// <summary>Shakes the map camera once and waits until it has stopped.</summary>
public sealed class CameraShakeCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.CameraShake;

    protected override Func<Routine> Read(Arguments args)
    {
        var dur = args.Number(1);
        var strength = args.Number(2);
        var vibrato = args.Integer(3);
        return () => StageController.I.Camera.Shake(dur, strength, vibrato);
    }
}
