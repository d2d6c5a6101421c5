using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// A cannon's bullet as the tests make it: a small trigger box whose strategy flies the way <see cref="Way"/> says, or
/// toward the player's cell when it says Player.
/// </summary>
public sealed class TestBullet : BulletEnemyObject
{
    /// <summary>The way of the bullets made from now on; Player at each start of the application.</summary>
    public static Direction Way
    {
        get => ProcessState.Get<Setting>().Way;
        set => ProcessState.Get<Setting>().Way = value;
    }

    public static Node Build() => new Node("Bullet").With(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = true }).With(new TestBullet());

    public override void Init(int objId, Vector2 pos, EnemyDTO entity)
    {
        _objId = objId;
        Data = entity;
        ChangeSpeed(entity.Speed);
        SetPosition(new Vector3(pos, 0));
        _moveAI = new Heading(Way);
        _moveAI.SetData(this);
    }

    private sealed class Setting
    {
        public Direction Way { get; set; } = Direction.Player;
    }

    private sealed class Heading(Direction way) : MoveAI
    {
        public override Direction GetMoveDir(MapObject target)
        {
            if (way != Direction.Player)
            {
                return way;
            }

            var d = target.Position - _obj.Position;
            return MathF.Abs(d.X) < 0.5f && MathF.Abs(d.Y) < 0.5f ? Direction.None
                : MathF.Abs(d.X) > MathF.Abs(d.Y) ? (d.X > 0 ? Direction.Right : Direction.Left)
                : d.Y > 0 ? Direction.Up : Direction.Down;
        }
    }
}
