namespace TileMapGame;

/// <summary>A floor area that tools and pushed objects are used on.</summary>
public class AreaObject : MapObject;
