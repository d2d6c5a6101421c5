/*
 * Finds the first step of a grid route by a best-first search over a 30 by 30 window placed around
 * the start. FirstStep passes differing cells to Search, which opens cells outward, always
 * expanding the one with the lowest steps plus estimate, until the goal itself is picked. Search
 * then follows the parents back to the cell beside the start, and FirstStep turns that cell into a
 * direction. All search state is local to one call.
 */
namespace Vorlane.Tests;

/// <summary>
/// The route finder's rules stated as plainly as they can be, for comparison with the router: whole arrays over the
/// window, a list of open cells filtered and scanned afresh at each expansion, and walls given as a question about two
/// neighbouring cells.
/// </summary>
public static class ReferenceRoute
{
    private const int Size = 30;
    /// <summary>
    /// Offsets from the start run from -15 to 14 on each axis, so -15 maps to index 0 and 14 to
    /// index 29.
    /// </summary>
    private const int Half = Size / 2;
    private const int MaxExpansions = 1200;

    /// <summary>
    /// This order settles ties: from (0, 0) to (1, 1) without walls, right and up both score 2
    /// after one step, and right wins because it was opened first.
    /// </summary>
    private static readonly Vector2Int[] Neighbours = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <summary>The direction of the first step, and whether the goal was reached.</summary>
    public static (Direction Dir, bool IsReached) FirstStep(Vector2Int start, Vector2Int goal, Func<Vector2Int, Vector2Int, bool> isWall)
    {
        var next = start;
        var isReached = false;
        if (start != goal)
        {
            (next, isReached) = Search(start, goal, isWall);
        }

        var dx = next.X - start.X;
        var dy = next.Y - start.Y;
        // Equal distances take the vertical branch, so no move at all, as when the start is the
        // goal or no open cell is left, gives Down.
        var dir = Math.Abs(dy) < Math.Abs(dx)
            ? (dx <= 0 ? Direction.Left : Direction.Right)
            : (dy <= 0 ? Direction.Down : Direction.Up);
        return (dir, isReached);
    }

    private static (Vector2Int Next, bool IsReached) Search(Vector2Int start, Vector2Int goal, Func<Vector2Int, Vector2Int, bool> isWall)
    {
        // 0 untouched, 1 open, 2 closed.
        var status = new int[Size, Size];
        var steps = new int[Size, Size];
        var estimate = new int[Size, Size];
        var parent = new Vector2Int[Size, Size];
        var open = new List<Vector2Int>();

        bool InWindow(Vector2Int cell) => cell.X - start.X + Half is >= 0 and < Size && cell.Y - start.Y + Half is >= 0 and < Size;
        ref int Status(Vector2Int cell) => ref status[cell.X - start.X + Half, cell.Y - start.Y + Half];
        ref int Steps(Vector2Int cell) => ref steps[cell.X - start.X + Half, cell.Y - start.Y + Half];
        ref int Estimate(Vector2Int cell) => ref estimate[cell.X - start.X + Half, cell.Y - start.Y + Half];
        ref Vector2Int Parent(Vector2Int cell) => ref parent[cell.X - start.X + Half, cell.Y - start.Y + Half];
        int Distance(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

        Status(start) = 1;
        Estimate(start) = Distance(start, goal);
        var current = start;
        var expansions = 0;
        while (current != goal)
        {
            foreach (var offset in Neighbours)
            {
                var cell = current + offset;
                // The window test must come first, as Status would index outside its array. A cell
                // touched before is skipped, so it keeps its first parent and step count.
                if (!InWindow(cell) || Status(cell) != 0)
                {
                    continue;
                }

                // The goal skips the wall test, so it can be entered even on a wall cell.
                if (cell == goal || !isWall(current, cell))
                {
                    Status(cell) = 1;
                    Steps(cell) = Steps(current) + 1;
                    Estimate(cell) = Distance(goal, cell);
                    Parent(cell) = current;
                    open.Add(cell);
                }
                else
                {
                    // One refusal closes the cell for the whole search, even when a thin wall
                    // parts it from this side only.
                    Status(cell) = 2;
                }
            }

            Status(current) = 2;
            open = open.Where(cell => Status(cell) == 1).ToList();
            if (open.Count == 0)
            {
                return (start, false);
            }

            var minScore = open.Min(cell => Steps(cell) + Estimate(cell));
            var best = open.Where(cell => Steps(cell) + Estimate(cell) == minScore).ToList();
            var leastSteps = best.Min(cell => Steps(cell));
            current = best.First(cell => Steps(cell) == leastSteps);
            expansions++;
            if (expansions > MaxExpansions)
            {
                return (current, false);
            }
        }

        // The start's parent is never set, so the walk has to stop at the start's child.
        var step = goal;
        while (Parent(step) != start)
        {
            step = Parent(step);
        }

        return (step, true);
    }
}
