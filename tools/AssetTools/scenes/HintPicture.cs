namespace Vorlane.AssetTools;

/// <summary>
/// The picture over the hint's offer, the one sprite "Hint01" of Sprites/hint/hint, built in so that a hint is offered
/// before the first download too: the station's logbook open under a lit lantern, a pencil laid across it, painted at a
/// quarter of 480 × 336 and shown at four times. It carries no words.
/// </summary>
internal static class HintPicture
{
    private const int Width = 120;
    private const int Height = 84;

    public static void Make()
    {
        var sheet = new Sheet(Width * 4, Height * 4, 1, [0.5f, 0.5f]);
        sheet.Add("Hint01", 0, 0, Width * 4, Height * 4);
        sheet.Canvas.Draw(Scenery.Enlarge(Paint()), 0, 0);
        sheet.Save(Output.BuildIn("Sprites/hint/hint"));
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Interior.Bands(c, 0, 0, Width, Height, Pal.Ink, Pal.Slate0, Pal.Slate1);
        // The desk's top, lit from the lantern.
        c.Fill(0, 52, Width, 32, Pal.Wood1);
        c.HLine(0, 52, Width, Pal.Wood3);
        c.Speckle(0, 53, Width, 31, Pal.A(Pal.Wood0, 160), 0.1, 5);
        Shapes.Glow(c, 78, 40, 40, 120);
        // The logbook, open, its pages ruled and written in a small hand.
        c.Polygon(Pal.Wood0, 14, 58, 62, 54, 64, 78, 12, 80);
        c.Polygon(Pal.FogLight, 16, 56, 38, 54, 38, 76, 15, 78);
        c.Polygon(Pal.Fog, 38, 54, 61, 55, 62, 76, 38, 76);
        for (var y = 59; y < 74; y += 3)
        {
            c.HLine(18, y, 17, Pal.A(Pal.Slate3, 170));
            c.HLine(41, y, 18, Pal.A(Pal.Slate3, 170));
        }

        c.VLine(38, 54, 22, Pal.Slate4);
        c.Line(30, 71, 56, 63, Pal.Amber1);
        c.Line(30, 72, 56, 64, Pal.Amber0);
        c.Dot(56, 63, Pal.Slate2);
        // The lantern, lit amber, the warm thing in the cold room.
        c.Fill(74, 20, 9, 3, Pal.Slate3);
        c.Line(78, 14, 78, 19, Pal.Slate4);
        c.Fill(72, 23, 13, 20, Pal.Slate2);
        c.Fill(74, 25, 9, 16, Pal.Amber2);
        c.Fill(76, 28, 5, 10, Pal.Amber3);
        c.Fill(77, 31, 3, 5, Pal.Amber4);
        c.VLine(78, 25, 16, Pal.Slate2);
        c.Fill(71, 43, 15, 3, Pal.Slate3);
        c.HLine(71, 46, 15, Pal.A(Pal.Ink, 150));
        // The fog at the window behind, and a faint violet shape in it.
        c.Fill(92, 6, 22, 30, Pal.Slate2);
        c.Frame(92, 6, 22, 30, Pal.Wood0);
        Doors.Fogged(c, 93, 7, 20, 28, 7);
        c.VLine(103, 7, 28, Pal.Wood0);
        c.Oval(96, 18, 5, 12, Pal.A(Pal.Violet1, 90));
        c.Dot(98, 20, Pal.A(Pal.Violet3, 160));
        return c;
    }
}
