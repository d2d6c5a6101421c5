namespace TileMapGame;

/// <summary>A slippery floor cell: a step that ends on it slides on.</summary>
public class SlipObject : MapObject;
