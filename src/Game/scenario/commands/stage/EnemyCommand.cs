using TileMapGame;
namespace CommandGame;

/// <summary>Brings a monster onto the current map at a spawn point.</summary>
public sealed class EnemyCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Enemy;

    protected override Action Read(Arguments args)
    {
        var enemyId = args.Integer(1);
        var spawnId = args.Integer(2);
        var objId = args.Integer(3);
        var interval = args.Number(4);
        return () => StageController.I.AddEnemy(enemyId, spawnId, interval, objId);
    }
}
