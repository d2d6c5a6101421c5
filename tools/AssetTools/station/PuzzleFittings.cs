namespace Vorlane.AssetTools;

/// <summary>
/// The fittings that the station's puzzles open from, each in the state it starts in and the state solving it leaves:
/// the office's padlocked cupboard, the staff quarters' emergency-light board and its marked crates, the instrument
/// hall's wind recorder and the pump's fuse box. Amber marks where a hand goes.
/// </summary>
internal static class PuzzleFittings
{
    /// <summary>A tall steel cupboard for the logbooks; shut, a brass padlock hangs on its hasp.</summary>
    public static void Cupboard(Canvas c, bool open)
    {
        // 16 × 32, against the wall.
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 2, 14, 29, 3, Pal.Teal1, Pal.Teal2, Pal.Slate3, Pal.Slate2);
        c.VLine(8, 5, 24, Pal.Slate2);
        c.HLine(2, 17, 12, Pal.A(Pal.Slate2, 120));
        if (open)
        {
            // The right door swung out toward the viewer; behind it, empty shelves in the dark.
            c.Fill(8, 5, 6, 24, Pal.Slate0);
            c.HLine(8, 12, 6, Pal.Slate2);
            c.HLine(8, 20, 6, Pal.Slate2);
            c.Fill(9, 10, 2, 2, Pal.Fog);
            c.Polygon(Pal.Slate4, 14, 4, 16, 6, 16, 30, 14, 29);
            c.VLine(15, 7, 22, Pal.Slate5);
            c.Dot(7, 16, Pal.Amber1);
        }
        else
        {
            c.VLine(9, 5, 24, Pal.Slate4);
            // The hasp and the padlock, warm so that it reads as something to work.
            c.Fill(7, 14, 3, 2, Pal.Slate5);
            c.Frame(7, 15, 3, 3, Pal.Amber1);
            c.Fill(6, 17, 5, 5, Pal.Amber2);
            c.HLine(6, 17, 5, Pal.Amber3);
            c.Fill(7, 19, 3, 1, Pal.Amber0);
            c.Dot(8, 20, Pal.Amber0);
            // A paper tag on a string.
            c.Line(10, 21, 11, 24, Pal.Fog);
            c.Fill(10, 24, 3, 4, Pal.FogLight);
            c.HLine(10, 25, 2, Pal.Slate4);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>The emergency-light board: a grey box on the wall with a red, a green and a blue lamp above its switches.</summary>
    public static void LightBoard(Canvas c, bool lit)
    {
        // 16 × 16, hung on a wall.
        if (lit)
        {
            Glow(c, 9, 4, 6, Pal.Teal4, 110);
            Glow(c, 12, 4, 6, Pal.Blue2, 110);
        }

        c.Fill(2, 1, 12, 12, Pal.Slate3);
        c.HLine(2, 1, 12, Pal.Slate5);
        c.VLine(13, 2, 11, Pal.Slate2);
        c.HLine(2, 12, 12, Pal.Slate2);
        (uint Off, uint On, bool Lit)[] lamps = [(Pal.Red0, Pal.Red2, false), (Pal.Moss1, Pal.Teal4, lit), (Pal.Blue1, Pal.Blue2, lit)];
        for (var k = 0; k < lamps.Length; k++)
        {
            var x = 4 + k * 3;
            c.Fill(x, 3, 2, 2, lamps[k].Lit ? lamps[k].On : lamps[k].Off);
            if (lamps[k].Lit)
            {
                c.Dot(x, 3, Pal.FogLight);
            }

            c.Fill(x, 7, 2, 4, Pal.Slate1);
            c.Fill(x, lamps[k].Lit ? 7 : 9, 2, 2, Pal.Amber2);
        }

        c.Outline(Pal.Ink);
        c.Fill(3, 13, 10, 1, Pal.A(Pal.Ink, 90));
    }

    /// <summary>The stacked crates of the staff quarters; once the board lights them, a painted mark glows on the upper one.</summary>
    public static void MarkedCrates(Canvas c)
    {
        // 16 × 32, drawn over the plain stack.
        Fittings.CrateStack(c);
        Glow(c, 8, 10, 6, Pal.Teal4, 90);
        c.Frame(5, 8, 6, 5, Pal.Teal4);
        c.Line(5, 8, 10, 12, Pal.Teal4);
        c.Dot(8, 10, Pal.FogLight);
    }

    /// <summary>The wind recorder: a sloped desk with three vane dials and the drawer they lock.</summary>
    public static void WindRecorder(Canvas c, bool open)
    {
        // 32 × 24.
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 8, 30, 15, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        // The sloped panel of dials behind the desk's top.
        c.Polygon(Pal.Slate3, 3, 1, 29, 1, 30, 9, 2, 9);
        c.HLine(3, 1, 26, Pal.Slate5);
        for (var k = 0; k < 3; k++)
        {
            var x = 5 + k * 8;
            c.Oval(x, 2, 7, 7, Pal.Slate0);
            c.Oval(x + 1, 3, 5, 5, Pal.FogLight);
            c.VLine(x + 3, 3, 3, Pal.Red1);
            c.Dot(x + 3, 2, Pal.Amber2);
        }

        // The drawer, with its keyhole and pull.
        if (open)
        {
            c.Fill(6, 14, 20, 9, Pal.Wood3);
            c.Fill(7, 15, 18, 3, Pal.Wood0);
            c.HLine(6, 14, 20, Pal.Amber3);
            c.Fill(14, 19, 4, 2, Pal.Amber2);
        }
        else
        {
            c.Frame(7, 13, 18, 7, Pal.Wood0);
            c.Fill(14, 15, 4, 2, Pal.Amber2);
            c.Dot(16, 18, Pal.Ink);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>The pump's fuse box on the wall, its door open on three sockets; powered, its lamp shines.</summary>
    public static void FuseBox(Canvas c, bool powered)
    {
        // 16 × 16, hung on a wall.
        if (powered)
        {
            Shapes.Glow(c, 8, 3, 5, 120);
        }

        c.Fill(2, 1, 12, 13, Pal.Slate4);
        c.HLine(2, 1, 12, Pal.Slate5);
        c.VLine(13, 2, 12, Pal.Slate2);
        c.Fill(3, 5, 10, 8, Pal.Slate1);
        for (var k = 0; k < 3; k++)
        {
            var x = 4 + k * 3;
            c.Fill(x, 6, 2, 6, powered ? Pal.FogLight : Pal.Slate0);
            c.Fill(x, 6, 2, 1, Pal.Slate5);
            c.Fill(x, 11, 2, 1, Pal.Slate5);
            if (powered)
            {
                c.Dot(x, 8, Pal.Amber2);
            }
        }

        c.Fill(7, 2, 2, 2, powered ? Pal.Amber3 : Pal.Red0);
        c.Fill(14, 6, 1, 3, Pal.Amber1);
        c.Outline(Pal.Ink);
        c.Fill(3, 14, 10, 1, Pal.A(Pal.Ink, 90));
    }

    // A small banded glow of any colour, for the coloured lamps.
    private static void Glow(Canvas c, int cx, int cy, int radius, uint colour, int alpha)
    {
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                var d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                if (d < 1)
                {
                    c.Dot(x, y, Pal.A(colour, (int)(alpha * Math.Ceiling((1 - d) * 3) / 3 * 0.75)));
                }
            }
        }
    }
}
