namespace Vorlane.AssetTools;

/// <summary>
/// The tiles of the instrument hall's wing and of 柚葉's tower, in a tileset of their own: the records archive's parquet
/// and green walls, the roof's felt, parapet and the fog beyond it, the tower's whitewashed brick, the darkroom's black
/// walls and the prints pinned on them, and the glazed walkway to the hall. Downloaded with the rooms that use them.
/// </summary>
internal static class HallTiles
{
    private const int Columns = 16;

    /// <summary>The records archive: green distemper over dark wood boarding.</summary>
    public static readonly WallStyle Archive = new("archive", Pal.Moss1, Pal.Moss2, Pal.Mix(Pal.Moss1, Pal.Ink, 0.35), Pal.Wood1, Pal.Wood2, Pal.Wood0,
        Pal.Wood0, WallSurface.Plaster);

    /// <summary>The tower: whitewashed brick, grey with the years, over a slate-painted dado.</summary>
    public static readonly WallStyle Tower = new("tower", Pal.Fog, Pal.FogLight, Pal.Slate5, Pal.Slate4, Pal.Slate5, Pal.Slate3,
        Pal.Blue1, WallSurface.Blocks);

    /// <summary>The darkroom: matt black all round, with an oxblood band.</summary>
    public static readonly WallStyle Darkroom = new("darkroom", Pal.Slate0, Pal.Slate1, Pal.Ink, Pal.Red0, Pal.Red1, Pal.Ink,
        Pal.Slate1, WallSurface.Plaster);

    public static void Make()
    {
        var tiles = new List<(string Name, Action<Canvas> Draw)>();
        void Add(string name, Action<Canvas> draw) => tiles.Add((name, draw));

        for (var v = 0; v < 3; v++) { var k = v; Add($"floor_parquet_{k}", c => Parquet(c, k)); }
        foreach (var style in new[] { Archive, Tower, Darkroom })
        {
            var s = style;
            var seed = s.Name.Length * 13;
            Add($"wall_{s.Name}_upper", c => Walls.Upper(c, s, seed));
            Add($"wall_{s.Name}_lower", c => Walls.Lower(c, s, seed));
            Add($"wall_{s.Name}", c => Walls.Single(c, s, seed));
            Add($"wall_{s.Name}_upper_worn", c =>
            {
                Walls.Upper(c, s, seed + 7);
                Details.WallStain(c);
            });
        }

        Add("stairwell_upper", c => Stairwell(c, 0));
        Add("stairwell_lower", c => Stairwell(c, 1));
        for (var v = 0; v < 3; v++) { var k = v; Add($"roof_felt_{k}", c => RoofFelt(c, k)); }
        Add("roof_grate", RoofGrate);
        Add("parapet_h", c => Parapet(c, across: true));
        Add("parapet_v", c => Parapet(c, across: false));
        Add("parapet_c", ParapetCorner);
        for (var v = 0; v < 4; v++) { var k = v; Add($"fog_deep_{k}", c => FogDeep(c, k)); }
        Add("roof_stairs", RoofStairs);
        for (var v = 0; v < 2; v++) { var k = v; Add($"floor_brick_{k}", c => Brick(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"floor_rubber_{k}", c => Rubber(c, k)); }
        Add("print_cirrus", c => Print(c, 0));
        Add("print_cumulus", c => Print(c, 1));
        Add("print_stratus", c => Print(c, 2));
        for (var v = 0; v < 2; v++) { var k = v; Add($"floor_walkway_{k}", c => Walkway(c, k)); }
        Add("glass_w", c => Glazing(c, east: false, cracked: false));
        Add("glass_e", c => Glazing(c, east: true, cracked: false));
        Add("glass_w_cracked", c => Glazing(c, east: false, cracked: true));
        Add("glass_e_cracked", c => Glazing(c, east: true, cracked: true));
        Add("rime", Rime);

        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Sheet(Columns * 16, rows * 16, 16, [0, 0]);
        for (var i = 0; i < tiles.Count; i++)
        {
            sheet.Add(tiles[i].Name, i % Columns * 16, i / Columns * 16, 16, 16);
            tiles[i].Draw(sheet.Canvas);
        }

        sheet.Save(Output.Packs("Sprites/Map/hall_tiles"));
        Tileset.Write("hall_tiles", "../../packs/Sprites/Map/hall_tiles.png", [.. tiles.Select(t => t.Name)], Columns, sheet.Canvas.Width, sheet.Canvas.Height);
    }

    /// <summary>Archive: dark oak parquet in a basket weave, waxed once and worn grey where the trolleys ran.</summary>
    private static void Parquet(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Wood1);
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                // Each square of 8 holds two blocks, lying one way in this square and the other way in the next.
                var across = (i + j) % 2 == 0;
                for (var k = 0; k < 2; k++)
                {
                    int x = i * 8 + (across ? 0 : k * 4), y = j * 8 + (across ? k * 4 : 0);
                    int w = across ? 8 : 4, h = across ? 4 : 8;
                    var tone = (i + j * 2 + k + variant) % 3 == 0 ? Pal.Wood2 : Pal.Wood1;
                    c.Fill(x, y, w, h, tone);
                    c.HLine(x, y, w, Pal.A(Pal.Wood3, 90));
                    c.VLine(x, y, h, Pal.A(Pal.Wood3, 50));
                    c.HLine(x, y + h - 1, w, Pal.Wood0);
                    c.VLine(x + w - 1, y, h, Pal.Wood0);
                }
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 70), 0.04, 900 + variant);
        if (variant == 2)
        {
            c.Dither(2, 4, 12, 8, Pal.A(Pal.Slate4, 60), Pal.Clear);
        }
    }

    /// <summary>A flight of steps climbing into the dark through an opening in the wall, seen over two cells.</summary>
    private static void Stairwell(Canvas c, int half)
    {
        var tall = new Canvas(16, 32);
        tall.Fill(0, 0, 16, 32, Pal.Slate1);
        tall.HLine(0, 0, 16, Pal.Slate0);
        tall.VLine(1, 2, 30, Pal.Slate3);
        tall.VLine(14, 2, 30, Pal.Slate0);
        tall.Fill(2, 3, 12, 29, Pal.Ink);
        // Treads lit less the higher they go, each with its nosing.
        for (var k = 0; k < 7; k++)
        {
            var y = 31 - k * 4;
            var tone = k switch { 0 => Pal.Slate4, 1 => Pal.Slate3, 2 => Pal.Slate3, 3 => Pal.Slate2, 4 => Pal.Slate2, _ => Pal.Slate1 };
            tall.Fill(2, y - 3, 12, 3, tone);
            tall.HLine(2, y - 3, 12, Pal.A(Pal.FogLight, Math.Max(0, 60 - k * 10)));
            tall.HLine(2, y, 12, Pal.Ink);
        }

        // The handrail up the left side, and frost breathing down from above.
        tall.Line(3, 30, 3, 6, Pal.Wood2);
        tall.Dither(2, 3, 12, 6, Pal.A(Pal.Fog, 40), Pal.Clear);
        c.Draw(tall, 0, half * 16, 16, 16, 0, 0);
    }

    /// <summary>Roof: tarred felt in strips with lapped seams, rimed with frost.</summary>
    private static void RoofFelt(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate2);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate1, 200), 0.2, 910 + variant);
        c.HLine(0, 7, 16, Pal.Slate1);
        c.HLine(0, 8, 16, Pal.A(Pal.Slate4, 120));
        c.HLine(0, 15, 16, Pal.Slate1);
        c.HLine(0, 0, 16, Pal.A(Pal.Slate4, 120));
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 45), 0.04, 920 + variant);
        if (variant == 1)
        {
            // A blister in the felt.
            c.Oval(5, 2, 6, 4, Pal.A(Pal.Slate3, 200));
            c.HLine(6, 2, 4, Pal.A(Pal.Slate5, 120));
        }
        else if (variant == 2)
        {
            // Frost gathered along a seam.
            c.Dither(0, 8, 16, 3, Pal.A(Pal.FogLight, 90), Pal.Clear);
        }
    }

    /// <summary>A steel grating laid over the felt as a walkway.</summary>
    private static void RoofGrate(Canvas c)
    {
        RoofFelt(c, 0);
        c.Fill(1, 0, 14, 16, Pal.Slate3);
        for (var x = 2; x < 14; x += 3)
        {
            c.VLine(x, 0, 16, Pal.Slate1);
        }

        for (var y = 1; y < 16; y += 4)
        {
            c.HLine(1, y, 14, Pal.Slate4);
        }

        c.VLine(1, 0, 16, Pal.Slate5);
        c.VLine(14, 0, 16, Pal.Slate1);
        c.Speckle(1, 0, 14, 16, Pal.A(Pal.Red1, 110), 0.04, 930);
    }

    /// <summary>The parapet round the roof, seen from above: a coping of pale concrete with frost on its top.</summary>
    private static void Parapet(Canvas c, bool across)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 200), 0.12, 940);
        if (across)
        {
            c.Fill(0, 3, 16, 10, Pal.Slate4);
            c.HLine(0, 3, 16, Pal.Slate5);
            c.HLine(0, 12, 16, Pal.Slate2);
            c.Dither(0, 4, 16, 3, Pal.A(Pal.FogLight, 120), Pal.Clear);
            c.VLine(7, 3, 10, Pal.A(Pal.Slate2, 200));
        }
        else
        {
            c.Fill(3, 0, 10, 16, Pal.Slate4);
            c.VLine(3, 0, 16, Pal.Slate5);
            c.VLine(12, 0, 16, Pal.Slate2);
            c.Dither(4, 0, 3, 16, Pal.A(Pal.FogLight, 120), Pal.Clear);
            c.HLine(3, 7, 10, Pal.A(Pal.Slate2, 200));
        }
    }

    private static void ParapetCorner(Canvas c)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 200), 0.12, 941);
        c.Fill(3, 3, 10, 10, Pal.Slate4);
        c.HLine(3, 3, 10, Pal.Slate5);
        c.VLine(3, 3, 10, Pal.Slate5);
        c.HLine(3, 12, 10, Pal.Slate2);
        c.VLine(12, 3, 10, Pal.Slate2);
        c.Dither(4, 4, 4, 4, Pal.A(Pal.FogLight, 120), Pal.Clear);
    }

    /// <summary>Beyond the parapet: nothing but fog, pale and soft, so that the roof seems to float.</summary>
    private static void FogDeep(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate5);
        c.Dither(0, 0, 16, 16, Pal.A(Pal.Slate4, 90), Pal.Clear);
        var random = new Random(950 + variant * 7);
        for (var k = 0; k < 3; k++)
        {
            int x = random.Next(-6, 10), y = random.Next(-2, 12);
            c.Oval(x, y, 12, 6, Pal.A(Pal.Fog, 70));
            c.Oval(x + 3, y + 1, 6, 3, Pal.A(Pal.FogLight, 40));
        }
    }

    /// <summary>The head of the stairs down from the roof, an opening in the parapet with the treads dropping away.</summary>
    private static void RoofStairs(Canvas c)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate3);
        uint[] steps = [Pal.Slate3, Pal.Slate2, Pal.Slate1, Pal.Slate0, Pal.Ink];
        for (var k = 0; k < steps.Length; k++)
        {
            var y = 2 + k * 3;
            c.Fill(2, y, 12, 3, steps[k]);
            c.HLine(2, y, 12, Pal.A(Pal.FogLight, 60 - k * 12));
        }

        c.Fill(0, 0, 2, 16, Pal.Slate4);
        c.Fill(14, 0, 2, 16, Pal.Slate4);
        c.VLine(2, 0, 16, Pal.Amber1);
        c.VLine(13, 0, 16, Pal.Amber1);
    }

    /// <summary>Tower: old brick pavers, red-brown under a film of grey dust.</summary>
    private static void Brick(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate2);
        for (var row = 0; row < 4; row++)
        {
            var y = row * 4;
            var offset = (row + variant) % 2 == 0 ? 0 : 4;
            for (var x = -offset; x < 16; x += 8)
            {
                var tone = ((x + y + variant * 3) / 4) % 3 == 0 ? Pal.Red0 : Pal.Wood1;
                c.Fill(x, y, 7, 3, tone);
                c.HLine(x, y, 7, Pal.A(Pal.Red1, 120));
            }
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Fog, 40), 0.1, 960 + variant);
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 80), 0.05, 970 + variant);
    }

    /// <summary>Darkroom: black rubber matting, ribbed, with a spill of fixer dried white.</summary>
    private static void Rubber(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate0);
        for (var y = 1; y < 16; y += 3)
        {
            c.HLine(0, y, 16, Pal.Slate1);
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Slate2, 150), 0.05, 980 + variant);
        if (variant == 1)
        {
            c.Oval(4, 6, 7, 4, Pal.A(Pal.Fog, 45));
            c.Dot(6, 7, Pal.A(Pal.FogLight, 60));
        }
    }

    /// <summary>
    /// A print pinned to the darkroom wall, drawn over the wall's face: the day's sky in three frames, 0 the morning's
    /// mare's tails, 1 the noon's heaped cloud, 2 the low grey that came down as fog.
    /// </summary>
    private static void Print(Canvas c, int kind)
    {
        c.Fill(3, 2, 10, 11, Pal.FogLight);
        c.Fill(4, 3, 8, 8, Pal.Slate4);
        switch (kind)
        {
            case 0:
                c.Line(4, 6, 8, 4, Pal.FogLight);
                c.Line(6, 8, 11, 5, Pal.FogLight);
                c.Line(5, 10, 9, 8, Pal.Fog);
                break;
            case 1:
                c.Oval(5, 5, 4, 4, Pal.FogLight);
                c.Oval(7, 4, 4, 4, Pal.FogLight);
                c.Oval(8, 6, 3, 3, Pal.Fog);
                c.HLine(5, 9, 6, Pal.Fog);
                break;
            default:
                c.Fill(4, 6, 8, 2, Pal.Fog);
                c.Fill(4, 8, 8, 3, Pal.FogLight);
                break;
        }

        // A pin at the top, and the frame's number pencilled below the picture.
        c.Dot(8, 2, Pal.Red2);
        for (var k = 0; k <= kind; k++)
        {
            c.HLine(5 + k * 2, 12, 1, Pal.Slate3);
        }

        c.HLine(3, 13, 10, Pal.A(Pal.Ink, 90));
    }

    /// <summary>The walkway: boards laid across on steel joists, the gaps showing dark.</summary>
    private static void Walkway(Canvas c, int variant)
    {
        c.Fill(0, 0, 16, 16, Pal.Ink);
        for (var board = 0; board < 4; board++)
        {
            var y = board * 4;
            var tone = (board + variant) % 3 == 0 ? Pal.Slate3 : Pal.Mix(Pal.Slate2, Pal.Slate3, 0.6);
            c.Fill(0, y, 16, 3, tone);
            c.HLine(0, y, 16, Pal.A(Pal.Slate5, 70));
            c.Dot((board * 5 + variant * 3) % 16, y + 1, Pal.Slate1);
        }

        c.VLine(1, 0, 16, Pal.A(Pal.Slate1, 200));
        c.VLine(14, 0, 16, Pal.A(Pal.Slate1, 200));
        if (variant == 1)
        {
            c.Dither(4, 0, 8, 16, Pal.A(Pal.Wood2, 60), Pal.Clear);
        }
    }

    /// <summary>A side of the walkway, glazed from floor to roof, the fog pressing on the panes; cracked, a draught gets in.</summary>
    private static void Glazing(Canvas c, bool east, bool cracked)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        var glassX = east ? 2 : 3;
        Doors.Fogged(c, glassX, 0, 11, 16, east ? 990 : 991);
        c.VLine(east ? 1 : 14, 0, 16, Pal.Slate3);
        c.VLine(east ? 13 : 2, 0, 16, Pal.Slate0);
        c.HLine(glassX, 7, 11, Pal.Slate2);
        c.HLine(glassX, 8, 11, Pal.A(Pal.Slate4, 120));
        c.Line(glassX + 2, 2, glassX + 6, 0, Pal.A(Pal.FogLight, 110));
        if (cracked)
        {
            c.Line(glassX + 3, 9, glassX + 8, 15, Pal.Ink);
            c.Line(glassX + 5, 12, glassX + 10, 10, Pal.Ink);
            c.Line(glassX + 5, 12, glassX + 2, 15, Pal.A(Pal.Ink, 180));
            c.Fill(glassX + 6, 11, 3, 2, Pal.A(Pal.FogLight, 140));
        }
    }

    /// <summary>Rime blown across the floor, drawn over any floor.</summary>
    private static void Rime(Canvas c)
    {
        c.Dither(0, 6, 10, 6, Pal.A(Pal.FogLight, 70), Pal.Clear);
        c.Dither(4, 9, 12, 5, Pal.A(Pal.FogLight, 55), Pal.Clear);
        c.Line(1, 8, 7, 6, Pal.A(Pal.FogLight, 110));
        c.Line(6, 12, 14, 10, Pal.A(Pal.FogLight, 90));
    }
}
