/*
 * Builds the station's tileset in two passes. The first fills a list with pairs of name and draw
 * action and paints nothing; the second gives each entry the next cell, row by row, and runs its
 * action there. An entry's place in the list therefore fixes its cell, and the same order is
 * handed to Tileset.Write, so names and cells agree. The picture is saved twice, but the tileset
 * file points at the application's copy.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The station's tileset: one picture of 16 × 16 cells, each a named sprite, and the map editor's tileset file that
/// names every tile by the property "name".
/// </summary>
internal static class StationTiles
{
    /// <summary>
    /// Cells per row, shared by the sheet's width, the cell positions and the tileset file, which
    /// must agree.
    /// </summary>
    private const int Columns = 16;

    public static void Make()
    {
        var tiles = new List<(string Name, Action<Canvas> Draw)>();
        // Only records the action, which runs in the last loop, after the loops below have ended;
        // a lambda must therefore not capture a counter that still changes.
        void Add(string name, Action<Canvas> draw) => tiles.Add((name, draw));

        Add("void", c => c.Fill(0, 0, 16, 16, Pal.Ink));
        // The copy k gives each lambda its own number. A for counter is one variable for all
        // rounds, so capturing v would paint every plank tile with 4.
        for (var v = 0; v < 4; v++) { var k = v; Add($"floor_planks_{k}", c => Floors.Planks(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"floor_lino_{k}", c => Floors.Lino(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"floor_concrete_{k}", c => Floors.Concrete(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"floor_slabs_{k}", c => Floors.Slabs(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"floor_corridor_{k}", c => Floors.Corridor(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"ground_gravel_{k}", c => Floors.Gravel(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"ground_grass_{k}", c => Floors.Grass(c, k)); }

        // All 16 combinations of the four sides. Letter order matters only for the tile's name,
        // since Walls.Top tests each letter separately and seeds from their sum.
        string[] rimSets = ["", "n", "e", "s", "w", "ne", "nw", "se", "sw", "ns", "ew", "nes", "nsw", "new", "esw", "nesw"];
        foreach (var rims in rimSets)
        {
            var r = rims;
            Add(r.Length == 0 ? "wall_top" : $"wall_top_{r}", c => Walls.Top(c, r));
        }

        Add("wall_top_inner_ne", c => Walls.TopInner(c, east: true, south: false));
        Add("wall_top_inner_nw", c => Walls.TopInner(c, east: false, south: false));
        Add("wall_top_inner_se", c => Walls.TopInner(c, east: true, south: true));
        Add("wall_top_inner_sw", c => Walls.TopInner(c, east: false, south: true));

        // Each style adds four tiles in the middle of the list, so a sixth style would push
        // "wall_crack" from index 60 to 64, and everything after it likewise.
        for (var i = 0; i < Walls.Styles.Length; i++)
        {
            var style = Walls.Styles[i];
            // Seeds run 0, 31, 62 and so on, which keeps them apart even after the + 7 below and
            // the + 1 inside Walls.Upper.
            var seed = i * 31;
            Add($"wall_{style.Name}_upper", c => Walls.Upper(c, style, seed));
            Add($"wall_{style.Name}_lower", c => Walls.Lower(c, style, seed));
            Add($"wall_{style.Name}", c => Walls.Single(c, style, seed));
            Add($"wall_{style.Name}_upper_worn", c =>
            {
                // The wall goes first because Upper fills the whole cell and would cover the
                // stain.
                Walls.Upper(c, style, seed + 7);
                Details.WallStain(c);
            });
        }

        Add("wall_crack", Details.WallCrack);
        Add("wall_stain", Details.WallStain);
        Add("wall_notice", Details.Notice);
        Add("wall_calendar", Details.Calendar);
        Add("wall_clock", Details.Clock);
        Add("wall_pipe", Details.PipeVertical);
        Add("wall_vent", Details.Vent);
        Add("wall_switch", Details.Switch);
        Add("wall_chart", Details.Chart);

        // Adds all eleven upper halves, then all eleven lower ones, so a lower half sits 11 places
        // after its upper: "door_closed_upper" is 69, "door_closed_lower" 80.
        for (var half = 0; half < 2; half++)
        {
            var h = half;
            var part = half == 0 ? "upper" : "lower";
            Add($"door_closed_{part}", c => Doors.Wooden(c, h, open: false, locked: false));
            Add($"door_open_{part}", c => Doors.Wooden(c, h, open: true, locked: false));
            Add($"door_locked_{part}", c => Doors.Wooden(c, h, open: false, locked: true));
            Add($"door_steel_closed_{part}", c => Doors.Steel(c, h, open: false));
            Add($"door_steel_open_{part}", c => Doors.Steel(c, h, open: true));
            Add($"door_entrance_l_closed_{part}", c => Doors.Entrance(c, h, 0, open: false));
            Add($"door_entrance_r_closed_{part}", c => Doors.Entrance(c, h, 1, open: false));
            Add($"door_entrance_l_open_{part}", c => Doors.Entrance(c, h, 0, open: true));
            Add($"door_entrance_r_open_{part}", c => Doors.Entrance(c, h, 1, open: true));
            Add($"window_{part}", c => Doors.Window(c, h, cracked: false));
            Add($"window_cracked_{part}", c => Doors.Window(c, h, cracked: true));
        }

        Add("window_small", Doors.WindowSmall);
        Add("stairs_down", Details.StairsDown);
        Add("stairs_up", Details.StairsUp);
        Add("hatch_closed", c => Details.Hatch(c, open: false));
        Add("hatch_open", c => Details.Hatch(c, open: true));

        (string Name, uint Field, uint Border, uint Pattern)[] rugs =
        [
            ("rug_red", Pal.Red1, Pal.Red0, Pal.Fog),
            ("rug_teal", Pal.Teal1, Pal.Teal0, Pal.Teal3),
        ];
        foreach (var rug in rugs)
        {
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                {
                    // Copies again, as row and column would both be 3 by the time the rug is
                    // painted.
                    int x = column, y = row;
                    // Row letter first, then column letter: x 0, y 0 gives "nw", x 1, y 0 gives
                    // "n", and the middle cell gives an empty string, named "c" below.
                    var edge = (y == 0 ? "n" : y == 2 ? "s" : "") + (x == 0 ? "w" : x == 2 ? "e" : "");
                    Add($"{rug.Name}_{(edge.Length == 0 ? "c" : edge)}", c => Floors.Rug(c, x, y, rug.Field, rug.Border, rug.Pattern));
                }
            }
        }

        Add("doormat", Details.Doormat);
        Add("shadow_n", c => Walls.Shadow(c, "n"));
        Add("shadow_w", c => Walls.Shadow(c, "w"));
        Add("shadow_e", c => Walls.Shadow(c, "e"));
        Add("shadow_nw", c => Walls.Shadow(c, "nw"));
        Add("shadow_ne", c => Walls.Shadow(c, "ne"));
        Add("crack_0", c => Details.FloorCrack(c, 0));
        Add("crack_1", c => Details.FloorCrack(c, 1));
        Add("wear_scuff", Details.Scuff);
        Add("wear_puddle", Details.Puddle);
        Add("wear_debris", Details.Debris);
        Add("wear_leaves", Details.Leaves);
        Add("wear_footprints", Details.Footprints);
        Add("wear_dust", Details.Dust);
        // Looping over a string yields single characters, so ExitArrow receives a char such as
        // 'n'.
        foreach (var toward in "nesw")
        {
            var way = toward;
            Add($"exit_arrow_{way}", c => Details.ExitArrow(c, way));
        }

        Add("rock", Details.Rock);
        Add("fence", Details.Fence);
        Add("fog_0", c => Details.FogPatch(c, 1));
        Add("fog_1", c => Details.FogPatch(c, 2));
        // Added later: new tiles go at the end, so that every tile above keeps its id in the maps.
        Add("ice", Floors.Ice);

        // Rounds up so a part-filled last row still gets its space: 137 tiles need 9 rows, while
        // exactly 128 would need 8.
        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Sheet(Columns * 16, rows * 16, 16, [0, 0]);
        for (var i = 0; i < tiles.Count; i++)
        {
            sheet.Add(tiles[i].Name, i % Columns * 16, i / Columns * 16, 16, 16);
            // The action gets no position, so it relies on the Add just before it to have chosen
            // the cell.
            tiles[i].Draw(sheet.Canvas);
        }

        // Built-in rooms draw from the application's copy, downloaded rooms from the packs' copy.
        sheet.Save(Output.BuildIn("Sprites/Map/station_tiles"));
        sheet.Save(Output.Packs("Sprites/Map/station_tiles"));
        // The names go out in list order, the order in which the cells were filled; sorting or
        // filtering them here would put names on the wrong tiles.
        Tileset.Write("station_tiles", "../../buildin/Sprites/Map/station_tiles.png", [.. tiles.Select(t => t.Name)], Columns, sheet.Canvas.Width, sheet.Canvas.Height);
    }
}
