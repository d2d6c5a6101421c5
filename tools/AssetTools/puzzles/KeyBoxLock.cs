namespace Vorlane.AssetTools;

/// <summary>
/// The washroom's key box (an Input puzzle): the caretaker's steel box close on the tiled wall, its three number wheels
/// in a brass strip and a brass tag on its hook. The field and the button go below it ([80, 290, 400, 88] and
/// [170, 150, 220, 96] in the frame).
/// </summary>
internal static class KeyBoxLock
{
    public static void Make() => PuzzleArt.Save("quarters_keybox", Wall());

    private static Canvas Wall()
    {
        var c = PuzzleArt.Background(withDesc: false);
        // White glazed tiles with grey grout, the teal band low down.
        for (var y = 0; y < 120; y += 12)
        {
            for (var x = 0; x < PuzzleArt.Width; x += 12)
            {
                c.Fill(x + 1, y + 1, 11, 11, (x + y) % 36 == 0 ? Pal.Fog : Pal.FogLight);
                c.HLine(x + 1, y + 1, 11, Pal.A(Pal.FogLight, 200));
            }
        }

        c.Fill(0, 120, PuzzleArt.Width, 60, Pal.Teal1);
        for (var x = 0; x < PuzzleArt.Width; x += 12)
        {
            c.VLine(x, 120, 60, Pal.Teal0);
        }

        c.HLine(0, 120, PuzzleArt.Width, Pal.Teal3);
        c.Dither(0, 0, PuzzleArt.Width, 180, Pal.A(Pal.Ink, 45), Pal.Clear);

        // The box, its shadow on the tiles.
        c.Fill(34, 14, 76, 70, Pal.A(Pal.Ink, 110));
        PuzzleArt.Plate(c, 30, 10, 76, 68, Pal.Slate3, Pal.Slate5, Pal.Slate1);
        PuzzleArt.Wear(c, 31, 11, 74, 66, 71);
        c.Fill(36, 18, 64, 10, Pal.Slate2);
        c.HLine(36, 18, 64, Pal.Slate1);
        // The key stamped on the door.
        c.Oval(60, 20, 6, 6, Pal.Slate4);
        c.Fill(65, 22, 10, 2, Pal.Slate4);
        c.Fill(71, 24, 2, 2, Pal.Slate4);

        // The wheels in their brass strip, each a drum with a ridge, no figure showing between the ticks.
        c.Fill(40, 38, 56, 26, Pal.Amber1);
        c.HLine(40, 38, 56, Pal.Amber3);
        c.Frame(39, 37, 58, 28, Pal.Ink);
        for (var k = 0; k < 3; k++)
        {
            var wx = 44 + k * 18;
            c.Fill(wx, 41, 12, 20, Pal.Fog);
            c.Fill(wx, 41, 12, 3, Pal.Slate3);
            c.Fill(wx, 44, 12, 2, Pal.Slate5);
            c.Fill(wx, 47, 12, 8, Pal.FogLight);
            c.Fill(wx, 56, 12, 2, Pal.Slate5);
            c.Fill(wx, 58, 12, 3, Pal.Slate3);
            c.HLine(wx, 50, 12, Pal.A(Pal.Red1, 200));
            c.VLine(wx + 12, 41, 20, Pal.Ink);
        }

        // The hinge side and the hook below with its brass tag.
        for (var y = 16; y < 76; y += 18)
        {
            c.Fill(28, y, 3, 6, Pal.Slate4);
        }

        c.Line(68, 80, 68, 86, Pal.Slate4);
        c.Polygon(Pal.Amber2, 63, 86, 73, 86, 73, 94, 63, 94);
        c.Frame(63, 86, 11, 9, Pal.Amber0);
        c.Oval(66, 87, 4, 3, Pal.Amber0);
        return c;
    }
}
