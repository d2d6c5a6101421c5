using System.Globalization;
using System.Text.Json;

namespace TileMapGame;

/// <summary>
/// Reads an actor: a sprite sheet of its frames and named animation states, each a list of frames, as in
/// <code>{ "sheet": "Sprites/Chara/chara_01_00_00_m", "fps": 6, "states": { "WalkDown": { "frames": [0, 2, 1, 2], "loop": true } } }</code>
/// Frame n is the sprite named after the sheet with "_n" added, or a frame names its sprite. The actor shows the first
/// frame of its first state at rest.
/// </summary>
public static class CharaTemplateReader
{
    /// <exception cref="FormatException">The actor is malformed.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json)
    {
        using (new DataDocument("actor", name).Parse(json, out var root))
        {
            return View(name, root);
        }
    }

    /// <summary>The actor's object from its document's root: a sprite that shows the first frame, and the states.</summary>
    /// <exception cref="FormatException">The actor is malformed.</exception>
    public static Template View(string name, JsonElement actor)
    {
        var (first, clips) = ReadStates(actor, $"The actor {name}");
        return new Template(() => new Node(name).With(
            new SpriteRenderer { Sprite = first, SortingLayer = SortLayers.Object },
            new SimpleAnimation(clips)));
    }

    /// <summary>
    /// The animation states of an actor's object: its sheet, frame rate and states. A frame is a number n, for the sprite
    /// named after the sheet with "_n" added, or a sprite's own name. Also answers the first frame, shown at rest.
    /// </summary>
    /// <param name="what">The actor as error messages name it.</param>
    /// <exception cref="FormatException">The actor is malformed.</exception>
    public static (Sprite? First, List<AnimationClip> Clips) ReadStates(JsonElement actor, string what)
    {
        if (actor.ValueKind != JsonValueKind.Object
            || !actor.TryGetProperty("sheet", out var sheetValue) || sheetValue.ValueKind != JsonValueKind.String
            || !actor.TryGetProperty("states", out var states) || states.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"{what} needs a sheet and states.");
        }

        var sheet = sheetValue.GetString()!;
        var fps = 6f;
        if (actor.TryGetProperty("fps", out var fpsValue)
            && !(fpsValue.ValueKind == JsonValueKind.Number && fpsValue.TryGetSingle(out fps) && float.IsFinite(fps) && fps > 0))
        {
            throw new FormatException($"{what} has an fps that is no positive number.");
        }

        var frameBase = sheet[(sheet.LastIndexOf('/') + 1)..] + "_";
        var loadType = GL.GetLoadType(sheet);
        var clips = new List<AnimationClip>();
        Sprite? first = null;
        foreach (var state in states.EnumerateObject())
        {
            if (!state.Value.TryGetProperty("frames", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException($"{what} has a state {state.Name} without frames.");
            }

            var frames = new List<Sprite?>();
            foreach (var frame in list.EnumerateArray())
            {
                var spriteName = frame.ValueKind switch
                {
                    JsonValueKind.String => frame.GetString()!,
                    JsonValueKind.Number when frame.TryGetInt32(out var index) => frameBase + index.ToString(CultureInfo.InvariantCulture),
                    _ => throw new FormatException($"{what} names a frame of {state.Name} that is neither a name nor a number."),
                };
                var sprite = GL.LoadSprite(spriteName, sheet, loadType);
                first ??= sprite;
                frames.Add(sprite);
            }

            var loop = state.Value.TryGetProperty("loop", out var loopValue) && loopValue.ValueKind == JsonValueKind.True;
            clips.Add(FrameClip.Build(state.Name, frames, fps, loop));
        }

        if (first is null)
        {
            Log.Warn($"{what} shows nothing: {sheet} holds none of its frames.");
        }

        return (first, clips);
    }
}
