namespace TileMapGame;

/// <summary>One arm of the falling boss: it slides over the player's column and slams down.</summary>
public sealed class ArmEnemyObject : EnemyObject
{
    public Action? CompleteMoveEvent { get; set; }

    public override void Move(MapObject target) => throw new NotImplementedException();
}
