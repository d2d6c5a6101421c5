namespace TileMapGame;

/// <summary>Decides which way an idle NPC or monster steps next; it never moves anything itself.</summary>
public abstract class MoveAI
{
    protected MoveObject _obj = null!;

    /// <summary>The direction of the next step toward or around the target (in play, the player).</summary>
    public abstract Direction GetMoveDir(MapObject target);

    public void SetData(MoveObject obj) => _obj = obj;

    /// <summary>The cell of a local position, truncated toward zero, which is exact for cell centres.</summary>
    protected static Vector2Int ToCell(Vector3 position) => new((int)(position.X - 0.5f), (int)(position.Y - 0.5f));

    /// <summary>
    /// The way to a point: a route search when it lies farther than one cell, the plain direction otherwise, so that the
    /// last step into the point costs no search.
    /// </summary>
    protected Direction DirTo(ObjectRouter router, Vector3 point)
    {
        var start = ToCell(_obj.Position);
        var goal = ToCell(point);
        return Vector3.Distance(_obj.Position, point) > 1
            ? router.GetDirByRouter(start, goal)
            : ObjectRouter.GetTargetDirSimple(start, goal, false);
    }
}
