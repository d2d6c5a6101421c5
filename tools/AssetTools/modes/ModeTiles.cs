/*
 * Paints the floor, wall, door and overlay cells of these rooms into one sheet of 16-pixel squares
 * and writes its tileset description. Make first queues a name and a painter for each cell, then
 * sizes the sheet from the count, and only then runs the painters in queue order. That order fixes
 * each cell's place, so an entry added in the middle shifts the ones after it, while one added at
 * the end moves none.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The tileset of the two lighter modes' rooms, beside the station's: tatami, papered and tiled walls, a snowy window,
/// a trail of red wool, the bathhouse's tiles and duckboards, and the snow of the back yard. The ポメル rooms draw from
/// the application's copy and the ガッボ rooms from the packs'.
/// </summary>
internal static class ModeTiles
{
    private const int Columns = 16;

    private static readonly WallStyle Sand = new("sand", Pal.Moss1, Pal.Moss2, Pal.Teal0, Pal.Wood1, Pal.Wood2, Pal.Wood0,
        Pal.Wood0, WallSurface.Plaster);

    // The canteen: whitewash above, teal tiles below the rail.
    private static readonly WallStyle Whitewash = new("kitchen", Pal.Fog, Pal.FogLight, Pal.Slate5, Pal.Teal2, Pal.Teal3,
        Pal.Teal1, Pal.Slate4, WallSurface.Plaster);

    /// <summary>
    /// Copies Whitewash and changes only the surface, so the colours of both faces stay in step.
    /// Static fields initialise from top to bottom, so Whitewash must stay above this line.
    /// </summary>
    private static readonly WallStyle Kitchen = Whitewash with { Surface = WallSurface.Blocks };

    private static readonly WallStyle Bath = new("bath", Pal.Fog, Pal.FogLight, Pal.Slate5, Pal.Teal3, Pal.Teal4, Pal.Teal2,
        Pal.Slate4, WallSurface.Blocks);

    private static readonly WallStyle Brick = new("brick", Pal.Red0, Pal.Red1, Pal.Wood0, Pal.Slate2, Pal.Slate3, Pal.Slate1,
        Pal.Slate1, WallSurface.Blocks);

    private static readonly WallStyle Outside = new("outside", Pal.Wood1, Pal.Wood2, Pal.Wood0, Pal.Wood0, Pal.Wood1,
        Pal.Ink, Pal.Slate1, WallSurface.Boards);

    public static void Make()
    {
        var tiles = new List<(string Name, Action<Canvas> Draw)>();
        void Add(string name, Action<Canvas> draw) => tiles.Add((name, draw));

        // The first half draws its seam on the mat's north or west edge and the second on the
        // opposite edge, so a pair laid in order closes into one mat.
        Add("tatami_n", c => ModeFloors.Tatami(c, vertical: true, first: true));
        Add("tatami_s", c => ModeFloors.Tatami(c, vertical: true, first: false));
        Add("tatami_w", c => ModeFloors.Tatami(c, vertical: false, first: true));
        Add("tatami_e", c => ModeFloors.Tatami(c, vertical: false, first: false));
        Add("wall_sand_upper", c => Walls.Upper(c, Sand, 901));
        Add("wall_sand_lower", c => Walls.Lower(c, Sand, 901));
        Add("wall_sand_upper_worn", c =>
        {
            Walls.Upper(c, Sand, 908);
            Details.WallStain(c);
        });
        Add("wall_kitchen_upper", c => Walls.Upper(c, Whitewash, 911));
        Add("wall_kitchen_lower", c => Walls.Lower(c, Kitchen, 911));
        // Each call paints the whole 16 × 32 window and copies out one half; the fixed random seed
        // in SnowWindow keeps the flakes the same in both.
        Add("window_snow_upper", c => ModeWalls.SnowWindow(c, 0));
        Add("window_snow_lower", c => ModeWalls.SnowWindow(c, 1));
        Add("floor_checker_0", c => ModeFloors.Checker(c, 0));
        Add("floor_checker_1", c => ModeFloors.Checker(c, 1));
        // Yarn reads a name other than h, v or end as a corner, first letter n or s, second e or
        // w, so "ne" joins the top and right sides.
        foreach (var way in (string[])["h", "v", "ne", "nw", "se", "sw", "end"])
        {
            var w = way;
            Add($"yarn_{w}", c => ModeFloors.Yarn(c, w));
        }

        Add("door_sliding_upper", c => ModeWalls.SlidingDoor(c, 0));
        Add("door_sliding_lower", c => ModeWalls.SlidingDoor(c, 1));
        Add("wall_bath_upper", c => Walls.Upper(c, Bath, 921));
        Add("wall_bath_lower", c => Walls.Lower(c, Bath, 921));
        Add("wall_brick_upper", c => ModeWalls.Sooty(c, Brick, 931, upper: true));
        Add("wall_brick_lower", c => ModeWalls.Sooty(c, Brick, 931, upper: false));
        Add("floor_bath_0", c => ModeFloors.BathTiles(c, 0));
        Add("floor_bath_1", c => ModeFloors.BathTiles(c, 1));
        Add("floor_bath_wet", c => ModeFloors.BathTiles(c, 2));
        Add("drain", ModeFloors.Drain);
        Add("duckboard", ModeFloors.Duckboard);
        Add("snow_0", c => ModeFloors.Snow(c, 0));
        Add("snow_1", c => ModeFloors.Snow(c, 1));
        Add("snow_2", c => ModeFloors.Snow(c, 2));
        // The snowbank and the prints paint snow variant 0 first, so a change to that variant
        // shows in them too.
        Add("snowbank", ModeFloors.Snowbank);
        Add("snow_prints", ModeFloors.BootPrints);
        Add("wall_outside_upper", c => ModeWalls.SnowedBoards(c, Outside, 941));
        Add("wall_outside_lower", c => Walls.Lower(c, Outside, 941));
        Add("steam_0", c => ModeFloors.Steam(c, 0));
        Add("steam_1", c => ModeFloors.Steam(c, 1));
        Add("coal_dust", ModeFloors.CoalDust);
        Add("door_plank_upper", c => ModeWalls.PlankDoor(c, 0));
        Add("door_plank_lower", c => ModeWalls.PlankDoor(c, 1));
        Add("window_frosted", ModeWalls.FrostedWindow);
        Add("floor_iron_0", c => ModeFloors.IronPlate(c, 0));
        Add("floor_iron_1", c => ModeFloors.IronPlate(c, 1));

        // Rounds up so a part-filled last row still fits: 46 tiles give (46 + 15) / 16 = 3 rows.
        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Sheet(Columns * 16, rows * 16, 16, [0, 0]);
        for (var i = 0; i < tiles.Count; i++)
        {
            // Tile 16, yarn_nw, lands at x 0, y 16. Painters use coordinates within the cell and
            // only Add is given its position, so it must come before Draw.
            sheet.Add(tiles[i].Name, i % Columns * 16, i / Columns * 16, 16, 16);
            tiles[i].Draw(sheet.Canvas);
        }

        sheet.Save(Output.BuildIn("Sprites/Map/modes_tiles"));
        sheet.Save(Output.Packs("Sprites/Map/modes_tiles"));
        // The names go out in the same order as the cells, so a name's index also gives its column
        // and row.
        Tileset.Write("modes_tiles", "../../buildin/Sprites/Map/modes_tiles.png", [.. tiles.Select(t => t.Name)], Columns, sheet.Canvas.Width, sheet.Canvas.Height);
    }
}
