namespace Vorlane.AssetTools;

/// <summary>Wall faces of the lighter modes' rooms that the station's walls do not have: windows, doors and weathered faces.</summary>
internal static class ModeWalls
{
    /// <summary>A window onto a snowy night, two cells high: dark blue sky, flakes, and snow banked on the sill outside.</summary>
    public static void SnowWindow(Canvas c, int half)
    {
        var tall = new Canvas(16, 32);
        tall.Fill(1, 4, 14, 20, Pal.Wood2);
        tall.Frame(1, 4, 14, 20, Pal.Wood0);
        tall.Fill(3, 6, 10, 16, Pal.Blue1);
        tall.Fill(3, 6, 10, 6, Pal.Slate2);
        tall.Dither(3, 12, 10, 4, Pal.A(Pal.Slate2, 160), Pal.Clear);
        var random = new Random(3);
        for (var k = 0; k < 11; k++)
        {
            tall.Dot(3 + random.Next(10), 6 + random.Next(13), Pal.FogLight);
        }

        // Snow heaped in the lower corners of the panes, and frost round their edges.
        tall.Oval(2, 18, 7, 5, Pal.FogLight);
        tall.Oval(8, 19, 6, 4, Pal.FogLight);
        tall.Frame(3, 6, 10, 16, Pal.A(Pal.FogLight, 110));
        tall.VLine(7, 6, 16, Pal.Wood1);
        tall.VLine(8, 6, 16, Pal.Wood2);
        tall.HLine(3, 13, 10, Pal.Wood1);
        tall.HLine(3, 14, 10, Pal.Wood3);
        // The room's lamp reflected in the glass.
        tall.Dot(5, 8, Pal.A(Pal.Amber3, 180));
        tall.Dot(10, 16, Pal.A(Pal.Amber3, 120));
        tall.HLine(0, 24, 16, Pal.Wood3);
        tall.HLine(0, 25, 16, Pal.Wood1);
        tall.HLine(1, 26, 14, Pal.A(Pal.Ink, 110));
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>A sliding door of wood and paper panes, two cells high, with a recessed pull; warm light through the paper.</summary>
    public static void SlidingDoor(Canvas c, int half)
    {
        var tall = new Canvas(16, 32);
        tall.Fill(0, 0, 16, 32, Pal.Wood0);
        tall.Fill(1, 2, 14, 30, Pal.Wood2);
        tall.VLine(1, 2, 30, Pal.Wood3);
        tall.VLine(14, 2, 30, Pal.Wood1);
        // Paper panes in a grid of thin bars, the paper lit warm from the far side.
        tall.Fill(3, 4, 10, 16, Pal.Amber3);
        tall.Dither(3, 4, 10, 16, Pal.A(Pal.Amber4, 150), Pal.Clear);
        for (var x = 3; x < 13; x += 3)
        {
            tall.VLine(x + 2, 4, 16, Pal.Wood1);
        }

        for (var y = 4; y < 20; y += 4)
        {
            tall.HLine(3, y + 3, 10, Pal.Wood1);
        }

        tall.Fill(3, 21, 10, 8, Pal.Wood1);
        tall.Frame(3, 21, 10, 8, Pal.Wood0);
        // The pull, a dark oval hollow in the stile.
        tall.Oval(10, 14, 3, 4, Pal.Ink);
        tall.Dot(11, 15, Pal.Amber1);
        tall.HLine(0, 30, 16, Pal.Slate4);
        tall.HLine(0, 31, 16, Pal.Slate2);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>
    /// A rough plank door in an outer wall, two cells high, with a latch and a crust of snow on its top rail; it reads
    /// as a way out from across a white yard.
    /// </summary>
    public static void PlankDoor(Canvas c, int half)
    {
        var tall = new Canvas(16, 32);
        tall.Fill(0, 0, 16, 32, Pal.Slate0);
        tall.Fill(2, 3, 12, 29, Pal.Wood1);
        for (var x = 2; x < 14; x += 3)
        {
            tall.VLine(x, 3, 29, Pal.Wood2);
            tall.VLine(x + 2, 3, 29, Pal.Wood0);
        }

        tall.Fill(2, 9, 12, 2, Pal.Wood2);
        tall.Fill(2, 23, 12, 2, Pal.Wood2);
        tall.Line(3, 11, 12, 22, Pal.Wood2);
        tall.HLine(2, 3, 12, Pal.FogLight);
        tall.HLine(3, 4, 10, Pal.Fog);
        tall.Fill(11, 16, 3, 2, Pal.Amber2);
        tall.Dot(11, 16, Pal.Amber4);
        tall.HLine(0, 31, 16, Pal.Slate2);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>The upper face of boards, with snow along the eaves and icicles hanging from them.</summary>
    public static void SnowedBoards(Canvas c, WallStyle style, int seed)
    {
        Walls.Upper(c, style, seed);
        c.Fill(0, 0, 16, 3, Pal.FogLight);
        c.HLine(0, 3, 16, Pal.Fog);
        foreach (var (x, length) in (ReadOnlySpan<(int, int)>)[(2, 4), (6, 2), (9, 6), (13, 3)])
        {
            c.VLine(x, 4, length, Pal.A(Pal.Teal4, 200));
            c.Dot(x, 4, Pal.FogLight);
        }
    }

    /// <summary>Brick gone black with soot toward the top, where the boiler's smoke has licked it for years.</summary>
    public static void Sooty(Canvas c, WallStyle style, int seed, bool upper)
    {
        if (upper)
        {
            Walls.Upper(c, style, seed);
            c.Dither(0, 3, 16, 6, Pal.A(Pal.Ink, 110), Pal.Clear);
            c.Fill(0, 3, 16, 3, Pal.A(Pal.Ink, 90));
        }
        else
        {
            Walls.Lower(c, style, seed);
        }
    }

    /// <summary>A small window in a one-cell face, fogged white with steam and running with drops.</summary>
    public static void FrostedWindow(Canvas c)
    {
        c.Fill(2, 2, 12, 10, Pal.Wood2);
        c.Frame(2, 2, 12, 10, Pal.Wood0);
        c.Fill(4, 4, 8, 6, Pal.Fog);
        c.Dither(4, 4, 8, 6, Pal.A(Pal.FogLight, 200), Pal.Clear);
        c.VLine(7, 4, 6, Pal.Wood1);
        c.VLine(5, 5, 4, Pal.A(Pal.Slate5, 160));
        c.VLine(10, 4, 3, Pal.A(Pal.Slate5, 160));
        c.HLine(0, 12, 16, Pal.Slate5);
        c.HLine(1, 13, 14, Pal.A(Pal.Ink, 110));
    }
}
