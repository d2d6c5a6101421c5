namespace TileMapGame;

/// <summary>A point where monsters and NPCs appear.</summary>
public class SpawnObject : MapObject;
