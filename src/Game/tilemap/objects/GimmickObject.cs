namespace TileMapGame;

/// <summary>A piece of scenery that scripts animate.</summary>
public class GimmickObject : MapObject;
