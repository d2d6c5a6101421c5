using TileMapGame;
namespace CommandGame;

/// <summary>Sets the player's step speed until it is set again.</summary>
public sealed class SpeedChangeCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.SpeedChange;

    protected override Action Read(Arguments args)
    {
        var rate = args.Number(1);
        return () => StageController.I.Player.ChangeSpeed(rate);
    }
}
