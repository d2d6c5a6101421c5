using NQ.Database;

namespace TileMapGame;

/// <summary>The falling boss: a body that moves by its row's strategy, two arms that strike, a rush and a breath.</summary>
public sealed class FallDownEnemyObject : EnemyObject
{
    public ArmEnemyObject? ArmRight => throw new NotImplementedException();

    public ArmEnemyObject? ArmLeft => throw new NotImplementedException();

    public override void Init(int objId, Vector2 pos, EnemyDTO entity) => throw new NotImplementedException();

    public void Rush(float range, float time) => throw new NotImplementedException();

    public void Breath(float time) => throw new NotImplementedException();
}
