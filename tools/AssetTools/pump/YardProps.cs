namespace Vorlane.AssetTools;

/// <summary>
/// What stands in 晴樹's rooms and in the instrument yard: the store's shelves of broken instruments and its workbench,
/// the lodge's plan of the yard and the chained door, the yard's screens, gauges and toppled mast, the gate to the pump
/// house, and the control room's pump console.
/// </summary>
internal static class YardProps
{
    /// <summary>Store shelves of instruments sent back for repair; one shelf may hold the radio's spare battery.</summary>
    public static void KitShelf(Canvas c, bool battery)
    {
        // 32 × 32.
        Shapes.FootShadow(c, 2, 31, 28);
        c.Fill(2, 1, 28, 30, Pal.Wood1);
        c.Fill(4, 3, 24, 26, Pal.Wood0);
        foreach (var y in new[] { 10, 19, 28 })
        {
            c.Fill(2, y, 28, 2, Pal.Wood2);
            c.HLine(2, y, 28, Pal.Wood3);
        }

        // Top shelf: a thermometer screen's louvre and a wind cup.
        c.Fill(5, 4, 8, 6, Pal.FogLight);
        for (var y = 5; y < 10; y += 2)
        {
            c.HLine(5, y, 8, Pal.Fog);
        }

        c.Oval(17, 6, 5, 4, Pal.Slate4);
        c.Line(21, 8, 26, 6, Pal.Slate3);
        // Middle shelf: a rain gauge's funnel and a coil of cable.
        c.Polygon(Pal.Slate4, 5, 13, 12, 13, 10, 18, 7, 18);
        c.Oval(16, 13, 8, 6, Pal.Ink);
        c.Oval(17, 14, 6, 4, Pal.Wood0);
        // Bottom shelf: labelled boxes, and the battery if it is still there.
        c.Fill(5, 22, 6, 6, Pal.Wood2);
        c.Fill(6, 23, 4, 2, Pal.FogLight);
        if (battery)
        {
            c.Fill(17, 21, 8, 7, Pal.Slate2);
            c.HLine(17, 21, 8, Pal.Slate4);
            c.Fill(18, 20, 2, 1, Pal.Red1);
            c.Fill(22, 20, 2, 1, Pal.Slate5);
            c.Fill(19, 24, 4, 2, Pal.Amber2);
            c.Dot(19, 24, Pal.Amber4);
        }
        else
        {
            c.Frame(17, 22, 8, 6, Pal.A(Pal.Wood2, 120));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>The store's workbench with a wind vane taken apart on it and a lamp clamped to its edge.</summary>
    public static void Workbench(Canvas c)
    {
        // 32 × 24.
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 6, 30, 16, 6, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(3, 22, 2, 2, Pal.Wood0);
        c.Fill(27, 22, 2, 2, Pal.Wood0);
        // The vane's arrow and tail fin lying in pieces.
        c.Line(5, 8, 15, 9, Pal.Slate4);
        c.Polygon(Pal.Slate5, 15, 7, 19, 9, 15, 11);
        c.Polygon(Pal.Slate3, 4, 6, 7, 8, 4, 11);
        c.Dot(22, 9, Pal.Amber1);
        c.Dot(24, 10, Pal.Slate5);
        // A vice on the front and a clamp lamp.
        c.Fill(8, 13, 6, 4, Pal.Slate3);
        c.VLine(27, 0, 7, Pal.Slate3);
        c.Polygon(Pal.Slate4, 24, 0, 30, 0, 29, 3, 25, 3);
        c.Outline(Pal.Ink);
    }

    /// <summary>
    /// The lodge's plan of the yard on a board: the fence, the path, and each instrument by its sign, two thermometer
    /// screens, three rain gauges and one wind mast, so that they can be counted.
    /// </summary>
    public static void YardPlan(Canvas c)
    {
        // 32 × 32, hung on a wall.
        c.Fill(1, 2, 30, 26, Pal.Wood1);
        c.Fill(3, 4, 26, 22, Pal.FogLight);
        c.Frame(5, 6, 22, 18, Pal.Slate4);
        c.VLine(16, 6, 18, Pal.A(Pal.Slate4, 130));
        // Two screens: small boxes.
        c.Fill(7, 8, 3, 3, Pal.Blue1);
        c.Fill(21, 17, 3, 3, Pal.Blue1);
        // Three rain gauges: rings.
        foreach (var (x, y) in new[] { (8, 16), (12, 20), (21, 9) })
        {
            c.Frame(x, y, 3, 3, Pal.Teal2);
        }

        // One mast: a cross.
        c.HLine(11, 10, 5, Pal.Red1);
        c.VLine(13, 8, 5, Pal.Red1);
        c.Fill(30, 28, 1, 1, Pal.Clear);
        c.Dot(15, 3, Pal.Slate3);
        c.Outline(Pal.Ink);
        c.HLine(2, 29, 28, Pal.A(Pal.Ink, 80));
    }

    /// <summary>A chain and padlock hung across a door; undone, the chain hangs loose from one side.</summary>
    public static void ChainLock(Canvas c, bool undone)
    {
        // 16 × 16, laid over a door.
        if (undone)
        {
            c.Line(2, 5, 3, 13, Pal.Slate4);
            c.Line(3, 5, 4, 13, Pal.Slate2);
            c.Fill(2, 12, 4, 3, Pal.Slate3);
        }
        else
        {
            c.Line(1, 5, 14, 9, Pal.Slate4);
            c.Line(1, 6, 14, 10, Pal.Slate2);
            c.Line(1, 10, 14, 6, Pal.Slate4);
            c.Line(1, 11, 14, 7, Pal.Slate2);
            c.Fill(5, 8, 6, 6, Pal.Amber1);
            c.Frame(6, 5, 4, 4, Pal.Slate4);
            c.Dot(8, 10, Pal.Ink);
            c.Dot(6, 8, Pal.Amber3);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A thermometer screen: a louvred white box on four legs; broken, its door hangs and a leg has given.</summary>
    public static void Screen(Canvas c, bool broken)
    {
        // 16 × 32.
        Shapes.FootShadow(c, 2, 31, 12);
        c.VLine(4, 16, 15, Pal.Fog);
        c.VLine(11, 16, 15, Pal.Fog);
        c.VLine(5, 16, broken ? 12 : 15, Pal.Slate4);
        c.VLine(12, 16, 15, Pal.Slate4);
        c.Fill(2, 2, 12, 14, Pal.FogLight);
        c.Polygon(Pal.Fog, 1, 3, 8, 0, 15, 3);
        for (var y = 5; y < 15; y += 2)
        {
            c.HLine(3, y, 10, Pal.Fog);
        }

        if (broken)
        {
            c.Polygon(Pal.Fog, 13, 4, 15, 6, 15, 16, 13, 14);
            c.Fill(3, 4, 9, 10, Pal.Slate1);
            c.Dot(6, 8, Pal.Slate4);
            c.Speckle(2, 2, 12, 14, Pal.A(Pal.Slate3, 120), 0.1, 2200);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A rain gauge: a copper funnel on a short post, its rim green with age.</summary>
    public static void RainGauge(Canvas c)
    {
        // 16 × 16.
        Shapes.FootShadow(c, 4, 15, 8);
        c.Fill(6, 6, 4, 9, Pal.Wood2);
        c.Oval(4, 2, 8, 5, Pal.Teal2);
        c.Oval(5, 3, 6, 3, Pal.Ink);
        c.HLine(5, 2, 6, Pal.Teal4);
        c.Dot(7, 9, Pal.Amber1);
        c.Outline(Pal.Ink);
    }

    /// <summary>The wind mast, standing: a lattice pole with the cup wheel at its top.</summary>
    public static void Mast(Canvas c)
    {
        // 16 × 48.
        Shapes.FootShadow(c, 3, 47, 10);
        c.VLine(6, 8, 39, Pal.Slate4);
        c.VLine(9, 8, 39, Pal.Slate3);
        for (var y = 10; y < 46; y += 4)
        {
            c.Line(6, y, 9, y + 3, Pal.Slate2);
        }

        c.HLine(2, 5, 12, Pal.Slate4);
        c.Oval(0, 2, 5, 4, Pal.Slate5);
        c.Oval(11, 2, 5, 4, Pal.Slate5);
        c.Fill(7, 3, 2, 5, Pal.Slate3);
        c.Dot(8, 2, Pal.Red1);
        c.Outline(Pal.Ink);
    }

    /// <summary>A wind mast that came down in the night, lying across the ground with its cups crushed.</summary>
    public static void FallenMast(Canvas c)
    {
        // 48 × 16.
        c.Fill(2, 11, 44, 4, Pal.A(Pal.Ink, 90));
        c.HLine(2, 8, 40, Pal.Slate4);
        c.HLine(2, 11, 40, Pal.Slate3);
        for (var x = 4; x < 42; x += 4)
        {
            c.Line(x, 8, x + 3, 11, Pal.Slate2);
        }

        c.Oval(40, 4, 6, 5, Pal.Slate5);
        c.Oval(41, 9, 5, 4, Pal.Slate4);
        c.Line(43, 6, 43, 12, Pal.Slate3);
        c.Fill(0, 7, 3, 6, Pal.Slate2);
        c.Outline(Pal.Ink);
    }

    /// <summary>A wind vane snapped off its post, the arrow pointing at the ground.</summary>
    public static void BrokenVane(Canvas c)
    {
        // 16 × 32.
        Shapes.FootShadow(c, 4, 31, 8);
        c.Fill(7, 14, 2, 17, Pal.Slate3);
        c.VLine(7, 14, 17, Pal.Slate4);
        c.Line(8, 14, 12, 6, Pal.Slate3);
        c.Line(12, 6, 11, 2, Pal.Slate4);
        c.Polygon(Pal.Slate5, 9, 20, 14, 22, 9, 24);
        c.Polygon(Pal.Slate3, 2, 18, 6, 20, 2, 23);
        c.Dot(8, 13, Pal.Red1);
        c.Outline(Pal.Ink);
    }

    /// <summary>The iron gate in the yard's far fence, toward the pump house; the lamp above it still burns.</summary>
    public static void YardGate(Canvas c)
    {
        // 32 × 32.
        Shapes.FootShadow(c, 1, 31, 30);
        c.Fill(1, 4, 4, 27, Pal.Slate2);
        c.Fill(27, 4, 4, 27, Pal.Slate2);
        c.VLine(1, 4, 27, Pal.Slate4);
        c.VLine(27, 4, 27, Pal.Slate4);
        for (var x = 7; x < 26; x += 3)
        {
            c.VLine(x, 8, 22, Pal.Slate3);
        }

        c.HLine(5, 10, 22, Pal.Slate4);
        c.HLine(5, 27, 22, Pal.Slate4);
        c.Line(5, 27, 26, 10, Pal.Slate3);
        c.Fill(14, 0, 4, 4, Pal.Slate3);
        Shapes.Glow(c, 16, 2, 7, 140);
        c.Fill(15, 1, 2, 2, Pal.Amber3);
        c.Fill(15, 17, 2, 3, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    /// <summary>A yard lamp on its post, long dead, its glass broken.</summary>
    public static void DeadLamp(Canvas c)
    {
        // 16 × 48.
        Shapes.FootShadow(c, 4, 47, 8);
        c.Fill(7, 8, 2, 39, Pal.Slate3);
        c.VLine(7, 8, 39, Pal.Slate4);
        c.Polygon(Pal.Slate2, 3, 7, 13, 7, 11, 2, 5, 2);
        c.Fill(5, 7, 6, 3, Pal.Slate1);
        c.Dot(9, 8, Pal.A(Pal.FogLight, 130));
        c.Outline(Pal.Ink);
    }

    /// <summary>The pump's control console: switches, a pressure dial and a telephone that does not ring.</summary>
    public static void PumpConsole(Canvas c)
    {
        // 32 × 32.
        Shapes.FootShadow(c, 2, 31, 28);
        Shapes.Block(c, 1, 6, 30, 25, 5, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate1);
        c.Fill(4, 0, 24, 10, Pal.Slate2);
        c.HLine(4, 0, 24, Pal.Slate4);
        Shapes.Dial(c, 6, 1, 8, 0.05, Pal.FogLight);
        for (var k = 0; k < 4; k++)
        {
            c.Fill(17 + k * 3, 3, 2, 4, k == 2 ? Pal.Red0 : Pal.Slate0);
        }

        c.Fill(4, 13, 10, 6, Pal.Ink);
        c.Fill(5, 14, 8, 2, Pal.Slate4);
        c.Fill(18, 13, 9, 7, Pal.Slate1);
        c.Fill(19, 14, 7, 3, Pal.Amber1);
        c.Dot(20, 14, Pal.Amber3);
        c.Outline(Pal.Ink);
    }
}
