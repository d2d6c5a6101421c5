namespace Vorlane.AssetTools;

/// <summary>
/// The floors and walls of the staff quarters' back rooms and of the rooms かなめ crosses that night: the washroom's
/// tiles, the dormitory's parquet and wallpaper, the canteen's quarry tiles and cream plaster, and the roof's grating,
/// railings and the fog past its edge.
/// </summary>
internal static class QuartersFloors
{
    /// <summary>Washroom: small glazed tiles, pale and cold, the grout gone grey, a few chipped or stained.</summary>
    public static void WashTiles(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        var random = new Random(900 + variant);
        for (var j = 0; j < 4; j++)
        {
            for (var i = 0; i < 4; i++)
            {
                var tone = (i * 3 + j * 5 + variant) % 7 == 0 ? Pal.Slate5 : Pal.Slate4;
                c.Fill(i * 4, j * 4, 3, 3, tone);
                c.Dot(i * 4, j * 4, Pal.A(Pal.Fog, 90));
                if (random.Next(9) == 0)
                {
                    c.Dot(i * 4 + 2, j * 4 + 2, Pal.A(Pal.Slate2, 160));
                }
            }
        }

        if (variant == 1)
        {
            // A tile chipped to the bed beneath.
            c.Fill(9, 5, 2, 2, Pal.Slate1);
            c.Dot(8, 4, Pal.Slate3);
        }
        else if (variant == 2)
        {
            // Water stood here and dried in a ring.
            c.Oval(3, 6, 10, 7, Pal.A(Pal.Teal2, 90));
            c.Oval(5, 7, 6, 5, Pal.A(Pal.Slate4, 120));
        }
    }

    /// <summary>The washroom's drain: a round grating in a tile, the floor dished toward it.</summary>
    public static void WashDrain(Canvas c)
    {
        WashTiles(c, 0);
        c.Oval(3, 3, 10, 10, Pal.A(Pal.Slate3, 200));
        c.Oval(4, 4, 8, 8, Pal.Slate1);
        for (var x = 5; x < 11; x += 2)
        {
            c.VLine(x, 5, 6, Pal.Ink);
        }

        c.HLine(5, 4, 6, Pal.Slate4);
        c.Dot(9, 11, Pal.A(Pal.Teal3, 160));
    }

    /// <summary>Dormitory: dark parquet laid in a herringbone, waxed long ago and scuffed grey where the bunks were moved.</summary>
    public static void Parquet(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Wood0);
        for (var block = 0; block < 4; block++)
        {
            for (var k = 0; k < 2; k++)
            {
                // Each block of the weave: two staves across, then two along.
                var x = (block % 2) * 8;
                var y = (block / 2) * 8;
                var across = (block + variant) % 2 == 0;
                var tone = (block + k + variant) % 3 == 0 ? Pal.Wood2 : Pal.Wood1;
                if (across)
                {
                    c.Fill(x, y + k * 4, 8, 3, tone);
                    c.HLine(x, y + k * 4, 8, Pal.A(Pal.Wood3, 80));
                }
                else
                {
                    c.Fill(x + k * 4, y, 3, 8, tone);
                    c.VLine(x + k * 4, y, 8, Pal.A(Pal.Wood3, 80));
                }
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 90), 0.04, 920 + variant);
        if (variant == 2)
        {
            c.Line(2, 12, 13, 10, Pal.A(Pal.Fog, 60));
            c.Line(3, 13, 12, 11, Pal.A(Pal.Fog, 40));
        }
    }

    /// <summary>Canteen: red-brown quarry tiles, four to a cell, worn smooth, with pale mortar.</summary>
    public static void Quarry(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                c.Fill(i * 8, j * 8, 7, 7, Pal.Wood1);
                if ((i + j) % 2 == 0)
                {
                    c.Dither(i * 8, j * 8, 7, 7, Pal.A(Pal.Red0, 200), Pal.Clear);
                }

                c.HLine(i * 8, j * 8, 7, Pal.A(Pal.Red1, 70));
                c.Speckle(i * 8, j * 8, 7, 7, Pal.A(Pal.Wood0, 140), 0.12, 940 + variant * 4 + i + j * 2);
            }
        }

        if (variant == 1)
        {
            c.Line(1, 9, 6, 14, Pal.A(Pal.Ink, 140));
        }
        else if (variant == 2)
        {
            // Where the cook stood for years, the glaze is worn through.
            c.Dither(2, 2, 12, 12, Pal.A(Pal.Wood2, 90), Pal.Clear);
        }
    }

    /// <summary>Roof: steel grating over the dark, a little frost caught in its squares.</summary>
    public static void Grate(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Ink);
        for (var k = 0; k < 16; k += 4)
        {
            c.VLine(k, 0, 16, Pal.Slate3);
            c.HLine(0, k, 16, Pal.Slate3);
            c.VLine(k + 1, 0, 16, Pal.A(Pal.Slate1, 200));
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 90), 0.05, 960 + variant);
        if (variant == 1)
        {
            c.Fill(5, 9, 6, 2, Pal.A(Pal.Red1, 120));
        }
    }

    /// <summary>Roof: tarred concrete, cracked by frost, wet in its hollows.</summary>
    public static void RoofConcrete(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        c.Speckle(0, 0, 16, 16, Pal.Slate2, 0.14, 970 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate0, 200), 0.08, 975 + variant);
        if (variant == 1)
        {
            c.Oval(4, 5, 9, 5, Pal.A(Pal.Teal1, 170));
            c.HLine(6, 6, 3, Pal.A(Pal.Fog, 120));
        }
        else
        {
            c.Line(0, 11, 7, 9, Pal.A(Pal.Ink, 150));
        }
    }

    /// <summary>
    /// The roof's edge where there is nothing but fog: the parapet's lip on the side <paramref name="side"/> ("n", "s",
    /// "e" or "w") and the pale drift beyond it.
    /// </summary>
    public static void FogEdge(Canvas c, char side)
    {
        for (var j = 0; j < 16; j++)
        {
            for (var i = 0; i < 16; i++)
            {
                var depth = side switch { 'n' => 15 - j, 's' => j, 'e' => i, _ => 15 - i };
                var tone = depth < 5 ? Pal.Fog : depth < 10 ? Pal.Slate5 : Pal.Slate4;
                c.Put(i, j, tone);
            }
        }

        c.Dither(0, 0, 16, 16, Pal.A(Pal.FogLight, 60), Pal.Clear);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 120), 0.05, 980 + side);
    }

    /// <summary>A railing along the edge of the roof on one side, its posts and rail rusted, standing on the floor.</summary>
    public static void Railing(Canvas c, char side)
    {
        if (side is 'n' or 's')
        {
            var y = side == 'n' ? 3 : 10;
            c.Fill(0, y, 16, 2, Pal.Slate4);
            c.HLine(0, y, 16, Pal.Slate5);
            c.HLine(0, y + 5, 16, Pal.Slate3);
            for (var x = 2; x < 16; x += 7)
            {
                c.Fill(x, y, 2, 8, Pal.Slate3);
                c.VLine(x, y, 8, Pal.Slate4);
                c.Dot(x, y + 7, Pal.A(Pal.Red1, 170));
            }

            c.HLine(0, y + 8, 16, Pal.A(Pal.Ink, 100));
        }
        else
        {
            var x = side == 'w' ? 2 : 12;
            c.Fill(x, 0, 2, 16, Pal.Slate4);
            c.VLine(x, 0, 16, Pal.Slate5);
            c.VLine(x + 2, 0, 16, Pal.A(Pal.Ink, 110));
            for (var y = 4; y < 16; y += 8)
            {
                c.Fill(x - 1, y, 4, 2, Pal.Slate3);
            }
        }
    }

    /// <summary>The upper half of a tiled wall: white glazed tiles in a grid, crazed with age.</summary>
    public static void TiledUpper(Canvas c, int seed)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate4);
        for (var j = 0; j < 16; j += 4)
        {
            for (var i = 0; i < 16; i += 4)
            {
                c.Fill(i, j, 3, 3, (i + j + seed) % 12 == 0 ? Pal.Fog : Pal.FogLight);
                c.Dot(i + 2, j + 2, Pal.Fog);
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate3, 120), 0.04, seed);
        c.HLine(0, 0, 16, Pal.Slate0);
        c.HLine(0, 1, 16, Pal.Slate3);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 60));
    }

    /// <summary>The lower half of a tiled wall: a band of teal tiles, a dark bead above it and the cove at the floor.</summary>
    public static void TiledLower(Canvas c, int seed)
    {
        c.Fill(0, 0, 16, 16, Pal.Teal1);
        for (var j = 3; j < 13; j += 4)
        {
            for (var i = 0; i < 16; i += 4)
            {
                c.Fill(i, j, 3, 3, (i + j + seed) % 8 == 0 ? Pal.Teal3 : Pal.Teal2);
            }
        }

        c.HLine(0, 0, 16, Pal.FogLight);
        c.HLine(0, 1, 16, Pal.Teal0);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 70));
        c.HLine(0, 13, 16, Pal.Teal2);
        c.HLine(0, 14, 16, Pal.Teal0);
        c.HLine(0, 15, 16, Pal.Ink);
    }

    /// <summary>A one-cell tiled face: the white over the teal.</summary>
    public static void TiledSingle(Canvas c, int seed)
    {
        var upper = new Canvas(16, 16);
        var lower = new Canvas(16, 16);
        TiledUpper(upper, seed);
        TiledLower(lower, seed);
        c.Draw(upper, 0, 0, 16, 7, 0, 0);
        c.Draw(lower, 0, 0, 16, 4, 0, 7);
        c.Draw(lower, 0, 11, 16, 5, 0, 11);
    }

    /// <summary>Wallpaper in faded teal stripes with a small flower between, as the dormitory's upper wall.</summary>
    public static void Wallpaper(Canvas c, int seed)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        for (var x = 0; x < 16; x += 8)
        {
            c.VLine(x + 1, 0, 16, Pal.Teal1);
            c.VLine(x + 2, 0, 16, Pal.A(Pal.Teal2, 150));
            c.Dot(x + 5, (seed + x) % 8 + 3, Pal.A(Pal.Fog, 120));
            c.Dot(x + 5, ((seed + x) % 8 + 11) % 16, Pal.A(Pal.Fog, 120));
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate1, 100), 0.05, seed);
        c.HLine(0, 0, 16, Pal.Slate0);
        c.HLine(0, 1, 16, Pal.Slate2);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 60));
    }

    /// <summary>Wallpaper peeling from a seam, the plaster showing grey beneath.</summary>
    public static void WallpaperPeeling(Canvas c, int seed)
    {
        Wallpaper(c, seed);
        c.Polygon(Pal.Slate4, 9, 3, 14, 3, 14, 11, 11, 9);
        c.Line(9, 3, 11, 9, Pal.Fog);
        c.Line(11, 9, 14, 11, Pal.A(Pal.Ink, 140));
    }

    /// <summary>The canteen's upper wall: cream-grey plaster with the soot of the range high up.</summary>
    public static void CanteenUpper(Canvas c, int seed)
    {
        c.Fill(0, 0, 16, 16, Pal.Fog);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 130), 0.08, seed);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate5, 130), 0.1, seed + 1);
        c.Dither(0, 3, 16, 3, Pal.A(Pal.Slate4, 70), Pal.Clear);
        c.HLine(0, 0, 16, Pal.Slate0);
        c.HLine(0, 1, 16, Pal.Slate4);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 60));
    }

    /// <summary>The canteen's lower wall: a wainscot of painted tongue-and-groove with a plate rail above.</summary>
    public static void CanteenLower(Canvas c, int seed)
    {
        c.Fill(0, 0, 16, 16, Pal.Teal1);
        for (var x = 0; x < 16; x += 3)
        {
            c.VLine(x, 3, 10, Pal.Teal0);
            c.VLine(x + 1, 3, 10, Pal.A(Pal.Teal2, 150));
        }

        c.Speckle(0, 3, 16, 10, Pal.A(Pal.Ink, 110), 0.04, seed);
        c.Fill(0, 0, 16, 2, Pal.Wood2);
        c.HLine(0, 0, 16, Pal.Wood3);
        c.HLine(0, 2, 16, Pal.A(Pal.Ink, 80));
        c.HLine(0, 13, 16, Pal.Wood2);
        c.HLine(0, 14, 16, Pal.Wood0);
        c.HLine(0, 15, 16, Pal.Ink);
    }

    /// <summary>The stair house on the roof: its weathered block wall, streaked by the rain.</summary>
    public static void TowerWall(Canvas c, bool upper, int seed)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        for (var row = 0; row < 4; row++)
        {
            var y = row * 4;
            c.HLine(0, y + 3, 16, Pal.Slate1);
            c.HLine(0, y, 16, Pal.A(Pal.Slate4, 120));
            var offset = (row + (upper ? 0 : 1)) % 2 == 0 ? 0 : 4;
            c.VLine(offset + 7, y, 3, Pal.Slate1);
            c.VLine((offset + 15) % 16, y, 3, Pal.Slate1);
        }

        for (var x = 3; x < 16; x += 5)
        {
            c.VLine(x, upper ? 2 : 0, upper ? 14 : 9, Pal.A(Pal.Slate1, 90));
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Moss1, 150), 0.03, seed);
        if (upper)
        {
            c.HLine(0, 0, 16, Pal.Slate0);
            c.HLine(0, 1, 16, Pal.Slate5);
        }
        else
        {
            c.HLine(0, 14, 16, Pal.Slate1);
            c.HLine(0, 15, 16, Pal.Ink);
        }
    }

    /// <summary>Pipes run along a wall's face, lagged in cloth where they carry hot water.</summary>
    public static void WallPipes(Canvas c)
    {
        c.Fill(0, 4, 16, 3, Pal.Slate4);
        c.HLine(0, 4, 16, Pal.Slate5);
        c.HLine(0, 6, 16, Pal.Slate2);
        c.Fill(0, 9, 16, 4, Pal.Fog);
        c.HLine(0, 9, 16, Pal.FogLight);
        c.HLine(0, 12, 16, Pal.Slate4);
        for (var x = 2; x < 16; x += 5)
        {
            c.VLine(x, 9, 4, Pal.A(Pal.Slate4, 150));
        }

        c.Fill(10, 3, 2, 5, Pal.Slate3);
        c.HLine(0, 13, 16, Pal.A(Pal.Ink, 80));
    }

    /// <summary>The canteen's menu board: a small blackboard with the last day's dishes chalked on it.</summary>
    public static void MenuBoard(Canvas c)
    {
        c.Fill(2, 2, 12, 10, Pal.Wood1);
        c.Fill(3, 3, 10, 8, Pal.Teal0);
        for (var y = 4; y < 10; y += 2)
        {
            c.HLine(4, y, (y * 3) % 5 + 4, Pal.A(Pal.FogLight, 150));
        }

        c.HLine(2, 12, 12, Pal.A(Pal.Ink, 90));
    }

    /// <summary>A drain channel across a concrete floor, its grating dark and wet.</summary>
    public static void Channel(Canvas c)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate2);
        c.Speckle(0, 0, 16, 16, Pal.Slate1, 0.12, 990);
        c.Fill(0, 5, 16, 6, Pal.Slate0);
        for (var x = 1; x < 16; x += 3)
        {
            c.VLine(x, 5, 6, Pal.Slate3);
        }

        c.HLine(0, 4, 16, Pal.Slate4);
        c.HLine(0, 11, 16, Pal.Slate1);
        c.Dot(7, 8, Pal.A(Pal.Teal3, 170));
    }
}
