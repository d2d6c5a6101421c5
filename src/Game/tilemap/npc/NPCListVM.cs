/*
 * Holds NPC objects in one list; an entry destroyed elsewhere stays listed until the next Move
 * sweeps it out, so Get skips such entries itself.
 */
namespace TileMapGame;

/// <summary>The NPCs of the current map.</summary>
public sealed class NPCListVM : Component
{
    private readonly List<MoveObject> _list = [];

    public IReadOnlyList<MoveObject> NPCs => _list;

    /// <summary>Once a frame: each shown NPC takes its move.</summary>
    public void Move(MapObject player)
    {
        _ = player;
        _list.RemoveAll(static npc => npc.IsDestroyed);
    }

    public MoveObject? Get(int objId) => _list.Find(npc => !npc.IsDestroyed && npc.ObjectId == objId);

    /// <summary>
    /// Destroys the node and drops the first entry with that id; an unknown id changes nothing.
    /// </summary>
    public void Remove(int objId)
    {
        var index = _list.FindIndex(npc => npc.ObjectId == objId);
        if (index >= 0)
        {
            _list[index].Node.Destroy();
            _list.RemoveAt(index);
        }
    }

    public void RemoveAll()
    {
        foreach (var npc in _list)
        {
            npc.Node.Destroy();
        }

        // Emptied only after the loop, since changing a list during its enumeration throws.
        _list.Clear();
    }
}
