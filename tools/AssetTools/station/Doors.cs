namespace Vorlane.AssetTools;

/// <summary>Doors and windows in a wall's face, two cells high ("upper" over "lower") or one.</summary>
internal static class Doors
{
    /// <summary>A door and its frame over the two cells of a face; half 0 is the upper cell, 1 the lower.</summary>
    public static void Wooden(Canvas c, int half, bool open, bool locked)
    {
        var tall = new Canvas(16, 32);
        Frame(tall);
        if (open)
        {
            Opening(tall);
            // The leaf stands swung in against the jamb.
            tall.Fill(11, 6, 3, 26, Pal.Wood1);
            tall.VLine(11, 6, 26, Pal.Wood2);
            tall.VLine(13, 6, 26, Pal.Wood0);
            tall.Dot(12, 19, Pal.Amber2);
        }
        else
        {
            tall.Fill(2, 3, 12, 29, Pal.Wood2);
            Panel(tall, 4, 5, 8, 10);
            Panel(tall, 4, 18, 8, 10);
            tall.VLine(2, 3, 29, Pal.Wood3);
            tall.VLine(13, 3, 29, Pal.Wood0);
            // Brass knob, the warm thing to touch, with a worn patch of paint around it.
            tall.Dither(9, 15, 4, 4, Pal.A(Pal.Wood3, 140), Pal.Clear);
            tall.Fill(10, 16, 2, 2, Pal.Amber2);
            tall.Dot(10, 16, Pal.Amber4);
            tall.Dot(11, 17, Pal.Amber1);
            tall.Dot(10, 19, Pal.Ink);
            if (locked)
            {
                // A hasp and padlock across the gap.
                tall.Fill(9, 13, 6, 2, Pal.Slate4);
                tall.Fill(10, 14, 4, 4, Pal.Amber1);
                tall.Frame(10, 14, 4, 4, Pal.Amber0);
                tall.Frame(11, 12, 2, 3, Pal.Slate5);
                tall.Dot(11, 16, Pal.Ink);
            }
        }

        Threshold(tall);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>The storeroom's steel door, riveted, with a push plate.</summary>
    public static void Steel(Canvas c, int half, bool open)
    {
        var tall = new Canvas(16, 32);
        Frame(tall);
        if (open)
        {
            Opening(tall);
            tall.Fill(2, 6, 2, 26, Pal.Slate4);
            tall.VLine(3, 6, 26, Pal.Slate2);
        }
        else
        {
            tall.Fill(2, 3, 12, 29, Pal.Slate3);
            tall.VLine(2, 3, 29, Pal.Slate5);
            tall.VLine(13, 3, 29, Pal.Slate1);
            tall.HLine(2, 3, 12, Pal.Slate4);
            for (var y = 5; y < 31; y += 6)
            {
                tall.Dot(4, y, Pal.Slate5);
                tall.Dot(11, y, Pal.Slate5);
            }

            tall.Fill(4, 17, 8, 2, Pal.Slate4);
            tall.HLine(4, 19, 8, Pal.Slate1);
            tall.Fill(10, 15, 2, 4, Pal.Amber1);
            tall.Dot(10, 15, Pal.Amber3);
            // Rust weeping from the rivets.
            tall.VLine(4, 12, 3, Pal.A(Pal.Red1, 140));
            tall.VLine(11, 24, 4, Pal.A(Pal.Red1, 120));
            tall.Speckle(2, 26, 12, 5, Pal.A(Pal.Wood1, 150), 0.2, 9);
        }

        Threshold(tall);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>One leaf of the entrance's double doors, glazed above; side 0 is the left leaf, 1 the right.</summary>
    public static void Entrance(Canvas c, int half, int side, bool open)
    {
        var tall = new Canvas(16, 32);
        tall.Fill(0, 0, 16, 32, Pal.Slate1);
        tall.HLine(0, 0, 16, Pal.Slate0);
        if (open)
        {
            tall.Fill(side == 0 ? 2 : 0, 3, 14, 29, Pal.Ink);
            Fogged(tall, side == 0 ? 2 : 0, 3, 14, 20, 2);
            tall.Dither(side == 0 ? 2 : 0, 22, 14, 10, Pal.A(Pal.Slate2, 150), Pal.Clear);
        }
        else
        {
            var x = side == 0 ? 2 : 0;
            tall.Fill(x, 3, 14, 29, Pal.Teal1);
            tall.VLine(x, 3, 29, Pal.Teal2);
            tall.VLine(x + 13, 3, 29, Pal.Teal0);
            tall.Fill(x + 2, 5, 10, 12, Pal.Slate1);
            Fogged(tall, x + 3, 6, 8, 10, 5 + side);
            tall.VLine(x + 7, 6, 10, Pal.Teal0);
            Panel(tall, x + 2, 20, 10, 8);
            tall.VLine(side == 0 ? 14 : 1, 15, 6, Pal.Amber2);
            tall.Dot(side == 0 ? 14 : 1, 15, Pal.Amber4);
        }

        Threshold(tall);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>A window over a face's two cells, fog pressed against the glass. Clear outside its frame.</summary>
    public static void Window(Canvas c, int half, bool cracked)
    {
        var tall = new Canvas(16, 32);
        tall.Fill(1, 4, 14, 20, Pal.Wood1);
        tall.Frame(1, 4, 14, 20, Pal.Wood0);
        tall.Fill(3, 6, 10, 16, Pal.Slate1);
        Fogged(tall, 3, 6, 10, 16, cracked ? 3 : 1);
        tall.VLine(7, 6, 16, Pal.Wood1);
        tall.VLine(8, 6, 16, Pal.Wood2);
        tall.HLine(3, 13, 10, Pal.Wood1);
        tall.HLine(3, 14, 10, Pal.Wood2);
        tall.HLine(2, 5, 12, Pal.Wood2);
        if (cracked)
        {
            tall.Line(4, 7, 6, 11, Pal.FogLight);
            tall.Line(6, 11, 5, 12, Pal.FogLight);
            tall.Line(6, 11, 7, 10, Pal.FogLight);
        }

        Sill(tall, 24);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>A small window in a one-cell face.</summary>
    public static void WindowSmall(Canvas c)
    {
        c.Fill(2, 2, 12, 10, Pal.Wood1);
        c.Frame(2, 2, 12, 10, Pal.Wood0);
        c.Fill(4, 4, 8, 6, Pal.Slate1);
        Fogged(c, 4, 4, 8, 6, 4);
        c.VLine(7, 4, 6, Pal.Wood2);
        Sill(c, 12);
    }

    private static void Sill(Canvas c, int y)
    {
        c.HLine(0, y, 16, Pal.Slate5);
        c.HLine(0, y + 1, 16, Pal.Slate3);
        c.HLine(1, y + 2, 14, Pal.A(Pal.Ink, 110));
    }

    /// <summary>Fog against glass: pale low down, darker high up, with lighter wisps drifting across.</summary>
    public static void Fogged(Canvas c, int x, int y, int width, int height, int seed)
    {
        for (var j = 0; j < height; j++)
        {
            var t = (double)j / Math.Max(1, height - 1);
            var tone = t < 0.35 ? Pal.Slate4 : t < 0.7 ? Pal.Slate5 : Pal.Fog;
            c.HLine(x, y + j, width, tone);
            if (t is > 0.3 and < 0.4 || t is > 0.65 and < 0.75)
            {
                c.Dither(x, y + j, width, 1, Pal.A(Pal.Fog, 120), Pal.Clear);
            }
        }

        var random = new Random(seed);
        for (var k = 0; k < 3; k++)
        {
            var wy = y + random.Next(height);
            var wx = x + random.Next(width);
            c.HLine(wx, wy, Math.Min(4, x + width - wx), Pal.A(Pal.FogLight, 130));
        }

        // Condensation beading along the bottom of the pane.
        c.Dither(x, y + height - 2, width, 2, Pal.A(Pal.FogLight, 110), Pal.Clear);
    }

    private static void Frame(Canvas tall)
    {
        tall.Fill(0, 0, 16, 32, Pal.Slate1);
        tall.VLine(1, 2, 30, Pal.Slate3);
        tall.VLine(14, 2, 30, Pal.Slate0);
        tall.HLine(0, 0, 16, Pal.Slate0);
        tall.HLine(1, 1, 14, Pal.Slate3);
        tall.HLine(1, 2, 14, Pal.Slate2);
    }

    private static void Opening(Canvas tall)
    {
        // The dark beyond, with the next room's floor just visible low down.
        tall.Fill(2, 3, 12, 29, Pal.Ink);
        tall.Dither(2, 24, 12, 8, Pal.A(Pal.Slate1, 200), Pal.Clear);
        tall.Fill(2, 28, 12, 4, Pal.A(Pal.Slate2, 160));
    }

    private static void Threshold(Canvas tall)
    {
        tall.HLine(1, 30, 14, Pal.Slate4);
        tall.HLine(1, 31, 14, Pal.Slate2);
    }

    private static void Panel(Canvas c, int x, int y, int width, int height)
    {
        c.Fill(x, y, width, height, Pal.Wood1);
        c.HLine(x, y + height - 1, width, Pal.Wood3);
        c.VLine(x + width - 1, y, height, Pal.Wood3);
        c.HLine(x, y, width, Pal.Wood0);
        c.VLine(x, y, height, Pal.Wood0);
    }
}
