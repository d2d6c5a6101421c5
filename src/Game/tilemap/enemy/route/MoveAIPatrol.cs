namespace TileMapGame;

/// <summary>Walks a ring of patrol points in their order, for ever.</summary>
/// <remarks>
/// The points are visited from order 0 up to the greatest and back to 0. An order without a point ends the patrol there:
/// from then on the answer is None.
/// </remarks>
public sealed class MoveAIPatrol : MoveAI
{
    private readonly ObjectRouter _moveRouter;
    private readonly List<PatrolPointData>? _patrolDatas;
    private readonly int _maxOrder;
    private int _currentPatrolOrder;

    public MoveAIPatrol(NPCObject obj, LayerMask blockingLayer, IReadOnlyList<PatrolPointData> patrolDatas)
    {
        SetData(obj);
        _moveRouter = new ObjectRouter(obj, blockingLayer);
        if (patrolDatas.Count == 0)
        {
            return;
        }

        // A stable sort, so that points of one order keep the order they were given in.
        _patrolDatas = [.. patrolDatas.OrderBy(point => point.RouteOrder)];
        _maxOrder = _patrolDatas[^1].RouteOrder;
    }

    public override Direction GetMoveDir(MapObject target)
    {
        if (!ExistPatrolData())
        {
            return Direction.None;
        }

        var point = GetCurrentPatrolPos();
        if (ToCell(_obj.Position) == ToCell(point))
        {
            point = GetNextPatrolPos();
            if (!ExistPatrolData())
            {
                return Direction.None;
            }
        }

        return DirTo(_moveRouter, point);
    }

    /// <summary>Whether a point has the current order.</summary>
    public bool ExistPatrolData() => _patrolDatas is not null && IndexOfCurrent() >= 0;

    /// <summary>The first point of the current order; the origin when there is none.</summary>
    public Vector3 GetCurrentPatrolPos()
    {
        var index = _patrolDatas is null ? -1 : IndexOfCurrent();
        if (index < 0)
        {
            return Vector3.Zero;
        }

        var point = _patrolDatas![index];
        return new Vector3(point.PosX, point.PosY, 0);
    }

    /// <summary>Moves on to the next order, or back to 0 after the greatest, and answers its point.</summary>
    public Vector3 GetNextPatrolPos()
    {
        _currentPatrolOrder = _currentPatrolOrder + 1 > _maxOrder ? 0 : _currentPatrolOrder + 1;
        return GetCurrentPatrolPos();
    }

    private int IndexOfCurrent()
    {
        for (var i = 0; i < _patrolDatas!.Count; i++)
        {
            if (_patrolDatas[i].RouteOrder == _currentPatrolOrder)
            {
                return i;
            }
        }

        return -1;
    }
}
