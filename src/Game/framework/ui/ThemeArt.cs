namespace Vorlane;

/// <summary>
/// The frames of the interface, drawn into small textures once, at first use, and drawn nine-sliced at any size: a thin
/// light frame with clipped corners around a flat fill.
/// </summary>
internal sealed class ThemeArt
{
    private const int Size = 12;
    private const int FrameWidth = (int)ThemeSizes.Frame;
    private const int Border = FrameWidth + 2;

    // How much of a tinted part's colour its fill keeps.
    private const float TintedFill = 0.3f;

    public ThemeArt()
    {
        Panel = Framed("panel", ThemePalette.Panel, ThemePalette.Frame);
        Well = Framed("well", ThemePalette.Well, ThemePalette.FrameDim);
        Tinted = Framed("tinted", new Color(TintedFill, TintedFill, TintedFill), Color.White);
        var disabled = new Look(Framed("disabled", ThemePalette.Muted, ThemePalette.FrameDim), Color.White, ThemePalette.TextDim);
        Primary = new Looks(
            new Look(Framed("primary", ThemePalette.Amber, ThemePalette.AmberLight), Color.White, ThemePalette.TextOnAmber),
            new Look(Framed("primary pressed", ThemePalette.AmberPressed, ThemePalette.Amber), Color.White, ThemePalette.TextOnAmber),
            disabled);
        Secondary = new Looks(
            new Look(Framed("secondary", ThemePalette.Slate, ThemePalette.Frame), Color.White, ThemePalette.Text),
            new Look(Framed("secondary pressed", ThemePalette.SlatePressed, ThemePalette.Frame), Color.White, ThemePalette.Text),
            disabled);
        Box = new Looks(
            new Look(Well, Color.White, ThemePalette.Text),
            new Look(Framed("box pressed", ThemePalette.SlatePressed, ThemePalette.Frame), Color.White, ThemePalette.Text),
            disabled);
        Fill = new Looks(new Look(null, ThemePalette.Teal, default), new Look(null, ThemePalette.Teal, default),
            new Look(null, ThemePalette.FrameDim, default));
        var row = Underlined("row", ThemePalette.Panel);
        var rowPressed = Underlined("row pressed", ThemePalette.SlatePressed);
        Row = new Looks(new Look(row, Color.White, ThemePalette.Text), new Look(rowPressed, Color.White, ThemePalette.Text),
            new Look(row, Color.White, ThemePalette.TextDim));
        ChosenRow = Row with
        {
            Normal = Row.Normal with { Text = ThemePalette.Amber },
            Pressed = Row.Pressed with { Text = ThemePalette.Amber },
        };
    }

    public static ThemeArt Current => ProcessState.Get<ThemeArt>();

    public Sprite Panel { get; }

    /// <summary>Sunk into a panel: tracks, list wells.</summary>
    public Sprite Well { get; }

    /// <summary>
    /// A white frame around a dark grey fill, for a part whose colour tells what it is: the picture's colour shows full in
    /// the frame and darkened in the fill, so that light text stays readable on it.
    /// </summary>
    public Sprite Tinted { get; }

    /// <summary>The main action: amber.</summary>
    public Looks Primary { get; }

    public Looks Secondary { get; }

    /// <summary>A toggle's box.</summary>
    public Looks Box { get; }

    /// <summary>A slider's fill, in plain colour.</summary>
    public Looks Fill { get; }

    /// <summary>A row of a list or of a drop-down: flat on the panel over a dim line, slate while pressed.</summary>
    public Looks Row { get; }

    /// <summary>The row of the option that is chosen, in amber text.</summary>
    public Looks ChosenRow { get; }

    private static Sprite Framed(string name, Color fill, Color frame)
    {
        var image = new Image(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var edgeX = Math.Min(x, Size - 1 - x);
                var edgeY = Math.Min(y, Size - 1 - y);
                var color = edgeX == 0 && edgeY == 0 ? Color.Clear : edgeX < FrameWidth || edgeY < FrameWidth ? frame : fill;
                image[x, y] = Pack(color);
            }
        }

        var texture = new Texture(image, TextureFilter.Nearest, name);
        return new Sprite(texture, new Rect(0, 0, Size, Size), new Vector2(0.5f), 1, name, new Insets(Border, Border, Border, Border));
    }

    private static Sprite Underlined(string name, Color fill)
    {
        var image = new Image(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                image[x, y] = Pack(y >= Size - FrameWidth ? ThemePalette.FrameDim : fill);
            }
        }

        var texture = new Texture(image, TextureFilter.Nearest, name);
        return new Sprite(texture, new Rect(0, 0, Size, Size), new Vector2(0.5f), 1, name, new Insets(0, 0, 0, Border));
    }

    /// <summary>A colour as the RGBA pixel that an <see cref="Image"/> holds.</summary>
    internal static uint Pack(Color color) =>
        (uint)(Byte(color.R) << 24 | Byte(color.G) << 16 | Byte(color.B) << 8 | Byte(color.A));

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
