namespace Vorlane.Engine;

/// <summary>
/// A typeface ready for drawing. Each glyph is drawn into an atlas page the first time it is needed at a size in pixels,
/// and found there afterwards. A character that the typeface lacks shows as a box, and is reported once.
/// </summary>
public sealed class Font
{
    /// <summary>How far the pen moves after a missing character's box, as a fraction of the font size.</summary>
    public const float MissingAdvance = 0.6f;

    // Sizes seen while a window is dragged larger pile up; past this many pages the atlas starts again.
    private const int MaxPages = 8;

    private const int MissingCodepoint = -1;

    private readonly Dictionary<(int Codepoint, int PixelSize), AtlasGlyph> _glyphs = [];
    private readonly Dictionary<int, float> _advances = [];
    private readonly HashSet<int> _reported = [];
    private readonly FontAtlas _atlas;
    private long _resetFrame = -1;

    public Font(IGlyphSource source, string name = "font")
    {
        Source = source;
        Name = name;
        Metrics = source.Metrics;
        _atlas = new FontAtlas(name);
    }

    public string Name { get; }

    public IGlyphSource Source { get; }

    public FontMetrics Metrics { get; }

    /// <summary>The atlas pages, which grow as glyphs are drawn.</summary>
    public IReadOnlyList<Texture> Pages => _atlas.Pages;

    public bool HasGlyph(int codepoint) => Source.HasGlyph(codepoint);

    /// <summary>The glyph's advance as a fraction of the font size. A missing glyph is reported here, where text is laid out.</summary>
    public float Advance(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out var advance))
        {
            return advance;
        }

        if (Source.HasGlyph(codepoint))
        {
            advance = Source.Advance(codepoint);
        }
        else
        {
            advance = MissingAdvance;
            if (_reported.Add(codepoint))
            {
                Log.Warn($"The font '{Name}' has no glyph for U+{codepoint:X4}; it shows as a box.");
            }
        }

        _advances[codepoint] = advance;
        return advance;
    }

    public float Kerning(int left, int right) => Source.Kerning(left, right);

    /// <summary>The glyph's picture at a size in pixels to the em, drawn into the atlas when it is not there yet.</summary>
    public AtlasGlyph Glyph(int codepoint, int pixelSize)
    {
        if (_resetFrame >= 0 && _resetFrame != Frame.Count)
        {
            // The pages filled up in an earlier frame, whose drawing has been sent, so their glyphs may go now.
            _resetFrame = -1;
            _glyphs.Clear();
            _atlas.Reset();
        }

        if (!Source.HasGlyph(codepoint))
        {
            codepoint = MissingCodepoint;
        }

        if (_glyphs.TryGetValue((codepoint, pixelSize), out var glyph))
        {
            return glyph;
        }

        var bitmap = codepoint == MissingCodepoint ? MissingBox(pixelSize) : Source.Rasterise(codepoint, pixelSize);
        glyph = Place(bitmap, pixelSize);
        _glyphs[(codepoint, pixelSize)] = glyph;
        return glyph;
    }

    private AtlasGlyph Place(in GlyphBitmap bitmap, int pixelSize)
    {
        if (bitmap.IsEmpty)
        {
            return default;
        }

        if (!_atlas.TryAdd(bitmap, MaxPages, out var page, out var uv))
        {
            // This frame may still draw from every page, so the atlas grows now and starts again in the next frame.
            if (_resetFrame < 0)
            {
                _resetFrame = Frame.Count;
            }

            if (!_atlas.TryAdd(bitmap, int.MaxValue, out page, out uv))
            {
                Log.Warn($"A glyph of {pixelSize} pixels is too large for the font's atlas.");
                return default;
            }
        }

        return new AtlasGlyph(page, uv, bitmap.Width, bitmap.Height, bitmap.OffsetX, bitmap.OffsetY);
    }

    /// <summary>An outlined box, which tells the reader that something is missing rather than hiding it.</summary>
    private static GlyphBitmap MissingBox(int pixelSize)
    {
        var width = Math.Max(3, (int)MathF.Round(pixelSize * 0.5f));
        var height = Math.Max(3, (int)MathF.Round(pixelSize * 0.7f));
        var stroke = Math.Max(1, (int)MathF.Round(pixelSize / 16f));
        var coverage = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var edge = x < stroke || y < stroke || x >= width - stroke || y >= height - stroke;
                coverage[y * width + x] = edge ? (byte)0xFF : (byte)0;
            }
        }

        return new GlyphBitmap(width, height, (int)MathF.Round(pixelSize * 0.05f), -height, coverage);
    }
}
