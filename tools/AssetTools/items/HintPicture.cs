namespace Vorlane.AssetTools;

/// <summary>
/// The picture that the hint's offer shows: the sheet Sprites/hint/hint with its one sprite Hint01, built in, since the
/// ポメル mode offers its hints before the first download. A hand lamp lit over an open notebook, a pencil across its page.
/// </summary>
internal static class HintPicture
{
    public static void Make()
    {
        var sheet = new Sheet(48, 48, 1, [0.5f, 0.5f]);
        sheet.Add("Hint01", 0, 0, 48, 48);
        Draw(sheet.Canvas);
        sheet.Save(Output.BuildIn("Sprites/hint/hint"));
    }

    private static void Draw(Canvas c)
    {
        // The lamp's light, banded as the station's lights are.
        Shapes.Glow(c, 30, 14, 16, 150);

        // The notebook lying open, its two pages and the lines on them.
        c.Polygon(Pal.Wood1, 3, 30, 24, 26, 45, 30, 45, 44, 24, 41, 3, 44);
        c.Polygon(Pal.FogLight, 5, 30, 23, 27, 23, 39, 5, 42);
        c.Polygon(Pal.Fog, 25, 27, 43, 30, 43, 42, 25, 39);
        for (var k = 0; k < 3; k++)
        {
            c.Line(8, 33 + k * 3, 20, 31 + k * 3, Pal.Slate4);
            c.Line(28, 31 + k * 3, 40, 33 + k * 3, Pal.Slate4);
        }

        c.VLine(24, 27, 14, Pal.Wood0);
        // The pencil, its point on the left page.
        c.Line(10, 40, 22, 34, Pal.Amber2);
        c.Line(11, 41, 23, 35, Pal.Amber1);
        c.Dot(9, 41, Pal.Ink);

        // The hand lamp above, its wire handle and its warm glass.
        c.Oval(25, 3, 10, 6, Pal.Slate3);
        c.Fill(26, 7, 8, 12, Pal.Amber3);
        c.Fill(28, 9, 4, 7, Pal.Amber4);
        c.VLine(26, 7, 12, Pal.Slate3);
        c.VLine(33, 7, 12, Pal.Slate3);
        c.Fill(25, 19, 10, 3, Pal.Slate3);
        c.HLine(25, 19, 10, Pal.Slate4);
        c.Line(26, 3, 30, 0, Pal.Slate4);
        c.Line(34, 3, 30, 0, Pal.Slate4);
        c.Outline(Pal.Ink);
    }
}
