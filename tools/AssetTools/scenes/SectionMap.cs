namespace Vorlane.AssetTools;

/// <summary>
/// The drawn plan of the weather station behind the section choice: 560 × 700, painted at a quarter size. Teal ink on a
/// slate sheet, each room tinted and marked with what stands in it, doors in amber: the way in and the entrance hall at
/// the bottom with the office and the locker room beside the corridor, the staff quarters down the left, the instrument
/// hall and the pump house down the right, and the ropeway's shaft at the top.
/// </summary>
internal static class SectionMap
{
    private const int Width = 140;
    private const int Height = 175;

    private enum Mark
    {
        Pump,
        Shaft,
        Instruments,
        Beds,
        Desk,
        Lockers,
        Hall,
        None,
    }

    public static void Make()
    {
        Sheet.SaveSingle(Output.BuildIn("Sprites/UI/section_map"), Scenery.Enlarge(Paint()), 1, linear: false);
    }

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Paper(c);
        // Each room by its box, its tint and its mark, and where its door is: a side ("n", "e", "s", "w") and how far along.
        (int X, int Y, int W, int H, uint Tint, Mark Mark, char Door, int At)[] rooms =
        [
            (8, 12, 44, 78, Pal.Wood1, Mark.Beds, 'e', 40),
            (58, 12, 24, 22, Pal.Ink, Mark.Shaft, 's', 12),
            (88, 12, 44, 50, Pal.Teal1, Mark.Instruments, 'w', 38),
            (88, 66, 44, 44, Pal.Blue1, Mark.Pump, 'w', 22),
            (8, 94, 44, 36, Pal.Slate3, Mark.Desk, 'e', 18),
            (88, 114, 44, 18, Pal.Moss1, Mark.Lockers, 'w', 9),
            (60, 36, 20, 96, Pal.Slate2, Mark.None, 's', 10),
            (28, 134, 84, 32, Pal.Slate3, Mark.Hall, 's', 42),
        ];
        foreach (var room in rooms)
        {
            c.Fill(room.X, room.Y, room.W, room.H, Pal.A(room.Tint, 150));
            c.Dither(room.X + 1, room.Y + 1, room.W - 2, room.H - 2, Pal.A(Pal.Ink, 40), Pal.Clear);
        }

        foreach (var room in rooms)
        {
            c.Frame(room.X - 1, room.Y - 1, room.W + 2, room.H + 2, Pal.Teal3);
            c.Frame(room.X, room.Y, room.W, room.H, Pal.A(Pal.Teal4, 90));
        }

        foreach (var room in rooms)
        {
            Door(c, room.X, room.Y, room.W, room.H, room.Door, room.At);
            Symbol(c, room.Mark, room.X + room.W / 2, room.Y + room.H / 2);
        }

        // The instrument hall opens into the pump house below it.
        Door(c, 88, 12, 44, 50, 's', 22);
        // The ropeway's cable leaves the shaft over the top of the sheet, down the mountain.
        c.Line(68, 12, 64, 0, Pal.Slate4);
        c.Line(72, 12, 76, 0, Pal.Slate4);
        // The way in, and the compass.
        c.Polygon(Pal.Amber2, 66, 172, 74, 172, 70, 168);
        Compass(c, 16, 152);
        Stains(c);
        return c;
    }

    /// <summary>A sheet of slate-coloured drafting paper, gridded, with a ruled border, lying on a dark panel.</summary>
    private static void Paper(Canvas c)
    {
        c.Fill(0, 0, Width, Height, Pal.Slate0);
        c.Fill(3, 3, Width - 6, Height - 6, Pal.Slate1);
        for (var x = 3; x < Width - 3; x += 8)
        {
            c.VLine(x, 3, Height - 6, Pal.A(Pal.Slate3, 70));
        }

        for (var y = 3; y < Height - 3; y += 8)
        {
            c.HLine(3, y, Width - 6, Pal.A(Pal.Slate3, 70));
        }

        c.Frame(3, 3, Width - 6, Height - 6, Pal.Slate4);
        c.Frame(5, 5, Width - 10, Height - 10, Pal.A(Pal.Teal3, 90));
    }

    /// <summary>A door: a gap in the wall on one side, bridged by an amber sill.</summary>
    private static void Door(Canvas c, int x, int y, int w, int h, char side, int at)
    {
        const int width = 6;
        switch (side)
        {
            case 'n': c.Fill(x + at - width / 2, y - 1, width, 2, Pal.Amber2); break;
            case 's': c.Fill(x + at - width / 2, y + h - 1, width, 2, Pal.Amber2); break;
            case 'w': c.Fill(x - 1, y + at - width / 2, 2, width, Pal.Amber2); break;
            case 'e': c.Fill(x + w - 1, y + at - width / 2, 2, width, Pal.Amber2); break;
        }
    }

    /// <summary>What a room is known by, drawn small at its middle in the plan's pale ink.</summary>
    private static void Symbol(Canvas c, Mark mark, int cx, int cy)
    {
        var ink = Pal.Teal4;
        switch (mark)
        {
            case Mark.Pump:
                // A wheel on a pipe run.
                c.HLine(cx - 14, cy + 2, 28, ink);
                c.HLine(cx - 14, cy + 5, 28, Pal.A(ink, 140));
                c.Oval(cx - 5, cy - 6, 11, 11, ink);
                c.Oval(cx - 4, cy - 5, 9, 9, Pal.Slate1);
                c.Line(cx - 3, cy - 4, cx + 3, cy + 2, ink);
                c.Line(cx + 3, cy - 4, cx - 3, cy + 2, ink);
                break;
            case Mark.Shaft:
                // The pulley over the drop.
                c.Oval(cx - 7, cy - 7, 14, 14, Pal.Ink);
                c.Oval(cx - 5, cy - 5, 10, 10, Pal.Slate3);
                c.Oval(cx - 2, cy - 2, 4, 4, ink);
                c.Line(cx - 5, cy, cx - 5, cy + 8, ink);
                c.Line(cx + 4, cy, cx + 4, cy + 8, ink);
                break;
            case Mark.Instruments:
                // Three gauges in a row.
                for (var k = -1; k <= 1; k++)
                {
                    Shapes.Dial(c, cx + k * 11 - 4, cy - 4, 9, 0.1 + k * 0.2, Pal.Slate3);
                }

                c.HLine(cx - 16, cy + 8, 32, ink);
                break;
            case Mark.Beds:
                for (var k = -1; k <= 1; k += 2)
                {
                    c.Frame(cx + k * 9 - 5, cy - 9, 10, 18, ink);
                    c.Fill(cx + k * 9 - 4, cy - 8, 8, 4, Pal.A(ink, 120));
                }

                break;
            case Mark.Desk:
                c.Frame(cx - 10, cy - 4, 20, 8, ink);
                c.Oval(cx - 3, cy + 5, 6, 5, Pal.A(ink, 160));
                c.Fill(cx + 4, cy - 3, 4, 3, Pal.Amber2);
                break;
            case Mark.Lockers:
                for (var k = 0; k < 5; k++)
                {
                    c.Frame(cx - 14 + k * 6, cy - 6, 5, 12, ink);
                }

                break;
            case Mark.Hall:
                c.Frame(cx - 16, cy - 6, 14, 5, ink);
                c.Frame(cx + 2, cy - 6, 14, 5, ink);
                c.HLine(cx - 6, cy + 5, 12, Pal.A(ink, 140));
                break;
        }
    }

    private static void Compass(Canvas c, int cx, int cy)
    {
        c.Oval(cx - 8, cy - 8, 17, 17, Pal.A(Pal.Teal3, 120));
        c.Oval(cx - 7, cy - 7, 15, 15, Pal.Slate1);
        c.Polygon(Pal.Amber2, cx - 2, cy, cx, cy - 7, cx + 3, cy);
        c.Polygon(Pal.Slate4, cx - 2, cy + 1, cx, cy + 7, cx + 3, cy + 1);
        c.Dot(cx, cy, Pal.FogLight);
    }

    /// <summary>Age on the sheet: damp rings and a worn fold across it.</summary>
    private static void Stains(Canvas c)
    {
        c.Oval(116, 140, 12, 10, Pal.A(Pal.Wood2, 50));
        c.Oval(100, 40, 14, 12, Pal.A(Pal.Wood1, 40));
        c.HLine(4, 88, Width - 8, Pal.A(Pal.Fog, 30));
        c.VLine(70, 4, Height - 8, Pal.A(Pal.Fog, 20));
        c.Speckle(4, 4, Width - 8, Height - 8, Pal.A(Pal.Ink, 60), 0.01, 991);
    }
}
