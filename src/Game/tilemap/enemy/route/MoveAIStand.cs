namespace TileMapGame;

/// <summary>Stands and turns to the next of its directions on a timer.</summary>
public sealed class MoveAIStand : MoveAI
{
    public MoveAIStand(MoveObject obj, float interval, Direction[] directions) => throw new NotImplementedException();

    public override Direction GetMoveDir(MapObject target) => throw new NotImplementedException();

    public void StopTimer() => throw new NotImplementedException();
}
