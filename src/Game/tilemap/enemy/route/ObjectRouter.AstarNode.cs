namespace TileMapGame;

public sealed partial class ObjectRouter
{
    /// <summary>One cell of the search window. All zero is an untouched node.</summary>
    private struct AstarNode
    {
        public Vector2Int grid;

        // 0 untouched, 1 open, 2 closed.
        public int status;

        // Steps from the start.
        public int c;

        // The Manhattan distance to the goal.
        public int h;

        // The index of the node it was opened from.
        public int parent;
    }

    /// <summary>An entry of the open list: a node's index, and the key that orders it among the open nodes.</summary>
    private readonly struct OpenNode(long key, int index)
    {
        // Steps stay below 2^11 and the nodes opened below 2^12 in a window of 900 cells.
        private const int StepBits = 11;
        private const int OrderBits = 12;

        public readonly long key = key;
        public readonly int index = index;

        /// <summary>Orders by score, then steps, then the order of opening.</summary>
        public static long Key(int score, int c, int opened) => ((long)score << (StepBits + OrderBits)) | ((long)c << OrderBits) | (uint)opened;
    }
}
