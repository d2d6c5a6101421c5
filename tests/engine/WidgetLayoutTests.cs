/*
 * Checks where stacks and grids put their children. A test builds a small widget tree in the
 * current scene through Layer and Box, has the layout brought up to date, and compares the
 * resulting world rectangles with positions worked out by hand. Show updates the layout itself
 * before it reads a rectangle, while tests that read rectangles directly call Layout.Update first.
 * Positions are in interface units with y up, so the first child of a vertical stack has the
 * largest y.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class WidgetLayoutTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    // A 200 × 200 box at (100, 100), padding 10, spacing 5, holding children of 100 × 20 and 50 × 30.
    [Theory]
    [InlineData(Alignment.TopLeft, false, "110,270 210,290 | 110,235 160,265")]
    [InlineData(Alignment.Center, false, "150,207.5 250,227.5 | 175,172.5 225,202.5")]
    [InlineData(Alignment.BottomRight, false, "190,145 290,165 | 240,110 290,140")]
    [InlineData(Alignment.TopLeft, true, "110,270 290,290 | 110,235 290,265")]
    public void A_vertical_stack_places_its_children_from_the_top(Alignment alignment, bool expandWidth, string expected)
    {
        var (first, second) = (Sized("first", 100, 20), Sized("second", 50, 30));
        // The inactive child must take neither room nor spacing: if it counted, the second child
        // would stand 10 + 5 lower. With TopLeft the first child spans 270 to 290 below the
        // padding, and the second ends at 270 - 5 = 265.
        Layer(0, Box("stack", 100, 100, 200, 200)
            .With(new StackLayout(Axis.Vertical) { Padding = 10, Spacing = 5, ChildAlignment = alignment, ExpandChildWidth = expandWidth })
            .Containing(first, Sized("left out", 10, 10).Inactive(), second));

        Assert.Equal(expected, $"{Show(first)} | {Show(second)}");
    }

    [Fact]
    public void A_horizontal_stack_shares_the_room_left_over_and_fills_its_height()
    {
        var children = new[] { Sized("a", 50, 10), Sized("b", 50, 10), Sized("c", 100, 10) };
        Layer(0, Box("row", 0, 0, 400, 100)
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, ExpandChildWidth = true, ExpandChildHeight = true })
            .Containing(children));

        // The children and two gaps need 220 of 400, and the 180 left over is shared equally, 60
        // each, not in proportion to width: 110, 110 and 160.
        Assert.Equal(["0,0 110,100", "120,0 230,100", "240,0 400,100"], children.Select(Show));
    }

    [Fact]
    public void Children_whose_width_a_stack_controls_shrink_alike_when_they_do_not_fit()
    {
        var children = new[] { Sized("a", 200, 10), Sized("b", 100, 10), Sized("c", 200, 10) };
        Layer(0, Box("row", 0, 0, 260, 100)
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, ControlChildWidth = true, ExpandChildWidth = true })
            .Containing(children));

        // After two gaps 240 remains for 500 of wanted width, so each child is scaled by 0.48: 96,
        // 48 and 96. Nothing is left to expand into, and the height stays 10 because neither
        // height option is set.
        Assert.Equal(["0,90 96,100", "106,90 154,100", "164,90 260,100"], children.Select(Show));
    }

    [Fact]
    public void A_stack_that_fits_its_content_grows_with_it_and_measures_wrapped_content_at_its_own_width()
    {
        var wrapped = new Widget("text").With(new Wrapping(area: 3000));
        var column = new Widget("column").At(new Vector2(0, 1), new Vector2(300, 0));
        column.FitHeight = true;
        // The column is 300 wide, so its padding leaves 280 for the children. The child "still"
        // has a height of 6 of its own, but its nested stack must report the 25 of its content
        // instead.
        column.With(new StackLayout(Axis.Vertical) { Padding = 10, Spacing = 4, ControlChildHeight = true, ExpandChildWidth = true })
            .Containing(
                Sized("header", 0, 40),
                wrapped,
                Sized("still", 0, 6).With(new StackLayout(Axis.Horizontal)).Containing(Sized("inner", 30, 25)));
        Layer(0, column);

        Layout.Update();

        // The text is 280 wide there, so 3000 / 280 high; the inner stack takes its child's height.
        var expected = 10 + 40 + 4 + 3000 / 280f + 4 + 25 + 10;
        Assert.Equal(expected, column.Rect.Height, 0.01f);
        // The top edge stays at the top of the 1136 high interface, so the column has to grow
        // downwards.
        Assert.Equal(1136, column.WorldRect.Max.Y, 0.01f);
        Assert.Equal(280, wrapped.Rect.Width, 0.01f);
    }

    // Seven cells of 50 × 40 with spacing (10, 5) in a 200 × 200 box at (0, 0); the cells are listed by their bottom-left.
    [Theory]
    [InlineData(3, 0, "0,160 60,160 120,160 | 0,115 60,115 120,115 | 0,70")]
    [InlineData(0, 2, "0,160 60,160 120,160 180,160 | 0,115 60,115 120,115")]
    [InlineData(0, 0, "0,160 60,160 120,160 | 0,115 60,115 120,115 | 0,70")]
    public void A_grid_fills_its_rows_left_to_right_with_fixed_columns_rows_or_as_many_as_fit(int columns, int rows, string expected)
    {
        var cells = Enumerable.Range(0, 7).Select(i => new Widget($"cell {i}")).ToArray();
        var grid = new GridLayout { CellSize = new Vector2(50, 40), Spacing = new Vector2(10, 5), Columns = columns, Rows = rows };
        Layer(0, Box("grid", 0, 0, 200, 200).With(grid).Containing(cells));

        Layout.Update();
        // Mirrors the grid's own choice: seven cells in two rows need four columns, even though
        // the fourth ends at 230, outside the box. With neither count set, three cells take 170
        // and a fourth would not fit in 200.
        var perRow = columns > 0 ? columns : rows > 0 ? 4 : 3;
        var shown = string.Join(" | ", cells.Chunk(perRow).Select(row => string.Join(" ", row.Select(Corner))));

        Assert.Equal(expected, shown);
        Assert.All(cells, cell => Assert.Equal(new Vector2(50, 40), cell.Rect.Size));
    }

    [Fact]
    public void A_child_that_ignores_its_stack_keeps_its_own_anchors()
    {
        var badge = new Widget("badge") { IgnoreLayout = true }.At(Vector2.One, new Vector2(20, 20));
        var first = Sized("first", 50, 50);
        Layer(0, Box("stack", 0, 0, 200, 200).With(new StackLayout(Axis.Vertical)).Containing(badge, first));

        Layout.Update();

        Assert.Equal("180,180 200,200", Show(badge));
        // The badge comes first among the children, yet the next one still starts at the very top;
        // had the badge taken room, it would stand 20 lower.
        Assert.Equal("0,150 50,200", Show(first));
    }

    private static Widget Sized(string name, float width, float height) => new(name) { Size = new Vector2(width, height) };

    private static string Show(Widget widget)
    {
        // Without this the rectangle could still be the one from before the tree was built or
        // changed.
        Layout.Update();
        var rect = widget.WorldRect;
        return $"{Corner(rect.Min)} {Corner(rect.Max)}";
    }

    private static string Corner(Widget widget) => Corner(widget.WorldRect.Min);

    /// <summary>
    /// Rounding to two decimals keeps floating-point noise out of the compared texts.
    /// </summary>
    private static string Corner(Vector2 point) => $"{MathF.Round(point.X, 2)},{MathF.Round(point.Y, 2)}";

    /// <summary>Content that grows taller as it gets narrower, as a wrapped text does.</summary>
    private sealed class Wrapping(float area) : Component, ILayoutElement
    {
        /// <summary>
        /// For an area of 3000 this gives a height of 10, not the 10.71 that belongs to a width of
        /// 280, so a stack that ignores PreferredSizeFor misses the expected column height.
        /// </summary>
        public Vector2 PreferredSize => new(area / 10, 10);

        public Vector2 PreferredSizeFor(float width) => new(width, area / width);
    }
}
