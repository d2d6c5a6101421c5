using TileMapGame;

namespace Vorlane.Bench;

/// <summary>
/// The plainest search of the same window: a breadth-first flood from the mover's cell that makes the mover's line cast
/// once for every cell it finds, as the router does, and keeps nothing else. The router is measured against it.
/// </summary>
public sealed class FloodFill(NPCObject mover)
{
    private const int Size = 30;
    private const int Half = Size / 2;

    private static readonly Vector2Int[] Neighbours = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    private readonly bool[,] _seen = new bool[Size, Size];
    private readonly Vector2Int[] _queue = new Vector2Int[Size * Size];

    /// <summary>Floods the window around the start and answers how many cells it reached.</summary>
    public int Fill(Vector2Int start)
    {
        Array.Clear(_seen);
        var head = 0;
        var tail = 0;
        _seen[Half, Half] = true;
        _queue[tail++] = start;
        while (head < tail)
        {
            var cell = _queue[head++];
            foreach (var offset in Neighbours)
            {
                var next = cell + offset;
                var ix = next.X - start.X + Half;
                var iy = next.Y - start.Y + Half;
                if ((uint)ix >= Size || (uint)iy >= Size || _seen[ix, iy])
                {
                    continue;
                }

                _seen[ix, iy] = true;
                var from = new Vector3(cell.X + 0.5f, cell.Y + 0.5f, 0);
                var to = new Vector3(next.X + 0.5f, next.Y + 0.5f, 0);
                if (!mover.ExistBlockingObject(from, to, out _))
                {
                    _queue[tail++] = next;
                }
            }
        }

        return tail;
    }
}
