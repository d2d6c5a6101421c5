namespace Vorlane.Engine;

/// <summary>
/// Pages of glyph pictures, filled row by row. Pixels are white, and the glyph's coverage is their opacity, so that a
/// drawn glyph takes the colour of its vertices.
/// </summary>
internal sealed class FontAtlas(string name)
{
    public const int PageSize = 1024;

    // Keeps the sampling of one glyph from reaching its neighbours.
    private const int Padding = 1;

    private readonly List<Texture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _current = -1;
    private int _top;

    public IReadOnlyList<Texture> Pages => _pages;

    /// <summary>The pages in use since the last <see cref="Reset"/>.</summary>
    public int PagesInUse => _current + 1;

    /// <summary>Copies the picture onto a page, opening a new page when the current one is full.</summary>
    public bool TryAdd(in GlyphBitmap bitmap, int maxPages, out Texture page, out Rect uv)
    {
        page = null!;
        uv = default;
        var width = bitmap.Width + Padding;
        var height = bitmap.Height + Padding;
        if (width + Padding > PageSize || height + Padding > PageSize)
        {
            return false;
        }

        if (!TryPlace(width, height, out var x, out var y))
        {
            if (PagesInUse >= maxPages)
            {
                return false;
            }

            OpenPage();
            TryPlace(width, height, out x, out y);
        }

        page = _pages[_current];
        Copy(bitmap, page.Image, x, y);
        page.Changed();
        uv = new Rect(new Vector2(x, y) / PageSize, new Vector2(x + bitmap.Width, y + bitmap.Height) / PageSize);
        return true;
    }

    /// <summary>Wipes every page, keeping them for reuse.</summary>
    public void Reset()
    {
        foreach (var page in _pages)
        {
            Wipe(page.Image);
            page.Changed();
        }

        _current = -1;
        _shelves.Clear();
    }

    private bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (_current < 0)
        {
            return false;
        }

        // A shelf a little taller than the glyph wastes less than a new one.
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.Height <= height + height / 4 + 2 && shelf.X + width + Padding <= PageSize)
            {
                x = shelf.X;
                y = shelf.Y;
                _shelves[i] = shelf with { X = shelf.X + width };
                return true;
            }
        }

        if (_top + height + Padding > PageSize)
        {
            return false;
        }

        _shelves.Add(new Shelf(_top, height, Padding + width));
        x = Padding;
        y = _top;
        _top += height;
        return true;
    }

    private void OpenPage()
    {
        _current++;
        _shelves.Clear();
        _top = Padding;
        if (_current == _pages.Count)
        {
            var image = new Image(PageSize, PageSize);
            Wipe(image);
            _pages.Add(new Texture(image, TextureFilter.Linear, $"{name} glyphs {_current + 1}"));
        }
    }

    private static void Copy(in GlyphBitmap bitmap, Image image, int x, int y)
    {
        for (var row = 0; row < bitmap.Height; row++)
        {
            var source = bitmap.Coverage.AsSpan(row * bitmap.Width, bitmap.Width);
            var target = image.Row(y + row).Slice(x * 4, bitmap.Width * 4);
            for (var column = 0; column < source.Length; column++)
            {
                target[column * 4 + 3] = source[column];
            }
        }
    }

    // White with no opacity, so that filtering at a glyph's edge blends towards white, not black.
    private static void Wipe(Image image)
    {
        var pixels = image.Pixels.AsSpan();
        pixels.Fill(0xFF);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 0;
        }
    }

    private readonly record struct Shelf(int Y, int Height, int X);
}
