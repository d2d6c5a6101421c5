namespace TileMapGame;

/// <summary>Follows the target by route search.</summary>
public sealed class MoveAIToTarget : MoveAI
{
    public MoveAIToTarget(NPCObject obj, LayerMask blockingLayer) => throw new NotImplementedException();

    public override Direction GetMoveDir(MapObject target) => throw new NotImplementedException();
}
