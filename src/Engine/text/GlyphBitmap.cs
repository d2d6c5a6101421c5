namespace Vorlane.Engine;

/// <summary>
/// A glyph's picture: one byte of coverage per pixel, rows from the top, and where its top-left corner lies from the pen on
/// the baseline, in pixels with y down. A glyph with no ink, such as a space, has no pixels.
/// </summary>
public readonly record struct GlyphBitmap(int Width, int Height, int OffsetX, int OffsetY, byte[] Coverage)
{
    public static GlyphBitmap Empty => new(0, 0, 0, 0, []);

    public bool IsEmpty => Width <= 0 || Height <= 0;
}
