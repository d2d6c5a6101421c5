using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A mover steered by a movement strategy: once a frame, while idle, it asks which way and steps.</summary>
public class NPCObject : MoveObject
{
    protected MoveAI? _moveAI;
    protected Action<RaycastHit>? _onCollisionEvent;

    public Node Transform => Node;

    public MoveAI? MoveAI => _moveAI;

    public void Init(int objId, MoveAIType moveType, float speed) => throw new NotImplementedException();

    public void SetMoveType(MoveAIType moveType) => throw new NotImplementedException();

    /// <summary>The per-frame move: a step the strategy chooses, when not already stepping.</summary>
    public virtual void Move(MapObject target) => throw new NotImplementedException();
}
