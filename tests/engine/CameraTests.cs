/*
 * Checks how Camera2D maps world cells to interface units and surface pixels, and what it paints
 * in which order. The tests fill a shared WorldStage with sprites, adjust its camera or surface
 * size, then paint a frame and inspect the resulting quads: names, corners, colours and clips.
 * Whatever a test changes has to be set before the paint whose quads it checks. xUnit makes a new
 * instance for each test case, so no camera settings carry over from one case to the next.
 */
namespace Vorlane.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly WorldStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private Camera2D Camera => _stage.Camera;

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1280, 2272)]
    [InlineData(1000, 1136)]
    [InlineData(640, 1500)]
    [InlineData(333, 777)]
    public void World_points_land_on_the_interface_whatever_the_surface(int width, int height)
    {
        _stage.Device.PixelSize = new Vector2(width, height);
        _stage.Paint();
        Camera.Node.Position = new Vector2(3, 2);

        // Ten cells across 640 units: 64 units to a cell. Rounding the view to whole pixels moves it by half a pixel at most.
        var pixel = 0.5f / Screen.Scale;
        // The camera's own position lands in the middle of the 640 by 1136 interface. From there
        // (8, 3) is five cells right and one along y: 320 + 5 * 64 = 640 and 568 + 64 = 632, so y
        // grows the same way in both spaces.
        AssertNear(new Vector2(320, 568), Camera.WorldToUi(new Vector2(3, 2)), pixel);
        AssertNear(new Vector2(640, 632), Camera.WorldToUi(new Vector2(8, 3)), pixel);
        AssertNear(new Vector2(0, 0), Camera.WorldToUi(new Vector2(-2, 2 - 8.875f)), pixel);
        AssertNear(new Vector2(10, 17.75f), Camera.ViewRect.Size, 1e-4f);
        // The centre is in cells, not interface units, hence the tolerance divided by 64.
        AssertNear(new Vector2(3, 2), Camera.ViewRect.Center, pixel / 64);
    }

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(801, 1136)]
    [InlineData(1280, 2272)]
    public void Pixel_art_lands_on_whole_pixels_wherever_the_camera_and_the_sprite_are(int width, int height)
    {
        // At 801 pixels wide the 640 pixel view leaves 161 over, so equal margins would be 80.5
        // pixels: there even the centring falls between pixels.
        _stage.Device.PixelSize = new Vector2(width, height);
        Camera.Node.Position = new Vector2(0.013f, -0.271f);
        _stage.AddSprite("player", 1.23f, 0.517f);
        _stage.Add(new SpriteRenderer { Sprite = WorldStage.Sprite("odd", 15, 9), FlipX = true }, -2.6f, 3.1f);
        _stage.Add(new TileLayer(2, 2, [WorldStage.Sprite("floor")]), -0.37f, -2.91f);

        var corners = _stage.Paint().Where(quad => quad.Texture is not null).SelectMany(quad => quad.Corners).ToList();

        // One quad for each of the two sprites and four for the 2 by 2 tile layer. The count also
        // keeps the checks below from passing on an empty list.
        Assert.Equal(4 + 4 + 4 * 4, corners.Count);
        Assert.All(corners, corner => Assert.Equal(MathF.Round(corner.Position.X), corner.Position.X, 1e-3f));
        Assert.All(corners, corner => Assert.Equal(MathF.Round(corner.Position.Y), corner.Position.Y, 1e-3f));
    }

    [Fact]
    public void While_the_camera_glides_the_sprites_keep_their_spacing()
    {
        // A unit and 0.4 of a pixel apart: moving the camera by fractions of a pixel must not make the gap flicker.
        _stage.AddSprite("a", 0, 0);
        _stage.AddSprite("b", 1 + 0.4f / 64, 0);
        // Collects the distinct gaps, so one entry at the end means that the gap never changed.
        // Rounding each sprite after subtracting the camera would fail at step 4: the camera is at
        // 0.6 pixels, "a" at -0.6 goes to -1 and "b" at 63.8 goes to 64, a gap of 65.
        var gaps = new HashSet<float>();
        for (var step = 0; step < 10; step++)
        {
            Camera.Node.Position = new Vector2(step * 0.15f / 64, 0);
            var quads = _stage.Paint().Where(quad => quad.Texture is not null).ToList();
            gaps.Add(quads.Single(quad => quad.Name == "b").Pixels.Min.X - quads.Single(quad => quad.Name == "a").Pixels.Min.X);
        }

        Assert.Equal([64f], gaps);
    }

    [Fact]
    public void The_background_comes_first_and_the_colour_filter_last()
    {
        _stage.Device.PixelSize = new Vector2(1000, 1136);
        Camera.Background = new Color(0.1f, 0.2f, 0.3f);
        Camera.ColorFilter = new Color(0.5f, 0.6f, 0.7f);
        _stage.AddSprite("a", 0, 1);
        _stage.AddSprite("b", 0, 0);

        var quads = _stage.Paint();

        // The height fits at scale 1, so the view is 640 wide and the other 360 pixels split into
        // 180 on each side.
        var viewport = new Rect(180, 0, 640, 1136);
        Assert.Equal((null, BlendMode.Alpha, Camera.Background.Value, viewport), Describe(quads[0]));
        Assert.Equal((null, BlendMode.Multiply, Camera.ColorFilter, viewport), Describe(quads[^1]));
        Assert.Equal(["a", "b"], quads.Where(quad => quad.Texture is not null).Select(quad => quad.Name));
        Assert.Single(quads, quad => quad.Blend == BlendMode.Multiply);
        Assert.All(quads, quad => Assert.Equal(viewport, quad.Clip));
    }

    [Fact]
    public void A_white_filter_and_no_background_draw_nothing_of_their_own()
    {
        Camera.Background = null;
        _stage.AddSprite("a");

        // Untextured quads are not filtered out here, so a background or filter quad would show up
        // as an extra name.
        Assert.Equal(["a"], _stage.Paint().Select(quad => quad.Name));
    }

    [Fact]
    public void Cameras_draw_in_depth_order_each_through_its_own_mask()
    {
        Camera.CullingMask = 1u << 0;
        var marker = _stage.Add(new Node("Marker camera") { Position = new Vector2(100, 0) }, new Camera2D
        {
            Depth = 1,
            Background = null,
            CullingMask = 1u << 4,
        });
        _stage.AddSprite("ground");
        _stage.AddSprite("marker", 100, 0).Node.Layer = 4;
        // Lies within the first camera's view but on a layer outside its mask, and about a hundred
        // cells from the marker camera, so neither draws it.
        _stage.AddSprite("hidden", 0, 1).Node.Layer = 4;

        Assert.Equal(["ground", "marker"], _stage.PaintedNames());

        // The depth is changed after a paint, so the order has to follow the current value and not
        // the one at creation.
        marker.Depth = -1;
        Assert.Equal(["marker", "ground"], _stage.PaintedNames());

        marker.Node.SetActive(false);
        Assert.Equal(["ground"], _stage.PaintedNames());
    }

    /// <summary>
    /// Packs the compared properties into a tuple, whose value equality lets one assertion check
    /// them together.
    /// </summary>
    private static (Texture?, BlendMode, Color, Rect) Describe(WorldTestDevice.Quad quad) =>
        (quad.Texture, quad.Blend, quad.Color, quad.Pixels);

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
