namespace Vorlane.AssetTools;

/// <summary>
/// The ropeway stations' cells: steel decks and gratings, the railings along the drop, the fog below the cliff with the
/// cable over it, and the corrugated steel of the stations' walls.
/// </summary>
internal static class RopewayFloors
{
    /// <summary>Tread plate: blue-grey steel with raised bars in a herringbone, rivets at the seams, rust in the wear.</summary>
    public static void Deck(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 150), 0.08, 700 + variant);
        for (var y = 1; y < 16; y += 4)
        {
            for (var x = (y / 4 % 2) * 2; x < 16; x += 4)
            {
                var up = (x / 4 + y / 4) % 2 == 0;
                c.Line(x, y + (up ? 1 : 0), x + 1, y + (up ? 0 : 1), Pal.Slate4);
                c.Dot(x + 1, y + (up ? 1 : 0), Pal.A(Pal.Ink, 90));
            }
        }

        // The plate's edge and its rivets.
        c.HLine(0, 15, 16, Pal.Slate1);
        c.VLine(15, 0, 16, Pal.Slate2);
        c.Dot(1, 1, Pal.Slate5);
        c.Dot(13, 13, Pal.Slate5);
        if (variant == 1)
        {
            c.Dither(4, 5, 7, 5, Pal.A(Pal.Wood2, 90), Pal.Clear);
            c.Dot(7, 7, Pal.A(Pal.Red1, 140));
        }
        else if (variant == 2)
        {
            // Frost blown in from the drop.
            c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 120), 0.07, 720);
        }
    }

    /// <summary>Grating over the machine pit: dark bars with the gloom and a glint of gear below them.</summary>
    public static void Grating(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Ink);
        if (variant == 1)
        {
            c.Oval(3, 6, 9, 9, Pal.A(Pal.Slate2, 140));
            c.Dot(7, 9, Pal.A(Pal.Amber1, 120));
        }

        for (var x = 0; x < 16; x += 3)
        {
            c.VLine(x, 0, 16, Pal.Slate3);
            c.VLine(x + 1, 0, 16, Pal.A(Pal.Slate2, 200));
        }

        c.HLine(0, 0, 16, Pal.Slate4);
        c.HLine(0, 7, 16, Pal.Slate3);
        c.HLine(0, 15, 16, Pal.Slate2);
    }

    /// <summary>Deck at the drop's side: the plate with a railing along the edges in <paramref name="sides"/> ("n", "w", "e").</summary>
    public static void Rail(Canvas c, string sides)
    {
        Deck(c, 2);
        foreach (var side in sides)
        {
            switch (side)
            {
                case 'n':
                    c.Fill(0, 0, 16, 3, Pal.Slate2);
                    c.HLine(0, 0, 16, Pal.Amber1);
                    c.HLine(0, 1, 16, Pal.Amber2);
                    c.HLine(0, 3, 16, Pal.A(Pal.Ink, 120));
                    c.Fill(2, 3, 2, 4, Pal.Slate4);
                    c.Fill(12, 3, 2, 4, Pal.Slate4);
                    c.HLine(0, 5, 16, Pal.Slate4);
                    break;
                case 'w':
                    c.Fill(0, 0, 3, 16, Pal.Slate2);
                    c.VLine(0, 0, 16, Pal.Amber1);
                    c.VLine(1, 0, 16, Pal.Amber2);
                    c.VLine(3, 0, 16, Pal.A(Pal.Ink, 100));
                    break;
                case 'e':
                    c.Fill(13, 0, 3, 16, Pal.Slate2);
                    c.VLine(15, 0, 16, Pal.Amber1);
                    c.VLine(14, 0, 16, Pal.Amber2);
                    c.VLine(12, 0, 16, Pal.A(Pal.Ink, 100));
                    break;
            }
        }
    }

    /// <summary>Beyond the edge: the fog far below the cliff, dark, with pale wisps drifting.</summary>
    public static void Drop(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate0);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Ink, 160), Pal.Clear);
        var random = new Random(760 + variant);
        for (var k = 0; k < 3; k++)
        {
            int x = random.Next(-4, 12), y = random.Next(0, 13);
            c.Oval(x, y, 10, 4, Pal.A(Pal.Fog, 26));
            c.Oval(x + 3, y + 1, 5, 2, Pal.A(Pal.FogLight, 22));
        }
    }

    /// <summary>The haul cable across the drop: two steel ropes catching a little light.</summary>
    public static void Cable(Canvas c)
    {
        Drop(c, 2);
        foreach (var y in (int[])[5, 10])
        {
            c.HLine(0, y, 16, Pal.Slate4);
            c.HLine(0, y + 1, 16, Pal.Ink);
            for (var x = y % 3; x < 16; x += 3)
            {
                c.Dot(x, y, Pal.Slate5);
            }
        }
    }

    /// <summary>The valley platform's edge: tread plate with yellow and black chevrons, the car's side.</summary>
    public static void Hazard(Canvas c)
    {
        Deck(c, 0);
        for (var x = -4; x < 16; x += 6)
        {
            c.Polygon(Pal.Amber2, x, 12, x + 3, 12, x + 6, 16, x + 3, 16);
        }

        c.HLine(0, 11, 16, Pal.Ink);
    }

    /// <summary>The pit the cars run along: a dark channel and its guide rail.</summary>
    public static void Track(Canvas c)
    {
        c.Fill(0, 0, 16, 16, Pal.Ink);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate1, 160), 0.1, 790);
        c.HLine(0, 7, 16, Pal.Slate4);
        c.HLine(0, 8, 16, Pal.Slate2);
        for (var x = 2; x < 16; x += 6)
        {
            c.Fill(x, 9, 2, 2, Pal.Slate1);
        }
    }

    /// <summary>A corrugated steel wall face: ribs lit on one side, bolted at the rail.</summary>
    public static void MetalWall(Canvas c, bool upper, bool worn)
    {
        c.Fill(0, 0, 16, 16, Pal.Blue1);
        for (var x = 0; x < 16; x += 4)
        {
            c.VLine(x, 0, 16, Pal.A(Pal.Blue2, 170));
            c.VLine(x + 1, 0, 16, Pal.A(Pal.FogLight, 40));
            c.VLine(x + 3, 0, 16, Pal.A(Pal.Ink, 110));
        }

        if (upper)
        {
            c.HLine(0, 0, 16, Pal.Slate0);
            c.HLine(0, 1, 16, Pal.A(Pal.Ink, 120));
        }
        else
        {
            c.HLine(0, 0, 16, Pal.Slate4);
            c.HLine(0, 1, 16, Pal.Slate2);
            for (var x = 2; x < 16; x += 5)
            {
                c.Dot(x, 1, Pal.Slate5);
            }

            c.Fill(0, 13, 16, 2, Pal.Slate2);
            c.HLine(0, 15, 16, Pal.Ink);
        }

        if (worn)
        {
            c.Dither(5, upper ? 6 : 2, 4, 9, Pal.A(Pal.Red1, 120), Pal.Clear);
            c.VLine(6, upper ? 4 : 1, 10, Pal.A(Pal.Wood2, 140));
        }
    }
}
