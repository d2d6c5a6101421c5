namespace Vorlane.Engine;

/// <summary>
/// The boxes filed under every unit cell that they cover, edges included, so that a query looks only at the cells that
/// it crosses and at the boxes in them, however many boxes lie elsewhere. A box is filed while its object is active; a
/// disabled box stays filed and is passed over, because a cast made with its caster's box switched off switches it many
/// times a frame.
/// </summary>
internal sealed class BoxGrid
{
    /// <summary>Keeps cell numbers far from overflow, for a box that was put very far away.</summary>
    private const int Limit = 1 << 30;

    private readonly Dictionary<Cell, List<BoxCollider>> _cells = [];
    private readonly Stack<List<BoxCollider>> _spareCells = new();
    private readonly List<BoxCollider> _candidates = [];
    private CellRange _used;
    private bool _isUsed;
    private long _query;
    private int _lastId;

    /// <summary>How many boxes the queries have looked at, which is what their cost grows with.</summary>
    public long BoxesExamined { get; private set; }

    public int NextId() => ++_lastId;

    public void File(BoxCollider box)
    {
        var cells = CellRange.Of(box.Bounds.Min, box.Bounds.Max);
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var cell = new Cell(x, y);
                if (!_cells.TryGetValue(cell, out var boxes))
                {
                    boxes = _spareCells.TryPop(out var spare) ? spare : [];
                    _cells.Add(cell, boxes);
                }

                boxes.Add(box);
            }
        }

        // The cells ever used only grow, which is enough to keep a long cast from walking empty space.
        _used = _isUsed ? _used.Union(cells) : cells;
        _isUsed = true;
        box.FiledCells = cells;
        box.IsFiled = true;
    }

    public void Unfile(BoxCollider box)
    {
        var cells = box.FiledCells;
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var cell = new Cell(x, y);
                var boxes = _cells[cell];
                boxes.Remove(box);
                if (boxes.Count == 0)
                {
                    _cells.Remove(cell);
                    _spareCells.Push(boxes);
                }
            }
        }

        box.IsFiled = false;
    }

    /// <summary>Files a box that has moved or changed size anew; within the same cells, nothing needs doing.</summary>
    public void Refile(BoxCollider box)
    {
        if (CellRange.Of(box.Bounds.Min, box.Bounds.Max) != box.FiledCells)
        {
            Unfile(box);
            File(box);
        }
    }

    /// <summary>
    /// The nearest enabled box on those layers that the segment meets, edges included; a box that holds the start is met
    /// there. The cells are walked from the start, and the walk stops once no cell further on can hold a nearer box.
    /// </summary>
    public bool LineCast(Vector2 from, Vector2 to, LayerMask layers, out RaycastHit hit)
    {
        hit = default;
        var way = to - from;
        var enter = 0f;
        var leave = 1f;
        if (!_isUsed || !IsFinite(from) || !IsFinite(to) || !Meets(_used.Min, _used.Max + Vector2.One, from, way, ref enter, ref leave))
        {
            return false;
        }

        var query = ++_query;
        var start = from + way * enter;
        var end = from + way * leave;
        var x = CellOf(start.X);
        var y = CellOf(start.Y);
        var endX = CellOf(end.X);
        var endY = CellOf(end.Y);
        var stepX = Math.Sign(endX - x);
        var stepY = Math.Sign(endY - y);
        var nearest = new Nearest(from, way, layers, query);
        for (var cellsLeft = Math.Abs(endX - x) + Math.Abs(endY - y); ;)
        {
            Examine(x, y, ref nearest);
            if (cellsLeft == 0)
            {
                break;
            }

            // Worked out afresh at each cell, so that a segment between cell centres meets a corner exactly.
            var nextX = x != endX ? Boundary(from.X, way.X, x) : float.PositiveInfinity;
            var nextY = y != endY ? Boundary(from.Y, way.Y, y) : float.PositiveInfinity;

            // A box met further on is met no sooner than the walk leaves this cell; one met just as soon may win a tie.
            if (nearest.Box is not null && nearest.At < Math.Min(nextX, nextY))
            {
                break;
            }

            if (nextX == nextY)
            {
                // Through a corner, the segment touches the two cells beside it as well, and either may hold that point.
                Examine(x + stepX, y, ref nearest);
                Examine(x, y + stepY, ref nearest);
                x += stepX;
                y += stepY;
                cellsLeft -= 2;
            }
            else if (nextX < nextY)
            {
                x += stepX;
                cellsLeft--;
            }
            else
            {
                y += stepY;
                cellsLeft--;
            }
        }

        if (nearest.Box is null)
        {
            return false;
        }

        hit = new RaycastHit(nearest.Box, from + way * nearest.At, way.Length() * nearest.At, nearest.At);
        return true;
    }

    /// <summary>The enabled boxes on those layers that share an area with the rectangle, as many as the span holds.</summary>
    public int Overlap(Rect area, LayerMask layers, Span<BoxCollider> results)
    {
        Gather(area);
        var count = 0;
        foreach (var box in _candidates)
        {
            if (count == results.Length)
            {
                break;
            }

            if (box.Enabled && layers.Contains(box.Node.Layer) && box.Bounds.Overlaps(area))
            {
                results[count++] = box;
            }
        }

        return count;
    }

    /// <summary>Adds the present boxes that touch the box and make a trigger pair with it, on any layer.</summary>
    public void FindTouching(BoxCollider box, List<BoxCollider> found)
    {
        var area = box.Bounds;
        Gather(area);
        foreach (var other in _candidates)
        {
            if (other != box && other.Enabled && (box.IsTrigger || other.IsTrigger) && other.Bounds.Overlaps(area))
            {
                found.Add(other);
            }
        }
    }

    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);

    private static int CellOf(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate), -Limit, Limit);

    /// <summary>Where, as a fraction of the way, the walk leaves that column or row; never for a way along it.</summary>
    private static float Boundary(float start, float way, int cell) =>
        way > 0 ? (cell + 1 - start) / way : way < 0 ? (cell - start) / way : float.PositiveInfinity;

    /// <summary>
    /// Narrows the part of the segment from + way × [enter, leave] to what lies in the closed box, and answers whether any
    /// does.
    /// </summary>
    private static bool Meets(Vector2 min, Vector2 max, Vector2 from, Vector2 way, ref float enter, ref float leave) =>
        Meets(min.X, max.X, from.X, way.X, ref enter, ref leave) && Meets(min.Y, max.Y, from.Y, way.Y, ref enter, ref leave);

    private static bool Meets(float min, float max, float from, float way, ref float enter, ref float leave)
    {
        if (way == 0)
        {
            return from >= min && from <= max;
        }

        var first = (min - from) / way;
        var second = (max - from) / way;
        enter = Math.Max(enter, Math.Min(first, second));
        leave = Math.Min(leave, Math.Max(first, second));
        return enter <= leave;
    }

    /// <summary>Looks at the boxes of one cell that the cast has not looked at yet.</summary>
    private void Examine(int x, int y, ref Nearest nearest)
    {
        if (!_cells.TryGetValue(new Cell(x, y), out var boxes))
        {
            return;
        }

        foreach (var box in boxes)
        {
            if (box.LastQuery == nearest.Query)
            {
                continue;
            }

            box.LastQuery = nearest.Query;
            BoxesExamined++;
            var bounds = box.Bounds;
            var at = 0f;
            var past = 1f;
            if (box.Enabled && nearest.Layers.Contains(box.Node.Layer)
                && Meets(bounds.Min, bounds.Max, nearest.From, nearest.Way, ref at, ref past)
                && (at < nearest.At || (at == nearest.At && box.Id < nearest.Box!.Id)))
            {
                nearest.Box = box;
                nearest.At = at;
            }
        }
    }

    /// <summary>Collects the boxes filed in the cells that the rectangle covers, each once.</summary>
    private void Gather(Rect area)
    {
        _candidates.Clear();
        if (!_isUsed)
        {
            return;
        }

        var query = ++_query;
        var cells = CellRange.Of(area.Min, area.Max).Intersect(_used);
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (!_cells.TryGetValue(new Cell(x, y), out var boxes))
                {
                    continue;
                }

                foreach (var box in boxes)
                {
                    if (box.LastQuery != query)
                    {
                        box.LastQuery = query;
                        BoxesExamined++;
                        _candidates.Add(box);
                    }
                }
            }
        }
    }

    private readonly record struct Cell(int X, int Y);

    /// <summary>A cast under way, and the nearest box that it has met so far.</summary>
    private struct Nearest(Vector2 from, Vector2 way, LayerMask layers, long query)
    {
        public readonly Vector2 From = from;
        public readonly Vector2 Way = way;
        public readonly LayerMask Layers = layers;
        public readonly long Query = query;
        public BoxCollider? Box;
        public float At = float.PositiveInfinity;
    }

    /// <summary>The cells from one corner to the other, both included.</summary>
    internal readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
    {
        public Vector2 Min => new(MinX, MinY);

        public Vector2 Max => new(MaxX, MaxY);

        public static CellRange Of(Vector2 min, Vector2 max) => new(CellOf(min.X), CellOf(min.Y), CellOf(max.X), CellOf(max.Y));

        public CellRange Union(CellRange other) =>
            new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));

        /// <summary>The cells in both; none when MinX passes MaxX or MinY passes MaxY.</summary>
        public CellRange Intersect(CellRange other) =>
            new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));
    }
}
