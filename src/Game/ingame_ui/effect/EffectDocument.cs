using System.Text.Json;

namespace TileMapGame;

/// <summary>
/// A screen effect's document, checked but not yet loaded:
/// <code>
/// { "view": "Hideable",
///   "layers": [ { "name": "Door", "sheet": "Sprites/Effect/Hideable/locker", "sprite": "door", "rect": [0, 0, 640, 1136],
///                 "pivot": [0, 0.5] },
///               { "name": "Dark", "color": "#0B1116", "anchors": [0, 0, 1, 1], "active": false } ],
///   "image": "Enemy",
///   "states": [ { "name": "Close", "tracks": [ ... ] } ] }
/// </code>
/// The view is one of <see cref="EffectTemplateReader.Views"/>. Layers are drawn in order, the first at the back; each
/// is placed by its rect (left, bottom, width, height on the 640 × 1136 screen) or its anchors (fractions of the screen,
/// lower-left then upper-right), the whole screen when it has neither. The pivot, a fraction of the layer, is where it
/// scales and turns about. The colour is "#RRGGBB" or "#RRGGBBAA", white when not given, and tints the sprite, or is
/// the layer itself without one. The image names the layer that shows a monster's picture. Each state is an animation
/// clip whose tracks name layers by their names; a layer's position in a clip is its offset from where it rests.
/// </summary>
public sealed record EffectDocument(string View, IReadOnlyList<EffectLayer> Layers, string? Image, IReadOnlyList<string> States)
{
    private static readonly (float, float, float, float) WholeScreen = (0, 0, 1, 1);

    /// <exception cref="FormatException">The document is malformed.</exception>
    public static EffectDocument Parse(string name, ReadOnlySpan<byte> json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json.ToArray());
        }
        catch (JsonException e)
        {
            throw new FormatException($"The effect {name} is not JSON: {e.Message}", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw Bad(name, "is not a JSON object");
            }

            var view = Text(root, "view", name, "the document");
            if (view is null || !EffectTemplateReader.Views.ContainsKey(view))
            {
                throw Bad(name, $"has the view '{view}', which is none of {string.Join(", ", EffectTemplateReader.Views.Keys)}");
            }

            if (!root.TryGetProperty("layers", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                throw Bad(name, "has no list of layers");
            }

            var layers = new List<EffectLayer>();
            foreach (var layer in list.EnumerateArray())
            {
                var read = Layer(layer, name, layers.Count);
                if (layers.Exists(other => other.Name == read.Name))
                {
                    throw Bad(name, $"has two layers named '{read.Name}'");
                }

                layers.Add(read);
            }

            var image = Text(root, "image", name, "the document");
            if (image is not null && !layers.Exists(layer => layer.Name == image))
            {
                throw Bad(name, $"shows its image in '{image}', which is no layer");
            }

            var states = new List<string>();
            if (root.TryGetProperty("states", out var clips))
            {
                if (clips.ValueKind != JsonValueKind.Array)
                {
                    throw Bad(name, "has states that are no list");
                }

                foreach (var clip in clips.EnumerateArray())
                {
                    states.Add(clip.GetRawText());
                }
            }

            return new EffectDocument(view, layers, image, states);
        }
    }

    private static EffectLayer Layer(JsonElement layer, string name, int index)
    {
        var where = $"layer {index}";
        if (layer.ValueKind != JsonValueKind.Object)
        {
            throw Bad(name, $"has a {where} that is no object");
        }

        var layerName = Text(layer, "name", name, where);
        if (string.IsNullOrEmpty(layerName) || layerName.Contains('/', StringComparison.Ordinal))
        {
            throw Bad(name, $"has a {where} without a name, or with a '/' in it");
        }

        where = $"layer '{layerName}'";
        var rect = Numbers(layer, "rect", name, where);
        var anchors = Numbers(layer, "anchors", name, where);
        if (rect is not null && anchors is not null)
        {
            throw Bad(name, $"places its {where} both by rect and by anchors");
        }

        if (rect is [_, _, < 0, _] or [_, _, _, < 0])
        {
            throw Bad(name, $"gives its {where} a size below nothing");
        }

        if (anchors is [var x0, var y0, var x1, var y1] && (x0 > x1 || y0 > y1))
        {
            throw Bad(name, $"gives its {where} anchors whose corners cross");
        }

        var pivot = Numbers(layer, "pivot", name, where, count: 2) ?? [0.5f, 0.5f];
        var sheet = Text(layer, "sheet", name, where);
        var sprite = Text(layer, "sprite", name, where);
        if (sprite is not null && sheet is null)
        {
            throw Bad(name, $"names the sprite '{sprite}' of its {where} without a sheet");
        }

        var color = Color.White;
        if (Text(layer, "color", name, where) is { } code && !Color.TryParse(code, out color))
        {
            throw Bad(name, $"colours its {where} '{code}', which is no #RRGGBB or #RRGGBBAA");
        }

        var active = true;
        if (layer.TryGetProperty("active", out var activeValue))
        {
            active = activeValue.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Bad(name, $"says its {where} is active with something other than true or false"),
            };
        }

        return new EffectLayer(
            layerName,
            rect is [var x, var y, var w, var h] ? (x, y, w, h) : null,
            anchors is [var ax0, var ay0, var ax1, var ay1] ? (ax0, ay0, ax1, ay1) : WholeScreen,
            (pivot[0], pivot[1]),
            sheet,
            sprite,
            color,
            active);
    }

    private static string? Text(JsonElement element, string property, string name, string where)
    {
        if (!element.TryGetProperty(property, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        return value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : throw Bad(name, $"gives {where} a {property} that is no text");
    }

    private static float[]? Numbers(JsonElement element, string property, string name, string where, int count = 4)
    {
        if (!element.TryGetProperty(property, out var value))
        {
            return null;
        }

        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != count)
        {
            throw Bad(name, $"gives its {where} a {property} that is not {count} numbers");
        }

        var numbers = new float[count];
        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out numbers[i]) || !float.IsFinite(numbers[i]))
            {
                throw Bad(name, $"gives its {where} a {property} that is not {count} numbers");
            }

            i++;
        }

        return numbers;
    }

    private static FormatException Bad(string name, string what) => new($"The effect {name} {what}.");
}
