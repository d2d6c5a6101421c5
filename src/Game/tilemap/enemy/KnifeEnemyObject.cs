namespace TileMapGame;

/// <summary>A monster whose animations face the way the player faces.</summary>
public sealed class KnifeEnemyObject : EnemyObject
{
    /// <summary>Turns and strikes the way the player faces, whatever direction is asked for.</summary>
    public override Routine Play(string stateName, Direction dir)
    {
        _ = dir;
        return base.Play(stateName, StageController.I.Player.Orientation);
    }
}
