using TileMapGame;
namespace CommandGame;

/// <summary>The player becomes another character.</summary>
public sealed class PlayerCharaChangeCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.PlayerCharaChange;

    protected override void Run(Arguments args) => StageController.I.ChangePlayerChara(args.Integer(1));
}
