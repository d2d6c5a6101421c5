using System.Globalization;

namespace Vorlane;

/// <summary>
/// Reads the value columns of map rows, which hold decimal integers, decimal numbers with a point, or the words "True" and
/// "False". Map data is checked before it ships; a value that still does not read counts as 0 or false.
/// </summary>
public static class MapValue
{
    public static int Int(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float Float(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static bool Bool(string? text) => NQUtil.Str2Bool(text);
}
