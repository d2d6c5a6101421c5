namespace Vorlane.AssetTools;

/// <summary>
/// The picture of the hint's offer, the sprite Hint01 of Sprites/hint/hint: a storm lantern set down beside an open
/// notebook on a dark desk, its light falling on the pencilled page. Painted at a quarter and shown at four times.
/// </summary>
internal static class HintPicture
{
    private const int Width = 120;
    private const int Height = 84;

    public static void Make()
    {
        var small = new Canvas(Width, Height);
        Paint(small);
        var big = Scenery.Enlarge(small);
        var sheet = new Sheet(big.Width, big.Height, 1, [0.5f, 0.5f]);
        sheet.Add("Hint01", 0, 0, big.Width, big.Height);
        sheet.Canvas.Draw(big, 0, 0);
        sheet.Save(Output.Packs("Sprites/hint/hint"));
    }

    private static void Paint(Canvas c)
    {
        Interior.Bands(c, 0, 0, Width, Height, Pal.Ink, Pal.Slate0, Pal.Slate1);
        // The desk top, and the lantern's warm pool over it.
        Interior.Bands(c, 0, 52, Width, 32, Pal.Wood1, Pal.Wood0);
        c.HLine(0, 52, Width, Pal.Wood2);
        PuzzleArt.Glow(c, 34, 44, 40, Pal.Amber2, 70);
        // The notebook, open, its lines pencilled and one of them ringed.
        c.Polygon(Pal.Wood0, 46, 58, 110, 58, 114, 76, 42, 76);
        c.Polygon(Pal.FogLight, 48, 56, 78, 56, 78, 73, 45, 73);
        c.Polygon(Pal.Fog, 78, 56, 108, 56, 111, 73, 78, 73);
        c.VLine(78, 56, 18, Pal.Slate4);
        for (var y = 60; y < 71; y += 3)
        {
            c.Line(51, y, 74, y, Pal.Slate4);
            c.Line(82, y, 105, y, Pal.Slate4);
        }

        c.Oval(86, 62, 16, 7, Pal.Red1);
        c.Oval(87, 63, 14, 5, Pal.Fog);
        c.Line(89, 65, 98, 65, Pal.Slate4);
        c.Line(70, 79, 100, 74, Pal.Amber1);
        c.Line(70, 80, 100, 75, Pal.Wood2);
        // The lantern: its ring, cap, glass and flame.
        c.Frame(29, 20, 10, 6, Pal.Slate4);
        c.Fill(25, 26, 18, 5, Pal.Slate3);
        c.HLine(25, 26, 18, Pal.Slate5);
        c.Fill(26, 31, 16, 18, Pal.A(Pal.Amber3, 200));
        c.Fill(31, 36, 6, 10, Pal.Amber4);
        c.VLine(26, 31, 18, Pal.Slate4);
        c.VLine(41, 31, 18, Pal.Slate4);
        c.Fill(23, 49, 22, 5, Pal.Slate3);
        c.HLine(23, 49, 22, Pal.Slate5);
        c.HLine(22, 54, 24, Pal.A(Pal.Ink, 120));
    }
}
