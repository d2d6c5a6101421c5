using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// The colours that every picture is drawn from, from palette.json, which the asset tools write from their palette. A
/// pixel keeps to the palette when its colour is one of them or lies between two of them, as laying one over another at
/// part opacity makes it; rounding and a third layer move it by a few steps at most.
/// </summary>
public sealed class Palette
{
    public const string FileName = "palette.json";

    /// <summary>How far, in steps of one channel, a pixel may lie from the nearest blend of two colours.</summary>
    public const int Tolerance = 10;

    private readonly (int R, int G, int B)[] _colours;
    private readonly ConcurrentDictionary<int, bool> _judged = [];

    private Palette((int, int, int)[] colours) => _colours = colours;

    /// <summary>The palette of palette.json, or null with the reason when it is missing or does not read.</summary>
    public static Palette? Read(string contentFolder, out string fault)
    {
        fault = "";
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Join(contentFolder, FileName)));
            var colours = new List<(int, int, int)>();
            foreach (var entry in json.RootElement.GetProperty("colours").EnumerateObject())
            {
                var hex = entry.Value.GetString() ?? "";
                if (hex.Length != 7 || hex[0] != '#' || !int.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
                {
                    fault = $"names the colour {entry.Name} as '{hex}', which is no #RRGGBB";
                    return null;
                }

                colours.Add((rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF));
            }

            return colours.Count > 0 ? new Palette([.. colours]) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fault = "is missing; the asset tools write the palette that the pictures are drawn from (palette)";
            return null;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            fault = "is no JSON object of \"colours\" by name, each #RRGGBB";
            return null;
        }
    }

    /// <summary>The darkest colour, 0xRRGGBB: the dark that lies beyond a room's walls.</summary>
    public int Darkest => _colours.Select(c => c.R << 16 | c.G << 8 | c.B).MinBy(rgb => ((rgb >> 16) * 299) + (((rgb >> 8) & 0xFF) * 587) + ((rgb & 0xFF) * 114));

    /// <summary>Whether a colour, 0xRRGGBB, keeps to the palette.</summary>
    public bool Holds(int rgb)
    {
        if (!_judged.TryGetValue(rgb, out var holds))
        {
            holds = Distance((rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF)) <= Tolerance;
            _judged[rgb] = holds;
        }

        return holds;
    }

    // The largest channel's distance to the nearest point between two colours of the palette.
    private double Distance((int R, int G, int B) pixel)
    {
        var best = double.MaxValue;
        for (var i = 0; i < _colours.Length; i++)
        {
            for (var j = i; j < _colours.Length; j++)
            {
                best = Math.Min(best, Distance(pixel, _colours[i], _colours[j]));
                if (best == 0)
                {
                    return 0;
                }
            }
        }

        return best;
    }

    private static double Distance((int R, int G, int B) p, (int R, int G, int B) a, (int R, int G, int B) b)
    {
        var (dr, dg, db) = (b.R - a.R, b.G - a.G, b.B - a.B);
        var length = (double)(dr * dr + dg * dg + db * db);
        var t = length == 0 ? 0 : Math.Clamp(((p.R - a.R) * dr + (p.G - a.G) * dg + (p.B - a.B) * db) / length, 0, 1);
        return Math.Max(Math.Abs(p.R - (a.R + t * dr)), Math.Max(Math.Abs(p.G - (a.G + t * dg)), Math.Abs(p.B - (a.B + t * db))));
    }
}
