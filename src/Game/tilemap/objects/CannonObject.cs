namespace TileMapGame;

/// <summary>A cannon that fires bullets along its line while play runs.</summary>
public sealed class CannonObject : MapObject;
