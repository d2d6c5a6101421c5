namespace TileMapGame;

/// <summary>
/// Finds the first step of a route on the cell grid for a mover chasing a target or walking to a patrol point: a fresh
/// search from the mover's cell at every call, over a 30 × 30 window centred on it.
/// </summary>
/// <remarks>
/// A search with unit steps and the Manhattan estimate. Walls are the mover's own blocking test between cell centres; a
/// cell found behind a wall stays closed for the rest of the search, and the goal is opened from any neighbour, wall or
/// not. A search allocates nothing: the window's nodes are made once and reset, and the open list and the stack keep
/// their capacity. The nodes are values in one flat array, and the open list is a heap ordered as the next node is chosen:
/// by score, then steps, then the order of opening. It gives the node that a scan of the list in opening order would, but
/// without a pass over the whole list at every expansion, which cost several times the line casts of a search.
/// </remarks>
public sealed partial class ObjectRouter
{
    public const int SEARCH_MAX = 1200;

    /// <summary>The side of the search window in cells; the mover's cell is the one right of and above its middle.</summary>
    public const int WindowSize = 30;

    private const int Untouched = 0;
    private const int Open = 1;
    private const int Closed = 2;
    private const int NoParent = -1;

    // Left, right, up, down: the order in which neighbours are opened, which decides ties.
    private static readonly Vector2Int[] _searchPos = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    private readonly NPCObject _obj;

    // The layers the strategy was made with. The wall test goes through the mover's own blocking test, which also knows
    // which hits to pass over.
    private readonly LayerMask _blockingLayer;

    private readonly Stack<Vector2Int> _roadStackToNextGoal = new();

    // A binary heap of the open nodes, the least first; never more than the window's cells.
    private readonly OpenNode[] _openList = new OpenNode[WindowSize * WindowSize];
    private int _openCount;
    private Vector2Int _diffIndex;

    // How many nodes the running search has opened, which orders the open nodes of equal score and steps.
    private int _openedCount;

    // The window's nodes, column by column: the node of window index (x, y) is at x × size + y.
    private AstarNode[]? _astarMap;
    private int _mapSizeX = WindowSize;
    private int _mapSizeY = WindowSize;

    public ObjectRouter(NPCObject obj, LayerMask layer)
    {
        _obj = obj;
        _blockingLayer = layer;
    }

    public int MapLengthX => _mapSizeX;

    public int MapLengthY => _mapSizeY;

    /// <summary>The direction of the first step of a route from the start cell to the goal cell; Down without a route.</summary>
    public Direction GetDirByRouter(Vector2Int start, Vector2Int goal)
    {
        var next = GetNextGrid(start, goal);
        var dy = next.Y - start.Y;
        var dx = next.X - start.X;
        if (Math.Abs(dy) < Math.Abs(dx))
        {
            return dx <= 0 ? Direction.Left : Direction.Right;
        }

        return dy <= 0 ? Direction.Down : Direction.Up;
    }

    /// <summary>The direction toward the goal cell without a search; None when the cells are equal.</summary>
    /// <param name="isSecondAnswer">The other axis: the vertical way when the horizontal one is the longer, and so on.</param>
    public static Direction GetTargetDirSimple(Vector2Int start, Vector2Int goal, bool isSecondAnswer)
    {
        if (start == goal)
        {
            return Direction.None;
        }

        var dy = goal.Y - start.Y;
        var dx = goal.X - start.X;
        var vertical = dy <= 0 ? Direction.Down : Direction.Up;
        var horizontal = dx <= 0 ? Direction.Left : Direction.Right;
        if (Math.Abs(dy) < Math.Abs(dx))
        {
            return isSecondAnswer ? vertical : horizontal;
        }

        return isSecondAnswer ? horizontal : vertical;
    }

    /// <summary>
    /// The cell next to the start on the route found; the start itself when there is none, or the best cell reached when
    /// the search ran out of expansions.
    /// </summary>
    private Vector2Int GetNextGrid(Vector2Int start, Vector2Int goal)
    {
        if (start == goal)
        {
            return start;
        }

        Init(start);
        var map = _astarMap!;
        var current = GetAstarNode(start.X, start.Y);
        map[current] = new AstarNode { grid = start, status = Open, c = 0, h = Manhattan(start, goal), parent = NoParent };

        var i = 0;
        while (map[current].grid != goal)
        {
            current = SearchAstar(current, goal);
            if (current == NoParent)
            {
                return start;
            }

            i++;
            if (i > SEARCH_MAX)
            {
                return map[current].grid;
            }
        }

        return WalkBack(start, current, i);
    }

    // From the goal back along the parents to the cell next to the start. The count guards against a loop of parents.
    private Vector2Int WalkBack(Vector2Int start, int goalNode, int expansions)
    {
        var map = _astarMap!;
        _roadStackToNextGoal.Clear();
        var candidate = goalNode;
        var node = map[goalNode].parent;
        var j = 0;
        while (node != NoParent && map[node].grid != start)
        {
            j++;
            if (j > expansions)
            {
                return map[node].grid;
            }

            _roadStackToNextGoal.Push(map[node].grid);
            candidate = node;
            node = map[node].parent;
        }

        return map[candidate].grid;
    }

    private void Init(Vector2Int zeroPos)
    {
        ResetAstarMap(WindowSize, WindowSize);
        _openCount = 0;
        _openedCount = 0;
        _diffIndex = new Vector2Int((WindowSize / 2) - zeroPos.X, (WindowSize / 2) - zeroPos.Y);
    }

    private void ResetAstarMap(int sizeX, int sizeY)
    {
        _mapSizeX = sizeX;
        _mapSizeY = sizeY;
        if (_astarMap is null || _astarMap.Length != sizeX * sizeY)
        {
            _astarMap = new AstarNode[sizeX * sizeY];
        }
        else
        {
            Array.Clear(_astarMap);
        }
    }

    /// <summary>The index of the window's node of the cell; <see cref="NoParent"/> outside the window.</summary>
    private int GetAstarNode(int x, int y)
    {
        var ix = x + _diffIndex.X;
        var iy = y + _diffIndex.Y;
        if ((uint)ix >= (uint)_mapSizeX || (uint)iy >= (uint)_mapSizeY)
        {
            return NoParent;
        }

        return (ix * _mapSizeY) + iy;
    }

    /// <summary>
    /// Opens the untouched neighbours of a node, or closes those behind a wall, closes the node, and answers the open node
    /// of least score, of least steps among equal scores, and the earliest opened among those; none when nothing is open.
    /// </summary>
    private int SearchAstar(int first, Vector2Int goal)
    {
        var map = _astarMap!;
        var from = map[first];
        foreach (var offset in _searchPos)
        {
            var target = from.grid + offset;
            var index = GetAstarNode(target.X, target.Y);
            if (index == NoParent || map[index].status != Untouched)
            {
                continue;
            }

            if (target == goal || !IsExistsWall(from.grid, target))
            {
                var node = new AstarNode { grid = target, status = Open, c = from.c + 1, h = Manhattan(goal, target), parent = first };
                map[index] = node;
                PushOpen(new OpenNode(OpenNode.Key(node.c + node.h, node.c, _openedCount++), index));
            }
            else
            {
                map[index].status = Closed;
            }
        }

        map[first].status = Closed;
        RemoveNotOpen();
        return _openCount == 0 ? NoParent : _openList[0].index;
    }

    /// <summary>
    /// Drops the closed nodes from the open list. Only the node just expanded can have closed since the last expansion,
    /// and it still stands first: the nodes it opened score no less than it and are a step farther from the start.
    /// </summary>
    private void RemoveNotOpen()
    {
        if (_openCount == 0 || _astarMap![_openList[0].index].status == Open)
        {
            return;
        }

        _openCount--;
        if (_openCount > 0)
        {
            SiftDown(_openList.AsSpan(0, _openCount), _openList[_openCount]);
        }
    }

    private void PushOpen(OpenNode entry)
    {
        var heap = _openList.AsSpan(0, ++_openCount);
        var at = heap.Length - 1;
        while (at > 0)
        {
            var up = (at - 1) / 2;
            if (heap[up].key <= entry.key)
            {
                break;
            }

            heap[at] = heap[up];
            at = up;
        }

        heap[at] = entry;
    }

    // Puts the entry in the root's place and lets it sink to where it belongs.
    private static void SiftDown(Span<OpenNode> heap, OpenNode entry)
    {
        var at = 0;
        while (true)
        {
            var down = (2 * at) + 1;
            if (down >= heap.Length)
            {
                break;
            }

            if (down + 1 < heap.Length && heap[down + 1].key < heap[down].key)
            {
                down++;
            }

            if (entry.key <= heap[down].key)
            {
                break;
            }

            heap[at] = heap[down];
            at = down;
        }

        heap[at] = entry;
    }

    private bool IsExistsWall(Vector2Int parent, Vector2Int target) =>
        _obj.ExistBlockingObject(new Vector3(parent.X + 0.5f, parent.Y + 0.5f, 0), new Vector3(target.X + 0.5f, target.Y + 0.5f, 0), out _);

    private static int Manhattan(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
}
