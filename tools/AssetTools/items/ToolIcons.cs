namespace Vorlane.AssetTools;

/// <summary>Icons of 32 × 32 for what is carried, and the folded note and its sketch at 48 × 48.</summary>
internal static class ToolIcons
{
    public static void Make()
    {
        (string Id, Action<Canvas> Draw)[] icons =
        [
            ("001", Key),
            ("002", SpareFuse),
            ("003", FoldedNote),
            ("003_open", OpenNote),
            ("016", Torch),
            ("022", Coin),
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
            // The note is drawn larger, since its sketch is read in the item's detail.
            var size = id.StartsWith("003", StringComparison.Ordinal) ? 48 : 32;
            var c = new Canvas(size, size);
            draw(c);
            c.Outline(Pal.Ink);
            // What the station's rooms give comes with the first download; the other icons ship with the application.
            var path = $"Sprites/Tool/{id}";
            Sheet.SaveSingle(id.StartsWith("00", StringComparison.Ordinal) ? Output.Packs(path) : Output.BuildIn(path), c, 1, linear: false);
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

    /// <summary>A 紫貨: the game's coin, struck in brass with a square hole, shown where coins are paid.</summary>
    private static void Coin(Canvas c)
    {
        c.Oval(3, 3, 26, 26, Pal.Amber0);
        c.Oval(3, 3, 25, 25, Pal.Amber1);
        c.Oval(5, 5, 21, 21, Pal.Amber2);
        c.Oval(7, 6, 12, 8, Pal.Amber3);
        c.Oval(8, 8, 16, 16, Pal.A(Pal.Amber1, 160));
        c.Fill(13, 13, 6, 6, Pal.Ink);
        c.Frame(12, 12, 8, 8, Pal.Amber0);
        c.Dot(9, 8, Pal.Amber4);
        c.Dot(10, 8, Pal.Amber4);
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

    /// <summary>A spare glass fuse, brass capped, lying across.</summary>
    private static void SpareFuse(Canvas c)
    {
        c.Polygon(Pal.A(Pal.FogLight, 150), 9, 17, 19, 7, 25, 13, 15, 23);
        c.Line(11, 18, 20, 9, Pal.FogLight);
        c.Line(13, 19, 22, 10, Pal.Slate4);
        c.Line(12, 18, 21, 9, Pal.Amber3);
        c.Polygon(Pal.Amber1, 4, 22, 9, 17, 15, 23, 10, 28);
        c.Polygon(Pal.Amber2, 5, 22, 9, 18, 12, 21, 8, 25);
        c.Polygon(Pal.Amber1, 19, 7, 24, 2, 30, 8, 25, 13);
        c.Polygon(Pal.Amber2, 20, 7, 24, 3, 27, 6, 23, 10);
        c.Dot(6, 22, Pal.Amber4);
        c.Dot(22, 5, Pal.Amber4);
    }

    /// <summary>A sheet of squared paper folded in four, its top corner turned down: something is drawn inside.</summary>
    private static void FoldedNote(Canvas c)
    {
        c.Polygon(Pal.Fog, 8, 9, 33, 6, 41, 14, 42, 40, 9, 42);
        c.Polygon(Pal.FogLight, 8, 9, 32, 6, 32, 15, 41, 15, 41, 39, 9, 41);
        c.Polygon(Pal.Fog, 32, 6, 41, 15, 32, 15);
        c.Line(32, 6, 32, 15, Pal.Slate5);
        c.Line(32, 15, 41, 15, Pal.Slate5);
        c.Line(24, 8, 25, 40, Pal.A(Pal.Slate5, 140));
        c.Line(9, 24, 41, 24, Pal.A(Pal.Slate5, 140));
        // Pencil showing through the paper.
        c.Oval(12, 28, 9, 9, Pal.A(Pal.Slate4, 70));
        c.Oval(28, 28, 9, 9, Pal.A(Pal.Slate4, 70));
        c.Line(12, 12, 20, 12, Pal.A(Pal.Slate4, 110));
        c.Dot(36, 11, Pal.Amber3);
    }

    /// <summary>
    /// The note opened: the chief's pencil sketch of the wind recorder's three vanes as they open its drawer, pointing
    /// down, left and right, over the drawer underlined twice.
    /// </summary>
    private static void OpenNote(Canvas c)
    {
        c.Polygon(Pal.Fog, 2, 8, 46, 6, 46, 42, 2, 44);
        c.Fill(3, 8, 43, 35, Pal.FogLight);
        for (var x = 6; x < 46; x += 6)
        {
            c.VLine(x, 8, 35, Pal.A(Pal.Teal4, 60));
        }

        for (var y = 12; y < 43; y += 6)
        {
            c.HLine(3, y, 43, Pal.A(Pal.Teal4, 60));
        }

        // The folds it was kept in.
        c.VLine(24, 7, 37, Pal.A(Pal.Slate5, 120));
        c.HLine(3, 25, 43, Pal.A(Pal.Slate5, 120));
        (int X, int Dx, int Dy)[] vanes = [(10, 0, 1), (24, -1, 0), (38, 1, 0)];
        foreach (var (x, dx, dy) in vanes)
        {
            Vane(c, x, 21, dx, dy);
        }

        c.HLine(6, 35, 36, Pal.Slate3);
        c.HLine(8, 38, 32, Pal.Slate3);
        c.Fill(22, 31, 5, 2, Pal.Amber1);
    }

    // A vane dial in pencil centred at (x, y): its ring, the tick of north, and an arrow the way given with its tail.
    private static void Vane(Canvas c, int x, int y, int dx, int dy)
    {
        for (var k = 0; k < 40; k++)
        {
            var a = k / 40.0 * Math.Tau;
            c.Dot(x + (int)Math.Round(Math.Cos(a) * 6), y + (int)Math.Round(Math.Sin(a) * 6), Pal.Slate3);
        }

        c.VLine(x, y - 8, 2, Pal.Slate2);
        c.Line(x - dx * 4, y - dy * 4, x + dx * 4, y + dy * 4, Pal.Slate0);
        var (px, py) = (x + dx * 4, y + dy * 4);
        // The head: two strokes back from the point, and the tail's fletching in red pencil.
        c.Line(px, py, px - dx * 2 - dy * 2, py - dy * 2 + dx * 2, Pal.Slate0);
        c.Line(px, py, px - dx * 2 + dy * 2, py - dy * 2 - dx * 2, Pal.Slate0);
        var (tx, ty) = (x - dx * 4, y - dy * 4);
        c.Line(tx, ty, tx - dx - dy * 2, ty - dy + dx * 2, Pal.Red1);
        c.Line(tx, ty, tx - dx + dy * 2, ty - dy - dx * 2, Pal.Red1);
    }
}
