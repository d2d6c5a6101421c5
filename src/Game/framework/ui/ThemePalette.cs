namespace Vorlane;

/// <summary>
/// The interface's colours: dark slate panels with a thin light frame, teal for the station's own marks, amber for the
/// main action and for what can be touched. Violet is kept for the monster and appears nowhere in the interface.
/// </summary>
public static class ThemePalette
{
    /// <summary>Behind everything.</summary>
    public static readonly Color Night = Color.FromRgb(0x0B1116);

    public static readonly Color Panel = Color.FromRgb(0x17212A);

    /// <summary>Sunk into a panel: tracks, list wells, text boxes.</summary>
    public static readonly Color Well = Color.FromRgb(0x0E161C);

    /// <summary>The thin light frame of panels and buttons.</summary>
    public static readonly Color Frame = Color.FromRgb(0xC8D3D9);

    public static readonly Color FrameDim = Color.FromRgb(0x56646E);

    public static readonly Color Slate = Color.FromRgb(0x35495A);

    public static readonly Color SlatePressed = Color.FromRgb(0x22323E);

    public static readonly Color Teal = Color.FromRgb(0x3E9E98);

    public static readonly Color Amber = Color.FromRgb(0xE3A03A);

    public static readonly Color AmberPressed = Color.FromRgb(0xA26C1E);

    public static readonly Color AmberLight = Color.FromRgb(0xF6D08E);

    /// <summary>The fill of what takes no input.</summary>
    public static readonly Color Muted = Color.FromRgb(0x30383E);

    public static readonly Color Text = Color.FromRgb(0xE6ECEF);

    public static readonly Color TextDim = Color.FromRgb(0x7F8C94);

    /// <summary>Text on amber.</summary>
    public static readonly Color TextOnAmber = Color.FromRgb(0x1E1406);

    /// <summary>Laid over the screen behind a dialog.</summary>
    public static readonly Color Shade = new(0, 0, 0, 0.6f);

    /// <summary>Laid over a picture where it is pressed, for a touch area that has no look of its own.</summary>
    public static readonly Color Glint = new(1, 1, 1, 0.2f);

    /// <summary>Laid over the screen behind an open drop-down list.</summary>
    public static readonly Color Veil = new(0, 0, 0, 0.3f);
}
