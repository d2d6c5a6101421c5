namespace TileMapGame.Tiled;

/// <summary>A tile map as the map editor saves it: an orthogonal grid of a fixed size with its layers and tilesets.</summary>
public sealed class TiledMap
{
    public int Width { get; internal init; }

    public int Height { get; internal init; }

    public int TileWidth { get; internal init; }

    public int TileHeight { get; internal init; }

    public string Class { get; internal init; } = "";

    /// <summary>Every layer in drawing order, back to front.</summary>
    public IReadOnlyList<TiledLayer> Layers { get; internal init; } = [];

    /// <summary>The tilesets by rising first global id.</summary>
    public IReadOnlyList<TiledTileset> Tilesets { get; internal init; } = [];

    public TiledProperties Properties { get; internal init; } = TiledProperties.Empty;

    /// <summary>
    /// Reads a map. A tileset kept in its own file is read through <paramref name="loadFile"/>, given the file's path from
    /// the map's folder with '/' between its parts; a path that leaves the folder is refused.
    /// </summary>
    /// <exception cref="FormatException">The map is malformed or uses what this reader does not take.</exception>
    public static TiledMap Read(ReadOnlySpan<byte> json, Func<string, byte[]>? loadFile = null) => TiledReader.ReadMap(json, loadFile);
}
