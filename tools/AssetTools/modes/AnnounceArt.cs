namespace Vorlane.AssetTools;

/// <summary>
/// The pictures of the operators' announcements, under Sprites/Announce in the packs: painted at a quarter of 480 × 336
/// and shown at four times in the image popup.
/// </summary>
internal static class AnnounceArt
{
    private const int Width = 120;
    private const int Height = 84;

    public static void Make() =>
        Sheet.SaveSingle(Output.Packs("Sprites/Announce/first_snow"), Scenery.Enlarge(FirstSnow()), 1, linear: false);

    /// <summary>The first snow on the pass: the station on its white ridge, every window lit, and flakes coming down.</summary>
    private static Canvas FirstSnow()
    {
        var c = new Canvas(Width, Height);
        Scenery.Sky(c, 70, 0.4);
        Scenery.Ridge(c, 52, 12, 5, Pal.Slate2, Pal.FogLight);
        Scenery.FogBank(c, 54, 10, 30, 0, 21);
        Scenery.Ridge(c, 66, 8, 8, Pal.Fog, Pal.FogLight);
        c.Speckle(0, 58, Width, 26, Pal.A(Pal.FogLight, 160), 0.2, 22);
        Scenery.Station(c, 40, 66, 1.0);
        // Snow on the roof, and the other windows lit as well tonight.
        c.Polygon(Pal.FogLight, 37, 50, 58, 39, 79, 50, 76, 51, 58, 42, 40, 51);
        c.Fill(45, 54, 5, 5, Pal.Amber2);
        c.Dot(46, 55, Pal.Amber4);
        Scenery.Halo(c, 47, 56, 8, 0.6);
        // A snowman by the door with a red scarf.
        c.Oval(86, 60, 9, 8, Pal.FogLight);
        c.Oval(87, 54, 7, 7, Pal.FogLight);
        c.HLine(87, 60, 7, Pal.Red2);
        c.Dot(89, 56, Pal.Ink);
        c.Dot(92, 56, Pal.Ink);
        var random = new Random(23);
        for (var k = 0; k < 70; k++)
        {
            int x = random.Next(Width), y = random.Next(Height);
            c.Dot(x, y, Pal.A(Pal.FogLight, 120 + random.Next(130)));
            if (k % 4 == 0)
            {
                c.Dot(x + 1, y, Pal.A(Pal.FogLight, 90));
            }
        }

        return c;
    }
}
