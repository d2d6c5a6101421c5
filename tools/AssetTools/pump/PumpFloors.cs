namespace Vorlane.AssetTools;

/// <summary>The floors of the pump house, 晴樹's rooms and the instrument yard: each room its own, told apart at a glance.</summary>
internal static class PumpFloors
{
    /// <summary>Boiler room: iron grating over a dark pit, the bars catching the fire's glow, soot in the gaps.</summary>
    public static void Grate(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Ink);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Slate0, 200), Pal.Clear);
        for (var x = 1; x < 16; x += 3)
        {
            c.VLine(x, 0, 16, Pal.Slate3);
            c.VLine(x + 1, 0, 16, Pal.Slate2);
        }

        // Cross bars at the cell's edges, riveted where they meet the frame.
        c.HLine(0, 0, 16, Pal.Slate4);
        c.HLine(0, 1, 16, Pal.Slate2);
        c.HLine(0, 8, 16, Pal.Slate3);
        c.HLine(0, 9, 16, Pal.A(Pal.Ink, 160));
        c.Dot(1, 0, Pal.Slate5);
        c.Dot(13, 8, Pal.Slate5);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 170), 0.12, 1100 + variant);
        if (variant == 1)
        {
            c.Dither(3, 10, 8, 5, Pal.A(Pal.Amber0, 120), Pal.Clear);
        }
        else if (variant == 2)
        {
            c.Fill(5, 3, 6, 4, Pal.A(Pal.Ink, 150));
            c.Dot(7, 4, Pal.A(Pal.Red0, 200));
        }
    }

    /// <summary>Boiler room: concrete black with coal dust and tramped ash.</summary>
    public static void Soot(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        c.Speckle(0, 0, 16, 16, Pal.Slate0, 0.25, 1200 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 160), 0.06, 1210 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Wood0, 180), 0.06, 1220 + variant);
        if (variant == 1)
        {
            c.Line(2, 12, 13, 10, Pal.A(Pal.Ink, 120));
            c.Oval(9, 3, 5, 3, Pal.A(Pal.Ink, 110));
        }
    }

    /// <summary>Tank gallery: cast concrete that is never dry, greened at the joints, with standing water.</summary>
    public static void Wet(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate2);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Teal0, 120), Pal.Clear);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Teal1, 170), 0.16, 1300 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate4, 110), 0.05, 1310 + variant);
        // Poured in squares; the joints hold moss.
        c.HLine(0, 15, 16, Pal.A(Pal.Teal0, 200));
        c.VLine(15, 0, 16, Pal.A(Pal.Teal0, 200));
        c.Dot(15, 7, Pal.A(Pal.Moss1, 200));
        c.Dot(6, 15, Pal.A(Pal.Moss1, 200));
        if (variant == 1)
        {
            c.Oval(2, 4, 10, 6, Pal.A(Pal.Teal1, 200));
            c.HLine(4, 5, 4, Pal.A(Pal.Teal4, 110));
            c.Dot(9, 8, Pal.A(Pal.FogLight, 90));
        }
        else if (variant == 2)
        {
            c.Line(3, 2, 7, 6, Pal.A(Pal.Ink, 130));
            c.Line(7, 6, 6, 11, Pal.A(Pal.Ink, 110));
        }
    }

    /// <summary>The gallery's drain: a channel cut across the floor, water in its bottom; grated where it can be searched.</summary>
    public static void Channel(Canvas c, bool grated)
    {
        Wet(c, 0);
        c.Fill(0, 5, 16, 6, Pal.Slate0);
        c.HLine(0, 4, 16, Pal.Slate4);
        c.HLine(0, 11, 16, Pal.A(Pal.Slate4, 150));
        c.Fill(0, 8, 16, 2, Pal.Teal1);
        c.Dither(0, 8, 16, 2, Pal.A(Pal.Teal2, 170), Pal.Clear);
        c.HLine(2, 8, 3, Pal.A(Pal.Teal4, 120));
        c.HLine(10, 9, 2, Pal.A(Pal.Teal4, 100));
        if (grated)
        {
            // An iron grate lies over it; something pale shows in the dark under the bars.
            c.Fill(1, 3, 14, 10, Pal.A(Pal.Ink, 120));
            for (var x = 2; x < 15; x += 3)
            {
                c.VLine(x, 3, 10, Pal.Slate4);
                c.VLine(x + 1, 3, 10, Pal.Slate2);
            }

            c.Frame(1, 3, 14, 10, Pal.Slate3);
            c.Dot(7, 9, Pal.A(Pal.Amber3, 200));
            c.Dot(8, 9, Pal.A(Pal.Amber2, 160));
        }
    }

    /// <summary>A cart's rails on sleepers, north to south or east to west; an end has a buffer of timber.</summary>
    public static void Rail(Canvas c, bool vertical, bool end)
    {
        var tile = new Canvas(16, 16);
        Soot(tile, 0);
        for (var y = 1; y < 16; y += 5)
        {
            tile.Fill(2, y, 12, 2, Pal.Wood1);
            tile.HLine(2, y, 12, Pal.Wood2);
        }

        tile.VLine(4, 0, 16, Pal.Slate4);
        tile.VLine(5, 0, 16, Pal.Slate2);
        tile.VLine(10, 0, 16, Pal.Slate4);
        tile.VLine(11, 0, 16, Pal.Slate2);
        if (end)
        {
            tile.Fill(2, 11, 12, 4, Pal.Wood2);
            tile.HLine(2, 11, 12, Pal.Wood3);
            tile.HLine(2, 15, 12, Pal.Ink);
            tile.Dot(6, 12, Pal.Amber1);
            tile.Dot(9, 12, Pal.Amber1);
        }

        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                c.Put(x, y, vertical ? tile.Get(x, y) : tile.Get(y, x));
            }
        }
    }

    /// <summary>Equipment store: dark oiled boards laid east to west, stained where crates stood.</summary>
    public static void Boards(Canvas c, int variant)
    {
        for (var board = 0; board < 4; board++)
        {
            var y = board * 4;
            c.Fill(0, y, 16, 4, (board + variant) % 2 == 0 ? Pal.Wood1 : Pal.Wood0);
            c.HLine(0, y + 3, 16, Pal.Wood0);
            var seam = (board * 5 + variant * 9) % 16;
            c.VLine(seam, y, 3, Pal.Wood0);
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 90), 0.05, 1400 + variant);
        if (variant == 1)
        {
            c.Frame(3, 4, 9, 8, Pal.A(Pal.Ink, 70));
        }
    }

    /// <summary>Yard lodge: rough grey planks laid north to south, their ends nailed down.</summary>
    public static void Lodge(Canvas c, int variant)
    {
        for (var board = 0; board < 3; board++)
        {
            var x = board * 5 + 1;
            c.Fill(x - 1, 0, 5, 16, board % 2 == variant ? Pal.Slate3 : Pal.Slate4);
            c.VLine(x + 3, 0, 16, Pal.Slate1);
            c.VLine(x - 1, 0, 16, Pal.A(Pal.Slate5, 70));
        }

        c.Fill(15, 0, 1, 16, Pal.Slate1);
        c.Dot(2, 2, Pal.Slate5);
        c.Dot(7, 13, Pal.Slate5);
        c.Dot(12, 6, Pal.Slate5);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Wood0, 110), 0.06, 1500 + variant);
    }

    /// <summary>Control room: small glazed tiles in slate and teal, crazed with age.</summary>
    public static void Checker(Canvas c, int variant)
    {
        for (var j = 0; j < 4; j++)
        {
            for (var i = 0; i < 4; i++)
            {
                var dark = (i + j + variant) % 2 == 0;
                c.Fill(i * 4, j * 4, 4, 4, dark ? Pal.Slate2 : Pal.Teal1);
                c.Dot(i * 4, j * 4, Pal.A(Pal.FogLight, 40));
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 80), 0.05, 1600 + variant);
        if (variant == 1)
        {
            c.Line(2, 13, 9, 8, Pal.A(Pal.Ink, 110));
        }
    }

    /// <summary>The instrument yard: cold black mud with frost in the hollows.</summary>
    public static void Mud(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Moss1, 60), Pal.Clear);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate0, 200), 0.2, 1700 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 140), 0.06, 1710 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Moss1, 150), 0.05, 1720 + variant);
        if (variant == 1)
        {
            c.Oval(3, 6, 9, 5, Pal.A(Pal.Fog, 60));
            c.HLine(5, 7, 4, Pal.A(Pal.FogLight, 80));
        }
        else if (variant == 2)
        {
            // Boot prints going toward the gate.
            c.Fill(4, 3, 2, 3, Pal.A(Pal.Ink, 150));
            c.Fill(9, 9, 2, 3, Pal.A(Pal.Ink, 150));
        }
    }

    /// <summary>The yard's tussock grass, bleached and stiff with frost.</summary>
    public static void Tussock(Canvas c, int variant)
    {
        Mud(c, 0);
        var random = new Random(1800 + variant);
        for (var k = 0; k < 3 + variant; k++)
        {
            int x = random.Next(1, 14), y = random.Next(5, 15);
            c.Line(x, y, x - 2, y - 4, Pal.Moss2);
            c.Line(x, y, x, y - 5, Pal.A(Pal.Fog, 200));
            c.Line(x, y, x + 2, y - 4, Pal.Moss1);
            c.Dot(x, y - 5, Pal.FogLight);
        }
    }

    /// <summary>The flagged path across the yard to the pump house, stones sunk and cracked.</summary>
    public static void Path(Canvas c, int variant)
    {
        Mud(c, variant);
        (int X, int Y, int W, int H)[] stones = variant == 0
            ? [(1, 1, 7, 6), (9, 2, 6, 5), (2, 9, 6, 6), (9, 9, 6, 6)]
            : [(1, 2, 6, 5), (8, 1, 7, 7), (1, 9, 8, 5), (10, 10, 5, 5)];
        foreach (var (x, y, w, h) in stones)
        {
            c.Fill(x, y, w, h, Pal.Slate3);
            c.HLine(x, y, w, Pal.Slate4);
            c.HLine(x, y + h - 1, w, Pal.Slate2);
            c.Speckle(x, y, w, h, Pal.A(Pal.Slate5, 120), 0.08, x * 7 + y);
        }

        c.Line(3, 10, 6, 13, Pal.A(Pal.Ink, 130));
    }
}
