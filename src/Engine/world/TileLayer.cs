namespace Vorlane.Engine;

/// <summary>
/// A grid of tiles, one world unit to a cell, drawn as one renderer. Each cell holds an index into the tileset; an index
/// outside it, or onto a null entry, leaves the cell empty, so a tileset whose first entry is null lets 0 mean empty.
/// A tile's sprite stands on its cell's bottom-left corner at its own size. Only the cells in view are visited.
/// </summary>
public sealed class TileLayer : WorldRenderer
{
    private readonly int[] _cells;
    private readonly Sprite?[] _tileset;

    // How many cells the largest tile reaches beyond its own, up and to the right, so that culling looks that far back.
    private readonly int _reachX;
    private readonly int _reachY;

    /// <param name="width">Cells across.</param>
    /// <param name="height">Cells up.</param>
    public TileLayer(int width, int height, IReadOnlyList<Sprite?> tileset)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        _cells = new int[width * height];
        _tileset = [.. tileset];
        foreach (var tile in _tileset)
        {
            if (tile is not null)
            {
                _reachX = Math.Max(_reachX, (int)MathF.Ceiling(tile.Size.X) - 1);
                _reachY = Math.Max(_reachY, (int)MathF.Ceiling(tile.Size.Y) - 1);
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    public IReadOnlyList<Sprite?> Tileset => _tileset;

    /// <summary>
    /// Where the bottom-left corner of cell (0, 0) lies from the object's world position. The grid follows the object's
    /// position only: it does not turn or scale.
    /// </summary>
    public Vector2 Origin { get; set; }

    /// <summary>The tile indices, a row at a time from the bottom row, each row from the left.</summary>
    public Span<int> Cells => _cells;

    /// <summary>The tile index of the cell <paramref name="x"/> from the left and <paramref name="y"/> from the bottom.</summary>
    public int this[int x, int y]
    {
        get => _cells[IndexOf(x, y)];
        set => _cells[IndexOf(x, y)] = value;
    }

    public override Rect Bounds
    {
        get
        {
            var corner = Corner;
            return new Rect(corner, corner + new Vector2(Width + _reachX, Height + _reachY));
        }
    }

    /// <summary>How many cells drawing has looked at, which shows that culling works.</summary>
    internal long CellsVisited { get; private set; }

    private Vector2 Corner => Node.WorldPosition + Origin;

    protected internal override void Paint(Painter painter, in WorldView view)
    {
        var corner = Corner;
        var area = view.Area;
        var left = Clamped(MathF.Floor(area.Min.X - corner.X) - _reachX, Width);
        var right = Clamped(MathF.Ceiling(area.Max.X - corner.X), Width);
        var bottom = Clamped(MathF.Floor(area.Min.Y - corner.Y) - _reachY, Height);
        var top = Clamped(MathF.Ceiling(area.Max.Y - corner.Y), Height);
        painter.Transform = view.Place(Matrix3x2.CreateTranslation(corner));

        // From the top row down, so that a tall tile is covered by the row in front of it.
        for (var y = top - 1; y >= bottom; y--)
        {
            var row = y * Width;
            for (var x = left; x < right; x++)
            {
                CellsVisited++;
                var index = _cells[row + x];
                if ((uint)index < (uint)_tileset.Length && _tileset[index] is { } tile)
                {
                    painter.Sprite(tile, new Rect(new Vector2(x, y), new Vector2(x, y) + tile.Size), Color.White);
                }
            }
        }
    }

    private static int Clamped(float cell, int count) => cell <= 0 ? 0 : cell >= count ? count : (int)cell;

    private int IndexOf(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
        return y * Width + x;
    }
}
