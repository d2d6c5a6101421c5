namespace TileMapGame;

/// <summary>A monster whose animations face the way the player faces.</summary>
public sealed class KnifeEnemyObject : EnemyObject;
