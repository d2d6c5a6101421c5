namespace Vorlane.AssetTools;

/// <summary>Icons of 32 × 32 for what is carried.</summary>
internal static class ToolIcons
{
    public static void Make()
    {
        (string Id, Action<Canvas> Draw)[] icons =
        [
            ("001", Key),
            ("016", Torch),
            ("022", Fuse),
            ("023", Page),
            ("027", Rope),
            ("041", Matches),
            ("042", OilCan),
            ("043", Gear),
            ("044", Battery),
            ("045", Bandage),
        ];
        foreach (var (id, draw) in icons)
        {
            var c = new Canvas(32, 32);
            draw(c);
            c.Outline(Pal.Ink);
            // The opening's key comes with the first download; the other icons ship with the application.
            var path = $"Sprites/Tool/{id}";
            Sheet.SaveSingle(id == "001" ? Output.Packs(path) : Output.BuildIn(path), c, 1, linear: false);
        }
    }

    /// <summary>The station's key: brass, with a tag on a ring.</summary>
    private static void Key(Canvas c)
    {
        c.Oval(3, 3, 12, 12, Pal.Amber1);
        c.Oval(4, 3, 10, 10, Pal.Amber2);
        c.Oval(7, 6, 4, 4, Pal.Clear);
        c.Fill(7, 6, 4, 4, Pal.Clear);
        for (var y = 6; y < 10; y++)
        {
            for (var x = 7; x < 11; x++)
            {
                c.Put(x, y, Pal.Clear);
            }
        }

        c.Polygon(Pal.Amber2, 12, 12, 15, 10, 27, 22, 24, 25);
        c.Line(13, 12, 25, 23, Pal.Amber4);
        c.Polygon(Pal.Amber1, 21, 22, 24, 19, 27, 22, 29, 26, 26, 29, 24, 25);
        c.Fill(19, 24, 3, 3, Pal.Amber1);
        c.Dot(5, 5, Pal.Amber4);
        c.Dot(6, 4, Pal.Amber3);
        // A paper tag tied to the bow.
        c.Line(4, 12, 3, 18, Pal.Slate4);
        c.Polygon(Pal.FogLight, 1, 18, 7, 18, 7, 27, 1, 27);
        c.HLine(2, 21, 4, Pal.Red1);
        c.HLine(2, 23, 3, Pal.Slate4);
    }

    private static void Torch(Canvas c)
    {
        c.Polygon(Pal.A(Pal.Amber3, 90), 22, 4, 31, 0, 31, 14);
        c.Polygon(Pal.Slate3, 4, 18, 18, 8, 22, 13, 8, 23);
        c.Line(5, 18, 18, 9, Pal.Slate5);
        c.Polygon(Pal.Slate4, 17, 7, 22, 3, 26, 9, 22, 14);
        c.Polygon(Pal.Amber3, 21, 4, 23, 3, 26, 8, 25, 9);
        c.Fill(9, 15, 3, 2, Pal.Red1);
        c.Polygon(Pal.Slate2, 3, 19, 5, 17, 9, 22, 7, 24);
    }

    private static void Fuse(Canvas c)
    {
        c.Fill(10, 6, 12, 20, Pal.FogLight);
        c.VLine(10, 6, 20, Pal.Fog);
        c.Fill(9, 3, 14, 4, Pal.Slate4);
        c.Fill(9, 25, 14, 4, Pal.Slate4);
        c.HLine(9, 3, 14, Pal.Slate5);
        c.HLine(9, 25, 14, Pal.Slate5);
        c.Fill(13, 10, 6, 12, Pal.Slate5);
        c.Line(14, 11, 17, 21, Pal.Amber1);
        c.Fill(14, 0, 4, 3, Pal.Slate3);
        c.Fill(14, 29, 4, 3, Pal.Slate3);
    }

    private static void Page(Canvas c)
    {
        c.Polygon(Pal.Fog, 5, 3, 25, 2, 27, 29, 6, 30);
        c.Polygon(Pal.FogLight, 5, 3, 24, 2, 26, 28, 6, 29);
        for (var y = 7; y < 26; y += 3)
        {
            c.Line(8, y, 22 - y % 5, y, Pal.Slate4);
        }

        c.Polygon(Pal.Wood3, 20, 24, 26, 23, 26, 29, 21, 29);
        c.Line(5, 3, 8, 6, Pal.Fog);
    }

    private static void Rope(Canvas c)
    {
        c.Oval(3, 6, 26, 22, Pal.Wood3);
        c.Oval(7, 10, 18, 14, Pal.Wood2);
        c.Oval(11, 13, 10, 8, Pal.Clear);
        for (var y = 13; y < 21; y++)
        {
            for (var x = 11; x < 21; x++)
            {
                var u = (x + 0.5 - 16) / 5;
                var v = (y + 0.5 - 17) / 4;
                if (u * u + v * v <= 1)
                {
                    c.Put(x, y, Pal.Clear);
                }
            }
        }

        for (var k = 0; k < 12; k++)
        {
            var a = k / 12.0 * Math.Tau;
            c.Line(16 + (int)(Math.Cos(a) * 8), 17 + (int)(Math.Sin(a) * 6), 16 + (int)(Math.Cos(a) * 12), 17 + (int)(Math.Sin(a) * 10), Pal.Wood1);
        }

        c.Line(26, 22, 30, 29, Pal.Wood3);
        c.Line(27, 22, 31, 29, Pal.Wood2);
    }

    private static void Matches(Canvas c)
    {
        c.Polygon(Pal.Red1, 4, 12, 26, 10, 28, 24, 6, 27);
        c.Polygon(Pal.Red2, 4, 12, 26, 10, 26, 14, 5, 16);
        c.Polygon(Pal.Amber3, 10, 17, 20, 16, 21, 22, 11, 23);
        c.Line(18, 3, 26, 12, Pal.Wood3);
        c.Fill(16, 1, 3, 3, Pal.Red2);
        c.Line(12, 4, 14, 11, Pal.Wood3);
        c.Fill(11, 2, 3, 3, Pal.Red2);
    }

    private static void OilCan(Canvas c)
    {
        c.Oval(4, 12, 20, 17, Pal.Teal1);
        c.Oval(5, 12, 14, 12, Pal.Teal2);
        c.Fill(11, 8, 6, 5, Pal.Slate4);
        c.Polygon(Pal.Slate4, 20, 16, 30, 6, 31, 8, 22, 19);
        c.Line(4, 15, 2, 24, Pal.Slate3);
        c.Oval(9, 17, 8, 6, Pal.Amber2);
        c.Dot(30, 9, Pal.Amber2);
        c.Dot(30, 11, Pal.A(Pal.Amber2, 180));
    }

    private static void Gear(Canvas c)
    {
        for (var k = 0; k < 8; k++)
        {
            var a = k / 8.0 * Math.Tau;
            var x = 16 + (int)Math.Round(Math.Cos(a) * 11);
            var y = 16 + (int)Math.Round(Math.Sin(a) * 11);
            c.Fill(x - 2, y - 2, 5, 5, Pal.Slate4);
        }

        c.Oval(5, 5, 22, 22, Pal.Slate4);
        c.Oval(6, 5, 18, 18, Pal.Slate5);
        c.Oval(11, 11, 10, 10, Pal.Slate2);
        c.Oval(13, 13, 6, 6, Pal.Ink);
        c.Speckle(5, 5, 22, 22, Pal.A(Pal.Red1, 150), 0.05, 3);
    }

    private static void Battery(Canvas c)
    {
        c.Fill(8, 6, 16, 24, Pal.Slate1);
        c.Fill(8, 6, 16, 8, Pal.Amber2);
        c.VLine(9, 6, 24, Pal.Slate3);
        c.VLine(9, 6, 8, Pal.Amber3);
        c.Fill(13, 2, 6, 4, Pal.Slate4);
        c.Fill(13, 18, 6, 2, Pal.FogLight);
        c.Fill(15, 16, 2, 6, Pal.FogLight);
    }

    private static void Bandage(Canvas c)
    {
        c.Oval(3, 8, 20, 20, Pal.FogLight);
        c.Oval(3, 8, 20, 20, Pal.FogLight);
        c.Fill(13, 8, 16, 20, Pal.FogLight);
        c.Oval(8, 13, 10, 10, Pal.Fog);
        c.Oval(11, 16, 4, 4, Pal.Slate4);
        c.Line(20, 10, 20, 26, Pal.Fog);
        c.Line(24, 10, 24, 26, Pal.Fog);
        c.Fill(26, 8, 3, 20, Pal.Fog);
        c.Fill(20, 15, 7, 6, Pal.Red1);
        c.Fill(22, 13, 3, 10, Pal.Red1);
    }
}
