namespace Vorlane;

/// <summary>
/// The interface's small pictures, drawn as pixel art into textures once, at first use, and drawn at the interface's
/// scale with hard edges, as the rest of the game is.
/// </summary>
internal sealed class ThemeIcons
{
    // A padlock: the shackle above, the body with its keyhole below.
    private static readonly string[] LockPixels =
    [
        "..####..",
        ".#....#.",
        ".#....#.",
        ".#....#.",
        "########",
        "########",
        "###..###",
        "###..###",
        "########",
        "########",
    ];

    public static ThemeIcons Current => ProcessState.Get<ThemeIcons>();

    public Sprite Lock { get; } = Draw("lock", LockPixels, ThemePalette.Frame);

    private static Sprite Draw(string name, string[] rows, Color color)
    {
        var image = new Image(rows[0].Length, rows.Length);
        var ink = ThemeArt.Pack(color);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                image[x, y] = rows[y][x] == '#' ? ink : 0u;
            }
        }

        var texture = new Texture(image, TextureFilter.Nearest, name);
        return new Sprite(texture, new Rect(0, 0, image.Width, image.Height), new Vector2(0.5f), 1, name);
    }
}
