using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A mover steered by a movement strategy: once a frame, while idle, it asks which way and steps.</summary>
public class NPCObject : MoveObject
{
    protected MoveAI? _moveAI;
    protected Action<RaycastHit>? _onCollisionEvent;

    public Node Transform => Node;

    public MoveAI? MoveAI => _moveAI;

    public void Init(int objId, MoveAIType moveType, float speed)
    {
        _objId = objId;
        _speed = speed;
        SetMoveType(moveType);
    }

    /// <summary>
    /// Steers by the kind of move. Stand and Patrol need a searcher row, so the searcher sets those itself; they, and None,
    /// keep the strategy as it is.
    /// </summary>
    public void SetMoveType(MoveAIType moveType)
    {
        _moveAI = moveType switch
        {
            MoveAIType.Target => new MoveAIToTarget(this, blockingLayer),
            MoveAIType.Random => new MoveAIToRandom(this, blockingLayer),
            MoveAIType.ToUp => new MoveAIToVec(this, Direction.Up),
            MoveAIType.ToDown => new MoveAIToVec(this, Direction.Down),
            MoveAIType.ToLeft => new MoveAIToVec(this, Direction.Left),
            MoveAIType.ToRight => new MoveAIToVec(this, Direction.Right),
            _ => _moveAI,
        };
    }

    /// <summary>The per-frame move: a step the strategy chooses, when not already stepping.</summary>
    public virtual void Move(MapObject target)
    {
        if (IsMoving || _moveAI is null)
        {
            return;
        }

        Move(_moveAI.GetMoveDir(target));
    }

    public override void SetPosition(Vector3 pos)
    {
        base.SetPosition(pos);
        PlayWalkStop();
    }

    /// <summary>
    /// Other NPCs and monsters are no obstacle, so that two chasers share a corridor; a pushable object is none either
    /// for the step itself, though routes still go round it.
    /// </summary>
    public override bool ExistBlockingObject(Direction dir, out RaycastHit hit) =>
        ExistObject(dir, blockingLayer, out hit) && hit.Node?.Get<PushableObject>() is null;

    public override bool ExistObject(Vector3 start, Vector3 end, LayerMask layer, out RaycastHit hit) =>
        base.ExistObject(start, end, layer, out hit) && hit.Node?.Get<NPCObject>() is null;

    protected override void OnStartMove(Direction dir) => PlayWalkAnim(dir);

    protected override void OnFailedMove(RaycastHit hit)
    {
        _onCollisionEvent?.Invoke(hit);
        PlayWalkStop();
    }
}
