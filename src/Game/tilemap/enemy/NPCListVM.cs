namespace TileMapGame;

/// <summary>The NPCs of the current map. Nothing places NPCs yet, so the list stays empty in play.</summary>
public sealed class NPCListVM : MapObjectListVM<NPCObject>
{
    /// <summary>Makes no NPC: no template answers an NPC id.</summary>
    public NPCObject? Create(int npcId, Vector3 spawn, int objId)
    {
        _ = (npcId, spawn, objId);
        return null;
    }

    /// <summary>Once a frame: each shown NPC takes its move.</summary>
    public void Move(MapObject player)
    {
        for (var i = 0; i < _objList.Count; i++)
        {
            if (_objList[i] is { IsDestroyed: false } npc && npc.Node.IsActive)
            {
                npc.Move(player);
            }
        }
    }
}
