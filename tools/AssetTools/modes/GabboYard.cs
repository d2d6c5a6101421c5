namespace Vorlane.AssetTools;

/// <summary>What stands in the snowy back yard behind the bathhouse, each drawn in its own box with its foot at the bottom centre.</summary>
internal static class GabboYard
{
    /// <summary>32 × 32: a little tool shed of boards, its roof heavy with snow and its door shut.</summary>
    public static void Shed(Canvas c)
    {
        Shapes.FootShadow(c, 2, 31, 28);
        c.Fill(3, 10, 26, 21, Pal.Wood1);
        for (var x = 3; x < 29; x += 3)
        {
            c.VLine(x, 10, 21, Pal.Wood0);
            c.VLine(x + 1, 10, 21, Pal.A(Pal.Wood2, 200));
        }

        c.Polygon(Pal.Wood0, 0, 11, 16, 3, 32, 11, 32, 13, 0, 13);
        c.Polygon(Pal.FogLight, 0, 10, 16, 1, 32, 10, 31, 12, 16, 5, 1, 12);
        c.Oval(3, 8, 8, 4, Pal.FogLight);
        c.Oval(20, 8, 9, 4, Pal.FogLight);
        c.Fill(11, 16, 10, 15, Pal.Wood2);
        c.Frame(11, 16, 10, 15, Pal.Wood0);
        c.Line(12, 17, 20, 29, Pal.Wood1);
        c.Fill(18, 22, 2, 2, Pal.Amber2);
        foreach (var x in (ReadOnlySpan<int>)[6, 13, 24])
        {
            c.VLine(x, 13, 3, Pal.A(Pal.Teal4, 200));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 16: split logs stacked against the wall under a cap of snow.</summary>
    public static void Woodpile(Canvas c)
    {
        Shapes.FootShadow(c, 1, 15, 30);
        for (var row = 0; row < 2; row++)
        {
            for (var k = 0; k < 7; k++)
            {
                var x = 1 + k * 4 + row * 2;
                if (x > 27)
                {
                    continue;
                }

                c.Oval(x, 6 + row * 4, 4, 4, Pal.Wood3);
                c.Dot(x + 1, 7 + row * 4, Pal.Wood1);
            }
        }

        c.Oval(1, 3, 30, 5, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: a lopsided snowman with a bucket for a hat and pebbles for eyes; someone here likes buckets.</summary>
    public static void Snowman(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 12);
        c.Oval(2, 12, 12, 11, Pal.FogLight);
        c.Oval(4, 5, 9, 8, Pal.FogLight);
        c.Oval(3, 14, 6, 5, Pal.A(Pal.Fog, 160));
        c.Dot(6, 8, Pal.Ink);
        c.Dot(9, 8, Pal.Ink);
        c.Dot(8, 10, Pal.Amber2);
        c.Polygon(Pal.Slate4, 5, 1, 11, 1, 12, 5, 4, 5);
        c.HLine(4, 5, 9, Pal.Fog);
        c.Line(2, 14, 0, 11, Pal.Wood1);
        c.Line(13, 14, 15, 12, Pal.Wood1);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a wooden box of bath soap by the shed, the bars wrapped in paper; empty, only the paper is left.</summary>
    public static void SoapBox(Canvas c, bool full)
    {
        Shapes.FootShadow(c, 1, 15, 14);
        Shapes.Block(c, 1, 6, 14, 9, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        if (full)
        {
            c.Fill(3, 3, 4, 4, Pal.FogLight);
            c.Fill(8, 4, 4, 3, Pal.Teal4);
            c.HLine(3, 5, 4, Pal.Red1);
            c.Dot(9, 5, Pal.FogLight);
        }
        else
        {
            c.Line(4, 5, 8, 4, Pal.Fog);
        }

        c.Fill(5, 10, 6, 3, Pal.FogLight);
        c.Oval(2, 4, 12, 3, Pal.A(Pal.FogLight, 200));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16 on the ground: an old stone well under a wooden lid, snow on it; open, its lid is slid aside.</summary>
    public static void Well(Canvas c, bool open)
    {
        c.Oval(0, 1, 16, 14, Pal.Slate3);
        for (var k = 0; k < 8; k++)
        {
            var angle = k * Math.Tau / 8;
            var x = 8 + (int)Math.Round(Math.Cos(angle) * 6.5) - 1;
            var y = 8 + (int)Math.Round(Math.Sin(angle) * 5.5) - 1;
            c.Fill(x, y, 2, 2, k % 2 == 0 ? Pal.Slate5 : Pal.Slate4);
        }

        c.Oval(3, 3, 10, 9, Pal.Ink);
        var lid = open ? 5 : 0;
        c.Fill(3 + lid, 3, 10, 9, Pal.Wood2);
        c.HLine(3 + lid, 6, 10, Pal.Wood1);
        c.HLine(3 + lid, 9, 10, Pal.Wood1);
        c.HLine(3 + lid, 3, 10, Pal.Wood3);
        c.Oval(4 + lid, 2, 8, 4, Pal.FogLight);
        c.Fill(7 + lid, 6, 2, 2, Pal.Amber2);
        c.Oval(0, 0, 6, 4, Pal.FogLight);
        c.HLine(3, 14, 10, Pal.A(Pal.Ink, 110));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a boulder frozen into the ice, capped with snow, that stops a slide.</summary>
    public static void IceRock(Canvas c)
    {
        c.Oval(1, 11, 14, 4, Pal.A(Pal.Ink, 90));
        c.Oval(2, 4, 12, 11, Pal.Slate3);
        c.Oval(3, 5, 6, 5, Pal.Slate4);
        c.Dot(10, 11, Pal.Slate2);
        c.Oval(3, 3, 10, 5, Pal.FogLight);
        c.Dot(5, 4, Pal.A(Pal.Amber4, 200));
        c.Outline(Pal.Ink);
    }
}
