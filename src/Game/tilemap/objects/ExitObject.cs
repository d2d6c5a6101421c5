namespace TileMapGame;

/// <summary>A door or passage to another map.</summary>
public partial class ExitObject : MapObject;
