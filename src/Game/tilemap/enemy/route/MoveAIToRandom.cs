namespace TileMapGame;

/// <summary>Wanders in runs of five or six steps in one random direction.</summary>
/// <remarks>
/// A run is counted in answers, blocked steps included, and is followed by one answer of None; a run drawn as None
/// stands still for as long.
/// </remarks>
public sealed class MoveAIToRandom : MoveAI
{
    private Direction _vec = Direction.None;
    private int moveCnt;

    public MoveAIToRandom(NPCObject obj, LayerMask blockingLayer) => SetData(obj);

    public override Direction GetMoveDir(MapObject target)
    {
        if (moveCnt <= 0)
        {
            moveCnt = 5 + Rng.Index(2);

            // None, Up, Down, Left or Right.
            _vec = (Direction)Rng.Index(5);
            return Direction.None;
        }

        moveCnt--;
        return _vec;
    }
}
