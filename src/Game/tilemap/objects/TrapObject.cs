namespace TileMapGame;

/// <summary>A trap cell.</summary>
public partial class TrapObject : MapObject;
