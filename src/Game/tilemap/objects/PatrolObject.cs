namespace TileMapGame;

/// <summary>A point of a searcher's patrol route.</summary>
public class PatrolObject : MapObject;
