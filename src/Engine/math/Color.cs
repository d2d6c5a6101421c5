/*
 * Holds a colour as four floats and converts to it from packed integers and hex codes, both of
 * which end in FromRgba. Nothing clamps the channels, so arithmetic can leave the range from 0 to
 * 1.
 */
using System.Globalization;

namespace Vorlane.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value has zero opacity too; the parameter's default of 1 applies only when the
    /// constructor is called.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        color = default;
        if (code is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        color = digits.Length == 6 ? FromRgb(value) : FromRgba(value);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>This colour with its opacity multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>
    /// Each cast to byte drops the higher channels: 0xFF8000FF gives 1, about 0.502, 0 and 1.
    /// </summary>
    private static Color FromRgba(uint rgba) => new((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
}
