namespace Vorlane.AssetTools;

/// <summary>
/// The one palette every picture is drawn from: cold slate and teal for the station, wood and cloth muted toward grey,
/// warm amber for lamps and what can be touched, and violet for the monster alone. Colours are 0xRRGGBBAA.
/// </summary>
internal static class Pal
{
    public const uint Clear = 0x00000000;

    public const uint Ink = 0x0B1116FF;
    public const uint Slate0 = 0x141C23FF;
    public const uint Slate1 = 0x1E2A33FF;
    public const uint Slate2 = 0x2A3945FF;
    public const uint Slate3 = 0x3A4C5AFF;
    public const uint Slate4 = 0x52667AFF;
    public const uint Slate5 = 0x7388A0FF;
    public const uint Fog = 0xA9BAC6FF;
    public const uint FogLight = 0xD8E2E8FF;

    public const uint Teal0 = 0x13302FFF;
    public const uint Teal1 = 0x1F4A48FF;
    public const uint Teal2 = 0x2E6B68FF;
    public const uint Teal3 = 0x3E9E98FF;
    public const uint Teal4 = 0x7CC8BEFF;

    public const uint Wood0 = 0x2B221EFF;
    public const uint Wood1 = 0x45362CFF;
    public const uint Wood2 = 0x634D3AFF;
    public const uint Wood3 = 0x86694CFF;

    public const uint Amber0 = 0x5A3A12FF;
    public const uint Amber1 = 0xA26C1EFF;
    public const uint Amber2 = 0xE3A03AFF;
    public const uint Amber3 = 0xF6D08EFF;
    public const uint Amber4 = 0xFFF2CFFF;

    public const uint Skin0 = 0x8A5A48FF;
    public const uint Skin1 = 0xC98E72FF;
    public const uint Skin2 = 0xEDC2A4FF;

    public const uint Red0 = 0x5C2426FF;
    public const uint Red1 = 0x8E3B36FF;
    public const uint Red2 = 0xC25A48FF;

    public const uint Blue1 = 0x2F4F7AFF;
    public const uint Blue2 = 0x4E74A6FF;

    public const uint Moss1 = 0x3F5A3AFF;
    public const uint Moss2 = 0x62804FFF;

    public const uint Violet0 = 0x2E1A3FFF;
    public const uint Violet1 = 0x5B2F7DFF;
    public const uint Violet2 = 0x9A5CC6FF;
    public const uint Violet3 = 0xD3A8F0FF;

    // The lit glass of the emergency lamps, pale enough to read as light in the dark.
    public const uint GlassRed = 0xF2A69AFF;
    public const uint GlassGreen = 0xCFF2E6FF;
    public const uint GlassBlue = 0xB7CCF5FF;

    /// <summary>The same colour at another opacity, 0 to 255.</summary>
    public static uint A(uint colour, int alpha) => colour & 0xFFFFFF00 | (uint)Math.Clamp(alpha, 0, 255);

    /// <summary>A colour part way from one to another; for painted pictures, not for pixel art.</summary>
    public static uint Mix(uint a, uint b, double t)
    {
        t = Math.Clamp(t, 0, 1);
        uint Channel(int shift) => (uint)Math.Round(((a >> shift) & 0xFF) * (1 - t) + ((b >> shift) & 0xFF) * t) << shift;
        return Channel(24) | Channel(16) | Channel(8) | Channel(0);
    }
}
