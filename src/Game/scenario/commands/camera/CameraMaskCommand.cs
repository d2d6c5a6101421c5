using TileMapGame;
namespace CommandGame;

/// <summary>Lays a mask sprite over the map camera; a none-like name takes it away.</summary>
public sealed class CameraMaskCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.CameraMask;

    protected override void Run(Arguments args) => StageController.I.Effect.SetMask(args.Text(1));
}
