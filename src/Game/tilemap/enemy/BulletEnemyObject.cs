namespace TileMapGame;

/// <summary>A cannon's shot: it steps the way its strategy says, through walls and objects.</summary>
public class BulletEnemyObject : EnemyObject
{
    /// <summary>Once a frame from its cannon: while idle, a step the strategy chooses, made without a blocking test.</summary>
    public override void Move(MapObject target)
    {
        if (IsMoving || _moveAI is null)
        {
            return;
        }

        var dir = _moveAI.GetMoveDir(target);
        if (dir == Direction.None)
        {
            return;
        }

        _orientation = dir;
        OnStartMove(dir);
        StartMovement(SmoothMovement(Position + new Vector3(MapGrid.Step(dir), 0)));
    }
}
