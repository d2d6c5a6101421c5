namespace TileMapGame;

/// <summary>An object that the player pushes one cell at a time.</summary>
public partial class PushableObject : MoveObject;
