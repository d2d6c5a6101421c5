namespace Vorlane.AssetTools;

/// <summary>The floors of the lighter modes' rooms, and what lies on them.</summary>
internal static class ModeFloors
{
    /// <summary>
    /// Half of a tatami mat, which is two cells long: straw in fine rows along its length, the cloth border down both
    /// long sides, and the seam where it meets the next mat at its far end.
    /// </summary>
    public static void Tatami(Canvas c, bool vertical, bool first)
    {
        const uint straw = Pal.Moss2;
        const uint strawLight = Pal.Fog;
        const uint strawDark = Pal.Moss1;
        c.Fill(0, 0, 16, 16, straw);
        for (var k = 0; k < 16; k += 2)
        {
            if (vertical)
            {
                c.VLine(k, 0, 16, Pal.A(strawDark, 120));
                c.VLine(k + 1, 0, 16, Pal.A(strawLight, 45));
            }
            else
            {
                c.HLine(0, k, 16, Pal.A(strawDark, 120));
                c.HLine(0, k + 1, 16, Pal.A(strawLight, 45));
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Wood3, 90), 0.04, first ? 11 : 12);
        // The border cloth, dark with a faint woven thread.
        if (vertical)
        {
            c.Fill(0, 0, 2, 16, Pal.Slate1);
            c.Fill(14, 0, 2, 16, Pal.Slate1);
            c.VLine(1, 0, 16, Pal.A(Pal.Teal2, 120));
            c.VLine(14, 0, 16, Pal.A(Pal.Teal2, 120));
            c.HLine(0, first ? 0 : 15, 16, Pal.A(Pal.Ink, 150));
        }
        else
        {
            c.Fill(0, 0, 16, 2, Pal.Slate1);
            c.Fill(0, 14, 16, 2, Pal.Slate1);
            c.HLine(0, 1, 16, Pal.A(Pal.Teal2, 120));
            c.HLine(0, 14, 16, Pal.A(Pal.Teal2, 120));
            c.VLine(first ? 0 : 15, 0, 16, Pal.A(Pal.Ink, 150));
        }
    }

    /// <summary>The canteen's floor: cream and red squares of linoleum, the red ones worn dull.</summary>
    public static void Checker(Canvas c, int variant)
    {
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                var red = (i + j + variant) % 2 == 0;
                c.Fill(i * 8, j * 8, 8, 8, red ? Pal.Red1 : Pal.Fog);
                c.HLine(i * 8, j * 8, 8, Pal.A(Pal.FogLight, red ? 40 : 90));
                c.VLine(i * 8 + 7, j * 8, 8, Pal.A(Pal.Ink, 50));
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 90), 0.05, 20 + variant);
        if (variant == 1)
        {
            c.Line(3, 12, 6, 10, Pal.A(Pal.Ink, 90));
        }
    }

    /// <summary>
    /// A thread of red wool lying loose on the floor: across (h), along (v), round a corner toward two sides, or ending
    /// in a little tangle; it kinks as a dropped thread does.
    /// </summary>
    public static void Yarn(Canvas c, string way)
    {
        var wool = Pal.Red2;
        var shade = Pal.Red0;
        void Thread(int x0, int y0, int x1, int y1)
        {
            c.Line(x0, y0 + 1, x1, y1 + 1, Pal.A(Pal.Ink, 70));
            c.Line(x0, y0, x1, y1, wool);
        }

        switch (way)
        {
            case "h":
                Thread(0, 8, 5, 7);
                Thread(5, 7, 10, 9);
                Thread(10, 9, 15, 8);
                break;
            case "v":
                Thread(8, 0, 7, 5);
                Thread(7, 5, 9, 10);
                Thread(9, 10, 8, 15);
                break;
            case "end":
                Thread(0, 8, 5, 8);
                c.Oval(5, 5, 7, 6, wool);
                c.Line(6, 7, 10, 8, shade);
                c.Line(7, 9, 11, 6, shade);
                c.Dot(8, 6, Pal.FogLight);
                break;
            default:
                // A corner: from the middle of one side round to the middle of the other.
                var (x, y) = (way[1] == 'e' ? 15 : 0, way[0] == 'n' ? 0 : 15);
                Thread(x, 8, 8 + (x == 15 ? 2 : -2), 9);
                Thread(8 + (x == 15 ? 2 : -2), 9, 8, y == 0 ? 4 : 12);
                Thread(8, y == 0 ? 4 : 12, 8, y);
                break;
        }
    }

    /// <summary>The bathhouse's floor of small pale tiles in grey grout; variant 2 is wet, with a sheen and a drip.</summary>
    public static void BathTiles(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate4);
        for (var j = 0; j < 4; j++)
        {
            for (var i = 0; i < 4; i++)
            {
                var tone = (i * 3 + j * 5 + variant) % 7 == 0 ? Pal.Slate5 : Pal.Fog;
                c.Fill(i * 4, j * 4, 3, 3, tone);
                c.Dot(i * 4, j * 4, Pal.A(Pal.FogLight, 170));
            }
        }

        if (variant == 2)
        {
            c.Oval(2, 4, 12, 8, Pal.A(Pal.Teal4, 90));
            c.Line(4, 6, 8, 5, Pal.A(Pal.FogLight, 200));
            c.Dot(11, 9, Pal.FogLight);
        }
        else if (variant == 1)
        {
            c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 110), 0.05, 31);
        }
    }

    /// <summary>A round iron grate in the tiles where the bath water runs away.</summary>
    public static void Drain(Canvas c)
    {
        BathTiles(c, 2);
        c.Oval(3, 3, 10, 10, Pal.Slate2);
        c.Oval(4, 4, 8, 8, Pal.Slate0);
        for (var x = 5; x < 11; x += 2)
        {
            c.VLine(x, 5, 6, Pal.Slate3);
        }

        c.Dot(5, 4, Pal.Slate5);
    }

    /// <summary>A slatted wooden mat laid over the wet tiles, gone dark with water.</summary>
    public static void Duckboard(Canvas c)
    {
        c.Fill(0, 0, 16, 16, Pal.A(Pal.Ink, 120));
        for (var k = 0; k < 4; k++)
        {
            var y = k * 4;
            c.Fill(0, y, 16, 3, Pal.Wood2);
            c.HLine(0, y, 16, Pal.Wood3);
            c.HLine(0, y + 2, 16, Pal.Wood1);
        }

        c.VLine(2, 0, 16, Pal.Wood0);
        c.VLine(13, 0, 16, Pal.Wood0);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Wood0, 120), 0.06, 41);
    }

    /// <summary>Snow on the back yard: pale and blue in its hollows, with a glint of frost.</summary>
    public static void Snow(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Fog);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 200), 0.25, 50 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate5, 150), 0.08, 60 + variant);
        if (variant == 1)
        {
            c.Oval(3, 8, 9, 4, Pal.A(Pal.Slate5, 110));
        }
        else if (variant == 2)
        {
            // A stone and dead grass poking through.
            c.Oval(9, 9, 4, 3, Pal.Slate3);
            c.Dot(10, 9, Pal.Slate4);
            c.Line(4, 12, 3, 9, Pal.Moss1);
            c.Line(5, 12, 6, 9, Pal.Moss2);
        }

        c.Dot(variant * 5 + 2, 4, Pal.FogLight);
    }

    /// <summary>A drift of soft snow heaped against the fence, deep enough to fall into head first.</summary>
    public static void Snowbank(Canvas c)
    {
        Snow(c, 0);
        c.Oval(0, 2, 16, 14, Pal.FogLight);
        c.Oval(2, 1, 10, 8, Pal.FogLight);
        c.Oval(1, 10, 15, 6, Pal.A(Pal.Slate5, 160));
        c.Oval(3, 3, 6, 3, Pal.A(Pal.Amber4, 120));
        c.HLine(1, 15, 14, Pal.A(Pal.Slate4, 150));
    }

    /// <summary>Big rubber-boot prints trodden through the snow, heel and ribbed sole.</summary>
    public static void BootPrints(Canvas c)
    {
        Snow(c, 0);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(3, 1), (9, 8)])
        {
            c.Oval(x, y, 5, 6, Pal.A(Pal.Slate4, 170));
            c.Fill(x + 1, y + 6, 3, 2, Pal.A(Pal.Slate4, 170));
            c.HLine(x + 1, y + 2, 3, Pal.A(Pal.Slate3, 150));
            c.HLine(x + 1, y + 4, 3, Pal.A(Pal.Slate3, 150));
        }
    }

    /// <summary>A drift of steam from the hot bath, laid over everything; two shapes so that a cloud need not repeat.</summary>
    public static void Steam(Canvas c, int variant)
    {
        var random = new Random(70 + variant);
        for (var k = 0; k < 5; k++)
        {
            int x = random.Next(12), y = random.Next(12);
            c.Oval(x, y, 6 + random.Next(5), 4 + random.Next(3), Pal.A(Pal.FogLight, 40));
        }

        c.Dither(2, 4, 12, 8, Pal.A(Pal.FogLight, 30), Pal.Clear);
    }

    /// <summary>The boiler room's floor: riveted plates of chequered iron, dark with coal dust, one plate a cell.</summary>
    public static void IronPlate(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate2);
        for (var y = 1; y < 15; y += 3)
        {
            for (var x = 1 + y / 3 % 2 * 2; x < 15; x += 4)
            {
                c.HLine(x, y, 2, Pal.Slate4);
                c.Dot(x + 1, y + 1, Pal.Slate1);
            }
        }

        c.Frame(0, 0, 16, 16, Pal.Slate1);
        c.HLine(1, 0, 14, Pal.A(Pal.Slate5, 90));
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (14, 1), (1, 14), (14, 14)])
        {
            c.Dot(x, y, Pal.Slate5);
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 150), variant == 0 ? 0.06 : 0.14, 90 + variant);
        if (variant == 1)
        {
            c.Oval(4, 6, 8, 5, Pal.A(Pal.Ink, 90));
        }
    }

    /// <summary>Coal dust trodden into the boiler room's concrete.</summary>
    public static void CoalDust(Canvas c)
    {
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 160), 0.2, 80);
        c.Speckle(2, 2, 12, 12, Pal.A(Pal.Ink, 200), 0.15, 81);
        c.Oval(5, 6, 3, 2, Pal.Slate0);
        c.Dot(6, 6, Pal.Slate2);
    }
}
