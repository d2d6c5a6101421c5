namespace Vorlane.AssetTools;

/// <summary>
/// The office cupboard's code padlock (an Input puzzle): the cupboard's steel door close, the brass padlock with its
/// four number wheels on the hasp and the chief's paper tag on a string. The field and the button go below the lock
/// ([80, 290, 400, 88] and [170, 150, 220, 96] in the frame).
/// </summary>
internal static class CabinetLock
{
    public static void Make() => PuzzleArt.Save("office_padlock", Door());

    private static Canvas Door()
    {
        var c = PuzzleArt.Background(withDesc: false);
        // The door: steel painted the office's teal, its two leaves meeting in the middle.
        Interior.Bands(c, 6, 4, 128, 172, Pal.Teal1, Pal.Teal1, Pal.Slate2, Pal.Slate1);
        c.Frame(5, 3, 130, 174, Pal.Ink);
        c.HLine(6, 4, 128, Pal.Teal2);
        c.VLine(70, 4, 172, Pal.Ink);
        c.VLine(71, 4, 172, Pal.A(Pal.Teal2, 140));
        PuzzleArt.Wear(c, 6, 4, 128, 172, 61);
        c.Line(14, 150, 30, 170, Pal.A(Pal.Slate4, 60));
        c.Line(112, 120, 126, 132, Pal.A(Pal.Slate4, 60));

        // The hasp across the seam, and the staple the shackle passes through.
        c.Fill(50, 20, 40, 10, Pal.Slate3);
        c.HLine(50, 20, 40, Pal.Slate5);
        c.HLine(50, 29, 40, Pal.Slate1);
        PuzzleArt.Screw(c, 53, 24);
        PuzzleArt.Screw(c, 85, 24);
        Padlock(c, 40, 8);
        // The staple the shackle passes through, over it.
        c.Frame(64, 16, 12, 8, Pal.Slate4);
        c.HLine(65, 17, 10, Pal.Slate5);
        Tag(c, 14, 40);
        return c;
    }

    // The padlock with its top-left at (x, y): a shackle, a brass body 60 wide, four number wheels in a window.
    private static void Padlock(Canvas c, int x, int y)
    {
        // The shackle, a thick steel loop.
        for (var k = 0; k < 4; k++)
        {
            var r = 17 - k;
            for (var a = 0; a <= 40; a++)
            {
                var t = Math.PI * a / 40;
                c.Dot(x + 30 + (int)Math.Round(Math.Cos(t) * r), y + 20 - (int)Math.Round(Math.Sin(t) * (r - 2)), k < 1 ? Pal.Slate5 : k < 3 ? Pal.Slate4 : Pal.Slate3);
            }
        }

        c.Fill(x + 13, y + 20, 4, 6, Pal.Slate4);
        c.Fill(x + 43, y + 20, 4, 6, Pal.Slate4);

        // The body: brass with a lit top edge, darker toward the bottom.
        Interior.Bands(c, x, y + 24, 60, 40, Pal.Amber2, Pal.Amber2, Pal.Amber1, Pal.Amber0);
        c.HLine(x + 1, y + 24, 58, Pal.Amber3);
        c.Dot(x + 3, y + 26, Pal.Amber4);
        c.Dot(x + 4, y + 26, Pal.Amber4);
        c.Frame(x - 1, y + 23, 62, 42, Pal.Ink);

        // The window of number wheels: each a drum with ridges, its face blank between two ticks.
        c.Fill(x + 6, y + 33, 48, 18, Pal.Amber0);
        c.Frame(x + 5, y + 32, 50, 20, Pal.Ink);
        for (var k = 0; k < 4; k++)
        {
            var wx = x + 8 + k * 11;
            // Rounded by their shading: dark where they turn away at the top and bottom, pale in the middle.
            c.Fill(wx, y + 34, 9, 16, Pal.Fog);
            c.Fill(wx, y + 34, 9, 2, Pal.Slate3);
            c.Fill(wx, y + 36, 9, 2, Pal.Slate5);
            c.Fill(wx, y + 39, 9, 6, Pal.FogLight);
            c.Fill(wx, y + 46, 9, 2, Pal.Slate5);
            c.Fill(wx, y + 48, 9, 2, Pal.Slate3);
            c.HLine(wx, y + 41, 9, Pal.A(Pal.Red1, 200));
            c.VLine(wx + 9, y + 34, 16, Pal.Ink);
        }

        // The keyless base with its rivets.
        PuzzleArt.Screw(c, x + 4, y + 57);
        PuzzleArt.Screw(c, x + 54, y + 57);
    }

    // The chief's tag: a card on a string tied to the shackle, pencil lines on it that are no words.
    private static void Tag(Canvas c, int x, int y)
    {
        c.Line(x + 10, y + 2, x + 40, y - 14, Pal.Fog);
        c.Polygon(Pal.Slate3, x + 1, y + 3, x + 23, y + 1, x + 25, y + 33, x + 3, y + 35);
        c.Polygon(Pal.FogLight, x, y + 2, x + 22, y, x + 24, y + 32, x + 2, y + 34);
        c.Oval(x + 9, y + 3, 4, 4, Pal.Slate3);
        for (var k = 0; k < 4; k++)
        {
            var ly = y + 12 + k * 5;
            c.Line(x + 4, ly + 1, x + 18 - k % 2 * 5, ly, Pal.Slate3);
        }

        c.Oval(x + 13, y + 21, 8, 8, Pal.A(Pal.Slate3, 200));
        c.Oval(x + 14, y + 22, 6, 6, Pal.FogLight);
        c.Line(x + 17, y + 25, x + 17, y + 22, Pal.Slate2);
        c.Line(x + 17, y + 25, x + 19, y + 26, Pal.Slate2);
    }
}
