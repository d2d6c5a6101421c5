namespace Vorlane.Tests;

/// <summary>
/// A typeface of plain blocks whose measures are easy to reckon with: Latin characters are half an em wide and all others
/// a whole em; ascent 0.8 and descent 0.2. It lacks one character, '☒'.
/// </summary>
public sealed class TextFixedGlyphs : IGlyphSource
{
    public const char Missing = '☒';

    public FontMetrics Metrics => new(0.8f, 0.2f, 0);

    public bool HasGlyph(int codepoint) => codepoint != Missing;

    public float Advance(int codepoint) => codepoint < 0x2000 ? 0.5f : 1;

    public float Kerning(int left, int right) => 0;

    /// <summary>A solid block as wide as the advance and seven tenths of the size high, standing on the baseline.</summary>
    public GlyphBitmap Rasterise(int codepoint, int pixelSize)
    {
        if (codepoint == ' ')
        {
            return GlyphBitmap.Empty;
        }

        var width = (int)MathF.Round(Advance(codepoint) * pixelSize);
        var height = (int)MathF.Round(pixelSize * 0.7f);
        var coverage = new byte[width * height];
        Array.Fill(coverage, (byte)0xFF);
        return new GlyphBitmap(width, height, 0, -height, coverage);
    }
}
