namespace Vorlane.Tests;

public sealed class PngTests
{
    /// <summary>
    /// Twelve pixels of eight digits, row by row, for a picture 4 wide and 3 high. The sixth,
    /// 0a141e00, is fully transparent but must keep its colour, so a reader that clears hidden
    /// pixels fails here.
    /// </summary>
    private const string Colour = "ff0000ff00ff00ff0000ffffffffffffc87828800a141e005a3cfa40000000ffff8000ff28c8b4c8808080ff112233ff";
    private const string Grey = "000000ff555555ffaaaaaaffffffffffffffffffaaaaaaff555555ff000000ff111111ff222222ff333333ff444444ff";

    [Theory]
    [InlineData("grey8", Grey)]
    [InlineData("rgb16", Grey)]
    [InlineData("grey1", "000000ffffffffff000000ffffffffffffffffff000000ffffffffff000000ff000000ff000000ffffffffffffffffff")]
    [InlineData("greyalpha8", "000000ff555555ffaaaaaaffffffffffffffff00aaaaaa4055555580000000c0111111ff22222200333333ff44444400")]
    [InlineData("rgba16", Colour)]
    [InlineData("palette8", Colour)]
    [InlineData("palette4", "ff0000ff00ff00ff0000ffffffffffffc87828ff0a141eff5a3cfaff000000ffff8000ff28c8b4ff808080ff112233ff")]
    [InlineData("rgba8-up", Colour)]
    [InlineData("rgba8-avg", Colour)]
    [InlineData("rgba8-paeth", Colour)]
    public void Pictures_from_other_writers_read_as_their_pixels(string fixture, string pixels)
    {
        var image = Png.Decode(File.ReadAllBytes(PngFixtures.PathOf(fixture)));

        Assert.Equal((4, 3), (image.Width, image.Height));
        Assert.Equal(pixels, PngFixtures.Hex(image));
    }

    [Fact]
    public void Transparency_marks_one_grey_or_one_colour_and_low_depths_are_scaled()
    {
        // The transparent grey is stored in 16 bits even at depth 8, so 0, 85 means sample 85.
        // Only the middle pixel loses its alpha, and it keeps its colour.
        var grey = PngFixtures.Build(3, 1, 8, 0, [[0, 85, 255]], transparency: [0, 85]);
        // The second pixel differs from the transparent colour by one in blue, so it must stay
        // opaque: all three samples have to match.
        var rgb = PngFixtures.Build(2, 1, 8, 2, [[10, 20, 30, 10, 20, 31]], transparency: [0, 10, 0, 20, 0, 30]);
        // Samples are packed from the high bits down: 00 01 10 11, then 01 in a second byte whose
        // other bits are padding. Scaling by 85 turns 0, 1, 2, 3 into 00, 55, aa, ff.
        var twoBit = PngFixtures.Build(5, 1, 2, 0, [[0b00011011, 0b01000000]]);
        // The indices are 0, 1, 2 and the transparency holds one byte, so entry 0 gets alpha 0 and
        // the entries beyond it stay opaque.
        var palette = PngFixtures.Build(3, 1, 2, 3, [[0b00011000]], transparency: [0], palette: [1, 2, 3, 4, 5, 6, 7, 8, 9]);

        Assert.Equal("000000ff55555500ffffffff", PngFixtures.Hex(Png.Decode(grey)));
        Assert.Equal("0a141e000a141fff", PngFixtures.Hex(Png.Decode(rgb)));
        Assert.Equal("000000ff555555ffaaaaaaffffffffff555555ff", PngFixtures.Hex(Png.Decode(twoBit)));
        Assert.Equal("01020300040506ff070809ff", PngFixtures.Hex(Png.Decode(palette)));
    }

    [Fact]
    public void An_encoded_picture_reads_back_exactly()
    {
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(7);
        var image = new Image(37, 23);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Smooth areas, edges and noise, so that the writer chooses different row filters.
                image[x, y] = y < 8 ? (uint)(x * 7 << 24 | y * 11 << 16 | 0xFF)
                    : y < 16 ? (uint)random.Next()
                    : x < 18 ? 0xFF8000FFu : 0x00000000u;
            }
        }

        var png = Png.Encode(image);

        Assert.True(Png.IsPng(png));
        Assert.Equal(PngFixtures.Hex(image), PngFixtures.Hex(Png.Decode(png)));
        // The signature, the chunk's length and type, and the two sizes fill bytes 0 to 23. Next
        // come depth 8, colour type 6 (RGBA) and three zeros for compression, filter set and no
        // interlacing.
        Assert.Equal([8, 6, 0, 0, 0], png[24..29]);
    }

    [Theory]
    [InlineData("not png", "not a PNG file")]
    [InlineData("interlaced", "interlaced")]
    [InlineData("damaged chunk", "IHDR chunk is damaged")]
    [InlineData("cut short", "ends before its last chunk")]
    [InlineData("too little data", "image data ends early")]
    [InlineData("unknown filter", "unknown filter 7")]
    [InlineData("16-bit palette", "colour type 3 at 16 bits")]
    [InlineData("palette entry", "palette entry 2 of 1")]
    [InlineData("huge", "outside what is read here")]
    [InlineData("unknown critical chunk", "a QQQQ chunk")]
    public void A_picture_that_cannot_be_read_is_refused_with_its_reason(string fault, string reason)
    {
        var good = Png.Encode(new Image(2, 2));
        // Each case breaks one thing and leaves the rest valid, so the message shows which check
        // refused the file. The last 12 bytes are the empty IEND chunk. The first 33 are the
        // signature (8) and IHDR (25), so QQQQ lands right after the header; its checksum is right
        // and its capital first letter marks it as critical.
        var bytes = fault switch
        {
            "not png" => "GIF89a"u8.ToArray(),
            "interlaced" => File.ReadAllBytes(PngFixtures.PathOf("interlaced")),
            "damaged chunk" => Damaged(good, 20),
            "cut short" => good[..^12],
            "too little data" => PngFixtures.Build(2, 2, 8, 0, [[1, 2]]),
            "unknown filter" => PngFixtures.Build(1, 1, 8, 0, [[5]], filter: 7),
            "16-bit palette" => PngFixtures.Build(1, 1, 16, 3, [[0, 0]], palette: [0, 0, 0]),
            "palette entry" => PngFixtures.Build(1, 1, 8, 3, [[2]], palette: [0, 0, 0]),
            "huge" => PngFixtures.Build(100_000, 1, 8, 0, []),
            _ => [.. good[..33], .. PngFixtures.Chunk("QQQQ", [1]), .. good[33..]],
        };

        var error = Assert.Throws<InvalidDataException>(() => Png.Decode(bytes));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_screen_capture_is_written_whole_as_a_png_file()
    {
        using var folder = new TempFolder();
        var picture = new Image(3, 2);
        // The last pixel of the last row is set, so a file that is cut short or has its axes
        // swapped would not match.
        picture[2, 1] = 0x11223344;
        var path = folder["shots/image_1.png"];

        var captured = ScreenCapture.Save(new CapturingDevice(picture), path);

        Assert.Same(picture, captured);
        Assert.Equal(PngFixtures.Hex(picture), PngFixtures.Hex(Png.Decode(File.ReadAllBytes(path))));
        // The picture must be the only file in the folder, so a temporary file left behind by the
        // save would fail here.
        Assert.Equal(["image_1.png"], Directory.GetFiles(folder["shots"]).Select(Path.GetFileName));
    }

    /// <summary>
    /// Flips one bit in a copy and leaves the checksum as it was. Offset 20 is the first byte of
    /// the height, inside IHDR.
    /// </summary>
    private static byte[] Damaged(byte[] png, int at)
    {
        var copy = png.ToArray();
        copy[at] ^= 0x40;
        return copy;
    }

    /// <summary>
    /// Returns the same Image object on each Capture, which lets the test check by reference what
    /// Save gives back. The drawing calls do nothing.
    /// </summary>
    private sealed class CapturingDevice(Image picture) : IRenderDevice
    {
        public Vector2 PixelSize => new(picture.Width, picture.Height);

        public void Clear(Color color)
        {
        }

        public void SetClip(Rect? pixels)
        {
        }

        public void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
        {
        }

        public void Present()
        {
        }

        public Image Capture() => picture;
    }
}
