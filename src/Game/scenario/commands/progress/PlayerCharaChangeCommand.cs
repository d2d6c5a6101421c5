/*
 * Hands the character id of column 1 to the stage, looked up only inside the action, so Check
 * needs none.
 */
using TileMapGame;
namespace CommandGame;

/// <summary>The player becomes another character.</summary>
public sealed class PlayerCharaChangeCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.PlayerCharaChange;

    protected override Action Read(Arguments args)
    {
        var charaId = args.Integer(1);
        return () => StageController.I.ChangePlayerChara(charaId);
    }
}
