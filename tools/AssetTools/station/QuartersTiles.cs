/*
 * Collects named painters in a list, then gives each a cell of a sheet 16 tiles wide, paints it
 * there and saves the picture. The tileset file is written last, from the same list. A tile's
 * place in the list fixes its cell, so adding one in the middle moves all the later ones.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The tileset of the staff quarters' back rooms and of かなめ's rooms, used beside the station's own: a picture of
/// 16 × 16 cells in the packs and the map editor's tileset file that names every tile by the property "name".
/// </summary>
internal static class QuartersTiles
{
    private const int Columns = 16;
    private const string Name = "quarters_tiles";

    public static void Make()
    {
        var tiles = new List<(string Name, Action<Canvas> Draw)>();
        void Add(string name, Action<Canvas> draw) => tiles.Add((name, draw));

        // The painters run only after these loops have ended, when v would be 3 for all of them;
        // the copy k keeps each tile its own variant.
        for (var v = 0; v < 3; v++) { var k = v; Add($"floor_wash_{k}", c => QuartersFloors.WashTiles(c, k)); }
        Add("floor_wash_drain", QuartersFloors.WashDrain);
        for (var v = 0; v < 3; v++) { var k = v; Add($"floor_parquet_{k}", c => QuartersFloors.Parquet(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"floor_quarry_{k}", c => QuartersFloors.Quarry(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"deck_grate_{k}", c => QuartersFloors.Grate(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"roof_concrete_{k}", c => QuartersFloors.RoofConcrete(c, k)); }
        // An unknown letter would raise no error: FogEdge would paint it as west, Railing as east.
        foreach (var side in "nsew")
        {
            var s = side;
            Add($"fog_edge_{s}", c => QuartersFloors.FogEdge(c, s));
            Add($"railing_{s}", c => QuartersFloors.Railing(c, s));
        }

        Add("wall_tiled_upper", c => QuartersFloors.TiledUpper(c, 3));
        Add("wall_tiled_lower", c => QuartersFloors.TiledLower(c, 3));
        Add("wall_tiled", c => QuartersFloors.TiledSingle(c, 3));
        Add("wall_tiled_upper_worn", c =>
        {
            // The wall fills the whole cell first, so the stain must follow it.
            QuartersFloors.TiledUpper(c, 5);
            Details.WallStain(c);
        });
        Add("wall_paper_upper", c => QuartersFloors.Wallpaper(c, 1));
        Add("wall_paper_upper_peeling", c => QuartersFloors.WallpaperPeeling(c, 2));
        Add("wall_canteen_upper", c => QuartersFloors.CanteenUpper(c, 4));
        Add("wall_canteen_lower", c => QuartersFloors.CanteenLower(c, 4));
        Add("wall_canteen_upper_worn", c =>
        {
            QuartersFloors.CanteenUpper(c, 6);
            Details.WallStain(c);
        });
        Add("wall_tower_upper", c => QuartersFloors.TowerWall(c, upper: true, 7));
        Add("wall_tower_lower", c => QuartersFloors.TowerWall(c, upper: false, 8));
        Add("wall_pipes", QuartersFloors.WallPipes);
        Add("wall_menu", QuartersFloors.MenuBoard);
        Add("floor_channel", QuartersFloors.Channel);

        // Rounds up so that a part-filled last row still gets its space: 36 tiles give 51 / 16 = 3
        // rows.
        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Sheet(Columns * 16, rows * 16, 16, [0, 0]);
        for (var i = 0; i < tiles.Count; i++)
        {
            sheet.Add(tiles[i].Name, i % Columns * 16, i / Columns * 16, 16, 16);
            // The painter is told no position and draws from 0, 0; the cell is passed only to the
            // Add above, so keep that order. Tile 35 goes to x 48, y 32.
            tiles[i].Draw(sheet.Canvas);
        }

        // Only downloaded rooms draw with these tiles.
        sheet.Save(Output.Packs("Sprites/Map/" + Name));
        // Names go out in list order, matching the cells painted above.
        Tileset.Write(Name, $"../../packs/Sprites/Map/{Name}.png", [.. tiles.Select(t => t.Name)], Columns, sheet.Canvas.Width,
            sheet.Canvas.Height);
    }
}
