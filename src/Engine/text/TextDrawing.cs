namespace Vorlane.Engine;

/// <summary>
/// Draws laid-out text, one quad per glyph, from glyphs made at the size in pixels that the painter's transform gives.
/// On an upright element the quads stand on whole pixels, so that the glyphs stay sharp.
/// </summary>
internal static class TextDrawing
{
    // How far an italic glyph leans, as a part of its height.
    private const float Slant = 0.2f;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>Where a line's left end lies, and the top of the whole text, in the element's units with y up.</summary>
    public static Vector2 LineOrigin(TextLayout layout, in TextLine line, Rect box, TextAlign align) =>
        LineOrigin(line.Width, layout.Size.Y, box, align);

    /// <inheritdoc cref="LineOrigin(TextLayout, in TextLine, Rect, TextAlign)"/>
    public static Vector2 LineOrigin(float lineWidth, float textHeight, Rect box, TextAlign align)
    {
        var index = (int)align;
        var across = index % 3 / 2f;
        var down = index / 3 / 2f;
        return new Vector2(box.Min.X + (box.Width - lineWidth) * across, box.Max.Y - (box.Height - textHeight) * down);
    }

    /// <summary>The scale from the painter's units to pixels, along the height of the letters.</summary>
    public static float PixelScale(Painter painter)
    {
        var transform = painter.Transform;
        return MathF.Sqrt(transform.M21 * transform.M21 + transform.M22 * transform.M22);
    }

    /// <summary>Draws the characters below <paramref name="visible"/>, aligned in the box, which is in the painter's units.</summary>
    public static void Paint(Painter painter, Font font, TextLayout layout, Rect box, TextAlign align, Color color, int visible)
    {
        var toPixels = painter.Transform;
        var scale = PixelScale(painter);
        var isUpright = toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isUpright)
        {
            painter.Transform = Matrix3x2.Identity;
        }

        var characters = layout.Characters;
        var lines = layout.Lines;
        var count = Math.Min(visible, characters.Length);
        for (var l = 0; l < lines.Length && lines[l].First < count; l++)
        {
            ref readonly var line = ref lines[l];
            var origin = LineOrigin(layout, line, box, align);
            var end = Math.Min(line.First + line.Count, count);
            for (var i = line.First; i < end; i++)
            {
                ref readonly var character = ref characters[i];
                var pixelSize = (int)MathF.Round(character.Size * scale);
                if (character.Codepoint <= ' ' || pixelSize < 1)
                {
                    continue;
                }

                var glyph = font.Glyph(character.Codepoint, pixelSize);
                if (glyph.IsEmpty)
                {
                    continue;
                }

                var tint = character.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
                var pen = new Vector2(origin.X + character.Pen.X, origin.Y - character.Pen.Y);
                var bold = character.Bold ? Math.Max(1, (int)MathF.Round(pixelSize / 24f)) : 0;
                if (isUpright)
                {
                    var pixel = Vector2.Transform(pen, toPixels);
                    DrawGlyph(painter, glyph, new Vector2(MathF.Round(pixel.X), MathF.Round(pixel.Y)), 1, -1, character.Italic, bold, tint);
                }
                else
                {
                    DrawGlyph(painter, glyph, pen, 1 / scale, 1 / scale, character.Italic, bold, tint);
                }
            }
        }

        painter.Transform = toPixels;
    }

    /// <summary>
    /// Draws the glyph with its pen at <paramref name="pen"/>. A pixel of the glyph is <paramref name="across"/> units wide
    /// and <paramref name="up"/> units high, negative where y runs down.
    /// </summary>
    private static void DrawGlyph(Painter painter, in AtlasGlyph glyph, Vector2 pen, float across, float up, bool italic, int bold,
        Color tint)
    {
        var left = pen.X + glyph.OffsetX * across;
        var right = left + glyph.Width * across;
        var top = pen.Y - glyph.OffsetY * up;
        var bottom = top - glyph.Height * up;

        // The lean grows with the height above the baseline, so the baseline stays put.
        var lean = italic ? Slant * across / up : 0;
        Span<Vector2> corners =
        [
            new(left + (top - pen.Y) * lean, top), new(right + (top - pen.Y) * lean, top),
            new(right + (bottom - pen.Y) * lean, bottom), new(left + (bottom - pen.Y) * lean, bottom),
        ];
        var uv = glyph.Uv;
        ReadOnlySpan<Vector2> uvs = [uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max, new(uv.Min.X, uv.Max.Y)];
        ReadOnlySpan<Color> colors = [tint, tint, tint, tint];
        painter.Triangles(glyph.Texture, corners, colors, uvs, QuadIndices);
        for (var pass = 1; pass <= bold; pass++)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i].X += across;
            }

            painter.Triangles(glyph.Texture, corners, colors, uvs, QuadIndices);
        }
    }
}
