/*
 * Answers None once mover and target share a cell; otherwise the inherited DirTo picks the step,
 * searching a route only when they are over one unit apart.
 */
namespace TileMapGame;

/// <summary>Follows the target by route search.</summary>
public sealed class MoveAIToTarget : MoveAI
{
    private readonly ObjectRouter _moveRouter;

    public MoveAIToTarget(NPCObject obj, LayerMask blockingLayer)
    {
        SetData(obj);
        _moveRouter = new ObjectRouter(obj, blockingLayer);
    }

    public override Direction GetMoveDir(MapObject target)
    {
        if (ToCell(_obj.Position) == ToCell(target.Position))
        {
            return Direction.None;
        }

        return DirTo(_moveRouter, target.Position);
    }
}
