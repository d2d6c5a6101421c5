namespace Vorlane.AssetTools;

/// <summary>
/// The pump house's and the yard lodge's puzzles seen close, drawn as the station's are (see <see cref="PuzzleArt"/>):
/// the tank gallery's inspection cabinet, whose three wheels (a MultiImage puzzle, [48 + 160k, 400, 144, 144] in the
/// frame) each show one of four gauge glasses from empty to full, and the chained padlock on the lodge's door to the
/// yard, above the typed answer's field.
/// </summary>
internal static class PumpPuzzles
{
    public static void Make()
    {
        PuzzleArt.Save("tank_cabinet", Cabinet());
        for (var level = 0; level < TankProps.Levels; level++)
        {
            PuzzleArt.Save($"tank_level_{level}", Wheel(level));
        }

        PuzzleArt.Save("yard_padlock", Padlock());
    }

    private static Canvas Cabinet()
    {
        var c = PuzzleArt.Background(withDesc: true);
        PuzzleArt.Plate(c, 6, 36, 128, 78, Pal.Teal1, Pal.Teal2, Pal.Teal0);
        PuzzleArt.Wear(c, 7, 37, 126, 76, 2301);
        for (var k = 0; k < 3; k++)
        {
            var cx = 30 + k * 40;
            c.Oval(cx - 21, 41, 42, 42, Pal.Ink);
            c.Oval(cx - 20, 42, 40, 40, Pal.Slate4);
            c.Oval(cx - 19, 43, 38, 38, Pal.Slate2);
            // Under each wheel, the tank it answers to by its pips, as the tanks' own plates show them.
            c.Fill(cx - 12, 94, 24, 14, Pal.Amber1);
            c.Frame(cx - 13, 93, 26, 16, Pal.Ink);
            for (var pip = 0; pip <= k; pip++)
            {
                c.Fill(cx - 2 - k * 3 + pip * 6, 99, 4, 3, Pal.Ink);
            }
        }

        // The cabinet's door below, chained through the wheels' hasp.
        Interior.Bands(c, 4, 118, 132, 58, Pal.Teal1, Pal.Teal0, Pal.Slate0);
        c.Frame(3, 117, 134, 60, Pal.Ink);
        c.HLine(4, 118, 132, Pal.Teal2);
        c.Line(20, 124, 120, 160, Pal.Slate4);
        c.Line(20, 160, 120, 124, Pal.Slate4);
        c.Fill(62, 134, 16, 16, Pal.Amber1);
        c.Frame(61, 133, 18, 18, Pal.Ink);
        c.Oval(67, 139, 6, 6, Pal.Amber3);
        return c;
    }

    // A wheel, 36 × 36: a steel rim round a window onto a gauge glass, its water at the level.
    private static Canvas Wheel(int level)
    {
        var c = new Canvas(36, 36);
        c.Oval(0, 0, 36, 36, Pal.Ink);
        c.Oval(1, 1, 34, 34, Pal.Slate5);
        c.Oval(3, 3, 30, 30, Pal.Slate3);
        for (var k = 0; k < 12; k++)
        {
            var a = k / 12.0 * Math.Tau;
            c.Dot(18 + (int)Math.Round(Math.Sin(a) * 15), 18 - (int)Math.Round(Math.Cos(a) * 15), Pal.Slate1);
        }

        c.Fill(13, 6, 10, 24, Pal.Ink);
        c.Fill(14, 7, 8, 22, Pal.Slate0);
        for (var y = 9; y < 29; y += 5)
        {
            c.HLine(23, y, 3, Pal.FogLight);
        }

        var water = level * 20 / (TankProps.Levels - 1);
        if (water > 0)
        {
            c.Fill(14, 29 - water, 8, water, Pal.Teal3);
            c.HLine(14, 29 - water, 8, Pal.Teal4);
            c.Dot(15, 29 - water + 1, Pal.FogLight);
        }

        return c;
    }

    private static Canvas Padlock()
    {
        var c = PuzzleArt.Background(withDesc: false);
        // The lodge's door in grey boards, the chain across it and the padlock with its three number wheels.
        Interior.Bands(c, 10, 6, 120, 168, Pal.Slate3, Pal.Slate2, Pal.Slate1);
        for (var x = 10; x < 130; x += 12)
        {
            c.VLine(x, 6, 168, Pal.Slate1);
            c.VLine(x + 1, 6, 168, Pal.A(Pal.Slate5, 90));
        }

        c.Frame(9, 5, 122, 170, Pal.Ink);
        for (var w = 0; w < 3; w++)
        {
            c.Line(10, 20 + w, 130, 58 + w, w == 1 ? Pal.Slate5 : Pal.Slate4);
            c.Line(10, 58 + w, 130, 20 + w, w == 1 ? Pal.Slate5 : Pal.Slate4);
        }

        c.Oval(56, 14, 28, 30, Pal.Ink);
        c.Oval(59, 17, 22, 24, Pal.Slate4);
        c.Oval(63, 21, 14, 16, Pal.Slate2);
        c.Fill(48, 32, 44, 40, Pal.Amber1);
        c.HLine(48, 32, 44, Pal.Amber3);
        c.Frame(47, 31, 46, 42, Pal.Ink);
        for (var k = 0; k < 3; k++)
        {
            c.Fill(53 + k * 12, 44, 10, 16, Pal.Slate0);
            c.HLine(53 + k * 12, 51, 10, Pal.Slate4);
        }

        PuzzleArt.Wear(c, 48, 32, 44, 40, 2311);
        return c;
    }
}
