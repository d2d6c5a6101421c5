namespace TileMapGame.Tiled;

/// <summary>
/// A tileset of one picture cut into a grid. Global tile ids from <see cref="FirstGid"/> up name its tiles in reading
/// order.
/// </summary>
public sealed class TiledTileset
{
    public int FirstGid { get; internal init; }

    public string Name { get; internal init; } = "";

    /// <summary>The tileset file's path from the map's folder when it was read from its own file, otherwise empty.</summary>
    public string Source { get; internal init; } = "";

    public int TileWidth { get; internal init; }

    public int TileHeight { get; internal init; }

    public int TileCount { get; internal init; }

    public int Columns { get; internal init; }

    /// <summary>Pixels between neighbouring tiles.</summary>
    public int Spacing { get; internal init; }

    /// <summary>Pixels around the edge of the picture.</summary>
    public int Margin { get; internal init; }

    /// <summary>The picture's path from the map's folder, '/' between its parts.</summary>
    public string Image { get; internal init; } = "";

    public int ImageWidth { get; internal init; }

    public int ImageHeight { get; internal init; }

    public TiledProperties Properties { get; internal init; } = TiledProperties.Empty;
}
