namespace Vorlane.AssetTools;

/// <summary>
/// The ground of the endings at the foot of the mountain: the wet road, its lines and kerb, the paving, grass in the
/// morning, and the violet fog that lies over everything when the fog wins.
/// </summary>
internal static class StreetFloors
{
    /// <summary>Asphalt, wet: dark grit with pale stones and the sheen of standing water.</summary>
    public static void Asphalt(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 170), 0.12, 800 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 140), 0.08, 810 + variant);
        if (variant == 1)
        {
            c.Oval(3, 7, 10, 4, Pal.A(Pal.Slate4, 90));
            c.HLine(5, 8, 5, Pal.A(Pal.FogLight, 50));
        }
    }

    /// <summary>The road's dashed centre line, worn at its ends.</summary>
    public static void CentreLine(Canvas c)
    {
        Asphalt(c, 0);
        c.Fill(2, 7, 9, 2, Pal.Fog);
        c.Dither(2, 7, 9, 2, Pal.A(Pal.Slate4, 120), Pal.Clear);
        c.Dot(10, 8, Pal.Slate3);
    }

    /// <summary>The kerb on the road's north side: a lit stone edge, its shadow on the road below.</summary>
    public static void Kerb(Canvas c)
    {
        Asphalt(c, 0);
        c.Fill(0, 0, 16, 4, Pal.Slate4);
        c.HLine(0, 0, 16, Pal.Slate5);
        c.HLine(0, 4, 16, Pal.Ink);
        c.HLine(0, 5, 16, Pal.A(Pal.Ink, 90));
        c.VLine(7, 0, 4, Pal.Slate3);
    }

    /// <summary>Paving slabs of the pavement and the square, square in a stretcher bond, moss in the joints.</summary>
    public static void Paving(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate4);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 150), 0.1, 830 + variant);
        c.HLine(0, 7, 16, Pal.Slate2);
        c.HLine(0, 15, 16, Pal.Slate2);
        var offset = variant == 0 ? 0 : 8;
        c.VLine((7 + offset) % 16, 0, 7, Pal.Slate2);
        c.VLine((15 + offset) % 16, 8, 7, Pal.Slate2);
        c.HLine(0, 0, 16, Pal.A(Pal.Slate5, 90));
        c.HLine(0, 8, 16, Pal.A(Pal.Slate5, 90));
        if (variant == 1)
        {
            c.Dot(3, 7, Pal.Moss2);
            c.Dot(4, 7, Pal.Moss1);
        }
    }

    /// <summary>Grass in the morning: dew on green blades, a little warmer than the pass's.</summary>
    public static void Grass(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Moss1);
        var random = new Random(850 + variant);
        for (var k = 0; k < 18; k++)
        {
            int x = random.Next(16), y = random.Next(2, 16);
            c.VLine(x, y - 2, 2, Pal.Moss2);
            if (k % 4 == 0)
            {
                c.Dot(x, y - 3, Pal.A(Pal.FogLight, 150));
            }
        }

        if (variant == 2)
        {
            // Wild flowers, the one warm colour in the grass.
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(3, 4), (10, 9), (6, 12)])
            {
                c.Dot(x, y, Pal.Amber3);
                c.Dot(x + 1, y, Pal.Amber2);
            }
        }
    }

    /// <summary>A puddle that holds the sky: pale dawn light on dark water.</summary>
    public static void Puddle(Canvas c)
    {
        Asphalt(c, 0);
        c.Oval(1, 4, 14, 8, Pal.Slate0);
        c.Oval(2, 5, 12, 6, Pal.A(Pal.Amber3, 70));
        c.HLine(4, 7, 6, Pal.A(Pal.Amber4, 110));
        c.HLine(6, 9, 4, Pal.A(Pal.FogLight, 80));
    }

    /// <summary>The violet fog lying on the ground, drawn over a floor: thick at the middle, ragged at its edges.</summary>
    public static void VioletFog(Canvas c, int variant)
    {
        var random = new Random(870 + variant);
        for (var k = 0; k < 5; k++)
        {
            int x = random.Next(-4, 12), y = random.Next(-2, 12);
            c.Oval(x, y, 11, 6, Pal.A(Pal.Violet1, 60));
            c.Oval(x + 2, y + 1, 6, 3, Pal.A(Pal.Violet2, 40));
        }
    }
}
