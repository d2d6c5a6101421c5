namespace Vorlane.AssetTools;

/// <summary>Wall cells: the dark tops seen from above, the faces seen from the front, and their shadows on the floor.</summary>
internal static class Walls
{
    public static readonly WallStyle[] Styles =
    [
        // Entrance hall: pale plaster over teal boarding.
        new("hall", Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Teal1, Pal.Teal2, Pal.Teal0, Pal.Wood1, WallSurface.Plaster),
        // Corridor: grey plaster over dark slate boarding.
        new("corridor", Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate2, Pal.Slate3, Pal.Slate1, Pal.Teal1, WallSurface.Plaster),
        // Office and radio room: painted teal over grey.
        new("office", Pal.Teal2, Pal.Teal3, Pal.Teal1, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate1, WallSurface.Plaster),
        // Dormitory: wood panelling all the way up.
        new("dorm", Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood1, Pal.Wood2, Pal.Wood0, Pal.Wood0, WallSurface.Boards),
        // Storeroom: bare block wall with a dark painted band.
        new("store", Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate2, Pal.Slate3, Pal.Slate1, Pal.Slate1, WallSurface.Blocks),
    ];

    /// <summary>The top of a wall; a rim is drawn on each side in <paramref name="rims"/> ("n", "e", "s", "w").</summary>
    public static void Top(Canvas c, string rims)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Slate0, 120), Pal.Clear);
        // Seeded from the letters themselves: a string's own hash changes from run to run.
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 160), 0.05, rims.Length * 17 + rims.Sum(letter => letter) % 7);
        if (rims.Contains('n'))
        {
            c.HLine(0, 0, 16, Pal.Slate3);
            c.HLine(0, 1, 16, Pal.Slate2);
        }

        if (rims.Contains('s'))
        {
            c.HLine(0, 15, 16, Pal.Slate4);
            c.HLine(0, 14, 16, Pal.Slate3);
        }

        if (rims.Contains('w'))
        {
            c.VLine(0, 0, 16, Pal.Slate3);
            c.VLine(1, 0, 16, Pal.Slate2);
        }

        if (rims.Contains('e'))
        {
            c.VLine(15, 0, 16, Pal.Slate3);
            c.VLine(14, 0, 16, Pal.Slate2);
        }
    }

    /// <summary>The top of a wall with a rim only at one corner, where two walls meet round the inside of a room.</summary>
    public static void TopInner(Canvas c, bool east, bool south)
    {
        Top(c, "");
        var x = east ? 14 : 0;
        var y = south ? 14 : 0;
        c.Fill(x, y, 2, 2, Pal.Slate3);
        c.Dot(east ? 15 : 0, south ? 15 : 0, Pal.Slate4);
    }

    /// <summary>The upper half of a wall's face, from the ceiling's cornice down.</summary>
    public static void Upper(Canvas c, WallStyle s, int seed)
    {
        switch (s.Surface)
        {
            case WallSurface.Plaster:
                c.Fill(0, 0, 16, 16, s.Upper);
                c.Speckle(0, 0, 16, 16, Pal.A(s.UpperLight, 110), 0.08, seed);
                c.Speckle(0, 0, 16, 16, Pal.A(s.UpperDark, 110), 0.08, seed + 1);
                break;
            case WallSurface.Boards:
                Boards(c, 0, 16, s.Upper, s.UpperLight, s.UpperDark, seed);
                break;
            case WallSurface.Blocks:
                Blocks(c, 0, 16, s.Upper, s.UpperLight, s.UpperDark, seed);
                break;
        }

        // Cornice: the shadowed line under the ceiling.
        c.HLine(0, 0, 16, Pal.Slate0);
        c.HLine(0, 1, 16, s.UpperDark);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 60));
    }

    /// <summary>The lower half of a wall's face: panelling, the rail above it and the skirting at the floor.</summary>
    public static void Lower(Canvas c, WallStyle s, int seed)
    {
        switch (s.Surface)
        {
            case WallSurface.Blocks:
                Blocks(c, 0, 16, s.Lower, s.LowerLight, s.LowerDark, seed);
                break;
            default:
                Boards(c, 0, 16, s.Lower, s.LowerLight, s.LowerDark, seed);
                break;
        }

        // Rail, lit from above.
        c.HLine(0, 0, 16, s.UpperLight);
        c.HLine(0, 1, 16, s.Rail);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 70));
        // Skirting and the dark line where the wall meets the floor.
        c.HLine(0, 13, 16, s.LowerLight);
        c.Fill(0, 14, 16, 1, s.Rail);
        c.HLine(0, 15, 16, Pal.Ink);
    }

    /// <summary>A wall face one cell high: the upper wall's middle over the lower panelling.</summary>
    public static void Single(Canvas c, WallStyle s, int seed)
    {
        var upper = new Canvas(16, 16);
        var lower = new Canvas(16, 16);
        Upper(upper, s, seed);
        Lower(lower, s, seed);
        c.Draw(upper, 0, 0, 16, 3, 0, 0);
        c.Draw(upper, 0, 6, 16, 5, 0, 3);
        c.Draw(lower, 0, 0, 16, 5, 0, 8);
        c.Draw(lower, 0, 13, 16, 3, 0, 13);
    }

    private static void Boards(Canvas c, int y, int height, uint tone, uint light, uint dark, int seed)
    {
        c.Fill(0, y, 16, height, tone);
        for (var x = 0; x < 16; x += 4)
        {
            c.VLine(x, y, height, Pal.A(light, 120));
            c.VLine(x + 3, y, height, dark);
        }

        c.Speckle(0, y, 16, height, Pal.A(dark, 140), 0.05, seed);
    }

    private static void Blocks(Canvas c, int y, int height, uint tone, uint light, uint dark, int seed)
    {
        c.Fill(0, y, 16, height, tone);
        c.Speckle(0, y, 16, height, Pal.A(dark, 150), 0.1, seed);
        for (var row = 0; row < height / 4; row++)
        {
            var top = y + row * 4;
            c.HLine(0, top + 3, 16, dark);
            c.HLine(0, top, 16, Pal.A(light, 90));
            var offset = row % 2 == 0 ? 0 : 4;
            c.VLine(offset + 7, top, 3, dark);
            c.VLine((offset + 15) % 16, top, 3, dark);
        }
    }

    /// <summary>The shade a wall casts on the floor: on each side in <paramref name="sides"/> ("n", "w", "e").</summary>
    public static void Shadow(Canvas c, string sides)
    {
        int[] alphas = [130, 95, 65, 40, 20];
        for (var k = 0; k < alphas.Length; k++)
        {
            var colour = Pal.A(Pal.Ink, alphas[k]);
            if (sides.Contains('n'))
            {
                c.HLine(0, k, 16, colour);
            }

            if (sides.Contains('w'))
            {
                c.VLine(k, sides.Contains('n') ? alphas.Length : 0, 16, colour);
            }

            if (sides.Contains('e'))
            {
                c.VLine(15 - k, sides.Contains('n') ? alphas.Length : 0, 16, colour);
            }
        }
    }
}
