/*
 * Runs the content rules over small files made on the spot and compares the reported errors with
 * the expected text. Each test writes its files through Bytes, Picture or the fixture's own Write,
 * then hands one rule to Check, which loads the folder and returns the errors as strings. The
 * content folder is the state the helpers share, so files must be written before Check is called.
 * The expected strings pin the wording, paths and numbers of the messages, so a reworded rule
 * message fails here.
 */
using System.Text;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>Pictures, sheets and sounds made for each case in a small content folder, judged by one rule at a time.</summary>
public sealed class ArtCheckTests : IDisposable
{
    /// <summary>
    /// Colours are packed as red, green, blue, alpha from the highest byte down, so the final FF
    /// means opaque.
    /// </summary>
    private const uint Ink = 0x0B1116FF;
    private const uint Amber = 0xE3A03AFF;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so no
    /// case sees the files of another.
    /// </summary>
    private readonly ContentFixture _content = new();

    /// <summary>
    /// The repository's real palette is copied in, so the palette cases depend on its colours: Ink
    /// has to stay acceptable to it.
    /// </summary>
    public ArtCheckTests() => File.Copy(Repository.PathOf("content/palette.json"), _content["palette.json"]);

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Loads the folder anew on each call, so a test can change or delete a file and check again.
    /// </summary>
    private IReadOnlyList<string> Check(IContentRule rule) =>
        [.. ContentCheck.Run(_content.Load(), [rule]).Errors.Select(error => error.ToString())];

    /// <summary>
    /// The parent folders are created first because File.WriteAllBytes does not create them.
    /// </summary>
    private void Bytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_content[path])!);
        File.WriteAllBytes(_content[path], bytes);
    }

    /// <summary>
    /// Pixels run row by row from the top left, and the height is their count divided by the width,
    /// so the count must be a multiple of the width.
    /// </summary>
    private void Picture(string path, int width, params uint[] pixels)
    {
        var image = new Image(width, pixels.Length / width);
        for (var i = 0; i < pixels.Length; i++)
        {
            // Four bytes a pixel: Amber, 0xE3A03AFF, is stored as E3, A0, 3A, FF.
            var at = i * 4;
            (image.Pixels[at], image.Pixels[at + 1], image.Pixels[at + 2], image.Pixels[at + 3]) =
                ((byte)(pixels[i] >> 24), (byte)(pixels[i] >> 16), (byte)(pixels[i] >> 8), (byte)pixels[i]);
        }

        Bytes(path, Png.Encode(image));
    }

    // A picture of an ink pixel and one other; half-transparent pixels do not show their colour and are not judged.
    [Theory]
    [InlineData(Ink, null)]
    [InlineData(0x7760289Fu, null)]
    [InlineData(0x00FF0000u, null)]
    [InlineData(0x00FF00FFu, "buildin/Sprites/Title/logo.png:1: 1 pixels keep to no colour of the palette nor a blend of two, the first #00FF00 at (1, 0)")]
    [InlineData(0xFFFFFFFFu, "buildin/Sprites/Title/logo.png:1: 1 pixels keep to no colour of the palette nor a blend of two, the first #FFFFFF at (1, 0)")]
    public void Every_picture_keeps_to_the_palette_and_its_blends(uint pixel, string? expected)
    {
        // Ink takes x 0 and the case's pixel x 1, hence the single pixel at (1, 0) in the expected
        // errors.
        Picture("buildin/Sprites/Title/logo.png", 2, Ink, pixel);

        Assert.Equal(expected is null ? [] : [expected], Check(new PaletteRule()));

        // With the palette gone, the missing file is the sole error, even in the cases whose pixel
        // was reported a moment before.
        File.Delete(_content["palette.json"]);
        Assert.Equal(["palette.json:1: is missing; the asset tools write the palette that the pictures are drawn from (palette)"], Check(new PaletteRule()));
    }

    [Theory]
    [InlineData("buildin/Sprites/UI/frame.png", "GIF89a", "buildin/Sprites/UI/frame.png:1: is no PNG picture that reads")]
    [InlineData("packs/Sounds/SE/knock.wav", "RIFF????WAVE", "packs/Sounds/SE/knock.wav:1: is not what its name says: ")]
    [InlineData("buildin/Sounds/BGM/bgm_wind.ogg", "ID3 not vorbis", "buildin/Sounds/BGM/bgm_wind.ogg:1: is not what its name says: ")]
    [InlineData("buildin/Movie/Prologue.avi", "RIFF????AVI LIST", "buildin/Movie/Prologue.avi:1: is not what its name says: ")]
    [InlineData("buildin/Prefabs/Effect/Smoke.json", "{\"layers\": [", "buildin/Prefabs/Effect/Smoke.json:1: is no JSON: ")]
    [InlineData("buildin/Sprites/UI/frame.sheet.json", "{}", "buildin/Sprites/UI/frame.sheet.json:1: is a sheet without its picture beside it")]
    [InlineData("buildin/Sounds/SE/knock.mp3", "ID3", "buildin/Sounds/SE/knock.mp3:1: is no data that the application reads: ")]
    public void A_file_that_is_not_in_the_format_its_name_says_is_told(string path, string text, string expected)
    {
        // Only the start of the message is compared, which leaves the detail after the colon free;
        // Assert.Single also requires that one bad file gives exactly one error.
        Bytes(path, Encoding.ASCII.GetBytes(text));

        Assert.StartsWith(expected, Assert.Single(Check(new FileFormatRule())));
    }

    [Fact]
    public void A_sheet_that_does_not_cut_its_picture_is_told_at_the_sheet()
    {
        // The picture is 2 × 1 while the sheet asks for a sprite 4 wide, so the rect runs past the
        // right edge.
        Picture("packs/Sprites/Map/props.png", 2, Ink, Amber);
        _content.Write("packs/Sprites/Map/props.sheet.json", """{ "sprites": [{ "name": "lamp", "rect": [0, 0, 4, 1] }] }""");

        Assert.Equal(
            ["packs/Sprites/Map/props.sheet.json:1: The sprite sheet cannot be read: the sprite 'lamp' needs a rect of x, y, width and height inside the picture of 2 × 1."],
            Check(new FileFormatRule()));
    }

    [Fact]
    public void The_content_stays_within_its_share_of_the_repository()
    {
        // The same 3 MB pass under the rule's default budget and fail under an explicit one of 2
        // MB.
        Bytes("buildin/Movie/Prologue.avi", new byte[3 * 1024 * 1024]);

        Assert.Empty(Check(new ContentSizeRule()));
        Assert.Equal(["buildin:1: the content holds 3.0 MB, above its budget of 2.0 MB of the repository's 40; buildin holds 3.0 MB of it"],
            Check(new ContentSizeRule(2 * 1024 * 1024)));
    }

    // A sheet of two 2 × 1 sprites: the first the case's two pixels, the second ink and amber.
    [Theory]
    [InlineData(Ink, Amber, null)]
    [InlineData(Ink, Ink, null)]
    [InlineData(Amber, Amber, "packs/Sprites/Map/props.sheet.json:1: the sprite 'lamp' is a bare rectangle: every pixel is #E3A03AFF")]
    [InlineData(0u, 0u, "packs/Sprites/Map/props.sheet.json:1: the sprite 'lamp' is empty: every pixel is clear")]
    public void No_sprite_of_a_sheet_is_a_bare_rectangle_but_the_dark_beyond_the_walls(uint left, uint right, string? expected)
    {
        // One row of four pixels: lamp covers x 0 and 1, desk x 2 and 3. Desk has two colours, so
        // an error can only come from lamp. A sprite all of Ink passes where one all of Amber does
        // not.
        Picture("packs/Sprites/Map/props.png", 4, left, right, Ink, Amber);
        _content.Write("packs/Sprites/Map/props.sheet.json", """
            { "pixelsPerUnit": 16, "sprites": [{ "name": "lamp", "rect": [0, 0, 2, 1] }, { "name": "desk", "rect": [2, 0, 2, 1] }] }
            """);

        Assert.Equal(expected is null ? [] : [expected], Check(new FlatSpriteRule()));
    }

    // A loop of a tone, cut after a whole number of its periods or in the middle of one.
    [Theory]
    [InlineData("packs/Sounds/BGS/wind.wav", 44_100, null)]
    [InlineData("packs/Sounds/BGS/wind.wav", 44_100 + 50, "packs/Sounds/BGS/wind.wav:1: clicks where it loops: its end steps ")]
    [InlineData("buildin/Sounds/BGM/bgm_wind.wav", 44_100 + 50, "buildin/Sounds/BGM/bgm_wind.wav:1: clicks where it loops: its end steps ")]
    [InlineData("buildin/Sounds/BGS/game_over.wav", 44_100 + 50, null)]
    public void Music_and_ambience_loop_without_a_click(string path, int frames, string? expected)
    {
        // At 44,100 frames a second a 220.5 Hz tone has a period of 200 frames, so 50 extra frames
        // move the cut by a quarter of a period. The game_over case has that same cut and passes,
        // so the path decides there, not the sound.
        Bytes(path, AudioFixtures.Wav(1, 44_100, 1, 16, AudioFixtures.Sine(220.5, 44_100, frames)));

        var errors = Check(new LoopRule());

        if (expected is null)
        {
            Assert.Empty(errors);
        }
        else
        {
            Assert.StartsWith(expected, Assert.Single(errors));
        }
    }

    [Theory]
    [InlineData(0.5, 0.6f, null)]
    [InlineData(4.5, 0.6f, "packs/Sounds/SE/knock.wav:1: lasts 4.50 s; an effect is short, 4.00 s at most")]
    [InlineData(0.5, 0.1f, "packs/Sounds/SE/knock.wav:1: peaks at 0.10 of full scale; effects peak between 0.20 and 0.95, so that they match")]
    [InlineData(0.5, 1f, "packs/Sounds/SE/knock.wav:1: peaks at 1.00 of full scale; effects peak between 0.20 and 0.95, so that they match")]
    public void Effects_are_short_and_peak_within_one_band(double seconds, float peak, string? expected)
    {
        // The length in frames is seconds times the rate: 4.5 × 8000 = 36,000. Each failing case
        // breaks one limit and keeps within the other, so one error is expected.
        Bytes("packs/Sounds/SE/knock.wav", AudioFixtures.Wav(1, 8000, 3, 32, AudioFixtures.Sine(400, 8000, (int)(seconds * 8000), peak)));

        Assert.Equal(expected is null ? [] : [expected], Check(new EffectSoundRule()));
    }
}
