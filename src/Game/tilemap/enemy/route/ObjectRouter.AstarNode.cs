namespace TileMapGame;

public sealed partial class ObjectRouter
{
    /// <summary>One cell of the search window.</summary>
    private sealed class AstarNode
    {
        public Vector2Int grid;

        // 0 untouched, 1 open, 2 closed.
        public int status;

        // Steps from the start.
        public int c;

        // The Manhattan distance to the goal.
        public int h;

        public AstarNode? parent;

        public void Reset()
        {
            grid = default;
            status = Untouched;
            c = 0;
            h = 0;
            parent = null;
        }
    }
}
