using StbTrueTypeSharp;

namespace Vorlane.Engine.Sdl;

/// <summary>Glyphs of a TrueType or OpenType font file, read and drawn by the stb rasteriser.</summary>
public sealed unsafe class TrueTypeFont : IGlyphSource, IDisposable
{
    private readonly StbTrueType.stbtt_fontinfo _font;

    // The em in the font's own units is a fraction of this many; it turns them into fractions of the font size.
    private readonly float _perUnit;

    /// <param name="data">The font file. The rasteriser keeps a copy of it.</param>
    public TrueTypeFont(byte[] data, string name)
    {
        _font = StbTrueType.CreateFont(data, 0) ?? throw new InvalidDataException($"'{name}' is not a font that can be read.");
        _perUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(_font, 1);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_font, &ascent, &descent, &lineGap);
        Metrics = new FontMetrics(ascent * _perUnit, -descent * _perUnit, lineGap * _perUnit);
        Name = name;
    }

    public string Name { get; }

    public FontMetrics Metrics { get; }

    public static TrueTypeFont Load(string path) => new(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));

    /// <summary>Loads the font file and makes it the one that texts use when they name none. Call it after the application starts.</summary>
    public static Font LoadDefault(string path)
    {
        var glyphs = Load(path);
        return Fonts.Default = new Font(glyphs, glyphs.Name);
    }

    public bool HasGlyph(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(_font, codepoint) != 0;

    public float Advance(int codepoint)
    {
        int advance, leftBearing;
        StbTrueType.stbtt_GetGlyphHMetrics(_font, GlyphOf(codepoint), &advance, &leftBearing);
        return advance * _perUnit;
    }

    public float Kerning(int left, int right) => StbTrueType.stbtt_GetGlyphKernAdvance(_font, GlyphOf(left), GlyphOf(right)) * _perUnit;

    public GlyphBitmap Rasterise(int codepoint, int pixelSize)
    {
        var glyph = GlyphOf(codepoint);
        var scale = _perUnit * pixelSize;
        int left, top, right, bottom;
        StbTrueType.stbtt_GetGlyphBitmapBox(_font, glyph, scale, scale, &left, &top, &right, &bottom);
        var width = right - left;
        var height = bottom - top;
        if (width <= 0 || height <= 0)
        {
            return GlyphBitmap.Empty;
        }

        var coverage = new byte[width * height];
        fixed (byte* pixels = coverage)
        {
            StbTrueType.stbtt_MakeGlyphBitmap(_font, pixels, width, height, width, scale, scale, glyph);
        }

        return new GlyphBitmap(width, height, left, top, coverage);
    }

    public void Dispose() => _font.Dispose();

    private int GlyphOf(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(_font, codepoint);
}
