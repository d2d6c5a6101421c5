namespace TileMapGame.Tiled;

/// <summary>
/// An object placed on a map: its class and properties say what it is. The position and size are in pixels, y down,
/// as the map stores them; a tile object's position is its bottom-left corner, any other's its top-left.
/// </summary>
public sealed class TiledObject
{
    public int Id { get; internal init; }

    public string Name { get; internal init; } = "";

    /// <summary>The class, which older maps call the type.</summary>
    public string Class { get; internal init; } = "";

    public float X { get; internal init; }

    public float Y { get; internal init; }

    public float Width { get; internal init; }

    public float Height { get; internal init; }

    public float Rotation { get; internal init; }

    public bool Visible { get; internal init; } = true;

    /// <summary>The tile of a tile object, empty for any other.</summary>
    public TiledGid Gid { get; internal init; }

    public TiledProperties Properties { get; internal init; } = TiledProperties.Empty;
}
