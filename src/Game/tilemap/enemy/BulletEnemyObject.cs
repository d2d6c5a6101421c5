namespace TileMapGame;

/// <summary>A cannon's shot: it steps toward the player through walls and objects.</summary>
public sealed class BulletEnemyObject : EnemyObject;
