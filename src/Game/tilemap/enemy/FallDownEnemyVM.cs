namespace TileMapGame;

/// <summary>The falling boss of the last battles.</summary>
public sealed class FallDownEnemyVM : Component;
