namespace Vorlane.AssetTools;

/// <summary>
/// The tank gallery's fittings: the three cisterns with their gauge glasses, what the fog leaves pressed to a glass,
/// and the inspection cabinet locked by three wheels.
/// </summary>
internal static class TankProps
{
    /// <summary>The four water levels a gauge glass can show, from empty to full.</summary>
    public const int Levels = 4;

    /// <summary>
    /// A riveted cistern on its plinth, numbered by pips on a brass plate (one to three), with a gauge glass up its front
    /// that shows the water's level (0 empty to 3 full) in teal and a porthole near its top.
    /// </summary>
    public static void Tank(Canvas c, int number, int level)
    {
        // 32 × 48.
        Shapes.FootShadow(c, 2, 47, 28);
        c.Fill(2, 40, 28, 7, Pal.Slate2);
        c.HLine(2, 40, 28, Pal.Slate4);
        // The drum, lit down its left side.
        c.Fill(3, 4, 26, 37, Pal.Slate3);
        c.Oval(3, 0, 26, 8, Pal.Slate4);
        c.Oval(5, 1, 22, 5, Pal.Slate3);
        c.VLine(4, 4, 37, Pal.Slate4);
        c.VLine(5, 4, 37, Pal.A(Pal.Slate5, 140));
        c.VLine(27, 4, 37, Pal.Slate2);
        c.VLine(28, 4, 37, Pal.Slate1);
        foreach (var y in new[] { 14, 28 })
        {
            c.HLine(3, y, 26, Pal.Slate2);
            for (var x = 5; x < 28; x += 3)
            {
                c.Dot(x, y + 1, Pal.Slate5);
            }
        }

        c.Speckle(3, 4, 26, 37, Pal.A(Pal.Teal1, 120), 0.08, 2100 + number);
        // Damp running down from the top seam.
        c.VLine(20, 5, 14, Pal.A(Pal.Teal0, 140));
        c.VLine(9, 6, 9, Pal.A(Pal.Teal0, 120));
        // The porthole.
        c.Oval(11, 6, 10, 8, Pal.Slate1);
        c.Oval(12, 7, 8, 6, Pal.Teal0);
        c.Dot(14, 8, Pal.A(Pal.FogLight, 160));
        // The number plate: brass, with a pip for each.
        c.Fill(7, 31, 10, 5, Pal.Amber1);
        c.Frame(7, 31, 10, 5, Pal.Amber0);
        for (var k = 0; k < number; k++)
        {
            c.Fill(9 + k * 3, 33, 2, 1, Pal.Ink);
        }

        // The gauge glass up the right of the front, its water at the level.
        c.Fill(21, 16, 4, 22, Pal.Slate0);
        c.Frame(20, 15, 6, 24, Pal.Slate4);
        for (var y = 17; y < 37; y += 5)
        {
            c.HLine(19, y, 2, Pal.Slate5);
        }

        var water = level * 20 / (Levels - 1);
        if (water > 0)
        {
            c.Fill(21, 37 - water, 4, water, Pal.Teal3);
            c.HLine(21, 37 - water, 4, Pal.Teal4);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A violet shape pressed to the inside of a porthole: the fog has got into the tank.</summary>
    public static void GhostInGlass(Canvas c)
    {
        // 16 × 16, laid over a tank's porthole.
        c.Oval(3, 3, 10, 8, Pal.A(Pal.Violet1, 190));
        c.Oval(5, 4, 6, 6, Pal.A(Pal.Violet2, 170));
        c.Dot(6, 6, Pal.Violet3);
        c.Dot(9, 6, Pal.Violet3);
        c.Line(4, 10, 2, 13, Pal.A(Pal.Violet2, 150));
        c.Line(11, 10, 13, 13, Pal.A(Pal.Violet2, 150));
    }

    /// <summary>The inspection cabinet on the wall, chained shut through three lettered wheels; open, its shelf shows.</summary>
    public static void DialCabinet(Canvas c, bool open)
    {
        // 16 × 24.
        Shapes.FootShadow(c, 2, 23, 12);
        Shapes.Block(c, 1, 1, 14, 21, 3, Pal.Slate4, Pal.Slate5, Pal.Teal1, Pal.Teal0);
        if (open)
        {
            c.Fill(3, 5, 10, 15, Pal.Ink);
            c.HLine(3, 12, 10, Pal.Slate2);
            c.Fill(5, 9, 4, 3, Pal.Fog);
            c.Fill(12, 5, 2, 15, Pal.Slate5);
        }
        else
        {
            c.Frame(3, 5, 10, 15, Pal.Teal0);
            // Three wheels of the lock, each with a notch of teal showing its setting.
            for (var k = 0; k < 3; k++)
            {
                c.Oval(3 + k * 3, 11, 4, 4, Pal.Slate2);
                c.Dot(4 + k * 3, 12, Pal.Teal3);
            }

            c.Fill(7, 15, 2, 3, Pal.Amber2);
            c.Dot(7, 15, Pal.Amber4);
        }

        c.Outline(Pal.Ink);
    }
}
