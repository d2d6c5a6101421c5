namespace TileMapGame;

/// <summary>Walks a ring of patrol points in their order, for ever.</summary>
public sealed class MoveAIPatrol : MoveAI
{
    public MoveAIPatrol(NPCObject obj, LayerMask blockingLayer, IReadOnlyList<PatrolPointData> patrolDatas) => throw new NotImplementedException();

    public override Direction GetMoveDir(MapObject target) => throw new NotImplementedException();

    public bool ExistPatrolData() => throw new NotImplementedException();

    public Vector3 GetCurrentPatrolPos() => throw new NotImplementedException();

    public Vector3 GetNextPatrolPos() => throw new NotImplementedException();
}
