using NQ.Database;

namespace TileMapGame;

/// <summary>A monster: an NPC set up from its master row, whose touch ends the play.</summary>
public class EnemyObject : NPCObject
{
    /// <summary>The monster's master row; none until it has been started.</summary>
    public EnemyDTO? Data { get; protected set; }

    public virtual void Init(int objId, Vector2 pos, EnemyDTO entity) => throw new NotImplementedException();

    public void Destroy() => Node.Destroy();
}
