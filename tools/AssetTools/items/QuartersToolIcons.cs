namespace Vorlane.AssetTools;

/// <summary>Icons of 32 × 32 for what the staff quarters' back rooms give, downloaded with the rooms.</summary>
internal static class QuartersToolIcons
{
    public static void Make()
    {
        (string Id, Action<Canvas> Draw)[] icons = [("010", ValveHandle), ("011", BackDoorKey)];
        foreach (var (id, draw) in icons)
        {
            var c = new Canvas(32, 32);
            draw(c);
            c.Outline(Pal.Ink);
            Sheet.SaveSingle(Output.Packs($"Sprites/Tool/{id}"), c, 1, linear: false);
        }
    }

    /// <summary>The boiler's valve handle: a red iron wheel with four spokes and a square hole for the spindle.</summary>
    private static void ValveHandle(Canvas c)
    {
        c.Oval(3, 3, 26, 26, Pal.Red0);
        c.Oval(4, 4, 24, 24, Pal.Red1);
        c.Oval(8, 8, 16, 16, Pal.Clear);
        for (var y = 8; y < 24; y++)
        {
            for (var x = 8; x < 24; x++)
            {
                var dx = x - 15.5;
                var dy = y - 15.5;
                if (dx * dx + dy * dy < 64)
                {
                    c.Put(x, y, Pal.Clear);
                }
            }
        }

        c.Fill(14, 6, 4, 20, Pal.Red1);
        c.Fill(6, 14, 20, 4, Pal.Red1);
        c.VLine(14, 6, 20, Pal.Red2);
        c.HLine(6, 14, 20, Pal.Red2);
        c.Oval(12, 12, 8, 8, Pal.Red0);
        c.Fill(14, 14, 4, 4, Pal.Ink);
        c.Line(7, 9, 10, 6, Pal.A(Pal.Red2, 220));
        c.Speckle(4, 4, 24, 24, Pal.A(Pal.Wood0, 150), 0.06, 101);
    }

    /// <summary>The back door's key: plain iron, its bow worn bright, on a ring with a wooden tag.</summary>
    private static void BackDoorKey(Canvas c)
    {
        c.Oval(2, 2, 11, 11, Pal.Slate4);
        c.Oval(5, 5, 5, 5, Pal.Clear);
        for (var y = 5; y < 10; y++)
        {
            for (var x = 5; x < 10; x++)
            {
                c.Put(x, y, Pal.Clear);
            }
        }

        c.Dot(4, 4, Pal.FogLight);
        c.Polygon(Pal.Slate4, 10, 11, 12, 9, 25, 22, 23, 24);
        c.Line(11, 10, 24, 23, Pal.Slate5);
        c.Polygon(Pal.Slate3, 20, 21, 23, 18, 27, 22, 24, 25);
        c.Fill(18, 22, 3, 3, Pal.Slate3);
        // The ring and its tag.
        c.Oval(8, 14, 7, 7, Pal.Slate3);
        c.Oval(9, 15, 5, 5, Pal.Clear);
        c.Polygon(Pal.Wood2, 5, 20, 12, 20, 12, 30, 5, 30);
        c.HLine(5, 20, 8, Pal.Wood3);
        c.HLine(7, 24, 4, Pal.Wood0);
        c.HLine(7, 26, 3, Pal.Wood0);
    }
}
