namespace TileMapGame;

/// <summary>
/// Finds the first step of a route on the cell grid for a mover chasing a target or walking to a patrol point: a fresh
/// search from the mover's cell at every call, over a 30 × 30 window centred on it.
/// </summary>
/// <remarks>
/// A search with unit steps and the Manhattan estimate. Walls are the mover's own blocking test between cell centres; a
/// cell found behind a wall stays closed for the rest of the search, and the goal is opened from any neighbour, wall or
/// not. A search allocates nothing: the window's nodes are made once and reset, and the open list and the stack keep
/// their capacity.
/// </remarks>
public sealed partial class ObjectRouter
{
    public const int SEARCH_MAX = 1200;

    private const int WindowSize = 30;
    private const int Untouched = 0;
    private const int Open = 1;
    private const int Closed = 2;

    // Left, right, up, down: the order in which neighbours are opened, which decides ties.
    private static readonly int[,] _searchPos = { { -1, 0 }, { 1, 0 }, { 0, 1 }, { 0, -1 } };

    private readonly NPCObject _obj;

    // The layers the strategy was made with. The wall test goes through the mover's own blocking test, which also knows
    // which hits to pass over.
    private readonly LayerMask _blockingLayer;
    private readonly Stack<Vector2Int> _roadStackToNextGoal = new();
    private readonly List<AstarNode> _openList = [];
    private Vector2Int _diffIndex;
    private AstarNode[,]? _astarMap;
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
        var first = GetAstarNode(start.X, start.Y)!;
        first.grid = start;
        first.status = Open;
        first.c = 0;
        first.h = Manhattan(start, goal);

        var current = first;
        var i = 0;
        while (current.grid != goal)
        {
            var next = SearchAstar(current, goal);
            if (next is null)
            {
                return start;
            }

            current = next;
            i++;
            if (i > SEARCH_MAX)
            {
                return current.grid;
            }
        }

        return WalkBack(start, current, i);
    }

    // From the goal back along the parents to the cell next to the start. The count guards against a loop of parents.
    private Vector2Int WalkBack(Vector2Int start, AstarNode goalNode, int expansions)
    {
        _roadStackToNextGoal.Clear();
        var candidate = goalNode;
        var node = goalNode.parent;
        var j = 0;
        while (node is not null && node.grid != start)
        {
            j++;
            if (j > expansions)
            {
                return node.grid;
            }

            _roadStackToNextGoal.Push(node.grid);
            candidate = node;
            node = node.parent;
        }

        return candidate.grid;
    }

    private void Init(Vector2Int zeroPos)
    {
        ResetAstarMap(WindowSize, WindowSize);
        _openList.Clear();
        _diffIndex = new Vector2Int((WindowSize / 2) - zeroPos.X, (WindowSize / 2) - zeroPos.Y);
    }

    private void ResetAstarMap(int sizeX, int sizeY)
    {
        _mapSizeX = sizeX;
        _mapSizeY = sizeY;
        if (_astarMap is null || _astarMap.GetLength(0) != sizeX || _astarMap.GetLength(1) != sizeY)
        {
            _astarMap = new AstarNode[sizeX, sizeY];
            for (var x = 0; x < sizeX; x++)
            {
                for (var y = 0; y < sizeY; y++)
                {
                    _astarMap[x, y] = new AstarNode();
                }
            }

            return;
        }

        foreach (var node in _astarMap)
        {
            node.Reset();
        }
    }

    /// <summary>The window's node of the cell; none outside the window.</summary>
    private AstarNode? GetAstarNode(int x, int y)
    {
        var ix = x + _diffIndex.X;
        var iy = y + _diffIndex.Y;
        if ((uint)ix >= (uint)_mapSizeX || (uint)iy >= (uint)_mapSizeY)
        {
            return null;
        }

        return _astarMap![ix, iy];
    }

    /// <summary>
    /// Opens the untouched neighbours of a node, or closes those behind a wall, closes the node, and answers the open node
    /// of least score, of least steps among equal scores, and the earliest opened among those; none when nothing is open.
    /// </summary>
    private AstarNode? SearchAstar(AstarNode first, Vector2Int goal)
    {
        for (var k = 0; k < 4; k++)
        {
            var target = new Vector2Int(first.grid.X + _searchPos[k, 0], first.grid.Y + _searchPos[k, 1]);
            var node = GetAstarNode(target.X, target.Y);
            if (node is null || node.status != Untouched)
            {
                continue;
            }

            if (target == goal || !IsExistsWall(first.grid, target))
            {
                node.status = Open;
                node.grid = target;
                node.c = first.c + 1;
                node.h = Manhattan(goal, target);
                node.parent = first;
                _openList.Add(node);
            }
            else
            {
                node.status = Closed;
            }
        }

        first.status = Closed;
        RemoveNotOpen();
        if (_openList.Count == 0)
        {
            return null;
        }

        var best = _openList[0];
        var bestScore = best.c + best.h;
        for (var k = 1; k < _openList.Count; k++)
        {
            var node = _openList[k];
            var score = node.c + node.h;
            if (score < bestScore || (score == bestScore && node.c < best.c))
            {
                best = node;
                bestScore = score;
            }
        }

        return best;
    }

    // Keeps the open nodes in the order they were opened.
    private void RemoveNotOpen()
    {
        var kept = 0;
        for (var k = 0; k < _openList.Count; k++)
        {
            var node = _openList[k];
            if (node.status == Open)
            {
                _openList[kept++] = node;
            }
        }

        _openList.RemoveRange(kept, _openList.Count - kept);
    }

    private bool IsExistsWall(Vector2Int parent, Vector2Int target) =>
        _obj.ExistBlockingObject(new Vector3(parent.X + 0.5f, parent.Y + 0.5f, 0), new Vector3(target.X + 0.5f, target.Y + 0.5f, 0), out _);

    private static int Manhattan(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
}
