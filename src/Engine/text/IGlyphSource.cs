namespace Vorlane.Engine;

/// <summary>
/// The shapes and measures of a typeface. Measures are fractions of the font size (one em), so that text is laid out the
/// same at every size; pictures of glyphs are made at a size in pixels.
/// </summary>
public interface IGlyphSource
{
    FontMetrics Metrics { get; }

    bool HasGlyph(int codepoint);

    /// <summary>How far the pen moves after the glyph.</summary>
    float Advance(int codepoint);

    /// <summary>The change to the space between two glyphs that stand side by side.</summary>
    float Kerning(int left, int right);

    /// <summary>The glyph's coverage at a size of <paramref name="pixelSize"/> pixels to the em.</summary>
    GlyphBitmap Rasterise(int codepoint, int pixelSize);
}
