namespace Vorlane.AssetTools;

/// <summary>
/// The instrument hall's switch plate (a Lamp puzzle): three switches, each under a small enamel sign of what it
/// lights (the instruments, the bookcases, the chart on the wall) and with its own lamp that shows it is on. The
/// switches are toggles over the plate ([80 + 144k, 216, 112, 256] in the frame).
/// </summary>
internal static class LampSwitches
{
    public static void Make()
    {
        PuzzleArt.Save("hall_lamps", Plate());
        PuzzleArt.Save("lamp_switch_off", Switch(on: false));
        PuzzleArt.Save("lamp_switch_on", Switch(on: true));
    }

    private static Canvas Plate()
    {
        var c = PuzzleArt.Background(withDesc: false);
        // The conduit that brings the wires down to the plate.
        c.Fill(64, 0, 12, 14, Pal.Slate2);
        c.VLine(64, 0, 14, Pal.Slate4);
        c.HLine(62, 12, 16, Pal.Slate3);
        PuzzleArt.Plate(c, 10, 14, 120, 156, Pal.Slate3, Pal.Slate5, Pal.Slate1);
        PuzzleArt.Wear(c, 11, 15, 118, 154, 81);

        Action<Canvas, int, int>[] signs = [Gauge, Books, Chart];
        for (var k = 0; k < 3; k++)
        {
            var cx = 34 + k * 36;
            // The enamel sign, teal on slate.
            c.Fill(cx - 12, 24, 24, 24, Pal.Slate1);
            c.Frame(cx - 13, 23, 26, 26, Pal.Ink);
            c.HLine(cx - 12, 24, 24, Pal.Slate0);
            signs[k](c, cx, 36);
            // The recess each switch sits in.
            c.Fill(cx - 13, 60, 26, 68, Pal.Slate2);
            c.Frame(cx - 14, 59, 28, 70, Pal.Ink);
        }

        // The brass plate below them, its engraving worn smooth.
        c.Fill(24, 140, 92, 18, Pal.Amber0);
        c.HLine(24, 140, 92, Pal.Amber1);
        c.Frame(23, 139, 94, 20, Pal.Ink);
        c.HLine(30, 148, 80, Pal.A(Pal.Wood0, 200));
        PuzzleArt.Screw(c, 26, 147);
        PuzzleArt.Screw(c, 112, 147);
        return c;
    }

    // A switch in its housing, 28 × 64: the lamp that shows it is on at the top, the lever below, up when on.
    private static Canvas Switch(bool on)
    {
        var c = new Canvas(28, 64);
        c.Fill(0, 0, 28, 64, Pal.Slate2);
        if (on)
        {
            PuzzleArt.Glow(c, 14, 9, 12, Pal.Amber3, 120);
        }

        c.Oval(7, 2, 14, 14, Pal.Ink);
        c.Oval(8, 3, 12, 12, on ? Pal.Amber2 : Pal.Amber0);
        c.Oval(10, 4, 6, 5, on ? Pal.Amber4 : Pal.A(Pal.Amber1, 120));

        // The housing and its slot.
        c.Fill(6, 20, 16, 40, Pal.Slate1);
        c.Frame(5, 19, 18, 42, Pal.Ink);
        c.Fill(12, 24, 4, 32, Pal.Ink);
        var y = on ? 24 : 44;
        // The lever: a stem from the slot's middle to an amber knob at the end.
        c.Fill(12, Math.Min(y, 38) + 2, 4, Math.Abs(y - 38), Pal.Slate4);
        c.Fill(9, y, 10, 10, Pal.Ink);
        c.Fill(10, y + 1, 8, 8, Pal.Amber2);
        c.HLine(10, y + 1, 8, Pal.Amber3);
        c.HLine(10, y + 8, 8, Pal.Amber1);
        return c;
    }

    // What each switch lights, drawn in the sign's teal at (cx, cy): a gauge, a row of books, a chart with its trace.
    private static void Gauge(Canvas c, int cx, int cy)
    {
        c.Oval(cx - 8, cy - 8, 17, 17, Pal.Teal3);
        c.Oval(cx - 6, cy - 6, 13, 13, Pal.Slate1);
        c.Line(cx, cy, cx + 4, cy - 4, Pal.Teal4);
        c.Dot(cx, cy, Pal.Teal4);
        c.HLine(cx - 4, cy + 4, 9, Pal.Teal3);
    }

    private static void Books(Canvas c, int cx, int cy)
    {
        c.HLine(cx - 9, cy + 7, 19, Pal.Teal3);
        int[] heights = [12, 14, 10, 13, 11];
        for (var k = 0; k < heights.Length; k++)
        {
            c.Fill(cx - 8 + k * 3 + (k > 2 ? 1 : 0), cy + 7 - heights[k], 2, heights[k], k % 2 == 0 ? Pal.Teal4 : Pal.Teal3);
        }

        c.Line(cx + 3, cy + 6, cx + 8, cy - 4, Pal.Teal4);
    }

    private static void Chart(Canvas c, int cx, int cy)
    {
        c.Frame(cx - 8, cy - 8, 17, 16, Pal.Teal3);
        c.Line(cx - 6, cy + 3, cx - 2, cy - 3, Pal.Teal4);
        c.Line(cx - 2, cy - 3, cx + 2, cy + 1, Pal.Teal4);
        c.Line(cx + 2, cy + 1, cx + 6, cy - 5, Pal.Teal4);
        c.HLine(cx - 6, cy + 5, 13, Pal.A(Pal.Teal3, 160));
    }
}
