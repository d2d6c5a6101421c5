namespace TileMapGame;

/// <summary>Always goes one way.</summary>
public sealed class MoveAIToVec : MoveAI
{
    public MoveAIToVec(MoveObject obj, Direction vec) => throw new NotImplementedException();

    public override Direction GetMoveDir(MapObject target) => throw new NotImplementedException();
}
