using System.Text;
using System.Text.Json;

namespace Vorlane.AssetTools;

/// <summary>The map editor's tileset file for a sheet of 16 × 16 tiles, naming every tile by the property "name".</summary>
internal static class Tileset
{
    /// <summary>Writes maps/tilesets/<paramref name="name"/>.tsj for the picture at <paramref name="image"/>, relative to it.</summary>
    public static void Write(string name, string image, IReadOnlyList<string> names, int columns, int width, int height)
    {
        var json = new StringBuilder();
        json.Append("{\n  \"type\": \"tileset\",\n  \"version\": \"1.10\",\n  \"name\": ").Append(JsonSerializer.Serialize(name)).Append(",\n");
        json.Append("  \"image\": ").Append(JsonSerializer.Serialize(image)).Append(",\n");
        json.Append($"  \"imagewidth\": {width},\n  \"imageheight\": {height},\n");
        json.Append($"  \"tilewidth\": 16,\n  \"tileheight\": 16,\n  \"columns\": {columns},\n  \"tilecount\": {names.Count},\n");
        json.Append("  \"margin\": 0,\n  \"spacing\": 0,\n  \"tiles\": [\n");
        for (var i = 0; i < names.Count; i++)
        {
            json.Append($"    {{ \"id\": {i}, \"properties\": [{{ \"name\": \"name\", \"type\": \"string\", \"value\": ")
                .Append(JsonSerializer.Serialize(names[i])).Append(" }] }").Append(i < names.Count - 1 ? ",\n" : "\n");
        }

        json.Append("  ]\n}\n");
        Output.Write(Path.Combine(Output.Root, "maps", "tilesets", name + ".tsj"), Encoding.UTF8.GetBytes(json.ToString()));
    }
}
