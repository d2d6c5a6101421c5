namespace TileMapGame;

/// <summary>A monster on the map.</summary>
public class EnemyObject : MoveObject;
