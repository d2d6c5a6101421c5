/*
 * Reads single values out of JSON objects for the rest of the reader. The Require methods check
 * the kind of an element already in hand; the Required and Optional ones look a name up in an
 * owner, which must have passed RequireObject first, since TryGetProperty throws
 * InvalidOperationException on anything but an object. A missing optional value gives the
 * fallback, while a number of the wrong kind is refused.
 */
using System.Text.Json;

namespace TileMapGame.Tiled;

/// <summary>The checked reading of one JSON value, each naming where it stands when it is missing or of the wrong kind.</summary>
internal static partial class TiledReader
{
    private static void RequireObject(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"{where}: not a JSON object");
        }
    }

    private static void RequireArray(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw new FormatException($"{where}: not a list");
        }
    }

    private static string RequireString(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw new FormatException($"{where}: not text");

    private static string RequiredString(JsonElement owner, string name, string where) =>
        owner.TryGetProperty(name, out var value) ? RequireString(value, $"{where}.{name}") : throw new FormatException($"{where}: no {name}");

    /// <summary>
    /// A value that is not text counts as missing and gives the fallback without an error;
    /// OptionalBool treats its own wrong kinds the same way.
    /// </summary>
    private static string OptionalString(JsonElement owner, string name, string fallback) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : fallback;

    private static bool OptionalBool(JsonElement owner, string name, bool fallback) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : fallback;

    private static int RequiredInt(JsonElement owner, string name, string where, int least)
    {
        if (!owner.TryGetProperty(name, out _))
        {
            throw new FormatException($"{where}: no {name}");
        }

        // The name is known to be present, so the 0 never stands in for a missing value. With a
        // least of 1, a value of 0 is reported as below 1, while -3 already fails inside
        // OptionalInt.
        var value = OptionalInt(owner, name, where, 0);
        return value >= least ? value : throw new FormatException($"{where}: {name} {value} is below {least}");
    }

    private static int OptionalInt(JsonElement owner, string name, string where, int fallback)
    {
        var value = OptionalLong(owner, name, where, fallback);
        // The bounds, 0 to 16777216, also leave room for later int sums: firstgid plus tilecount
        // is at most 33554432.
        return value is >= 0 and <= 1 << 24 ? (int)value : throw new FormatException($"{where}: {name} {value} is out of range");
    }

    private static long OptionalLong(JsonElement owner, string name, string where, long fallback)
    {
        if (!owner.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        return value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : throw new FormatException($"{where}: {name} is not a whole number");
    }

    private static float OptionalFloat(JsonElement owner, string name, string where, float fallback)
    {
        if (!owner.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        // A number too large for a float, such as 1e60, reads as infinity and is refused as well.
        return value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle())
            ? value.GetSingle()
            : throw new FormatException($"{where}: {name} is not a number");
    }
}
