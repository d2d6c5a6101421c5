namespace Vorlane.AssetTools;

/// <summary>
/// Pieces of the pass at night, painted in the palette at a quarter of the screen's size: the sky, ridges, fog, the
/// station and its lamp, the ropeway, and the thing in the fog. The title and the prologue are made of them.
/// </summary>
internal static class Scenery
{
    public const int Width = 160;
    public const int Height = 284;

    /// <summary>The night sky, graded in dithered bands from black overhead to fog at the horizon.</summary>
    public static void Sky(Canvas c, int horizon, double glow = 0)
    {
        uint[] bands = [Pal.Ink, Pal.Slate0, Pal.Slate1, Pal.Slate2, Pal.Slate3];
        for (var y = 0; y < c.Height; y++)
        {
            var t = Math.Clamp((double)y / horizon, 0, 1) * (bands.Length - 1);
            for (var x = 0; x < c.Width; x++)
            {
                var level = t + (Bayer(x, y) - 0.5);
                c.Put(x, y, bands[Math.Clamp((int)Math.Floor(level + 0.5), 0, bands.Length - 1)]);
            }
        }

        if (glow > 0)
        {
            c.Oval(-40, horizon - 40, c.Width + 80, 80, Pal.A(Pal.Fog, (int)(40 * glow)));
        }
    }

    /// <summary>A ridge line across the picture, filled below, its height a sum of slow waves.</summary>
    public static void Ridge(Canvas c, int baseY, double amplitude, int seed, uint colour, uint rim)
    {
        var random = new Random(seed);
        var phases = new[] { random.NextDouble() * 6, random.NextDouble() * 6, random.NextDouble() * 6 };
        for (var x = 0; x < c.Width; x++)
        {
            var u = x / (double)c.Width;
            var h = Math.Sin(u * 5 + phases[0]) * 0.5 + Math.Sin(u * 11 + phases[1]) * 0.3 + Math.Sin(u * 23 + phases[2]) * 0.12;
            var top = (int)(baseY - h * amplitude);
            c.VLine(x, top, c.Height - top, colour);
            c.Dot(x, top, rim);
        }
    }

    /// <summary>A bank of fog lying across the picture, thicker toward its middle line.</summary>
    public static void FogBank(Canvas c, int centreY, int thickness, int alpha, double drift, int seed)
    {
        var random = new Random(seed);
        for (var k = 0; k < 16; k++)
        {
            var x = (int)((random.NextDouble() * 1.4 - 0.2) * c.Width + drift) % (c.Width + 80) - 40;
            var y = centreY + (int)((random.NextDouble() - 0.5) * thickness);
            var w = 40 + random.Next(60);
            var h = 6 + random.Next(thickness / 2 + 1);
            c.Oval(x, y - h / 2, w, h, Pal.A(Pal.Fog, alpha));
        }

        for (var y = centreY - thickness / 2; y < centreY + thickness / 2; y++)
        {
            var t = 1 - Math.Abs(y - centreY) / (thickness / 2.0);
            for (var x = 0; x < c.Width; x++)
            {
                if (Bayer(x, y) < t * 0.6)
                {
                    c.Dot(x, y, Pal.A(Pal.Fog, alpha));
                }
            }
        }
    }

    /// <summary>The weather station on its ridge: a low house, a mast with instruments, a lit window and its lamp.</summary>
    public static void Station(Canvas c, int x, int y, double lamp)
    {
        // y is the ground line under the house; the house is 36 wide.
        c.Fill(x, y - 16, 36, 16, Pal.Slate2);
        c.Polygon(Pal.Slate1, x - 3, y - 16, x + 18, y - 27, x + 39, y - 16);
        c.Line(x - 3, y - 16, x + 18, y - 27, Pal.Slate3);
        c.HLine(x, y - 16, 36, Pal.Slate3);
        c.Fill(x + 26, y - 26, 4, 6, Pal.Slate1);
        // Windows: one lit amber, the rest dark.
        c.Fill(x + 5, y - 12, 5, 5, Pal.Slate0);
        c.Fill(x + 14, y - 12, 5, 5, lamp > 0 ? Pal.Amber2 : Pal.Slate0);
        c.Fill(x + 15, y - 11, 1, 1, lamp > 0 ? Pal.Amber4 : Pal.Slate0);
        c.Fill(x + 24, y - 10, 6, 10, Pal.Slate0);
        c.HLine(x, y, 36, Pal.Slate0);
        // The mast, its anemometer cups and the lamp at its top.
        c.VLine(x + 40, y - 44, 44, Pal.Slate3);
        c.Line(x + 37, y - 44, x + 43, y - 44, Pal.Slate3);
        c.Dot(x + 37, y - 45, Pal.Slate4);
        c.Dot(x + 43, y - 45, Pal.Slate4);
        c.Line(x + 40, y - 30, x + 46, y, Pal.Slate2);
        if (lamp > 0)
        {
            Halo(c, x + 14 + 2, y - 10, 10, lamp * 0.7);
            Halo(c, x + 40, y - 47, 14, lamp);
            c.Fill(x + 39, y - 48, 3, 3, Pal.Amber3);
            c.Dot(x + 40, y - 47, Pal.Amber4);
        }
    }

    /// <summary>A warm light's halo in the fog, in stepped rings.</summary>
    public static void Halo(Canvas c, int cx, int cy, int radius, double strength)
    {
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                var d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                if (d < 1 && Bayer(x, y) < (1 - d) * (1 - d) * strength * 1.4)
                {
                    c.Dot(x, y, Pal.A(d < 0.35 ? Pal.Amber3 : Pal.Amber2, (int)(200 * strength * (1 - d))));
                }
            }
        }
    }

    /// <summary>The ropeway's cable, sagging from the station down into the dark.</summary>
    public static void Cable(Canvas c, int x0, int y0, int x1, int y1)
    {
        var previous = (x0, y0);
        for (var k = 1; k <= 40; k++)
        {
            var t = k / 40.0;
            var x = (int)(x0 + (x1 - x0) * t);
            var y = (int)(y0 + (y1 - y0) * t + Math.Sin(t * Math.PI) * 10);
            c.Line(previous.Item1, previous.Item2, x, y, Pal.Slate3);
            previous = (x, y);
        }
    }

    /// <summary>
    /// The 紫魔: a gaunt column of violet vapour in an observer's cape, one lamp where a face should be. Its foot
    /// stands at (x, y); it is about 60 tall. At a smaller opacity it is half lost in the fog.
    /// </summary>
    public static void Monster(Canvas c, int x, int y, double presence, double sway)
    {
        var alpha = (int)(255 * presence);
        var s = (int)Math.Round(sway * 2);
        // The vapour beneath, trailing off into the ground fog.
        for (var k = 0; k < 7; k++)
        {
            c.Oval(x - 10 + k * 3 - s, y - 6 - k % 3, 8, 6, Pal.A(Pal.Violet1, alpha / 3));
        }

        // The cape: narrow shoulders, long and ragged at its hem.
        c.Polygon(Pal.A(Pal.Violet0, alpha), x - 4 + s, y - 56, x + 4 + s, y - 56, x + 10, y - 40, x + 9, y - 8, x + 5, y - 2,
            x + 2, y - 8, x - 2, y - 1, x - 5, y - 9, x - 9, y - 3, x - 10, y - 40);
        c.Polygon(Pal.A(Pal.Violet1, alpha), x - 3 + s, y - 54, x + 1 + s, y - 54, x - 2, y - 30, x - 6, y - 8, x - 8, y - 38);
        c.Line(x + 3 + s, y - 50, x + 6, y - 10, Pal.A(Pal.Violet1, alpha));
        // The hood, and the lamp in it.
        c.Oval(x - 4 + s, y - 64, 9, 10, Pal.A(Pal.Violet0, alpha));
        c.Oval(x - 2 + s, y - 61, 5, 5, Pal.A(Pal.Violet2, alpha));
        c.Oval(x - 1 + s, y - 60, 3, 3, Pal.A(Pal.Violet3, alpha));
        for (var r = 4; r <= 12; r += 4)
        {
            c.Oval(x - r + s, y - 59 - r, r * 2 + 1, r * 2 + 1, Pal.A(Pal.Violet2, alpha / (r / 2 + 3)));
        }

        // One long arm hanging past the knee, its fingers thin as the fog.
        c.Line(x + 8, y - 44, x + 12, y - 22, Pal.A(Pal.Violet0, alpha));
        c.Line(x + 12, y - 22, x + 11, y - 16, Pal.A(Pal.Violet1, alpha));
        c.Line(x + 12, y - 22, x + 14, y - 17, Pal.A(Pal.Violet1, alpha));
    }

    /// <summary>Rocks and dead grass in the foreground, nearly black.</summary>
    public static void Foreground(Canvas c, int y, int seed)
    {
        var random = new Random(seed);
        Ridge(c, y, 6, seed, Pal.Ink, Pal.Slate1);
        for (var k = 0; k < 30; k++)
        {
            var x = random.Next(c.Width);
            var top = y - random.Next(4, 14);
            c.Line(x, y + 4, x + random.Next(-3, 4), top, random.Next(2) == 0 ? Pal.Slate1 : Pal.Ink);
        }

        for (var k = 0; k < 4; k++)
        {
            var x = random.Next(c.Width);
            c.Oval(x, y - 4, 14 + random.Next(10), 10, Pal.Slate0);
            c.HLine(x + 3, y - 4, 8, Pal.Slate2);
        }
    }

    /// <summary>An ordered dither threshold from 0 to 1.</summary>
    public static double Bayer(int x, int y)
    {
        int[] m = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        return (m[(y & 3) * 4 + (x & 3)] + 0.5) / 16.0;
    }

    /// <summary>The picture at four times, each pixel a square of four, as the screen shows it.</summary>
    public static Canvas Enlarge(Canvas small, int factor = 4)
    {
        var big = new Canvas(small.Width * factor, small.Height * factor);
        for (var y = 0; y < big.Height; y++)
        {
            for (var x = 0; x < big.Width; x++)
            {
                big.Put(x, y, small.Get(x / factor, y / factor));
            }
        }

        return big;
    }
}
