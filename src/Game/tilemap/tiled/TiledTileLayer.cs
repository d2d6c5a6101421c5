namespace TileMapGame.Tiled;

/// <summary>A grid of tiles, its rows stored from the top as the map stores them.</summary>
public sealed class TiledTileLayer : TiledLayer
{
    private readonly TiledGid[] _cells;

    internal TiledTileLayer(int width, int height, TiledGid[] cells)
    {
        Width = width;
        Height = height;
        _cells = cells;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The cells a row at a time from the top row, each row from the left.</summary>
    public ReadOnlySpan<TiledGid> Cells => _cells;

    /// <summary>The cell <paramref name="x"/> from the left and <paramref name="y"/> from the top.</summary>
    public TiledGid this[int x, int y]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
            return _cells[y * Width + x];
        }
    }
}
