using System.Text;
using System.Text.Json;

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
        WriteTileset([.. tiles.Select(t => t.Name)], sheet.Canvas.Width, sheet.Canvas.Height);
    }

    private static void WriteTileset(string[] names, int width, int height)
    {
        var json = new StringBuilder();
        json.Append($"{{\n  \"type\": \"tileset\",\n  \"version\": \"1.10\",\n  \"name\": \"{Name}\",\n");
        json.Append($"  \"image\": \"../../packs/Sprites/Map/{Name}.png\",\n");
        json.Append($"  \"imagewidth\": {width},\n  \"imageheight\": {height},\n");
        json.Append($"  \"tilewidth\": 16,\n  \"tileheight\": 16,\n  \"columns\": {Columns},\n  \"tilecount\": {names.Length},\n");
        json.Append("  \"margin\": 0,\n  \"spacing\": 0,\n  \"tiles\": [\n");
        for (var i = 0; i < names.Length; i++)
        {
            json.Append($"    {{ \"id\": {i}, \"properties\": [{{ \"name\": \"name\", \"type\": \"string\", \"value\": ")
                .Append(JsonSerializer.Serialize(names[i])).Append(" }] }").Append(i < names.Length - 1 ? ",\n" : "\n");
        }

        json.Append("  ]\n}\n");
        Output.Write(Path.Combine(Output.Root, "maps", "tilesets", $"{Name}.tsj"), Encoding.UTF8.GetBytes(json.ToString()));
    }
}
