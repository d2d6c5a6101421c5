namespace TileMapGame;

/// <summary>A spot the player can scan.</summary>
public partial class ScanObject : MapObject;
