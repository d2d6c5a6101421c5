/*
 * Draws the title lettering on a 140 × 52 canvas and saves it enlarged. Each letter is rasterised
 * into two grids, one marking covered pixels and one marking those that belong to the X. Two
 * passes over the canvas then read the grids: the first lays a translucent glow on uncovered
 * pixels, the second paints rim and letters. The glow must come first, since the rim replaces its
 * innermost pixels.
 */
using Vorlane.Engine.Sdl;

namespace Vorlane.AssetTools;

/// <summary>The logo 紫魔X: heavy letters, cut as pixel art, lit from below by a violet lamp, the X in amber.</summary>
internal static class Logo
{
    public static void Make()
    {
        using var font = TrueTypeFont.Load(Path.Combine(Output.Root, "fonts", "BIZUDPGothic-Regular.ttf"));
        const int size = 34;
        const string text = "紫魔X";
        var small = new Canvas(140, 52);
        var mask = new bool[small.Width, small.Height];
        var isX = new bool[small.Width, small.Height];
        // The pen keeps its fraction from letter to letter and is cut to a whole pixel only for
        // drawing, so rounding does not add up.
        var pen = 6.0;
        foreach (var ch in text)
        {
            var glyph = font.Rasterise(ch, size);
            var baseline = 40;
            for (var j = 0; j < glyph.Height; j++)
            {
                for (var i = 0; i < glyph.Width; i++)
                {
                    // Coverage becomes a plain yes or no here, which gives the letters hard edges
                    // with no half-tones.
                    if (glyph.Coverage[j * glyph.Width + i] < 100)
                    {
                        continue;
                    }

                    var x = (int)pen + glyph.OffsetX + i;
                    var y = baseline + glyph.OffsetY + j;
                    // Thicken each stroke by a pixel to the right and below, so it stands as a heavy face.
                    for (var dy = 0; dy < 2; dy++)
                    {
                        for (var dx = 0; dx < 2; dx++)
                        {
                            if (x + dx >= 0 && y + dy >= 0 && x + dx < small.Width && y + dy < small.Height)
                            {
                                mask[x + dx, y + dy] = true;
                                // Where two letters touch, the later one decides whose colours the
                                // pixel takes.
                                isX[x + dx, y + dy] = ch == 'X';
                            }
                        }
                    }
                }
            }

            pen += font.Advance(ch) * size + (ch == 'X' ? 0 : 2);
        }

        // Glow behind, then a dark rim, then the letters in cold light graded down to violet at their feet.
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var near = 0;
                for (var dy = -3; dy <= 3; dy++)
                {
                    for (var dx = -3; dx <= 3; dx++)
                    {
                        var u = x + dx;
                        var v = y + dy;
                        // Pixels of the X are not counted, so only the other letters glow.
                        if (u >= 0 && v >= 0 && u < small.Width && v < small.Height && mask[u, v] && !isX[u, v])
                        {
                            near++;
                        }
                    }
                }

                if (near > 0 && !mask[x, y])
                {
                    // One letter pixel in the 7 × 7 square gives alpha 26; from 22 upward the cap
                    // of 150 holds.
                    small.Put(x, y, Pal.A(Pal.Violet1, Math.Min(150, 20 + near * 6)));
                }
            }
        }

        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                if (!mask[x, y])
                {
                    var edge = false;
                    // Only the four direct neighbours count, so a pixel touching a letter just by
                    // its corner keeps its glow.
                    for (var k = 0; k < 4 && !edge; k++)
                    {
                        var u = x + (k == 0 ? 1 : k == 1 ? -1 : 0);
                        var v = y + (k == 2 ? 1 : k == 3 ? -1 : 0);
                        edge = u >= 0 && v >= 0 && u < small.Width && v < small.Height && mask[u, v];
                    }

                    if (edge)
                    {
                        small.Put(x, y, Pal.Ink);
                    }

                    continue;
                }

                // Runs from 0 at row 8 to 1 at row 42; the X therefore changes shade at rows 20
                // and 32.
                var t = (y - 8) / 34.0;
                uint colour;
                if (isX[x, y])
                {
                    colour = t < 0.35 ? Pal.Amber3 : t < 0.7 ? Pal.Amber2 : Pal.Amber1;
                }
                else
                {
                    // The dither shifts the level by up to 0.375 either way: row 16, at 0.94,
                    // mixes FogLight with Fog.
                    var level = t * 4 + (Scenery.Bayer(x, y) - 0.5) * 0.8;
                    colour = level switch { < 1 => Pal.FogLight, < 2 => Pal.Fog, < 3 => Pal.Violet3, _ => Pal.Violet2 };
                }

                small.Put(x, y, colour);
            }
        }

        Sheet.SaveSingle(Output.BuildIn("Sprites/Title/title_logo"), Scenery.Enlarge(small), 1, linear: false);
    }
}
