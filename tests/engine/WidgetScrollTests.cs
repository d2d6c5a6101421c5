/*
 * Drives scroll views and recycling lists with drags, wheel steps and taps, one frame at a time,
 * and checks where the content comes to rest. ScrollView and List build the same 200 × 200
 * viewport around different scrollers, and Middle lies inside it so that the pointer lands on it.
 * Content.Position.Y grows as the content moves up, from 0 at the top, while NormalizedPosition.Y
 * runs the other way, from 1 at the top to 0 at the bottom.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class WidgetScrollTests : IDisposable
{
    // A viewport of 200 × 200 at (100, 100) over content 1000 high: it scrolls from 0 to 800.
    private static readonly Vector2 Middle = new(200, 200);

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(300, 300)]
    [InlineData(-300, 0)]
    [InlineData(1500, 800)]
    public void A_dragged_scroll_view_follows_the_pointer_but_never_past_its_ends(float drag, float scrolled)
    {
        var (view, content) = ScrollView(inertia: false);

        _app.Drag(Middle, Middle + new Vector2(0, drag), steps: 6);
        // With inertia off these frames must change nothing, so the position below is the one the
        // drag left.
        _app.Step(10);

        Assert.Equal(scrolled, content.Position.Y, 0.01f);
        // A scroll of 300 out of 800 gives 1 - 0.375 = 0.625.
        Assert.Equal(1 - scrolled / 800, view.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void A_flung_scroll_view_glides_on_slowing_down_and_stops_inside_its_ends()
    {
        var (view, content) = ScrollView(inertia: true);

        // The pointer moves 50 units a frame, and this speed is what the glide carries on from.
        _app.Drag(Middle, Middle + new Vector2(0, 150), steps: 3);
        var released = content.Position.Y;
        _app.Step();
        var firstGlide = content.Position.Y - released;
        var frames = _app.StepUntil(() => view.Velocity == Vector2.Zero, within: 600);

        Assert.True(firstGlide > 0, $"no glide after the release at {released}");
        Assert.True(content.Position.Y > released + firstGlide);
        Assert.InRange(content.Position.Y, 0, 800);
        var stopped = content.Position.Y;
        _app.Step(frames + 10);
        // The comparison is exact, so a view whose velocity is zero may not creep on at all.
        Assert.Equal(stopped, content.Position.Y);
    }

    [Fact]
    public void A_glide_into_an_end_stops_there()
    {
        var (view, content) = ScrollView(inertia: true);
        // This puts the content at 0.8 × 800 = 640. The drag of 150 brings it to about 790, so the
        // glide has only 10 units to go before the end.
        view.NormalizedPosition = new Vector2(0, 0.2f);

        _app.Drag(Middle, Middle + new Vector2(0, 150), steps: 2);
        _app.StepUntil(() => view.Velocity == Vector2.Zero, within: 600);

        Assert.Equal(800, content.Position.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_moves_the_content_by_steps_and_a_tap_stops_a_glide()
    {
        var (view, content) = ScrollView(inertia: true);

        Wheel(Middle, -2);
        _app.Step();
        // A negative wheel step scrolls towards the end of the content.
        Assert.Equal(2 * view.WheelStep, content.Position.Y, 0.01f);

        // Five steps back from two would go past the top, so the position must be held at 0.
        Wheel(Middle, 5);
        _app.Step();
        Assert.Equal(0, content.Position.Y, 0.01f);

        _app.Drag(Middle, Middle + new Vector2(0, 150), steps: 3);
        // The tap follows the release directly, while the content is still gliding; the position
        // is read only after it.
        _app.Tap(Middle);
        var held = content.Position.Y;
        _app.Step(5);
        Assert.Equal(held, content.Position.Y);
    }

    [Fact]
    public void A_recycling_list_keeps_only_the_cells_in_sight_and_reuses_them_for_other_indices()
    {
        var rows = new Rows(100, _ => 50);
        var (list, _) = List(rows);

        // 100 rows of 50 in a viewport of 200 leave 4800 to scroll, so 60 steps reach the end only
        // if WheelStep is at least 80. A frame after each step makes the list exchange its cells
        // on the way.
        for (var i = 0; i < 60; i++)
        {
            Wheel(Middle, -1);
            _app.Step();
        }

        // Up to five rows of 50 show at once when the first and last are cut; one spare is
        // allowed.
        Assert.InRange(rows.Made, 5, 6);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
        Assert.Equal("row 99", list.ViewAt(99)?.Name);
        Assert.Null(list.ViewAt(0));
        Layout.Update();
        Assert.Equal(100, list.ViewAt(99)!.WorldRect.Min.Y, 0.01f);
    }

    [Fact]
    public void A_recycling_list_sizes_its_cells_by_the_source_and_a_reload_starts_again_at_the_top()
    {
        var rows = new Rows(10, index => index % 2 == 0 ? 40 : 80);
        var (list, content) = List(rows);
        Layout.Update();

        // The first three rows take 160 of the 200 in view, so the fourth is cut at the bottom and
        // the fifth, starting at 240, needs no view.
        Assert.Equal([40f, 80f, 40f, 80f], Enumerable.Range(0, 4).Select(index => list.ViewAt(index)!.WorldRect.Height));
        Assert.Equal(300 - 40 - 80, list.ViewAt(2)!.WorldRect.Max.Y, 0.01f);
        Assert.Null(list.ViewAt(4));

        _app.Drag(Middle, Middle + new Vector2(0, 200), steps: 4);
        // The source shrinks while the list is scrolled and holds views for higher indices; Reload
        // must drop those and return to the top.
        rows.Count = 3;
        list.Reload();

        Assert.Equal(0, content.Position.Y);
        Assert.Equal(3, list.CellCount);
        Assert.Equal("row 0", list.ViewAt(0)?.Name);
        Assert.Null(list.ViewAt(3));
    }

    private static (ScrollView View, Widget Content) ScrollView(bool inertia)
    {
        // Anchored and pivoted at the top edge, the content has Position.Y 0 when its start is in
        // view. Its width of 0 is added to the stretched anchors, so it is as wide as the
        // viewport.
        var content = new Widget("content") { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        content.Size = new Vector2(0, 1000);
        var view = new ScrollView { Content = content, Inertia = inertia };
        Layer(0, Box("viewport", 100, 100, 200, 200).With(new RectMask(), view).Containing(content));
        return (view, content);
    }

    private static (RecyclingList List, Widget Content) List(Rows rows)
    {
        var content = new Widget("content");
        var list = new RecyclingList { Content = content };
        Layer(0, Box("viewport", 100, 100, 200, 200).With(new RectMask(), list).Containing(content));
        // The tests rely on this assignment alone to fill the list; they call Reload only after
        // the source has changed.
        list.Source = rows;
        return (list, content);
    }

    /// <summary>Rows named by their index, counting the views it has had to make.</summary>
    private sealed class Rows(int count, Func<int, float> size) : IRecyclingListSource
    {
        private readonly Template _row = new(() => new Widget().With(new Picture()));

        public int Count { get; set; } = count;

        public int Made { get; private set; }

        public int CellCount => Count;

        public float CellSize(int index) => size(index);

        public Widget CellView(RecyclingList list, int index)
        {
            var view = list.Reuse(_row);
            if (view.Name == "")
            {
                Made++;
            }

            // The name also marks the view as used, so it does not add to Made when Reuse hands it
            // out for another index.
            view.Name = $"row {index}";
            return view;
        }
    }
}
