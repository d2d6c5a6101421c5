namespace Vorlane.AssetTools;

/// <summary>The observation roof's instruments, rimed with the night's frost.</summary>
internal static class RoofProps
{
    /// <summary>
    /// A wind vane on its post, 16 × 32, seen from above and a little in front: over a frosted compass disc its arrow
    /// points where (dx, dy) says, y down, frozen there under a crust of rime.
    /// </summary>
    public static void Vane(Canvas c, int dx, int dy)
    {
        Shapes.FootShadow(c, 4, 31, 8);
        // The post, with a drift of frost at its foot.
        c.Fill(7, 14, 2, 16, Pal.Slate4);
        c.VLine(7, 14, 16, Pal.Slate5);
        c.Fill(5, 27, 6, 3, Pal.Slate3);
        c.HLine(5, 27, 6, Pal.FogLight);
        // The compass disc, north marked in amber.
        c.Oval(0, 0, 16, 15, Pal.Slate2);
        c.Oval(1, 1, 14, 13, Pal.Slate3);
        c.Dither(1, 1, 14, 5, Pal.A(Pal.FogLight, 60), Pal.Clear);
        c.Dot(8, 1, Pal.Amber2);
        // The arrow across the disc's middle (8, 7): a black head and a red tail.
        int Px(int along, int across) => 8 + dx * along - dy * across;
        int Py(int along, int across) => 7 + dy * along + dx * across;
        for (var w = -1; w <= 0; w++)
        {
            c.Line(Px(-5, w), Py(-5, w), Px(3, w), Py(3, w), Pal.Ink);
        }

        c.Polygon(Pal.Ink, Px(7, 0), Py(7, 0), Px(2, -4), Py(2, -4), Px(2, 3), Py(2, 3));
        c.Polygon(Pal.Red2, Px(-3, -1), Py(-3, -1), Px(-7, -4), Py(-7, -4), Px(-7, -1), Py(-7, -1));
        c.Polygon(Pal.Red2, Px(-3, 0), Py(-3, 0), Px(-7, 3), Py(-7, 3), Px(-7, 0), Py(-7, 0));
        c.Dot(8, 7, Pal.Amber2);
        // Rime along the arrow and the disc's rim.
        c.Line(Px(-5, -2), Py(-5, -2), Px(2, -2), Py(2, -2), Pal.A(Pal.FogLight, 150));
        c.HLine(3, 13, 10, Pal.A(Pal.FogLight, 140));
        c.Outline(Pal.Ink);
    }

    /// <summary>The cup anemometer on its mast, 16 × 32, its cups caught in ice.</summary>
    public static void Anemometer(Canvas c)
    {
        Shapes.FootShadow(c, 4, 31, 8);
        c.Fill(7, 8, 2, 22, Pal.Slate4);
        c.VLine(7, 8, 22, Pal.Slate5);
        c.Fill(5, 28, 6, 2, Pal.Slate3);
        c.HLine(2, 6, 12, Pal.Slate4);
        c.Line(4, 3, 12, 9, Pal.Slate4);
        foreach (var (x, y) in new[] { (1, 4), (12, 4), (3, 1), (10, 8) })
        {
            c.Oval(x, y, 4, 4, Pal.Slate3);
            c.Oval(x, y, 3, 3, Pal.Slate5);
            c.Dot(x + 1, y, Pal.FogLight);
        }

        c.Fill(7, 5, 2, 3, Pal.Amber1);
        c.Outline(Pal.Ink);
    }

    /// <summary>The thermometer screen, 32 × 32: a white louvred box on four legs, its door shut on the frost.</summary>
    public static void StevensonScreen(Canvas c)
    {
        Shapes.FootShadow(c, 3, 31, 26);
        foreach (var x in new[] { 5, 25 })
        {
            c.Fill(x, 18, 2, 12, Pal.Slate4);
            c.VLine(x, 18, 12, Pal.Slate5);
        }

        Shapes.Block(c, 3, 3, 26, 17, 4, Pal.FogLight, Pal.FogLight, Pal.Fog, Pal.Slate5);
        for (var y = 8; y < 19; y += 2)
        {
            c.HLine(4, y, 24, Pal.Slate5);
        }

        c.VLine(16, 7, 12, Pal.Slate5);
        c.Fill(14, 12, 2, 2, Pal.Amber2);
        // Its pitched roof, white with frost.
        c.Polygon(Pal.FogLight, 2, 4, 30, 4, 27, 1, 5, 1);
        c.HLine(5, 1, 22, Pal.Fog);
        c.Outline(Pal.Ink);
    }

    /// <summary>A copper rain gauge, 16 × 16, its funnel filled with ice.</summary>
    public static void RainGauge(Canvas c)
    {
        Shapes.FootShadow(c, 4, 15, 8);
        c.Fill(5, 6, 6, 9, Pal.Amber1);
        c.VLine(5, 6, 9, Pal.Amber2);
        c.VLine(10, 6, 9, Pal.Amber0);
        c.Oval(4, 3, 8, 4, Pal.Amber1);
        c.Oval(5, 4, 6, 2, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    /// <summary>A mushroom vent in the roof, 16 × 16.</summary>
    public static void Vent(Canvas c)
    {
        Shapes.FootShadow(c, 3, 15, 10);
        c.Fill(6, 8, 4, 6, Pal.Slate3);
        c.VLine(6, 8, 6, Pal.Slate4);
        c.Oval(2, 4, 12, 6, Pal.Slate4);
        c.Oval(3, 4, 10, 3, Pal.Slate5);
        c.HLine(4, 4, 8, Pal.FogLight);
        c.Outline(Pal.Ink);
    }
}
