namespace Vorlane.AssetTools;

/// <summary>The staff canteen and its kitchen: long tables laid for a meal nobody ate, the counter, the range, the telephone.</summary>
internal static class Canteen
{
    /// <summary>32 × 24: a long deal table with enamel plates and cups set out, a chair pushed back at one end.</summary>
    public static void LongTable(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 5, 30, 10, 7, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(3, 15, 2, 8, Pal.Wood1);
        c.Fill(27, 15, 2, 8, Pal.Wood1);
        // The oilcloth runner down its middle, and what was set on it.
        c.Fill(1, 7, 30, 3, Pal.A(Pal.Teal2, 170));
        for (var x = 4; x < 28; x += 8)
        {
            c.Oval(x, 5, 5, 4, Pal.FogLight);
            c.Dot(x + 2, 6, Pal.Fog);
            c.Fill(x + 5, 8, 2, 3, Pal.Blue2);
        }

        c.Dot(13, 6, Pal.A(Pal.Red1, 200));
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 24: the serving counter, its tiled front and a soup pot gone cold with the ladle still in it.</summary>
    public static void Counter(Canvas c)
    {
        Shapes.FootShadow(c, 1, 23, 30);
        Shapes.Block(c, 0, 6, 32, 17, 5, Pal.Slate4, Pal.Slate5, Pal.FogLight, Pal.Fog);
        for (var y = 12; y < 22; y += 3)
        {
            c.HLine(0, y, 32, Pal.A(Pal.Slate4, 150));
        }

        for (var x = 3; x < 32; x += 4)
        {
            c.VLine(x, 11, 11, Pal.A(Pal.Slate4, 130));
        }

        c.Oval(5, 1, 11, 8, Pal.Slate3);
        c.Oval(6, 2, 9, 4, Pal.Slate1);
        c.Oval(7, 3, 7, 2, Pal.A(Pal.Wood2, 220));
        c.Line(13, 3, 18, 0, Pal.Slate5);
        c.Fill(21, 3, 8, 3, Pal.Wood2);
        c.HLine(21, 3, 8, Pal.Wood3);
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 32: the kitchen range, black iron with its hood and flue, the fire long out.</summary>
    public static void Range(Canvas c)
    {
        Shapes.FootShadow(c, 1, 31, 30);
        c.Fill(6, 0, 20, 6, Pal.Slate2);
        c.Polygon(Pal.Slate3, 2, 10, 30, 10, 24, 4, 8, 4);
        c.HLine(2, 10, 28, Pal.Slate4);
        Shapes.Block(c, 1, 12, 30, 18, 5, Pal.Slate1, Pal.Slate3, Pal.Slate2, Pal.Slate0);
        c.Oval(4, 12, 8, 4, Pal.Slate0);
        c.Oval(18, 12, 8, 4, Pal.Slate0);
        c.Frame(4, 19, 10, 8, Pal.Slate4);
        c.Frame(17, 19, 11, 8, Pal.Slate4);
        c.Fill(7, 22, 4, 2, Pal.Ink);
        c.HLine(20, 22, 5, Pal.Amber1);
        c.Fill(20, 13, 6, 2, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a black wall telephone with its handset on the hook and a curled cord.</summary>
    public static void WallPhone(Canvas c)
    {
        c.Fill(4, 3, 8, 10, Pal.Slate1);
        c.Frame(4, 3, 8, 10, Pal.Slate3);
        c.Oval(5, 6, 6, 5, Pal.Slate2);
        c.Dot(8, 8, Pal.FogLight);
        c.Fill(2, 2, 3, 9, Pal.Ink);
        c.HLine(2, 2, 3, Pal.Slate4);
        c.Line(3, 11, 5, 14, Pal.Slate3);
        c.Line(5, 14, 7, 13, Pal.Slate3);
        c.Fill(9, 4, 2, 1, Pal.Amber2);
        c.HLine(4, 13, 8, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: the framed orders for an emergency, pinned by the stair door.</summary>
    public static void Orders(Canvas c)
    {
        c.Fill(3, 2, 10, 12, Pal.Wood1);
        c.Fill(4, 3, 8, 10, Pal.FogLight);
        c.Fill(5, 4, 6, 1, Pal.Red1);
        for (var y = 6; y < 12; y += 2)
        {
            c.HLine(5, y, 6 - y % 3, Pal.Slate4);
        }

        // The three dots of the signal, red, white, red.
        c.Dot(6, 11, Pal.Red2);
        c.Dot(8, 11, Pal.Slate5);
        c.Dot(10, 11, Pal.Red2);
        c.HLine(3, 14, 10, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }
}
