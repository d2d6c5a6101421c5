namespace TileMapGame;

/// <summary>Base of everything that walks from tile to tile.</summary>
public abstract partial class MoveObject : MapObject;
