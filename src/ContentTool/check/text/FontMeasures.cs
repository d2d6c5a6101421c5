using System.Buffers.Binary;
using StbTrueTypeSharp;

namespace Vorlane.ContentTool;

/// <summary>
/// The measures of a TrueType font, without its pictures: what the game's text layout needs to break lines as the game
/// breaks them. The glyph index and the kerning come from the same rasteriser the game draws with; the advances and the
/// vertical measures are read from the font's own tables, as that rasteriser reads them.
/// </summary>
public sealed class FontMeasures : IGlyphSource
{
    private readonly StbTrueType.stbtt_fontinfo _font;
    private readonly byte[] _data;
    private readonly int _metricCount;
    private readonly int _hmtx;
    private readonly float _perUnit;

    private FontMeasures(StbTrueType.stbtt_fontinfo font, byte[] data, int hhea, int hmtx)
    {
        _font = font;
        _data = data;
        _hmtx = hmtx;
        _perUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, 1);
        _metricCount = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hhea + 34));
        Metrics = new FontMetrics(
            BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4)) * _perUnit,
            -BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6)) * _perUnit,
            BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 8)) * _perUnit);
    }

    public FontMetrics Metrics { get; }

    /// <summary>The measures of a font file; null when it is no font that can be read.</summary>
    public static FontMeasures? Read(byte[] data)
    {
        if (StbTrueType.CreateFont(data, 0) is not { } font || Table(data, "hhea") is not { } hhea || Table(data, "hmtx") is not { } hmtx
            || hhea + 36 > data.Length || hmtx + 4 * BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hhea + 34)) > data.Length)
        {
            return null;
        }

        return new FontMeasures(font, data, hhea, hmtx);
    }

    /// <summary>
    /// Every character answers as if the font had it, so that laying out a text reports nothing; one it lacks takes the
    /// advance of the box that the game shows in its place. The glyph rule tells of it.
    /// </summary>
    public bool HasGlyph(int codepoint) => true;

    public float Advance(int codepoint)
    {
        if (GlyphOf(codepoint) is not (> 0 and var glyph))
        {
            return Font.MissingAdvance;
        }

        glyph = Math.Min(glyph, _metricCount - 1);
        return BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(_hmtx + 4 * glyph)) * _perUnit;
    }

    public float Kerning(int left, int right) => StbTrueType.stbtt_GetGlyphKernAdvance(_font, GlyphOf(left), GlyphOf(right)) * _perUnit;

    /// <summary>Measures need no pictures.</summary>
    public GlyphBitmap Rasterise(int codepoint, int pixelSize) => GlyphBitmap.Empty;

    private int GlyphOf(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(_font, codepoint);

    // The offset of a table of the font, found in its table directory.
    private static int? Table(byte[] data, string tag)
    {
        if (data.Length < 12)
        {
            return null;
        }

        var count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        for (var i = 0; i < count && 12 + 16 * (i + 1) <= data.Length; i++)
        {
            var record = data.AsSpan(12 + 16 * i);
            if (record[..4].SequenceEqual(System.Text.Encoding.ASCII.GetBytes(tag)))
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            }
        }

        return null;
    }
}
