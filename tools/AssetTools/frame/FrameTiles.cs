namespace Vorlane.AssetTools;

/// <summary>
/// The tileset of the ropeway's stations and of the endings below the mountain, beside the station's own: one picture in
/// the packs, since only downloaded rooms draw with it, and its tileset file naming every tile by the property "name".
/// New tiles go at the end, so that every tile keeps its id in the maps.
/// </summary>
internal static class FrameTiles
{
    private const string Name = "frame_tiles";
    private const int Columns = 16;

    public static void Make()
    {
        var tiles = new List<(string Name, Action<Canvas> Draw)>();
        void Add(string name, Action<Canvas> draw) => tiles.Add((name, draw));

        for (var v = 0; v < 3; v++) { var k = v; Add($"deck_{k}", c => RopewayFloors.Deck(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"grating_{k}", c => RopewayFloors.Grating(c, k)); }
        foreach (var sides in (string[])["n", "w", "e", "nw", "ne"])
        {
            var s = sides;
            Add($"rail_{s}", c => RopewayFloors.Rail(c, s));
        }

        for (var v = 0; v < 2; v++) { var k = v; Add($"drop_{k}", c => RopewayFloors.Drop(c, k)); }
        Add("cable", RopewayFloors.Cable);
        Add("hazard", RopewayFloors.Hazard);
        Add("track", RopewayFloors.Track);
        Add("wall_metal_upper", c => RopewayFloors.MetalWall(c, upper: true, worn: false));
        Add("wall_metal_lower", c => RopewayFloors.MetalWall(c, upper: false, worn: false));
        Add("wall_metal_upper_worn", c => RopewayFloors.MetalWall(c, upper: true, worn: true));
        for (var v = 0; v < 2; v++) { var k = v; Add($"asphalt_{k}", c => StreetFloors.Asphalt(c, k)); }
        Add("asphalt_line", StreetFloors.CentreLine);
        Add("kerb", StreetFloors.Kerb);
        for (var v = 0; v < 2; v++) { var k = v; Add($"paving_{k}", c => StreetFloors.Paving(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"grass_dawn_{k}", c => StreetFloors.Grass(c, k)); }
        Add("puddle_dawn", StreetFloors.Puddle);
        for (var v = 0; v < 2; v++) { var k = v; Add($"fog_violet_{k}", c => StreetFloors.VioletFog(c, k)); }

        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Sheet(Columns * 16, rows * 16, 16, [0, 0]);
        for (var i = 0; i < tiles.Count; i++)
        {
            sheet.Add(tiles[i].Name, i % Columns * 16, i / Columns * 16, 16, 16);
            tiles[i].Draw(sheet.Canvas);
        }

        sheet.Save(Output.Packs($"Sprites/Map/{Name}"));
        Tileset.Write(Name, $"../../packs/Sprites/Map/{Name}.png", [.. tiles.Select(t => t.Name)], Columns, sheet.Canvas.Width, sheet.Canvas.Height);
    }
}
