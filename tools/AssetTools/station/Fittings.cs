/*
 * Paints small pixel sprites at fixed coordinates on a canvas the caller supplies, so the canvas
 * must have the size noted at the head of each method. Later strokes cover earlier ones, which
 * makes the order of statements the depth order, from back to front. The bool parameters pick
 * between two states of one object, and the sprites end with an ink outline once their shape is
 * complete. CrateStack differs: it has Crate paint a scratch canvas, outline included, and stamps
 * that twice. Nothing is kept between calls.
 */
namespace Vorlane.AssetTools;

/// <summary>The station's instruments, lamps and the small things that can be picked up or used.</summary>
internal static class Fittings
{
    public static void InstrumentPanel(Canvas c)
    {
        // 32 × 32: the console of the instrument hall, dials, lamps and the drum of a chart recorder.
        Shapes.FootShadow(c, 2, 31, 28);
        Shapes.Block(c, 1, 1, 30, 30, 4, Pal.Slate3, Pal.Slate4, Pal.Teal1, Pal.Teal0);
        c.Fill(3, 6, 26, 11, Pal.Slate1);
        Shapes.Dial(c, 4, 7, 9, 0.15, Pal.FogLight);
        Shapes.Dial(c, 14, 7, 9, -0.2, Pal.FogLight);
        c.Fill(24, 7, 4, 9, Pal.Slate0);
        c.Dot(25, 8, Pal.Teal4);
        c.Dot(25, 11, Pal.Red2);
        c.Dot(25, 14, Pal.Amber2);
        // The recorder's paper and trace.
        c.Fill(4, 19, 16, 7, Pal.FogLight);
        // The three strokes share their end points, (9,21) and (14,24), so the trace is unbroken;
        // it spans columns 4 to 19, the exact width of the paper.
        c.Line(4, 23, 9, 21, Pal.Red1);
        c.Line(9, 21, 14, 24, Pal.Red1);
        c.Line(14, 24, 19, 22, Pal.Red1);
        c.Fill(22, 19, 7, 7, Pal.Slate1);
        for (var x = 23; x < 28; x += 2)
        {
            c.Fill(x, 21, 1, 3, Pal.Slate4);
        }

        c.Outline(Pal.Ink);
    }

    public static void Barometer(Canvas c)
    {
        // 16 × 24: an aneroid barometer in a wooden case, hung on the wall; its needle stands at storm.
        c.Fill(3, 1, 10, 21, Pal.Wood1);
        // Each round is one pixel smaller on every side than the one below it, which leaves a thin
        // ring of wood around the amber.
        c.Oval(2, 1, 12, 12, Pal.Wood2);
        c.Oval(3, 2, 10, 10, Pal.Amber1);
        Shapes.Dial(c, 4, 3, 8, -0.3, Pal.FogLight);
        c.Fill(6, 14, 4, 6, Pal.Slate1);
        c.VLine(7, 15, 4, Pal.Red2);
        // The case ends on row 21, so this translucent line falls just beneath it on the wall and
        // takes the place of a foot shadow.
        c.HLine(4, 22, 8, Pal.A(Pal.Ink, 100));
        c.Outline(Pal.Ink);
    }

    /// <summary>The crew's logbook, open; its amber ribbon marks it as something to read.</summary>
    public static void Logbook(Canvas c, bool open)
    {
        // 16 × 16.
        if (open)
        {
            // The cover is laid first and one row lower than the pages, so only a one-pixel rim of
            // it shows at the left, right and bottom.
            c.Fill(1, 5, 14, 9, Pal.Wood0);
            c.Fill(2, 4, 6, 9, Pal.FogLight);
            c.Fill(8, 4, 6, 9, Pal.Fog);
            // The fold takes the first column of the right page, which is why the writing there
            // starts at column 9.
            c.VLine(8, 4, 9, Pal.Slate4);
            for (var y = 6; y < 12; y += 2)
            {
                c.HLine(3, y, 4, Pal.Slate4);
                c.HLine(9, y, 4, Pal.Slate4);
            }

            // Drawn after the pages, the ribbon runs from row 12 to row 14, one row past the
            // cover.
            c.VLine(10, 12, 3, Pal.Amber2);
        }
        else
        {
            c.Fill(2, 5, 12, 8, Pal.Teal1);
            c.HLine(2, 5, 12, Pal.Teal2);
            c.Fill(2, 12, 12, 2, Pal.FogLight);
            c.Fill(5, 7, 6, 3, Pal.Fog);
            c.VLine(11, 12, 3, Pal.Amber2);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A standing lamp; lit, it throws a warm pool round itself.</summary>
    public static void Lamp(Canvas c, bool lit)
    {
        // 16 × 32.
        if (lit)
        {
            // The glow goes down before the lamp, otherwise it would tint the shade and pole.
            Shapes.Glow(c, 8, 8, 8, 140);
        }

        Shapes.FootShadow(c, 4, 31, 8);
        c.Fill(3, 3, 10, 7, lit ? Pal.Amber2 : Pal.Slate4);
        c.HLine(4, 2, 8, lit ? Pal.Amber3 : Pal.Slate5);
        c.HLine(3, 9, 10, lit ? Pal.Amber1 : Pal.Slate3);
        if (lit)
        {
            // The bulb overlaps the shade's lower rim on row 9 and shows one row below it, so it
            // has to follow the rim.
            c.Fill(6, 9, 4, 2, Pal.Amber4);
        }

        c.VLine(8, 11, 18, Pal.Slate2);
        c.VLine(7, 11, 18, Pal.Slate4);
        // The base starts on row 28, the last row of the pole, and hides the pole's end.
        c.Fill(4, 28, 8, 3, Pal.Slate2);
        c.HLine(4, 28, 8, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>A storm lantern set down on the floor.</summary>
    public static void Lantern(Canvas c, bool lit)
    {
        // 16 × 16.
        if (lit)
        {
            Shapes.Glow(c, 8, 8, 7, 130);
        }

        Shapes.FootShadow(c, 4, 15, 8);
        c.Frame(6, 0, 4, 3, Pal.Slate4);
        c.Fill(5, 3, 6, 2, Pal.Slate3);
        c.Fill(5, 5, 6, 7, lit ? Pal.Amber3 : Pal.Slate1);
        if (lit)
        {
            c.Fill(7, 7, 2, 3, Pal.Amber4);
        }

        // These posts overwrite the outer columns of the glass, leaving four lit or dark columns,
        // 6 to 9, between them.
        c.VLine(5, 5, 7, Pal.Slate4);
        c.VLine(10, 5, 7, Pal.Slate4);
        c.Fill(4, 12, 8, 3, Pal.Slate3);
        c.Outline(Pal.Ink);
    }

    public static void Crate(Canvas c)
    {
        // 16 × 16.
        Shapes.FootShadow(c, 2, 15, 12);
        Shapes.Block(c, 1, 1, 14, 14, 4, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        // The brace is a light line with a dark one directly below it for thickness; the plank
        // seam on row 9 then cuts across both.
        c.Line(2, 6, 13, 13, Pal.Wood2);
        c.Line(2, 7, 13, 14, Pal.Wood0);
        c.HLine(2, 9, 12, Pal.Wood0);
        c.Fill(4, 10, 4, 2, Pal.A(Pal.Slate1, 150));
        c.Outline(Pal.Ink);
    }

    public static void CrateStack(Canvas c)
    {
        // 16 × 32.
        var one = new Canvas(16, 16);
        Crate(one);
        // The lower crate goes first. The upper one starts at row 3 and is 16 rows high, so it
        // overlaps rows 16 to 18 of the lower, and it sits one pixel to the right so the stack
        // looks uneven.
        c.Draw(one, 0, 16);
        c.Draw(one, 1, 3);
        // This shade is translucent and must come after both stamps, or the upper crate would
        // cover it.
        c.Fill(3, 15, 11, 2, Pal.A(Pal.Ink, 90));
    }

    /// <summary>A board of key hooks; with the key, a brass key shines on its hook.</summary>
    public static void KeyHook(Canvas c, bool withKey)
    {
        // 16 × 16, hung on a wall.
        c.Fill(2, 2, 12, 8, Pal.Wood1);
        c.HLine(2, 2, 12, Pal.Wood3);
        c.HLine(2, 9, 12, Pal.Wood0);
        // Gives three hooks, at columns 4, 8 and 12; the key uses the middle one.
        for (var x = 4; x < 13; x += 4)
        {
            c.Fill(x, 5, 1, 2, Pal.Slate5);
        }

        c.Dot(5, 11, Pal.Slate5);
        if (withKey)
        {
            // The glow is cast over the finished board, then the key is painted on top: a ring
            // with a wooden hole, a shaft, and two teeth on rows 12 and 14. The hook's tip is
            // restored last.
            Shapes.Glow(c, 8, 11, 5, 110);
            c.Fill(7, 7, 3, 3, Pal.Amber2);
            c.Dot(8, 8, Pal.Wood1);
            c.VLine(8, 10, 5, Pal.Amber2);
            c.Dot(9, 12, Pal.Amber2);
            c.Dot(9, 14, Pal.Amber2);
            c.Dot(7, 7, Pal.Amber4);
            c.Dot(8, 6, Pal.Slate5);
        }
        else
        {
            // The bare hook reaches one row lower than its neighbours, to row 7, where the key's
            // ring would otherwise be.
            c.Dot(8, 6, Pal.Slate5);
            c.Dot(8, 7, Pal.Slate5);
        }

        c.Outline(Pal.Ink);
    }

    public static void Radio(Canvas c)
    {
        // 32 × 24: the shortwave set on its table, the tuning scale lit amber, the handset on its cradle.
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 13, 30, 10, 4, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        // The set's lower rows, 13 and 14, overlap the table top, so it stands on the table and
        // must be drawn after it.
        Shapes.Block(c, 3, 1, 22, 14, 3, Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Slate2);
        c.Fill(5, 5, 12, 3, Pal.Amber2);
        c.HLine(5, 5, 12, Pal.Amber3);
        // Ticks fall on even columns 6 to 16, so the red needle at column 11 stands between two of
        // them.
        for (var x = 6; x < 17; x += 2)
        {
            c.Dot(x, 6, Pal.Amber0);
        }

        c.VLine(11, 5, 3, Pal.Red1);
        c.Oval(5, 9, 4, 4, Pal.Slate1);
        c.Oval(11, 9, 4, 4, Pal.Slate1);
        c.Dot(6, 10, Pal.Slate5);
        c.Dot(12, 10, Pal.Slate5);
        c.Fill(18, 8, 5, 5, Pal.Slate1);
        for (var y = 9; y < 13; y += 2)
        {
            c.HLine(18, y, 5, Pal.Slate2);
        }

        c.Fill(26, 10, 4, 4, Pal.Slate1);
        // The handset covers the top row of the cradle and overhangs it by a pixel on each side;
        // the cord starts just below the cradle.
        c.Fill(25, 9, 6, 2, Pal.Ink);
        c.Line(28, 14, 24, 20, Pal.Slate0);
        c.Outline(Pal.Ink);
    }

    public static void MapBoard(Canvas c)
    {
        // 32 × 32: the map of the pass on a board, the station and the ropeway pinned.
        c.Fill(1, 2, 30, 22, Pal.Wood1);
        c.Fill(3, 4, 26, 18, 0xC7CCB8FF);
        // Contours.
        c.Oval(6, 6, 18, 12, Pal.A(Pal.Moss2, 160));
        // Contour rings are made by covering a tinted oval with a smaller one in the paper's
        // colour. That colour must stay opaque and equal to the sheet's, or the middle of the ring
        // would show as a patch.
        c.Oval(9, 8, 12, 8, Pal.A(0xC7CCB8FF, 255));
        c.Oval(11, 9, 8, 5, Pal.A(Pal.Moss2, 160));
        c.Oval(13, 10, 4, 3, 0xC7CCB8FF);
        c.Line(4, 19, 27, 6, Pal.A(Pal.Slate3, 200));
        c.Line(18, 11, 26, 20, Pal.Slate1);
        // Pins come after the lines; the one at (26,20) sits on the end of the dark line.
        c.Dot(15, 11, Pal.Red2);
        c.Dot(26, 20, Pal.Red2);
        c.Dot(20, 8, Pal.Teal2);
        c.HLine(1, 2, 30, Pal.Wood3);
        c.Fill(14, 24, 4, 7, Pal.Wood1);
        // The foot spans columns 8 to 23, and the ink row under it repeats that span, so the two
        // must be changed together.
        c.Fill(8, 30, 16, 1, Pal.Wood1);
        c.HLine(8, 31, 16, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }

    public static void Extinguisher(Canvas c)
    {
        // 16 × 16.
        Shapes.FootShadow(c, 5, 15, 6);
        c.Fill(6, 4, 4, 11, Pal.Red1);
        c.VLine(6, 4, 11, Pal.Red2);
        c.Fill(6, 2, 4, 2, Pal.Slate3);
        c.Line(9, 2, 11, 5, Pal.Slate1);
        // The label is painted after the highlight on column 6 and interrupts it, so it seems to
        // wrap round the cylinder.
        c.Fill(6, 7, 4, 3, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    public static void Boots(Canvas c)
    {
        // 16 × 16.
        c.Fill(3, 6, 4, 8, Pal.Slate1);
        c.Fill(2, 12, 5, 3, Pal.Slate1);
        c.Fill(9, 7, 4, 7, Pal.Slate1);
        c.Fill(9, 12, 5, 3, Pal.Slate1);
        c.VLine(3, 6, 6, Pal.Slate3);
        c.VLine(9, 7, 5, Pal.Slate3);
        // Mud is scattered over rows 12 to 14 only, the soles, and so needs both boots drawn
        // first.
        c.Speckle(2, 12, 12, 3, Pal.Wood1, 0.4, 4);
        c.Outline(Pal.Ink);
    }

    public static void Rope(Canvas c)
    {
        // 16 × 16: a coil of rope.
        c.Oval(2, 6, 12, 9, Pal.Wood3);
        c.Oval(4, 8, 8, 5, Pal.Wood2);
        c.Oval(6, 9, 4, 3, Pal.Ink);
        c.Line(13, 10, 15, 14, Pal.Wood3);
        for (var x = 3; x < 13; x += 2)
        {
            // The remainder staggers the strands: columns 3, 5, 7, 9 and 11 land on rows 7, 9, 8,
            // 7 and 9.
            c.Dot(x, 7 + (x % 3), Pal.Wood1);
        }

        c.Outline(Pal.Ink);
    }

    public static void Toolbox(Canvas c)
    {
        // 16 × 16.
        Shapes.FootShadow(c, 2, 15, 12);
        Shapes.Block(c, 1, 6, 14, 9, 3, Pal.Red2, Pal.Red2, Pal.Red1, Pal.Red0);
        // The handle's lower edge shares row 6 with the top of the box, so it is drawn after the
        // box and looks attached.
        c.Frame(5, 3, 6, 4, Pal.Slate3);
        c.Fill(6, 10, 4, 2, Pal.Slate4);
        c.Outline(Pal.Ink);
    }
}
