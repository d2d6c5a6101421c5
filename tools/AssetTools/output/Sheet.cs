/*
 * Collects sprites on one shared canvas and writes the picture together with a JSON file that says
 * where each sprite lies. Callers add a sprite, draw it, go on to the next, and call Save at the
 * end. SaveSingle skips the list for a picture that is a single sprite.
 */
using System.Text;
using System.Text.Json;

namespace Vorlane.AssetTools;

/// <summary>A picture and the named sprites cut from it, written as a PNG and the sheet file beside it.</summary>
internal sealed class Sheet(int width, int height, float pixelsPerUnit, float[] pivot)
{
    private readonly List<(string Name, int X, int Y, int Width, int Height, float[]? Pivot)> _sprites = [];

    public Canvas Canvas { get; } = new(width, height);

    /// <summary>
    /// The order is that of the Add calls. Tileset.Write numbers tiles by position in such a list,
    /// so an insertion in the middle shifts the later ids.
    /// </summary>
    public IReadOnlyList<string> Names => [.. _sprites.Select(s => s.Name)];

    /// <summary>Names a region of the picture and makes the canvas draw inside it.</summary>
    public void Add(string name, int x, int y, int width, int height, float[]? pivot = null)
    {
        // Readers look sprites up by name, as Preview.Load does, where a second entry would
        // replace the first.
        if (_sprites.Any(s => s.Name == name))
        {
            throw new InvalidOperationException($"The sprite '{name}' is named twice.");
        }

        _sprites.Add((name, x, y, width, height, pivot));
        Canvas.Cell(x, y, width, height);
    }

    public void Save(string path, bool linear = false)
    {
        Canvas.Reset();
        Output.Write(path + ".png", Canvas.ToPng());
        var json = new StringBuilder();
        json.Append("{\n  \"pixelsPerUnit\": ").Append(Number(pixelsPerUnit)).Append(",\n");
        json.Append("  \"pivot\": [").Append(Number(pivot[0])).Append(", ").Append(Number(pivot[1])).Append("],\n");
        json.Append("  \"filter\": \"").Append(linear ? "linear" : "nearest").Append("\",\n");
        json.Append("  \"sprites\": [\n");
        for (var i = 0; i < _sprites.Count; i++)
        {
            var s = _sprites[i];
            json.Append("    { \"name\": ").Append(JsonSerializer.Serialize(s.Name)).Append(", \"rect\": [")
                .Append(s.X).Append(", ").Append(s.Y).Append(", ").Append(s.Width).Append(", ").Append(s.Height).Append(']');
            // Only a sprite with its own pivot gets the property; the others are left to the
            // sheet's pivot above.
            if (s.Pivot is { } own)
            {
                json.Append(", \"pivot\": [").Append(Number(own[0])).Append(", ").Append(Number(own[1])).Append(']');
            }

            // JSON allows no comma after the last element.
            json.Append(" }").Append(i < _sprites.Count - 1 ? ",\n" : "\n");
        }

        json.Append("  ]\n}\n");
        Output.Write(path + ".sheet.json", Encoding.UTF8.GetBytes(json.ToString()));
    }

    /// <summary>Writes a picture that is one sprite, with its sheet file giving the scale and filter.</summary>
    public static void SaveSingle(string path, Canvas canvas, float pixelsPerUnit, bool linear, float[]? pivot = null)
    {
        canvas.Reset();
        Output.Write(path + ".png", canvas.ToPng());
        pivot ??= [0.5f, 0.5f];
        var json = $"{{\n  \"pixelsPerUnit\": {Number(pixelsPerUnit)},\n  \"pivot\": [{Number(pivot[0])}, {Number(pivot[1])}],\n" +
            $"  \"filter\": \"{(linear ? "linear" : "nearest")}\"\n}}\n";
        Output.Write(path + ".sheet.json", Encoding.UTF8.GetBytes(json));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point, since a comma would break the JSON.
    /// At most three decimals are kept: 16 gives "16" and 0.0625 gives "0.063".
    /// </summary>
    private static string Number(float value) => value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}
