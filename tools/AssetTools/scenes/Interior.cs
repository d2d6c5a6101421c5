namespace Vorlane.AssetTools;

/// <summary>Pieces of the station's rooms seen close, painted at a quarter of the screen's size for the cut-ins.</summary>
internal static class Interior
{
    public const int Width = Scenery.Width;
    public const int Height = Scenery.Height;

    /// <summary>Fills a box with colours that step from the first at its top to the last at its bottom, dithered between.</summary>
    public static void Bands(Canvas c, int x, int y, int width, int height, params uint[] colours)
    {
        for (var j = 0; j < height; j++)
        {
            var t = (double)j / Math.Max(1, height - 1) * (colours.Length - 1);
            for (var i = 0; i < width; i++)
            {
                var level = t + (Scenery.Bayer(x + i, y + j) - 0.5);
                c.Put(x + i, y + j, colours[Math.Clamp((int)Math.Floor(level + 0.5), 0, colours.Length - 1)]);
            }
        }
    }

    /// <summary>A hanging lamp with its shade and a pool of warm light round it.</summary>
    public static void Lamp(Canvas c, int cx, int cy, int radius)
    {
        Scenery.Halo(c, cx, cy + 4, radius, 0.8);
        c.VLine(cx, 0, cy - 3, Pal.Slate0);
        c.Polygon(Pal.Slate2, cx - 6, cy + 1, cx + 6, cy + 1, cx + 3, cy - 3, cx - 3, cy - 3);
        c.HLine(cx - 6, cy + 1, 13, Pal.Slate3);
        c.Oval(cx - 2, cy + 1, 5, 3, Pal.Amber4);
    }

    /// <summary>A wall of plaster over wainscot boards, a skirting and the floor below, lit from above.</summary>
    public static void Room(Canvas c, int floorY, uint wallTop, uint wallLow)
    {
        Bands(c, 0, 0, Width, floorY - 40, Pal.Ink, wallTop, wallLow);
        Bands(c, 0, floorY - 40, Width, 40, Pal.Slate1, Pal.Slate0);
        for (var x = 3; x < Width; x += 9)
        {
            c.VLine(x, floorY - 40, 40, Pal.A(Pal.Ink, 150));
        }

        c.HLine(0, floorY - 41, Width, Pal.Slate3);
        c.Fill(0, floorY - 3, Width, 3, Pal.Ink);
        Bands(c, 0, floorY, Width, Height - floorY, Pal.Slate2, Pal.Slate1, Pal.Slate0, Pal.Ink);
        for (var y = floorY + 6; y < Height; y += 10 + (y - floorY) / 6)
        {
            c.HLine(0, y, Width, Pal.A(Pal.Ink, 120));
        }
    }

    /// <summary>A steel locker standing against the wall, its foot at y.</summary>
    public static void Locker(Canvas c, int x, int y, int width, int height, bool open)
    {
        c.Fill(x, y - height, width, height, Pal.Slate3);
        c.Frame(x, y - height, width, height, Pal.Ink);
        c.VLine(x + width - 2, y - height + 1, height - 2, Pal.Slate2);
        c.HLine(x + 1, y - height + 1, width - 2, Pal.Slate4);
        for (var k = 0; k < 4; k++)
        {
            c.HLine(x + 3, y - height + 6 + k * 3, width - 6, Pal.Slate1);
        }

        c.Fill(x + width - 5, y - height / 2, 2, 5, Pal.Amber1);
        if (open)
        {
            c.Fill(x + 1, y - height + 1, width - 2, height - 2, Pal.Ink);
            c.Polygon(Pal.Slate4, x + width, y - height, x + width + 7, y - height + 4, x + width + 7, y + 2, x + width, y);
        }
    }

    /// <summary>Drifting violet haze, the monster's breath in the air, thin enough to see through.</summary>
    public static void Haze(Canvas c, int y, int thickness, int alpha, int seed)
    {
        var random = new Random(seed);
        for (var k = 0; k < 30; k++)
        {
            var w = random.Next(20, 50);
            c.Oval(random.Next(-20, Width), y + random.Next(-thickness / 2, thickness / 2), w, w / 3, Pal.A(Pal.Violet1, alpha));
        }
    }

    /// <summary>Cuts a hole that whatever lies behind shows through.</summary>
    public static void Cut(Canvas c, int x, int y, int width, int height)
    {
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                c.Put(i, j, Pal.Clear);
            }
        }
    }

    /// <summary>Writes a small canvas at four times into a named sprite of the sheet.</summary>
    public static void Put(Sheet sheet, string name, int x, Canvas small)
    {
        var big = Scenery.Enlarge(small);
        sheet.Add(name, x, 0, big.Width, big.Height);
        sheet.Canvas.Draw(big, 0, 0);
    }
}
