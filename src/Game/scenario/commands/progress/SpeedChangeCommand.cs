using TileMapGame;
namespace CommandGame;

/// <summary>Sets the player's step speed until it is set again.</summary>
public sealed class SpeedChangeCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.SpeedChange;

    protected override void Run(Arguments args) => StageController.I.Player.ChangeSpeed(args.Number(1));
}
