namespace Vorlane.AssetTools;

/// <summary>The staff washroom and laundry: basins under one long mirror, the boiler, the tubs, the lines of sheets.</summary>
internal static class Washroom
{
    /// <summary>The look of the long mirror over the basins.</summary>
    public enum Mirror
    {
        Clear,
        Fogged,
        Written,
    }

    /// <summary>
    /// 48 × 32: three enamel basins on brackets along the wall's foot and one long mirror over them, clear, fogged by
    /// steam, or fogged with what a finger once wrote on it showing through.
    /// </summary>
    public static void Basins(Canvas c, Mirror mirror)
    {
        // The mirror, in a thin steel frame, its silvering gone at the corners.
        c.Fill(3, 1, 42, 15, Pal.Slate4);
        c.Frame(3, 1, 42, 15, Pal.Slate2);
        c.Fill(4, 2, 40, 13, Pal.Slate3);
        if (mirror == Mirror.Clear)
        {
            // What it shows: the dark room behind, a pale streak of the lamp, nothing else.
            c.Dither(4, 2, 40, 13, Pal.A(Pal.Slate2, 200), Pal.Clear);
            c.Line(8, 13, 14, 3, Pal.A(Pal.FogLight, 90));
            c.Line(30, 13, 35, 4, Pal.A(Pal.FogLight, 60));
            // Faint smears, as if a finger had traced something once.
            c.HLine(18, 7, 3, Pal.A(Pal.Slate4, 150));
            c.HLine(24, 9, 4, Pal.A(Pal.Slate4, 140));
        }
        else
        {
            c.Fill(4, 2, 40, 13, Pal.Fog);
            c.Dither(4, 2, 40, 13, Pal.A(Pal.FogLight, 160), Pal.Clear);
            c.Speckle(4, 10, 40, 5, Pal.A(Pal.Slate5, 170), 0.2, 31);
            // Drops running down the steam.
            c.VLine(9, 6, 8, Pal.A(Pal.Slate4, 160));
            c.VLine(38, 4, 10, Pal.A(Pal.Slate4, 150));
            if (mirror == Mirror.Written)
            {
                Written(c);
            }
        }

        c.Dither(4, 2, 3, 3, Pal.A(Pal.Ink, 120), Pal.Clear);
        c.Dither(41, 12, 3, 3, Pal.A(Pal.Ink, 120), Pal.Clear);

        // The basins and their taps.
        for (var k = 0; k < 3; k++)
        {
            var x = 3 + k * 15;
            c.Fill(x + 5, 16, 2, 3, Pal.Slate5);
            c.Dot(x + 5, 16, Pal.Amber2);
            Shapes.Block(c, x + 1, 19, 12, 8, 4, Pal.FogLight, Pal.FogLight, Pal.Fog, Pal.Slate4);
            c.Fill(x + 3, 20, 8, 2, Pal.Slate4);
            c.Dot(x + 7, 21, Pal.Ink);
            c.Fill(x + 6, 27, 2, 4, Pal.Slate3);
            c.Dot(x + 10, 23, Pal.A(Pal.Red1, 150));
        }

        // A cake of soap on the middle basin, a cup on the last.
        c.Fill(22, 19, 3, 2, Pal.A(Pal.Moss2, 220));
        c.Fill(39, 18, 3, 3, Pal.Teal3);
        c.Outline(Pal.Ink);
    }

    /// <summary>A finger-written line in the steam: a small box, an arrow, and the three figures 3 1 0.</summary>
    private static void Written(Canvas c)
    {
        var ink = Pal.A(Pal.Slate2, 230);
        // The box with its lid: the key box.
        c.Frame(8, 5, 6, 6, ink);
        c.HLine(9, 7, 4, ink);
        // The arrow.
        c.HLine(16, 8, 5, ink);
        c.Dot(19, 7, ink);
        c.Dot(19, 9, ink);
        // 3
        c.HLine(24, 4, 4, ink);
        c.Dot(27, 5, ink);
        c.Dot(27, 6, ink);
        c.HLine(25, 7, 3, ink);
        c.Dot(27, 8, ink);
        c.Dot(27, 9, ink);
        c.HLine(24, 10, 4, ink);
        // 1
        c.VLine(31, 4, 7, ink);
        c.Dot(30, 5, ink);
        // 0
        c.Frame(34, 4, 4, 7, ink);
        // The drops that ran down from the strokes.
        c.VLine(27, 11, 3, Pal.A(Pal.Slate3, 150));
        c.VLine(35, 11, 2, Pal.A(Pal.Slate3, 150));
    }

    /// <summary>
    /// 32 × 32: the washroom's boiler, a riveted drum with its firebox, pressure gauge and the valve on its side: the
    /// spindle bare, the handle fitted, or running with steam leaking from the joints.
    /// </summary>
    public static void Boiler(Canvas c, bool handle, int steam)
    {
        Shapes.FootShadow(c, 3, 31, 26);
        // The flue up the wall.
        c.Fill(20, 0, 5, 10, Pal.Slate2);
        c.VLine(20, 0, 10, Pal.Slate4);
        // The drum.
        c.Fill(4, 6, 22, 24, Pal.Slate3);
        c.Oval(4, 3, 22, 7, Pal.Slate4);
        c.Oval(6, 4, 18, 4, Pal.Slate3);
        c.VLine(5, 8, 21, Pal.Slate5);
        c.VLine(24, 8, 21, Pal.Slate1);
        for (var y = 10; y < 29; y += 6)
        {
            c.HLine(4, y, 22, Pal.Slate2);
            for (var x = 6; x < 25; x += 4)
            {
                c.Dot(x, y + 1, Pal.Slate5);
            }
        }

        // The firebox door, cold or glowing.
        c.Fill(10, 20, 10, 7, Pal.Slate1);
        c.Frame(10, 20, 10, 7, Pal.Slate4);
        if (steam > 0)
        {
            c.Fill(12, 22, 6, 3, Pal.Amber1);
            c.HLine(12, 23, 6, Pal.Amber3);
        }
        else
        {
            c.Fill(12, 22, 6, 3, Pal.Ink);
        }

        // The pressure gauge: its needle low until the boiler runs.
        Shapes.Dial(c, 11, 10, 8, steam > 0 ? 0.2 : -0.35, Pal.FogLight);
        // The valve on the right: a spindle, with or without its wheel.
        c.Fill(26, 14, 3, 3, Pal.Slate4);
        c.Fill(28, 15, 2, 2, Pal.Slate5);
        if (handle)
        {
            c.Oval(26, 10, 6, 11, Pal.Red1);
            c.Oval(27, 12, 4, 7, Pal.Clear);
            for (var y = 12; y < 19; y++)
            {
                c.Put(28, y, Pal.Clear);
                c.Put(29, y, Pal.Clear);
            }

            c.VLine(28, 11, 9, Pal.Red2);
            c.Fill(28, 15, 2, 2, Pal.Amber2);
        }
        else
        {
            c.Dot(29, 15, Pal.Amber2);
        }

        // Feet.
        c.Fill(5, 29, 3, 2, Pal.Slate1);
        c.Fill(22, 29, 3, 2, Pal.Slate1);
        if (steam > 0)
        {
            // Wisps from the safety valve and the joints, in two frames that take turns.
            var lift = steam == 1 ? 0 : 1;
            c.Oval(14 - lift, 0 + lift, 6, 4, Pal.A(Pal.FogLight, 150));
            c.Oval(10 + lift, 1 - lift, 5, 3, Pal.A(Pal.FogLight, 110));
            c.Oval(1, 12 + lift, 4, 3, Pal.A(Pal.FogLight, 120));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: the caretaker's key box on the wall, shut on its number wheels or hanging open on one key.</summary>
    public static void KeyBox(Canvas c, bool open)
    {
        c.Fill(3, 2, 10, 12, Pal.Slate2);
        c.Frame(3, 2, 10, 12, Pal.Slate4);
        if (open)
        {
            c.Fill(4, 3, 8, 10, Pal.Ink);
            c.Dot(6, 5, Pal.Slate5);
            c.Dot(9, 5, Pal.Slate5);
            c.VLine(6, 6, 3, Pal.A(Pal.Slate4, 160));
            // The door swung back against the wall.
            c.Fill(0, 3, 3, 10, Pal.Slate3);
            c.VLine(0, 3, 10, Pal.Slate4);
        }
        else
        {
            c.Fill(4, 3, 8, 10, Pal.Slate3);
            c.HLine(4, 3, 8, Pal.Slate5);
            // Three number wheels in a brass strip: warm, to be touched.
            c.Fill(5, 7, 6, 3, Pal.Amber1);
            c.Dot(6, 8, Pal.FogLight);
            c.Dot(8, 8, Pal.FogLight);
            c.Dot(10, 8, Pal.FogLight);
            c.HLine(5, 7, 6, Pal.Amber3);
        }

        c.HLine(3, 14, 10, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a wicker laundry basket heaped with towels and a coat, or emptied onto the floor beside it.</summary>
    public static void LaundryBasket(Canvas c, bool searched)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        c.Fill(2, 6, 12, 9, Pal.Wood2);
        for (var y = 7; y < 15; y += 2)
        {
            c.HLine(2, y, 12, Pal.Wood1);
        }

        for (var x = 3; x < 14; x += 3)
        {
            c.VLine(x, 6, 9, Pal.A(Pal.Wood3, 130));
        }

        c.HLine(2, 6, 12, Pal.Wood3);
        if (searched)
        {
            c.Fill(3, 5, 10, 2, Pal.Wood0);
            // What was pulled out lies crumpled beside it.
            c.Fill(0, 11, 4, 4, Pal.Fog);
            c.Dot(1, 12, Pal.FogLight);
        }
        else
        {
            // Towels, and the caretaker's dark coat on top of them.
            c.Oval(2, 1, 8, 7, Pal.FogLight);
            c.Oval(7, 2, 7, 6, Pal.Fog);
            c.Fill(5, 1, 7, 5, Pal.Moss1);
            c.Dot(8, 3, Pal.Amber2);
            c.Line(5, 5, 11, 2, Pal.Moss1);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: a galvanised wash tub on its stand, grey water filmed with ice in it.</summary>
    public static void Tub(Canvas c)
    {
        Shapes.FootShadow(c, 1, 23, 14);
        c.Fill(3, 14, 2, 9, Pal.Slate2);
        c.Fill(11, 14, 2, 9, Pal.Slate2);
        c.Oval(1, 4, 14, 8, Pal.Slate5);
        c.Fill(1, 8, 14, 7, Pal.Slate4);
        c.Oval(1, 11, 14, 6, Pal.Slate4);
        c.Oval(2, 5, 12, 6, Pal.Slate2);
        c.Oval(3, 6, 10, 4, Pal.A(Pal.Teal2, 220));
        c.Line(4, 8, 9, 6, Pal.A(Pal.FogLight, 150));
        for (var x = 3; x < 14; x += 3)
        {
            c.VLine(x, 10, 5, Pal.A(Pal.Slate3, 180));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: a cast-iron mangle, two wooden rollers and its crank wheel.</summary>
    public static void Mangle(Canvas c)
    {
        Shapes.FootShadow(c, 1, 23, 14);
        c.Fill(2, 6, 2, 17, Pal.Slate1);
        c.Fill(12, 6, 2, 17, Pal.Slate1);
        c.Fill(3, 7, 10, 3, Pal.Wood3);
        c.HLine(3, 7, 10, Pal.FogLight);
        c.Fill(3, 10, 10, 3, Pal.Wood2);
        c.Fill(3, 16, 10, 3, Pal.Slate2);
        c.Oval(9, 1, 7, 7, Pal.Slate3);
        c.Oval(10, 2, 5, 5, Pal.Clear);
        c.Dot(12, 4, Pal.Slate4);
        c.Fill(14, 0, 2, 3, Pal.Wood2);
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 32: sheets hung to dry on a line between two poles, stiff with cold, one sagging low.</summary>
    public static void Sheets(Canvas c)
    {
        Shapes.FootShadow(c, 1, 31, 30);
        c.Fill(1, 2, 2, 29, Pal.Wood1);
        c.Fill(29, 2, 2, 29, Pal.Wood1);
        c.VLine(1, 2, 29, Pal.Wood2);
        c.Line(2, 3, 30, 4, Pal.Slate4);
        c.Fill(4, 4, 12, 20, Pal.FogLight);
        c.Fill(17, 4, 11, 17, Pal.Fog);
        c.VLine(4, 4, 20, Pal.Fog);
        c.VLine(16, 4, 20, Pal.Slate5);
        c.VLine(27, 4, 17, Pal.Slate5);
        for (var x = 6; x < 16; x += 3)
        {
            c.VLine(x, 6, 17, Pal.A(Pal.Slate5, 80));
        }

        c.HLine(4, 23, 12, Pal.Slate5);
        c.HLine(17, 20, 11, Pal.Slate4);
        // Pegs.
        c.Dot(6, 4, Pal.Wood3);
        c.Dot(14, 4, Pal.Wood3);
        c.Dot(19, 4, Pal.Wood3);
        c.Dot(26, 4, Pal.Wood3);
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 32: slatted shelves stacked with folded linen, a pile fallen off the top one.</summary>
    public static void LinenShelf(Canvas c)
    {
        Shapes.FootShadow(c, 2, 31, 28);
        Shapes.Block(c, 1, 1, 30, 30, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        uint[] folds = [Pal.FogLight, Pal.Fog, Pal.Teal3, Pal.FogLight, Pal.Blue2, Pal.Fog];
        var k = 0;
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 5 + shelf * 8;
            c.Fill(3, y, 26, 7, Pal.Wood0);
            for (var x = 3; x < 27; x += 8)
            {
                var fold = folds[k++ % folds.Length];
                var h = 3 + (x + shelf) % 3;
                c.Fill(x + 1, y + 7 - h, 7, h, fold);
                c.HLine(x + 1, y + 7 - h, 7, Pal.A(Pal.FogLight, 150));
                c.HLine(x + 1, y + 5, 7, Pal.A(Pal.Slate4, 150));
            }

            c.HLine(2, y + 7, 28, Pal.Wood3);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: the linen cupboard, painted white with slatted doors, one warm brass knob; shut or open.</summary>
    public static void LinenCupboard(Canvas c, bool open)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 1, 14, 30, 3, Pal.FogLight, Pal.FogLight, Pal.Fog, Pal.Slate4);
        if (open)
        {
            c.Fill(2, 4, 12, 25, Pal.Ink);
            c.HLine(2, 12, 12, Pal.Slate2);
            c.Fill(3, 9, 10, 3, Pal.Slate3);
            c.Fill(1, 4, 2, 26, Pal.Fog);
        }
        else
        {
            c.VLine(8, 4, 26, Pal.Slate4);
            for (var y = 6; y < 28; y += 2)
            {
                c.HLine(3, y, 4, Pal.Slate5);
                c.HLine(9, y, 4, Pal.Slate5);
            }

            c.Fill(6, 16, 1, 3, Pal.Amber2);
            c.Fill(9, 16, 1, 3, Pal.Amber2);
            c.Dot(6, 16, Pal.Amber4);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>
    /// 16 × 32: the back door from the laundry into the dormitory, painted teal: locked with a hasp and the caretaker's
    /// padlock, unlocked with the padlock hanging open, or standing open on the dark.
    /// </summary>
    public static void BackDoor(Canvas c, int state)
    {
        c.Fill(0, 0, 16, 32, Pal.Slate1);
        c.VLine(1, 2, 30, Pal.Slate3);
        c.VLine(14, 2, 30, Pal.Slate0);
        c.HLine(1, 1, 14, Pal.Slate3);
        if (state == 2)
        {
            c.Fill(2, 3, 12, 29, Pal.Ink);
            c.Dither(2, 24, 12, 8, Pal.A(Pal.Wood0, 200), Pal.Clear);
            c.Fill(11, 4, 3, 28, Pal.Teal1);
            c.VLine(11, 4, 28, Pal.Teal2);
        }
        else
        {
            c.Fill(2, 3, 12, 29, Pal.Teal1);
            c.VLine(2, 3, 29, Pal.Teal2);
            c.VLine(13, 3, 29, Pal.Teal0);
            c.Frame(4, 5, 8, 9, Pal.Teal0);
            c.Frame(4, 17, 8, 11, Pal.Teal0);
            c.Speckle(2, 3, 12, 29, Pal.A(Pal.Slate4, 120), 0.05, 41);
            c.Fill(10, 15, 2, 2, Pal.Slate5);
            // The hasp across to the frame, and the padlock shut on it or hanging open.
            c.Fill(10, 18, 5, 2, Pal.Slate4);
            if (state == 0)
            {
                c.Fill(11, 20, 4, 4, Pal.Amber1);
                c.Frame(11, 20, 4, 4, Pal.Amber0);
                c.Frame(12, 18, 2, 3, Pal.Slate5);
                c.Dot(12, 21, Pal.Amber3);
            }
            else
            {
                c.Fill(12, 24, 3, 4, Pal.Amber1);
                c.Dot(13, 23, Pal.Slate5);
            }
        }

        c.HLine(1, 30, 14, Pal.Slate4);
        c.HLine(1, 31, 14, Pal.Slate2);
    }

    /// <summary>16 × 16: the caretaker's notebook left on a small shelf by the door, a pencil in its spine.</summary>
    public static void Notebook(Canvas c)
    {
        c.Fill(1, 10, 14, 2, Pal.Wood2);
        c.HLine(1, 10, 14, Pal.Wood3);
        c.Fill(3, 12, 2, 3, Pal.Wood1);
        c.Fill(11, 12, 2, 3, Pal.Wood1);
        c.Fill(4, 5, 8, 5, Pal.Moss1);
        c.HLine(4, 5, 8, Pal.Moss2);
        c.Fill(5, 6, 6, 3, Pal.A(Pal.FogLight, 60));
        c.Line(9, 4, 13, 8, Pal.Amber2);
        c.HLine(1, 12, 14, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }
}
