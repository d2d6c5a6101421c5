using TileMapGame;
namespace CommandGame;

/// <summary>Takes one monster, or with id 0 every monster, off the map, and may end the chase.</summary>
public sealed class EnemyRemoveCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.EnemyRemove;

    protected override Action Read(Arguments args)
    {
        var objId = args.Integer(1);
        var isStopChase = args.StrictFlag(2);
        return () =>
        {
            if (objId != 0)
            {
                StageController.I.RemoveEnemy(objId, isStopChase);
            }
            else
            {
                StageController.I.RemoveAllEnemy(isStopChase);
            }
        };
    }
}
