/*
 * Draws known shapes and scenes through SoftwareDevice and checks the pixels read back, along with
 * the device's counts of pictures and textures. Tests of the device itself clear it, draw a Quad
 * with QuadIndices, present and capture, mostly through the Draw helper; tests of the interface
 * build widgets in the TestApp's scene and render that. Pixels are read as numbers with red in the
 * top byte, then green, blue and alpha.
 */
using System.Runtime.CompilerServices;
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

/// <summary>The drawing that the window shares, seen through the device that needs no display.</summary>
public sealed class SoftwareDeviceTests : IDisposable
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, which relies on Quad
    /// listing its corners in order around the edge.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// In bytes this is 51, 102 and 153, the base of the expected blend results.
    /// </summary>
    private static readonly Color Ground = new(0.2f, 0.4f, 0.6f);

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_interface_is_letterboxed_and_drawn_alike_on_every_run()
    {
        // The red corner is half the 640 by 1136 interface each way, so its edges fall at known
        // pixels.
        Scenes.Register("Picture", () => new Widget("Picture").With(new UiCanvas(), new Filled(Color.White)).Containing(
            new Widget("Corner").At(Vector2.Zero, new Vector2(320, 568)).With(new Filled(new Color(1, 0, 0)))));
        Scenes.Load("Picture");
        _app.Step();

        // The height allows a scale of exactly 1, so the 200 spare pixels of width become the two
        // bars.
        using var wide = new SoftwareDevice(840, 1136);
        Graphics.Render(wide);
        var picture = wide.Capture();

        // Bars of 100 pixels on both sides; the interface's bottom-left corner is at the bottom of the rows.
        Assert.Equal(0x000000FFu, picture[50, 500]);
        Assert.Equal(0x000000FFu, picture[790, 500]);
        Assert.Equal(0xFFFFFFFFu, picture[101, 10]);
        // The red covers columns 100 to 419 and rows 568 to 1135. The samples at column 421 and at
        // row 567 lie just outside it and must be white.
        Assert.Equal(0xFF0000FFu, picture[101, 1135]);
        Assert.Equal(0xFFFFFFFFu, picture[421, 1135]);
        Assert.Equal(0xFFFFFFFFu, picture[101, 567]);

        var again = _app.TakePicture("letterbox.png");
        // The size has to match that of TakePicture, as the whole pixel arrays are compared.
        using var other = new SoftwareDevice(640, 1136);
        Graphics.Render(other);
        Assert.Equal(again.Pixels, other.Capture().Pixels);
    }

    /// <summary>
    /// With opacity 0.5, Alpha gives red 0.5 * 1 + 0.5 * 0.2 = 0.6, or 153. Additive adds half the
    /// colour to the ground: 0.2 + 0.2 = 0.4, or 102. Multiply scales the ground by a factor
    /// halfway between 1 and the colour: 0.2 * 0.75 = 0.15, or 38.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Alpha, 1f, 0f, 0f, 153, 51, 76)]
    [InlineData(BlendMode.Additive, 0.4f, 0.4f, 0.4f, 102, 153, 204)]
    [InlineData(BlendMode.Multiply, 0.5f, 1f, 0f, 38, 102, 76)]
    public void Each_blend_mode_combines_a_half_opaque_colour_with_the_ground(BlendMode blend, float r, float g, float b,
        int red, int green, int blue)
    {
        using var device = new SoftwareDevice(4, 4);
        device.Clear(Ground);
        device.Draw(null, Quad(0, 0, 4, 4, new Color(r, g, b, 0.5f)), QuadIndices, blend);
        device.Present();

        var pixel = device.Capture()[1, 1];
        // The margin of 2 absorbs rounding, such as 76.5 for blue under Alpha.
        Assert.InRange((int)(pixel >> 24), red - 2, red + 2);
        Assert.InRange((int)(pixel >> 16 & 0xFF), green - 2, green + 2);
        Assert.InRange((int)(pixel >> 8 & 0xFF), blue - 2, blue + 2);
    }

    /// <summary>
    /// The far edges are excluded, so the clip from (2, 2) to (4, 3) leaves two pixels. The second
    /// clip has no width and the third has its corners reversed.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 4f, 3f, 2)]
    [InlineData(2f, 2f, 2f, 6f, 0)]
    [InlineData(6f, 6f, 5f, 5f, 0)]
    public void Drawing_stays_inside_the_clip_and_an_empty_clip_draws_nothing(float x0, float y0, float x1, float y1, int expected)
    {
        using var device = new SoftwareDevice(8, 8);
        device.Clear(Color.Black);
        device.SetClip(new Rect(new Vector2(x0, y0), new Vector2(x1, y1)));
        device.Draw(null, Quad(0, 0, 8, 8, Color.White), QuadIndices, BlendMode.Alpha);
        device.SetClip(null);
        device.Present();

        var picture = device.Capture();
        var lit = 0;
        // Each pixel takes four bytes, and one of them is enough to tell white from black.
        for (var i = 0; i < picture.Pixels.Length; i += 4)
        {
            lit += picture.Pixels[i] > 0 ? 1 : 0;
        }

        Assert.Equal(expected, lit);
        // The count alone would also accept two pixels in the wrong place.
        Assert.True(expected == 0 || picture[2, 2] == 0xFFFFFFFF);
    }

    // The renderer's own clipping of a stretched texture that a clip cuts at its top or bottom, as a list cuts its last row,
    // left that texture drawing nothing, or another's pixels, in later pictures.
    [Theory]
    [InlineData(-40)]
    [InlineData(860)]
    [InlineData(0)]
    public void A_picture_that_a_mask_cuts_leaves_its_texture_whole_for_the_next_drawing(float coverY)
    {
        var well = ThemeArt.Current.Well;
        // The viewport is 924 high and the cover 128, so -40 cuts the cover at the bottom, 860
        // cuts it at the top (it would end at 988), and 0 leaves it uncut. The viewport's own
        // picture is clear, so the frame behind shows through.
        var viewport = new Widget("Viewport").At(Vector2.Zero, new Vector2(632, 924), new Vector2(4, 106))
            .With(new Picture { Color = Color.Clear }, new RectMask())
            .Containing(new Widget("Cover").At(Vector2.Zero, new Vector2(232, 128), new Vector2(196, coverY))
                .With(new Picture { Sprite = well }));
        // The frame shares the cover's sprite, so harm done to that texture by the cut would show
        // here.
        var frame = new Widget("Well").At(Vector2.Zero, new Vector2(636, 928), new Vector2(2, 104))
            .With(new Picture { Sprite = well, Mode = PictureMode.Sliced });
        Scenes.Current.AddChild(new Widget("Layer").Containing(frame, viewport)).Add(new UiCanvas());

        // The second picture matters most, because the cover has been cut by then.
        for (var picture = 0; picture < 2; picture++)
        {
            var drawn = _app.TakePicture("masked-cut.png");
            // This point is inside the frame and clear of the cover at all three heights, so it
            // shows the frame's drawing.
            Assert.Equal(0x0E161CFFu, drawn[320, 500]);
        }
    }

    [Theory]
    [InlineData(TextureFilter.Nearest, false)]
    [InlineData(TextureFilter.Linear, true)]
    public void A_texture_is_sampled_by_its_filter_and_uploaded_again_when_it_changes(TextureFilter filter, bool blends)
    {
        var image = new Image(2, 1);
        image[0, 0] = 0x000000FF;
        image[1, 0] = 0xFFFFFFFF;
        var texture = new Texture(image, filter);
        using var device = new SoftwareDevice(64, 4);

        var stretched = Draw(device, texture, 64, 4);
        var greys = 0;
        // Nearest leaves only black and white across the 64 columns, while Linear makes a ramp
        // with greys between.
        for (var x = 0; x < 64; x++)
        {
            greys += stretched[x, 2] >> 24 is > 32 and < 224 ? 1 : 0;
        }

        Assert.Equal(blends, greys > 0);

        image[0, 0] = 0x00FF00FF;
        // Pixels are edited in place, so Changed has to announce them; Replace below needs no such
        // call, even for another size.
        texture.Changed();
        Assert.Equal(0x00FF00FFu, Draw(device, texture, 64, 4)[0, 2]);

        var larger = new Image(4, 4);
        larger.Pixels.AsSpan().Fill(0xFF);
        texture.Replace(larger);
        Assert.Equal(0xFFFFFFFFu, Draw(device, texture, 64, 4)[0, 2]);
    }

    [Fact]
    public void A_jpeg_picture_is_decoded_by_the_device()
    {
        var texture = new Texture(new Image(1, 1), TextureFilter.Linear, "movie");
        texture.ShowJpeg(File.ReadAllBytes(Repository.PathOf("tests/window/fixtures/red-blue.jpg")), 64, 32);
        using var device = new SoftwareDevice(64, 32);

        var frame = Draw(device, texture, 64, 32);

        // The ranges leave room for lossy compression, and columns 10 and 50 keep well away from
        // the middle, where the colours meet.
        Assert.InRange(frame[10, 16] >> 24, 240u, 255u);
        Assert.InRange(frame[10, 16] >> 8 & 0xFF, 0u, 16u);
        Assert.InRange(frame[50, 16] >> 24, 0u, 16u);
        Assert.InRange(frame[50, 16] >> 8 & 0xFF, 240u, 255u);
    }

    [Fact]
    public void A_picture_like_the_last_is_not_drawn_again_but_still_read()
    {
        var texture = new Texture(new Image(1, 1));
        texture.Image[0, 0] = 0xFF0000FF;
        using var device = new SoftwareDevice(4, 4);

        Draw(device, texture, 4, 4);
        var still = Draw(device, texture, 4, 4);
        // Two equal pictures count as one drawn, yet the capture still returns its pixels. The
        // later draw repeats the same vertices, so only the texture's change makes the count 2.
        Assert.Equal(1, device.PicturesDrawn);
        Assert.Equal(0xFF0000FFu, still[1, 1]);

        texture.Image[0, 0] = 0x0000FFFF;
        texture.Changed();
        Assert.Equal(0x0000FFFFu, Draw(device, texture, 4, 4)[1, 1]);
        Assert.Equal(2, device.PicturesDrawn);
    }

    [Fact]
    public void The_copies_of_textures_that_are_gone_or_drawn_elsewhere_are_freed()
    {
        using var device = new SoftwareDevice(4, 4);
        using var elsewhere = new SoftwareDevice(4, 4);
        var kept = new Texture(new Image(1, 1));
        DrawForgotten(device);
        Draw(device, kept, 4, 4);
        // Drawing the kept texture here makes the first device's copy unused, although the texture
        // itself is still alive.
        Draw(elsewhere, kept, 4, 4);
        Assert.Equal(2, device.TextureCount);

        // The last picture no longer holds the forgotten texture once another is shown.
        device.Clear(Color.Black);
        device.Present();
        // The forgotten texture has to be collected before the device is asked to free its copies.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        device.FreeUnusedTextures();

        Assert.Equal(0, device.TextureCount);
        Assert.Equal(1, elsewhere.TextureCount);
    }

    [Fact]
    public void Drawing_a_picture_allocates_nothing()
    {
        var texture = new Texture(new Image(8, 8));
        var vertices = Quad(0, 0, 16, 16, Color.White);
        using var device = new SoftwareDevice(16, 16);
        for (var warmUp = 0; warmUp < 3; warmUp++)
        {
            Frame(warmUp);
        }

        // Starts after the warm-up's 0 to 2 and wraps from 9 to 0, so no frame equals the one
        // before it.
        var frame = 3;
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 7; i++)
            {
                Frame(frame++ % 10);
            }
        }));

        void Frame(int number)
        {
            // Each frame differs, so that each is drawn.
            vertices[0].Color = new Color(number / 10f, 1, 1);
            device.Clear(Color.Black);
            device.SetClip(new Rect(0, 0, 12, 12));
            for (var i = 0; i < 50; i++)
            {
                device.Draw(texture, vertices, QuadIndices, BlendMode.Alpha);
                device.Draw(null, vertices, QuadIndices, BlendMode.Multiply);
            }

            device.SetClip(null);
            device.Present();
        }
    }

    /// <summary>
    /// Runs one whole picture; the capture comes after Present, and clearing first keeps earlier
    /// drawing out of the result.
    /// </summary>
    private static Image Draw(SoftwareDevice device, Texture texture, float width, float height)
    {
        device.Clear(Color.Black);
        device.Draw(texture, Quad(0, 0, width, height, Color.White), QuadIndices, BlendMode.Alpha);
        device.Present();
        return device.Capture();
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still refers to the
    /// texture when the collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawForgotten(SoftwareDevice device) => Draw(device, new Texture(new Image(1, 1)), 4, 4);

    /// <summary>
    /// Coordinates are device pixels with y running down the rows, and the texture's (0, 0) falls
    /// on the first corner.
    /// </summary>
    private static Vertex[] Quad(float x0, float y0, float x1, float y1, Color color) =>
    [
        new(new Vector2(x0, y0), color, new Vector2(0, 0)),
        new(new Vector2(x1, y0), color, new Vector2(1, 0)),
        new(new Vector2(x1, y1), color, new Vector2(1, 1)),
        new(new Vector2(x0, y1), color, new Vector2(0, 1)),
    ];

    private sealed class Filled(Color color) : Graphic
    {
        protected internal override void Paint(Painter painter) => painter.Fill(Widget.Rect, color);
    }
}
