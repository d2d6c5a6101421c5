namespace Vorlane.Engine;

/// <summary>A glyph's picture on an atlas page, with where its top-left corner lies from the pen, in pixels with y down.</summary>
/// <param name="Texture">The page, or null for a glyph with no ink.</param>
/// <param name="Uv">The picture on the page, in texture coordinates from the top-left.</param>
public readonly record struct AtlasGlyph(Texture? Texture, Rect Uv, int Width, int Height, int OffsetX, int OffsetY)
{
    public bool IsEmpty => Texture is null;
}
