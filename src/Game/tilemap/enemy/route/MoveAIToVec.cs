/*
 * Answers every call with the direction given at construction, looking at neither the target nor
 * walls.
 */
namespace TileMapGame;

/// <summary>Always goes one way.</summary>
public sealed class MoveAIToVec : MoveAI
{
    private readonly Direction _vec;

    public MoveAIToVec(MoveObject obj, Direction vec)
    {
        SetData(obj);
        _vec = vec;
    }

    public override Direction GetMoveDir(MapObject target) => _vec;
}
