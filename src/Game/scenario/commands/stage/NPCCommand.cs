using TileMapGame;
namespace CommandGame;

/// <summary>Brings an NPC onto the current map at a spawn point.</summary>
public sealed class NPCCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.NPC;

    protected override Action Read(Arguments args)
    {
        var npcId = args.Integer(1);
        var spawnId = args.Integer(2);
        var objId = args.Integer(3);
        return () => StageController.I.AddNPC(npcId, spawnId, objId);
    }
}
