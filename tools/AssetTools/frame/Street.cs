namespace Vorlane.AssetTools;

/// <summary>What stands at the foot of the mountain in the endings: the bus stop and its shelter, the lit machines, the lamps, and the one violet lamp.</summary>
internal static class Street
{
    /// <summary>16 × 32: the bus stop's pole with its round sign and the timetable box.</summary>
    public static void BusStop(Canvas c)
    {
        Shapes.FootShadow(c, 4, 31, 8);
        c.Fill(7, 8, 2, 22, Pal.Slate4);
        c.Fill(5, 29, 6, 2, Pal.Slate3);
        c.Oval(2, 0, 12, 11, Pal.Blue2);
        c.Oval(4, 2, 8, 7, Pal.FogLight);
        c.HLine(5, 5, 6, Pal.Blue1);
        c.Fill(4, 14, 8, 7, Pal.FogLight);
        c.Frame(4, 14, 8, 7, Pal.Slate3);
        for (var y = 16; y < 20; y += 2)
        {
            c.HLine(5, y, 5, Pal.A(Pal.Slate4, 150));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>48 × 32: the shelter over the stop, a roof on two posts and a wooden bench under it.</summary>
    public static void Shelter(Canvas c)
    {
        Shapes.FootShadow(c, 3, 31, 42);
        c.Fill(4, 6, 2, 25, Pal.Slate4);
        c.Fill(42, 6, 2, 25, Pal.Slate4);
        c.Fill(6, 7, 36, 16, Pal.A(Pal.Fog, 60));
        c.Fill(1, 1, 46, 6, Pal.Slate3);
        c.HLine(1, 1, 46, Pal.Slate5);
        c.HLine(1, 6, 46, Pal.Slate1);
        Shapes.Block(c, 8, 20, 32, 6, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(10, 26, 2, 4, Pal.Wood0);
        c.Fill(36, 26, 2, 4, Pal.Wood0);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a drinks machine, lit from within, the one bright thing in the morning fog.</summary>
    public static void Vending(Canvas c)
    {
        Shapes.Glow(c, 8, 14, 9, 80);
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 2, 14, 29, 3, Pal.Slate4, Pal.Slate5, Pal.Red1, Pal.Red0);
        c.Fill(3, 7, 10, 11, Pal.Amber4);
        for (var k = 0; k < 3; k++)
        {
            c.Fill(4 + k * 3, 9, 2, 3, (k % 2 == 0) ? Pal.Teal3 : Pal.Blue2);
            c.Fill(4 + k * 3, 14, 2, 3, (k % 2 == 0) ? Pal.Red2 : Pal.Amber2);
        }

        c.Fill(4, 21, 8, 3, Pal.Ink);
        c.Dot(12, 20, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a telephone box, its glass fogged and its lamp still on.</summary>
    public static void PhoneBox(Canvas c)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        c.Fill(1, 2, 14, 29, Pal.Moss2);
        c.Fill(1, 2, 14, 3, Pal.Moss1);
        c.Fill(3, 6, 10, 22, Pal.A(Pal.FogLight, 170));
        c.Fill(5, 10, 4, 6, Pal.Slate2);
        c.Dot(6, 12, Pal.Amber2);
        c.Fill(7, 3, 2, 1, Pal.Amber3);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 48: a street lamp, its head lit amber over the road.</summary>
    public static void StreetLamp(Canvas c)
    {
        Shapes.Glow(c, 8, 6, 7, 140);
        Shapes.FootShadow(c, 4, 47, 8);
        c.Fill(7, 6, 2, 41, Pal.Slate3);
        c.VLine(7, 6, 41, Pal.Slate4);
        c.Fill(3, 2, 10, 4, Pal.Slate2);
        c.Fill(4, 5, 8, 2, Pal.Amber3);
        c.Fill(6, 44, 4, 3, Pal.Slate2);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a wooden signpost with two arms, one pointing down the valley and one back up the pass.</summary>
    public static void Signpost(Canvas c)
    {
        Shapes.FootShadow(c, 4, 31, 8);
        c.Fill(7, 4, 2, 27, Pal.Wood1);
        c.Polygon(Pal.Wood2, 1, 6, 12, 6, 15, 8, 12, 10, 1, 10);
        c.Polygon(Pal.Wood2, 15, 13, 4, 13, 1, 15, 4, 17, 15, 17);
        c.HLine(3, 8, 7, Pal.Wood0);
        c.HLine(6, 15, 7, Pal.Wood0);
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 16: four rucksacks leaning together, one of each of the four students' colours.</summary>
    public static void Rucksacks(Canvas c)
    {
        Shapes.FootShadow(c, 1, 15, 30);
        uint[] colours = [Pal.Teal2, Pal.Red1, Pal.Amber1, Pal.Blue1];
        for (var k = 0; k < colours.Length; k++)
        {
            var x = 1 + k * 7;
            c.Fill(x, 4, 8, 10, colours[k]);
            c.Fill(x, 4, 8, 3, Pal.Mix(colours[k], Pal.FogLight, 0.25));
            c.Fill(x + 2, 9, 4, 3, Pal.Mix(colours[k], Pal.Ink, 0.35));
            c.HLine(x + 1, 3, 6, Pal.Slate4);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a lamp on a post in the fog, burning violet: the 紫魔's, left where the cars stood.</summary>
    public static void VioletLamp(Canvas c)
    {
        for (var r = 8; r > 0; r -= 2)
        {
            c.Oval(8 - r, 8 - r, r * 2, r * 2, Pal.A(Pal.Violet2, 26));
        }

        Shapes.FootShadow(c, 4, 31, 8);
        c.Fill(7, 12, 2, 19, Pal.Slate2);
        c.Fill(5, 3, 6, 2, Pal.Slate3);
        c.Fill(5, 5, 6, 7, Pal.Violet2);
        c.Fill(7, 7, 2, 3, Pal.Violet3);
        c.VLine(5, 5, 7, Pal.Slate4);
        c.VLine(10, 5, 7, Pal.Slate4);
        c.Outline(Pal.Ink);
    }
}
