namespace TileMapGame.Tiled;

/// <summary>What every layer of a map has: its place in the drawing order, visibility, opacity and pixel offset.</summary>
public abstract class TiledLayer
{
    public int Id { get; internal set; }

    public string Name { get; internal set; } = "";

    public string Class { get; internal set; } = "";

    /// <summary>The layer's place among all the map's layers, 0 for the one drawn first (at the back).</summary>
    public int Index { get; internal set; }

    public bool Visible { get; internal set; } = true;

    public float Opacity { get; internal set; } = 1;

    /// <summary>The offset in pixels, x to the right and y down as the map stores it.</summary>
    public float OffsetX { get; internal set; }

    public float OffsetY { get; internal set; }

    public TiledProperties Properties { get; internal set; } = TiledProperties.Empty;
}
