namespace Vorlane.AssetTools;

/// <summary>
/// The staff quarters' emergency-light board (a CombinationToggle puzzle): a red, a green and a blue lamp in their
/// cages, over three lever switches that the template lays on the board as toggles ([88 + 144k, 128, 96, 192] in the
/// frame). The board has a picture for each pattern of lamps, named by the pattern in the lamps' order
/// (light_board_011: green and blue lit), which the puzzle shows as the switches change.
/// </summary>
internal static class EmergencyLights
{
    private static readonly (uint Dark, uint Lit, uint Glass)[] Lamps =
    [
        (Pal.Red0, Pal.Red2, Pal.GlassRed),
        (Pal.Moss1, Pal.Teal4, Pal.GlassGreen),
        (Pal.Blue1, Pal.Blue2, Pal.GlassBlue),
    ];

    public static void Make()
    {
        for (var pattern = 0; pattern < 8; pattern++)
        {
            bool[] lit = [(pattern & 4) != 0, (pattern & 2) != 0, (pattern & 1) != 0];
            PuzzleArt.Save($"light_board_{(lit[0] ? 1 : 0)}{(lit[1] ? 1 : 0)}{(lit[2] ? 1 : 0)}", Board(lit));
        }

        PuzzleArt.Save("light_switch_off", Lever(on: false));
        PuzzleArt.Save("light_switch_on", Lever(on: true));
    }

    private static Canvas Board(bool[] lit)
    {
        var c = PuzzleArt.Background(withDesc: true);
        PuzzleArt.Plate(c, 6, 36, 128, 138, Pal.Slate3, Pal.Slate5, Pal.Slate1);
        PuzzleArt.Wear(c, 7, 37, 126, 136, 111);
        for (var k = 0; k < 3; k++)
        {
            if (lit[k])
            {
                PuzzleArt.Glow(c, 34 + k * 36, 62, 30, Lamps[k].Lit, 70);
            }
        }

        for (var k = 0; k < 3; k++)
        {
            Lamp(c, 34 + k * 36, 62, Lamps[k], lit[k]);
            // Each switch's well under its lamp.
            c.Fill(21 + k * 36, 94, 26, 56, Pal.Slate1);
            c.Frame(20 + k * 36, 93, 28, 58, Pal.Ink);
        }

        // The cable along the bottom of the board, and the tag of the board's circuit, blank with age.
        c.Fill(12, 158, 116, 4, Pal.Slate1);
        c.HLine(12, 158, 116, Pal.Slate2);
        c.Fill(52, 162, 36, 8, Pal.Fog);
        c.Frame(51, 161, 38, 10, Pal.Ink);
        return c;
    }

    // A lamp in its wire cage at (cx, cy): the glass dark or lit in its colour, with a highlight.
    private static void Lamp(Canvas c, int cx, int cy, (uint Dark, uint Lit, uint Glass) lamp, bool lit)
    {
        c.Fill(cx - 8, cy - 20, 16, 6, Pal.Slate2);
        c.Frame(cx - 9, cy - 21, 18, 8, Pal.Ink);
        c.Oval(cx - 13, cy - 14, 26, 28, Pal.Ink);
        c.Oval(cx - 12, cy - 13, 24, 26, lit ? lamp.Lit : lamp.Dark);
        if (lit)
        {
            c.Oval(cx - 7, cy - 8, 14, 14, lamp.Glass);
            c.Oval(cx - 4, cy - 5, 6, 6, Pal.FogLight);
        }
        else
        {
            c.Oval(cx - 8, cy - 9, 8, 7, Pal.A(Pal.Fog, 60));
        }

        // The cage: wires over the glass, and its ring at the bottom.
        for (var k = -1; k <= 1; k++)
        {
            c.VLine(cx + k * 6, cy - 13, 26, Pal.Slate1);
        }

        c.HLine(cx - 12, cy, 24, Pal.Slate1);
        c.Fill(cx - 10, cy + 12, 20, 4, Pal.Slate2);
        c.Frame(cx - 11, cy + 11, 22, 6, Pal.Ink);
    }

    // A lever switch, 24 × 48, whole in both states since the board hides the off picture while the switch is on.
    private static Canvas Lever(bool on)
    {
        var c = new Canvas(24, 48);
        c.Fill(0, 0, 24, 48, Pal.Slate1);
        c.Fill(4, 4, 16, 40, Pal.Slate2);
        c.Frame(3, 3, 18, 42, Pal.Ink);
        c.Fill(10, 8, 4, 32, Pal.Ink);
        var y = on ? 6 : 32;
        c.Fill(10, Math.Min(y, 22) + 4, 4, Math.Abs(y - 22), Pal.Slate4);
        c.Fill(6, y, 12, 10, Pal.Ink);
        c.Fill(7, y + 1, 10, 8, Pal.Amber2);
        c.HLine(7, y + 1, 10, Pal.Amber3);
        c.HLine(7, y + 8, 10, Pal.Amber1);
        // The pilot mark beside the slot: lit while the lever is up.
        c.Fill(16, 10, 2, 2, on ? Pal.Amber3 : Pal.Amber0);
        return c;
    }
}
