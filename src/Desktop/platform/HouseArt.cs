/*
 * Turns small grids of letters into sprites, one letter to a pixel. Each public method hands its
 * grid to Draw, which looks up the theme's colours, packs them into an image and wraps that in a
 * texture. Nothing is cached, so every call makes a new texture.
 */
namespace Vorlane.Desktop;

/// <summary>The little pictures of the house cards, drawn from the theme's colours: a station lantern, and the mark of an advertisement.</summary>
internal static class HouseArt
{
    // Each letter is a colour of the theme: frame, slate, teal, amber, light amber, text; a dot is clear.
    private static readonly string[] Lantern =
    [
        ".ffffffffffffff.",
        "fssssssssssssssf",
        "fsssssttttsssssf",
        "fssssstsstsssssf",
        "fsssttttttttsssf",
        "fssstsssssstsssf",
        "fssstssaasstsssf",
        "fssstsallastsssf",
        "fssstsallastsssf",
        "fssstssaasstsssf",
        "fssstsssssstsssf",
        "fsssttttttttsssf",
        "fsssssttttsssssf",
        "fssssssssssssssf",
        "fssssssssssssssf",
        ".ffffffffffffff.",
    ];

    /// <summary>
    /// Uses the lantern's letters: a teal ring around an "i" in the text colour.
    /// </summary>
    private static readonly string[] Mark =
    [
        "...tttttt...",
        "..t......t..",
        ".t...xx...t.",
        "t....xx....t",
        "t..........t",
        "t...xxx....t",
        "t....xx....t",
        "t....xx....t",
        "t....xx....t",
        ".t..xxxx..t.",
        "..t......t..",
        "...tttttt...",
    ];

    public static Sprite Icon() => Draw("house lantern", Lantern);

    public static Sprite AdMark() => Draw("house mark", Mark);

    private static Sprite Draw(string name, string[] rows)
    {
        // The first row sets the width, so all rows of a grid must be equally long.
        var image = new Image(rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                image[x, y] = Pack(rows[y][x] switch
                {
                    'f' => ThemePalette.Frame,
                    's' => ThemePalette.Slate,
                    't' => ThemePalette.Teal,
                    'a' => ThemePalette.Amber,
                    'l' => ThemePalette.AmberLight,
                    'x' => ThemePalette.Text,
                    _ => Color.Clear,
                });
            }
        }

        // Nearest filtering keeps the pixels hard-edged when the picture is enlarged.
        var texture = new Texture(image, TextureFilter.Nearest, name);
        return new Sprite(texture, new Rect(0, 0, image.Width, image.Height), new Vector2(0.5f), 1, name);
    }

    /// <summary>
    /// Red goes in the highest byte and alpha in the lowest, so opaque red is 0xFF0000FF.
    /// </summary>
    private static uint Pack(Color color) =>
        (uint)(Byte(color.R) << 24 | Byte(color.G) << 16 | Byte(color.B) << 8 | Byte(color.A));

    /// <summary>
    /// Clamping first keeps a channel within 0 to 255, so it cannot spill into its neighbour's
    /// bits; 0.5 gives 127.5, which rounds to the even 128.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
