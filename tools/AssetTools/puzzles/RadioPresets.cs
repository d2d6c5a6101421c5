namespace Vorlane.AssetTools;

/// <summary>
/// The office radio's face (a Normal puzzle): the lit tuning scale, the speaker, the big knob and a row of four preset
/// keys, which the template lays over it as buttons ([40 + 128k, 64, 96, 112] in the frame) and the game labels.
/// </summary>
internal static class RadioPresets
{
    public static void Make()
    {
        PuzzleArt.Save("office_radio", Face());
        PuzzleArt.Save("radio_key", Key());
    }

    private static Canvas Face()
    {
        var c = PuzzleArt.Background(withDesc: true);
        PuzzleArt.Plate(c, 6, 36, 128, 138, Pal.Slate3, Pal.Slate5, Pal.Slate1);
        PuzzleArt.Wear(c, 7, 37, 126, 136, 71);

        // The tuning scale, lit from behind, with its ticks and the red needle standing where it was left.
        c.Fill(14, 44, 112, 20, Pal.Ink);
        Interior.Bands(c, 15, 45, 110, 18, Pal.Amber3, Pal.Amber2, Pal.Amber1);
        for (var x = 18; x < 124; x += 4)
        {
            c.VLine(x, 46, x % 16 == 2 ? 7 : 4, Pal.Amber0);
        }

        c.HLine(15, 56, 110, Pal.A(Pal.Amber0, 160));
        c.VLine(79, 45, 18, Pal.Red1);
        c.VLine(80, 45, 18, Pal.A(Pal.Red2, 160));
        PuzzleArt.Glow(c, 70, 56, 22, Pal.Amber3, 36);

        // The speaker's grille of holes, and the big tuning knob with its amber pointer.
        c.Fill(14, 72, 58, 40, Pal.Slate1);
        c.Frame(13, 71, 60, 42, Pal.Ink);
        for (var y = 75; y < 110; y += 4)
        {
            for (var x = 17 + y % 8 / 4 * 2; x < 70; x += 4)
            {
                c.Fill(x, y, 2, 2, Pal.Ink);
            }
        }

        c.Oval(86, 70, 40, 40, Pal.Ink);
        c.Oval(87, 71, 38, 38, Pal.Slate2);
        c.Oval(90, 72, 32, 32, Pal.Slate4);
        c.Oval(93, 74, 26, 26, Pal.Slate3);
        for (var k = 0; k < 16; k++)
        {
            var a = k / 16.0 * Math.Tau;
            c.Dot(106 + (int)Math.Round(Math.Cos(a) * 17), 90 + (int)Math.Round(Math.Sin(a) * 17), Pal.Slate1);
        }

        c.Line(106, 88, 112, 79, Pal.Amber2);
        c.Line(107, 88, 113, 79, Pal.Amber3);

        // The well the preset keys sit in.
        c.Fill(10, 124, 120, 44, Pal.Slate1);
        c.Frame(9, 123, 122, 46, Pal.Ink);
        c.HLine(10, 124, 120, Pal.Slate0);
        for (var k = 0; k < 4; k++)
        {
            // Each key's lamp above it, dark until pressed.
            c.Fill(20 + k * 32, 127, 4, 2, Pal.Amber0);
        }

        return c;
    }

    // A preset key, 24 × 28: a slate cap with a worn amber lip, dark enough that the game's label reads on it.
    private static Canvas Key()
    {
        var c = new Canvas(24, 28);
        c.Fill(1, 3, 22, 24, Pal.Ink);
        c.Fill(2, 2, 20, 23, Pal.Slate2);
        c.HLine(2, 2, 20, Pal.Amber2);
        c.HLine(2, 3, 20, Pal.Amber1);
        c.VLine(2, 4, 20, Pal.Slate4);
        c.VLine(21, 4, 20, Pal.Slate1);
        c.Fill(2, 24, 20, 2, Pal.Slate1);
        c.Frame(1, 1, 22, 26, Pal.Ink);
        c.Dot(4, 2, Pal.Amber3);
        return c;
    }
}
