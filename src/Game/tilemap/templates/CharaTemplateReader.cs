using System.Globalization;
using System.Text.Json;

namespace TileMapGame;

/// <summary>
/// Reads an actor: a sprite sheet of its frames and named animation states, each a list of frame numbers, as in
/// <code>{ "sheet": "Sprites/Chara/chara_01_00_00_m", "fps": 6, "states": { "WalkDown": { "frames": [0, 2, 1, 2], "loop": true } } }</code>
/// Frame n is the sprite named after the sheet with "_n" added. The actor shows the first frame of its first state at rest.
/// </summary>
public static class CharaTemplateReader
{
    /// <exception cref="FormatException">The actor is malformed.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json.ToArray());
        }
        catch (JsonException e)
        {
            throw new FormatException($"The actor {name} is not JSON: {e.Message}", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("sheet", out var sheetValue) || sheetValue.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("states", out var states) || states.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException($"The actor {name} needs a sheet and states.");
            }

            var sheet = sheetValue.GetString()!;
            var fps = root.TryGetProperty("fps", out var fpsValue) && fpsValue.TryGetSingle(out var f) ? f : 6;
            var frameBase = sheet[(sheet.LastIndexOf('/') + 1)..] + "_";
            var loadType = GL.GetLoadType(sheet);
            var clips = new List<AnimationClip>();
            Sprite? first = null;
            foreach (var state in states.EnumerateObject())
            {
                if (!state.Value.TryGetProperty("frames", out var list) || list.ValueKind != JsonValueKind.Array)
                {
                    throw new FormatException($"The state {state.Name} of the actor {name} has no frames.");
                }

                var frames = new List<Sprite?>();
                foreach (var frame in list.EnumerateArray())
                {
                    if (!frame.TryGetInt32(out var index))
                    {
                        throw new FormatException($"The state {state.Name} of the actor {name} names a frame that is no number.");
                    }

                    var sprite = GL.LoadSprite(frameBase + index.ToString(CultureInfo.InvariantCulture), sheet, loadType);
                    first ??= sprite;
                    frames.Add(sprite);
                }

                var loop = state.Value.TryGetProperty("loop", out var loopValue) && loopValue.ValueKind == JsonValueKind.True;
                clips.Add(FrameClip.Build(state.Name, frames, fps, loop));
            }

            if (first is null)
            {
                Log.Warn($"The actor {name} shows nothing: {sheet} holds none of its frames.");
            }

            return new Template(() => new Node(name).With(
                new SpriteRenderer { Sprite = first, SortingLayer = SortLayers.Object },
                new SimpleAnimation(clips)));
        }
    }
}
