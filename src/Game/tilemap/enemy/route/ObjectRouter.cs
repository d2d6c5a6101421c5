namespace TileMapGame;

/// <summary>
/// Finds the first step of a route on the cell grid for a mover chasing a target or walking to a patrol point: a fresh
/// search from the mover's cell at every call, over a 30 × 30 window centred on it.
/// </summary>
public sealed class ObjectRouter
{
    public const int SEARCH_MAX = 1200;

    public ObjectRouter(NPCObject obj, LayerMask layer) => throw new NotImplementedException();

    public int MapLengthX => throw new NotImplementedException();

    public int MapLengthY => throw new NotImplementedException();

    /// <summary>The direction of the first step of a route from the start cell to the goal cell; Down without a route.</summary>
    public Direction GetDirByRouter(Vector2Int start, Vector2Int goal) => throw new NotImplementedException();

    /// <summary>The direction toward the goal cell without a search; None when the cells are equal.</summary>
    public static Direction GetTargetDirSimple(Vector2Int start, Vector2Int goal, bool isSecondAnswer) => throw new NotImplementedException();
}
