namespace TileMapGame;

/// <summary>An item the player touches; a treasure box when it is of that kind.</summary>
public partial class ItemObject : MapObject;
