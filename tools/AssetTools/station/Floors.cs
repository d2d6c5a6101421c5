namespace Vorlane.AssetTools;

/// <summary>Floor cells: each room has its own floor, so a room can be told at a glance.</summary>
internal static class Floors
{
    /// <summary>Dormitory: warm planks, four pixels a board, seams staggered, grain and nail heads.</summary>
    public static void Planks(Canvas c, int variant)
    {
        var random = new Random(100 + variant);
        for (var board = 0; board < 4; board++)
        {
            var y = board * 4;
            var tone = (board + variant) % 3 == 0 ? Pal.Wood2 : Pal.Wood1;
            c.Fill(0, y, 16, 4, tone);
            c.HLine(0, y, 16, Pal.A(Pal.Wood3, 90));
            c.HLine(0, y + 3, 16, Pal.Wood0);
            var seam = (board * 7 + variant * 5) % 16;
            c.VLine(seam, y, 3, Pal.Wood0);
            c.Dot(seam + 1, y + 1, Pal.A(Pal.Wood3, 120));
            for (var k = 0; k < 3; k++)
            {
                var gx = random.Next(16);
                c.HLine(gx, y + 1 + random.Next(2), 2 + random.Next(3), Pal.A(Pal.Wood0, 110));
            }

            c.Dot((seam + 3) % 16, y + 1, Pal.Slate3);
        }

        if (variant == 3)
        {
            // A board worn pale down its middle where people walk.
            c.Dither(3, 5, 10, 6, Pal.A(Pal.Wood3, 70), Pal.Clear);
        }
    }

    /// <summary>Office: linoleum in teal and slate squares, polished at the edges and scuffed.</summary>
    public static void Lino(Canvas c, int variant)
    {
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                var dark = (i + j) % 2 == 0;
                c.Fill(i * 8, j * 8, 8, 8, dark ? Pal.Teal1 : Pal.Slate3);
                c.HLine(i * 8, j * 8, 8, Pal.A(Pal.FogLight, dark ? 25 : 40));
                c.VLine(i * 8, j * 8, 8, Pal.A(Pal.FogLight, 18));
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate1, 110), 0.06, 200 + variant);
        if (variant == 1)
        {
            c.Line(2, 11, 7, 9, Pal.A(Pal.Ink, 120));
            c.Line(9, 4, 13, 3, Pal.A(Pal.Ink, 90));
        }
    }

    /// <summary>Storeroom: bare concrete with aggregate and a poured joint.</summary>
    public static void Concrete(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate2);
        c.Speckle(0, 0, 16, 16, Pal.Slate1, 0.12, 300 + variant);
        c.Speckle(0, 0, 16, 16, Pal.Slate3, 0.10, 310 + variant);
        if (variant == 0)
        {
            c.HLine(0, 15, 16, Pal.A(Pal.Slate0, 160));
            c.VLine(15, 0, 16, Pal.A(Pal.Slate0, 160));
        }
        else
        {
            c.Fill(4, 6, 6, 3, Pal.A(Pal.Slate1, 120));
            c.Dot(5, 7, Pal.A(Pal.Teal1, 160));
        }
    }

    /// <summary>Entrance hall: large stone slabs laid in a running bond.</summary>
    public static void Slabs(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate4, 150), 0.08, 400 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 180), 0.08, 410 + variant);
        c.HLine(0, 7, 16, Pal.Slate1);
        c.HLine(0, 15, 16, Pal.Slate1);
        c.HLine(0, 0, 16, Pal.A(Pal.Slate5, 80));
        c.HLine(0, 8, 16, Pal.A(Pal.Slate5, 80));
        var offset = variant % 2 == 0 ? 0 : 4;
        c.VLine((10 + offset) % 16, 0, 7, Pal.Slate1);
        c.VLine((2 + offset) % 16, 8, 7, Pal.Slate1);
        if (variant == 2)
        {
            c.Line(6, 9, 9, 12, Pal.Slate1);
            c.Line(9, 12, 12, 13, Pal.Slate1);
        }
    }

    /// <summary>Corridor: grey painted boards laid lengthwise, paint worn through to wood in a path.</summary>
    public static void Corridor(Canvas c, int variant)
    {
        for (var board = 0; board < 4; board++)
        {
            var x = board * 4;
            c.Fill(x, 0, 4, 16, board % 2 == 0 ? Pal.Slate3 : 0x34464FFF);
            c.VLine(x + 3, 0, 16, Pal.Slate1);
            c.VLine(x, 0, 16, Pal.A(Pal.Slate5, 60));
            var seam = (board * 9 + variant * 4) % 16;
            c.HLine(x, seam, 3, Pal.Slate1);
        }

        if (variant >= 1)
        {
            c.Dither(5, 0, 6, 16, Pal.A(Pal.Wood2, 110), Pal.Clear);
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate1, 120), 0.04, 500 + variant);
    }

    /// <summary>Outside: gravel of the pass, grey stones in dark grit.</summary>
    public static void Gravel(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        var random = new Random(600 + variant);
        for (var k = 0; k < 22; k++)
        {
            int x = random.Next(16), y = random.Next(16);
            var stone = random.Next(3) switch { 0 => Pal.Slate3, 1 => Pal.Slate4, _ => Pal.Slate2 };
            c.Dot(x, y, stone);
            c.Dot(x + 1, y, stone);
            c.Dot(x, y + 1, Pal.Slate0);
            if (random.Next(3) == 0)
            {
                c.Dot(x, y - 1, Pal.A(Pal.Slate5, 160));
            }
        }
    }

    /// <summary>Outside: dry tussock grass gone grey in the cold.</summary>
    public static void Grass(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, 0x26332EFF);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 200), 0.2, 700 + variant);
        var random = new Random(710 + variant);
        for (var k = 0; k < 7; k++)
        {
            int x = random.Next(1, 15), y = random.Next(3, 16);
            c.Line(x, y, x - 1, y - 3, Pal.Moss1);
            c.Line(x, y, x + 1, y - 3, Pal.Moss2);
            c.Dot(x, y - 2, Pal.A(Pal.Fog, 90));
        }
    }

    /// <summary>
    /// A woven rug laid over a floor, of nine cells: column and row 0 to 2 say which edge or corner this is. Outside
    /// the rug the cell stays clear, so the floor shows.
    /// </summary>
    public static void Rug(Canvas c, int column, int row, uint field, uint border, uint pattern)
    {
        int x0 = column == 0 ? 2 : 0, x1 = column == 2 ? 14 : 16, y0 = row == 0 ? 2 : 0, y1 = row == 2 ? 13 : 16;
        c.Fill(x0, y0, x1 - x0, y1 - y0, field);
        // The weave: faint diagonal rows of a darker thread.
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if ((x + y * 3) % 8 == 0)
                {
                    c.Dot(x, y, Pal.A(Pal.Ink, 50));
                }
            }
        }

        // A border band two pixels in from each outer edge, with a light thread inside it.
        if (column == 0) { c.Fill(x0, y0, 2, y1 - y0, border); c.VLine(x0 + 2, y0, y1 - y0, pattern); }
        if (column == 2) { c.Fill(x1 - 2, y0, 2, y1 - y0, border); c.VLine(x1 - 3, y0, y1 - y0, pattern); }
        if (row == 0) { c.Fill(x0, y0, x1 - x0, 2, border); c.HLine(x0, y0 + 2, x1 - x0, pattern); }
        if (row == 2) { c.Fill(x0, y1 - 2, x1 - x0, 2, border); c.HLine(x0, y1 - 3, x1 - x0, pattern); }
        if (column == 0 && row == 0) { c.Fill(x0, y0, 2, 2, border); }
        if (column == 1 && row == 1)
        {
            // A diamond at the middle.
            for (var k = 0; k < 4; k++)
            {
                c.Dot(7 - k, 4 + k, pattern); c.Dot(8 + k, 4 + k, pattern);
                c.Dot(7 - k, 11 - k, pattern); c.Dot(8 + k, 11 - k, pattern);
            }

            c.Fill(7, 7, 2, 2, border);
        }

        // Fringe at the two short ends, and the rug's own shadow on the floor below it.
        if (row == 0)
        {
            for (var x = x0; x < x1; x += 2) { c.Dot(x, y0 - 1, Pal.A(Pal.Fog, 150)); }
        }

        if (row == 2)
        {
            for (var x = x0; x < x1; x += 2) { c.Dot(x, y1, Pal.A(Pal.Fog, 150)); }
            c.HLine(x0, y1 + 1, x1 - x0, Pal.A(Pal.Ink, 80));
        }

        // Worn thin in the middle.
        c.Speckle(x0, y0, x1 - x0, y1 - y0, Pal.A(Pal.Fog, 40), 0.05, column * 3 + row);
    }

    /// <summary>
    /// Ice: a puddle frozen over the floor from edge to edge, so that cells of it join into a sheet; glassy teal with
    /// pale glints and hairline cracks, so that a slippery floor reads at a glance.
    /// </summary>
    public static void Ice(Canvas c)
    {
        c.Fill(0, 0, 16, 16, Pal.Teal1);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Teal2, 200), Pal.Clear);
        c.Oval(2, 2, 12, 11, Pal.A(Pal.Teal2, 220));
        c.Oval(4, 3, 8, 6, Pal.A(Pal.Teal3, 150));
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Teal4, 90), 0.05, 800);
        // Glints along the light's side and hairline cracks through the sheet.
        c.Line(3, 4, 7, 2, Pal.FogLight);
        c.Dot(4, 5, Pal.A(Pal.FogLight, 150));
        c.Dot(12, 10, Pal.A(Pal.FogLight, 170));
        c.Line(1, 13, 6, 9, Pal.A(Pal.Teal0, 200));
        c.Line(6, 9, 11, 10, Pal.A(Pal.Teal0, 170));
        c.Line(11, 10, 15, 6, Pal.A(Pal.Teal0, 140));
        c.Line(6, 9, 7, 15, Pal.A(Pal.Teal0, 150));
        c.HLine(0, 15, 16, Pal.A(Pal.Teal0, 90));
    }
}
