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
        var doc = new DataDocument("effect", name);
        using (doc.Parse(json, out var root))
        {
            var view = doc.Text(root, "view", "the document");
            if (view is null || !EffectTemplateReader.Views.ContainsKey(view))
            {
                throw doc.Bad($"has the view '{view}', which is none of {string.Join(", ", EffectTemplateReader.Views.Keys)}");
            }

            if (!root.TryGetProperty("layers", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                throw doc.Bad("has no list of layers");
            }

            var layers = new List<EffectLayer>();
            foreach (var layer in list.EnumerateArray())
            {
                var read = Layer(doc, layer, layers.Count);
                if (layers.Exists(other => other.Name == read.Name))
                {
                    throw doc.Bad($"has two layers named '{read.Name}'");
                }

                layers.Add(read);
            }

            var image = doc.Text(root, "image", "the document");
            if (image is not null && !layers.Exists(layer => layer.Name == image))
            {
                throw doc.Bad($"shows its image in '{image}', which is no layer");
            }

            var states = new List<string>();
            if (root.TryGetProperty("states", out var clips))
            {
                if (clips.ValueKind != JsonValueKind.Array)
                {
                    throw doc.Bad("has states that are no list");
                }

                foreach (var clip in clips.EnumerateArray())
                {
                    states.Add(clip.GetRawText());
                }
            }

            return new EffectDocument(view, layers, image, states);
        }
    }

    private static EffectLayer Layer(DataDocument doc, JsonElement layer, int index)
    {
        var where = $"layer {index}";
        if (layer.ValueKind != JsonValueKind.Object)
        {
            throw doc.Bad($"has a {where} that is no object");
        }

        var layerName = doc.Text(layer, "name", where);
        if (string.IsNullOrEmpty(layerName) || layerName.Contains('/', StringComparison.Ordinal))
        {
            throw doc.Bad($"has a {where} without a name, or with a '/' in it");
        }

        where = $"layer '{layerName}'";
        var rect = doc.Numbers(layer, "rect", where, 4);
        var anchors = doc.Numbers(layer, "anchors", where, 4);
        if (rect is not null && anchors is not null)
        {
            throw doc.Bad($"places its {where} both by rect and by anchors");
        }

        if (rect is [_, _, < 0, _] or [_, _, _, < 0])
        {
            throw doc.Bad($"gives its {where} a size below nothing");
        }

        if (anchors is [var x0, var y0, var x1, var y1] && (x0 > x1 || y0 > y1))
        {
            throw doc.Bad($"gives its {where} anchors whose corners cross");
        }

        var pivot = doc.Numbers(layer, "pivot", where, 2) ?? [0.5f, 0.5f];
        var sheet = doc.Text(layer, "sheet", where);
        var sprite = doc.Text(layer, "sprite", where);
        if (sprite is not null && sheet is null)
        {
            throw doc.Bad($"names the sprite '{sprite}' of its {where} without a sheet");
        }

        var color = Color.White;
        if (doc.Text(layer, "color", where) is { } code && !Color.TryParse(code, out color))
        {
            throw doc.Bad($"colours its {where} '{code}', which is no #RRGGBB or #RRGGBBAA");
        }

        var active = true;
        if (layer.TryGetProperty("active", out var activeValue))
        {
            active = activeValue.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw doc.Bad($"says its {where} is active with something other than true or false"),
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



}
