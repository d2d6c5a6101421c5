using TileMapGame;
namespace CommandGame;

/// <summary>Lays a mask sprite over the map camera; a none-like name takes it away.</summary>
public sealed class CameraMaskCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.CameraMask;

    protected override Action Read(Arguments args)
    {
        var name = args.Text(1);
        return () => StageController.I.Effect.SetMask(name);
    }
}
