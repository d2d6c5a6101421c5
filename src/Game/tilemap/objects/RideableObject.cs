namespace TileMapGame;

/// <summary>A pushable object that the player can ride.</summary>
public partial class RideableObject : PushableObject;
