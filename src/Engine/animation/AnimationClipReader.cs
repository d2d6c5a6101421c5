/*
 * Turns JSON text into an animation clip in one downward pass: Read parses it, ReadClip takes the
 * clip's own fields, and ReadTrack builds one curve per track. The latest key time travels by
 * reference through the tracks, which are therefore read before the length that may default to it.
 * Text that does not fit surfaces as a FormatException, whether a check here finds it or the JSON
 * library throws.
 */
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>
/// Reads an animation clip from JSON:
/// <c>{"name": "Show", "length": 0.5, "loop": false, "tracks": [{"path": "Panel", "property": "scale.x",
/// "keys": [{"t": 0, "v": 0}, {"t": 0.5, "v": 1, "in": 0, "out": 0, "mode": "curve"}]}]}</c>.
/// Properties are position.x, position.y, scale.x, scale.y, rotation, color.r, color.g, color.b, color.a, alpha, sprite
/// and active; a sprite key's "v" names a sprite (null for none), an active key's is true or false. A key's mode, linear
/// (the default), constant or curve, says how it goes on to the next key. Without a length the clip ends at its last key.
/// </summary>
public static class AnimationClipReader
{
    /// <param name="resolveSprite">Finds a sprite by name; a null answer leaves that key showing no sprite.</param>
    /// <exception cref="FormatException">The text is no clip.</exception>
    public static AnimationClip Read(string json, Func<string, Sprite?> resolveSprite)
    {
        try
        {
            // The elements read below are views into this document, so the clip may keep only
            // strings and numbers taken out of them, not a JsonElement.
            using var document = JsonDocument.Parse(json);
            return ReadClip(document.RootElement, resolveSprite);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"An animation clip is not valid JSON: {exception.Message}", exception);
        }
        catch (KeyNotFoundException exception)
        {
            // Only "t" and "v" are fetched with GetProperty, which throws when the name is absent;
            // the other fields have a default or a check of their own.
            throw new FormatException($"An animation clip key lacks its time or value: {exception.Message}", exception);
        }
        catch (InvalidOperationException exception)
        {
            // The JsonElement getters throw this on a mismatched kind, such as GetSingle on a
            // string or EnumerateArray on an object.
            throw new FormatException($"An animation clip has a value of the wrong kind: {exception.Message}", exception);
        }
    }

    private static AnimationClip ReadClip(JsonElement clip, Func<string, Sprite?> resolveSprite)
    {
        if (clip.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("An animation clip must be a JSON object.");
        }

        // A missing name and a JSON null both become the empty string; a number throws.
        var name = clip.TryGetProperty("name", out var nameValue) ? nameValue.GetString() ?? "" : "";
        var tracks = new List<AnimationTrack>();
        var lastKey = 0f;
        if (clip.TryGetProperty("tracks", out var trackList))
        {
            var index = 0;
            foreach (var track in trackList.EnumerateArray())
            {
                tracks.Add(ReadTrack(track, $"'{name}' track {index++}", resolveSprite, ref lastKey));
            }
        }

        // Two tracks ending at 0.5 and 0.8 give a length of 0.8 when none is stated. A stated
        // length wins, even one shorter than the last key.
        var length = clip.TryGetProperty("length", out var lengthValue) ? lengthValue.GetSingle() : lastKey;
        // Checked here because AnimationClip would quietly raise a negative length to 0.
        if (!float.IsFinite(length) || length < 0)
        {
            throw new FormatException($"The animation clip '{name}' has a length of {length}.");
        }

        var loop = clip.TryGetProperty("loop", out var loopValue) && loopValue.GetBoolean();
        return new AnimationClip(length, loop, tracks, name);
    }

    private static AnimationTrack ReadTrack(JsonElement track, string where, Func<string, Sprite?> resolveSprite, ref float lastKey)
    {
        var path = track.TryGetProperty("path", out var pathValue) ? pathValue.GetString() ?? "" : "";
        var propertyName = track.TryGetProperty("property", out var propertyValue) ? propertyValue.GetString() : null;
        // A missing property leaves the name null, which PropertyNamed refuses just like an
        // unknown one.
        var property = PropertyNamed(propertyName) ?? throw new FormatException($"The animation clip {where} animates '{propertyName}'.");
        if (!track.TryGetProperty("keys", out var keyList) || keyList.GetArrayLength() == 0)
        {
            throw new FormatException($"The animation clip {where} has no keys.");
        }

        var keys = new List<CurveKey>();
        var sprites = property == AnimatedProperty.Sprite ? new List<Sprite?>() : null;
        foreach (var key in keyList.EnumerateArray())
        {
            var time = key.GetProperty("t").GetSingle();
            // Order is checked within this track only, and equal times pass: 0, 0.5, 0.5 is
            // accepted, while 0.5 followed by 0.4 is refused.
            if (!float.IsFinite(time) || time < 0 || keys.Count > 0 && time < keys[^1].Time)
            {
                throw new FormatException($"The animation clip {where} has a key at {time}, out of order.");
            }

            lastKey = Math.Max(lastKey, time);
            var value = key.GetProperty("v");
            // A sprite key's value is the index that its sprite is about to take in the list, so
            // the third key holds 2; the count must be read before the sprite is added below.
            // Sprite and active keys are always constant, which keeps the curve from passing
            // through values between them, and their "in", "out" and "mode" are not read.
            keys.Add(property switch
            {
                AnimatedProperty.Sprite => new CurveKey(time, sprites!.Count, Interpolation: CurveInterpolation.Constant),
                AnimatedProperty.Active => new CurveKey(time, value.GetBoolean() ? 1 : 0, Interpolation: CurveInterpolation.Constant),
                _ => new CurveKey(
                    time,
                    value.GetSingle(),
                    Optional(key, "in"),
                    Optional(key, "out"),
                    ModeOf(key, where)),
            });
            if (sprites is not null)
            {
                // A null is added too, for a JSON null or an unresolved name, because each key
                // must have an entry for the indices to match.
                sprites.Add(value.GetString() is { } spriteName ? resolveSprite(spriteName) : null);
            }
        }

        return new AnimationTrack(path, property, new Curve(keys.ToArray()), sprites);
    }

    /// <summary>
    /// Only an absent field gives 0; one that is present but not a number throws.
    /// </summary>
    private static float Optional(JsonElement key, string name) => key.TryGetProperty(name, out var value) ? value.GetSingle() : 0;

    private static CurveInterpolation ModeOf(JsonElement key, string where)
    {
        // Only an absent mode means linear; an explicit null falls through to the error.
        var mode = key.TryGetProperty("mode", out var value) ? value.GetString() : "linear";
        return mode switch
        {
            "linear" => CurveInterpolation.Linear,
            "constant" => CurveInterpolation.Constant,
            "curve" => CurveInterpolation.Smooth,
            _ => throw new FormatException($"The animation clip {where} has a key of mode '{mode}'."),
        };
    }

    /// <summary>
    /// Names must match exactly, case included; null tells ReadTrack to refuse the track.
    /// </summary>
    private static AnimatedProperty? PropertyNamed(string? name) => name switch
    {
        "position.x" => AnimatedProperty.PositionX,
        "position.y" => AnimatedProperty.PositionY,
        "scale.x" => AnimatedProperty.ScaleX,
        "scale.y" => AnimatedProperty.ScaleY,
        "rotation" => AnimatedProperty.Rotation,
        "color.r" => AnimatedProperty.ColorR,
        "color.g" => AnimatedProperty.ColorG,
        "color.b" => AnimatedProperty.ColorB,
        "color.a" => AnimatedProperty.ColorA,
        "alpha" => AnimatedProperty.Alpha,
        "sprite" => AnimatedProperty.Sprite,
        "active" => AnimatedProperty.Active,
        _ => null,
    };
}
