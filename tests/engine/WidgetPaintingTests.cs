/*
 * Renders interface layers into a WidgetDevice and checks the triangles it kept: their corners,
 * texture coordinates, colours and total area. Each test builds its tree with Layer and Box, calls
 * Graphics.Render once, and then reads the device, mostly through Corners, which reduces the
 * triangles to the distinct values along one axis. The device turns y upwards, so expected
 * positions are in the same units as the boxes. Two tests also send rays through EventSystem, to
 * show that what takes pointers agrees with what is drawn.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class WidgetPaintingTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly WidgetDevice _device = new();

    public void Dispose() => _app.Dispose();

    // A 12 × 12 frame whose border of 4 pixels keeps its size, drawn into a box from (100, 100).
    [Theory]
    [InlineData(200, 60, new[] { 100f, 104, 296, 300 }, new[] { 100f, 104, 156, 160 })]
    [InlineData(6, 6, new[] { 100f, 103, 106 }, new[] { 100f, 103, 106 })]
    public void A_sliced_picture_keeps_its_border_and_stretches_its_middle(float width, float height, float[] columns, float[] rows)
    {
        var texture = new Texture(new Image(12, 12));
        // In a box of 6 × 6 the two borders of 4 do not fit, so both shrink to 3, meet at 103 and
        // leave no middle.
        var sprite = new Sprite(texture, new Rect(0, 0, 12, 12), new Vector2(0.5f), 1, border: new Insets(4, 4, 4, 4));
        Layer(0, Box("frame", 100, 100, width, height, new Picture { Sprite = sprite, Mode = PictureMode.Sliced }));

        Graphics.Render(_device);

        Assert.Equal(columns, Corners(vertex => vertex.Position.X));
        Assert.Equal(rows, Corners(vertex => vertex.Position.Y));
        // The texture is still cut at 4 / 12 and 8 / 12 when the borders shrink; only the
        // positions are squeezed.
        Assert.Equal([0, 0.333f, 0.667f, 1], Corners(vertex => vertex.Uv.X));
        // Area counts overlaps twice, so a match rules out slices that overlap without a gap to
        // make up for it.
        Assert.Equal(width * height, _device.Area(), 0.01f);
    }

    [Fact]
    public void A_picture_that_keeps_its_proportions_stands_in_the_middle_as_large_as_it_fits()
    {
        var sprite = Sprite.Whole(new Texture(new Image(20, 10)));
        Layer(0, Box("photo", 100, 100, 100, 100, new Picture { Sprite = sprite, PreserveAspect = true }));

        Graphics.Render(_device);

        Assert.Equal([100f, 200], Corners(vertex => vertex.Position.X));
        // The 20 × 10 picture grows five times to 100 × 50, which leaves 25 free below and above
        // it in the box.
        Assert.Equal([125f, 175], Corners(vertex => vertex.Position.Y));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 100, 125, 100, 200)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 175, 200, 100, 200)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 100, 200, 100, 150)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.1f, 100, 200, 190, 200)]
    public void A_filled_picture_shows_the_part_from_its_origin(FillMethod method, FillOrigin origin, float amount,
        float left, float right, float bottom, float top)
    {
        Layer(0, Box("gauge", 100, 100, 100, 100,
            new Picture { Mode = PictureMode.Filled, FillMethod = method, FillOrigin = origin, FillAmount = amount }));

        Graphics.Render(_device);

        // Exactly two values on each axis mean that one plain rectangle is drawn. For Top at 0.1
        // its bottom is 200 - 0.1 × 100 = 190.
        Assert.Equal([left, right], Corners(vertex => vertex.Position.X));
        Assert.Equal([bottom, top], Corners(vertex => vertex.Position.Y));
    }

    // Angles count in the square's own fractions, so every eighth of a turn covers an eighth of it.
    [Theory]
    [InlineData(FillOrigin.Top, true, 0.25f, 150, 200, 150, 200)]
    [InlineData(FillOrigin.Top, false, 0.25f, 100, 150, 150, 200)]
    [InlineData(FillOrigin.Bottom, true, 0.5f, 100, 150, 100, 200)]
    [InlineData(FillOrigin.Right, true, 0.125f, 150, 200, 100, 150)]
    [InlineData(FillOrigin.Left, false, 0.875f, 100, 200, 100, 200)]
    public void A_radial_fill_sweeps_round_the_middle_from_its_origin(FillOrigin origin, bool clockwise, float amount,
        float left, float right, float bottom, float top)
    {
        Layer(0, Box("dial", 100, 100, 100, 100, new Picture
        {
            Mode = PictureMode.Filled,
            FillMethod = FillMethod.Radial,
            FillOrigin = origin,
            FillClockwise = clockwise,
            FillAmount = amount,
        }));

        Graphics.Render(_device);

        // The bounds below cannot tell some amounts apart: an eighth clockwise from Right reaches
        // the corner (200, 100) and has the same bounds as a quarter. Only the area, 1250 against
        // 2500, separates them.
        Assert.Equal(amount * 100 * 100, _device.Area(), 0.1f);
        var xs = Corners(vertex => vertex.Position.X);
        var ys = Corners(vertex => vertex.Position.Y);
        Assert.Equal((left, right), (xs.Min(), xs.Max()));
        Assert.Equal((bottom, top), (ys.Min(), ys.Max()));
    }

    [Fact]
    public void A_mesh_is_drawn_in_its_element_tinted_and_takes_pointers_only_on_its_triangles()
    {
        var mesh = new MeshGraphic { Color = new Color(1, 1, 1, 0.5f) };
        // The vertices count from the widget's pivot, set to its centre at (300, 300) below, so
        // (-50, -50) lands on (250, 250). The triangle covers the lower left half of the element.
        mesh.AddTriangle(mesh.AddVertex(new Vector2(-50, -50), Color.White), mesh.AddVertex(new Vector2(50, -50), Color.White),
            mesh.AddVertex(new Vector2(-50, 50), new Color(1, 0, 0)));
        var widget = new Widget("mesh").At(Vector2.Zero, new Vector2(100, 100), new Vector2(300, 300));
        widget.Pivot = new Vector2(0.5f);
        Layer(0, widget.With(mesh));

        Graphics.Render(_device);

        var (_, a, _, c) = Assert.Single(_device.Triangles);
        Assert.Equal(new Vector2(250, 250), a.Position);
        // The vertex colour is multiplied by the graphic's colour, so the opaque red corner comes
        // out at half alpha.
        Assert.Equal(new Color(1, 0, 0, 0.5f), c.Color);
        Assert.Same(mesh, EventSystem.Raycast(new Vector2(290, 290)));
        // This point is inside the element's rectangle but beyond the triangle's slanting side, so
        // a test of the rectangle alone would wrongly hit.
        Assert.Null(EventSystem.Raycast(new Vector2(340, 340)));
        // The mesh has three vertices, so 2 is the last valid index.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.AddTriangle(0, 1, 3));
    }

    // A layer may stand within another's elements, as the play screen's layers stand within the scene's element.
    [Fact]
    public void A_layer_within_another_is_drawn_and_hit_in_its_own_turn_only()
    {
        var inner = new Widget("inner").Containing(Box("low", 100, 100, 100, 100, new Picture { Color = new Color(1, 0, 0) }));
        Layer(5, inner);
        // The canvas takes the element out of the layer of order 5 and gives it order 0, below the
        // middle layer's 3.
        inner.Add(new UiCanvas { SortOrder = 0 });
        var middle = new Picture { Color = new Color(0, 0, 1) };
        Layer(3, Box("middle", 100, 100, 100, 100, middle));

        Graphics.Render(_device);

        // Each picture is two triangles. A second red pair after the blue would mean that the
        // outer layer had drawn the inner one again.
        Assert.Equal([new Color(1, 0, 0), new Color(1, 0, 0), new Color(0, 0, 1), new Color(0, 0, 1)],
            _device.Triangles.Select(triangle => triangle.A.Color));
        Assert.Same(middle, EventSystem.Raycast(new Vector2(150, 150)));
    }

    /// <summary>
    /// Neighbouring triangles share corners, so values are rounded before Distinct to merge those
    /// that differ only by floating-point noise. Sorting makes the result independent of the order
    /// of the triangles.
    /// </summary>
    private List<float> Corners(Func<Vertex, float> axis) =>
        _device.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Select(axis)
            .Select(value => MathF.Round(value, 3)).Distinct().Order().ToList();
}
