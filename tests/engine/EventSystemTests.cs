/*
 * Checks which widget receives a tap, drag or wheel turn, and in what order its handlers are
 * called. The tests build layers of boxes carrying Recorder or TapRecorder components, which write
 * into one shared _trace, so the list shows the order of calls across elements as well as within
 * one. Pointer input then goes in through the TestApp's Tap and Drag, or through Down, Up and
 * Wheel followed by a Step that runs the frame. Tests of buttons count clicks instead, and two of
 * them also ask EventSystem.IsReachable.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class EventSystemTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    // The front layer (sort order 5) is made before the back one (0), which holds, in drawing order:
    //   parent 0..300 × 0..300 with its child 200..400 × 200..400, a later sibling 250..350 × 0..100,
    //   and "under top" 450..650 × 450..650, beneath the front layer's "top" 500..600 × 500..600.
    [Theory]
    [InlineData(100, 100, "parent")]
    [InlineData(250, 250, "child")]
    [InlineData(350, 350, "child")]
    [InlineData(275, 50, "sibling")]
    [InlineData(550, 550, "top")]
    [InlineData(620, 100, "nothing")]
    public void A_tap_goes_to_the_topmost_element_under_it(float x, float y, string expected)
    {
        // Box takes x, y, width and height. The point (350, 350) lies outside the parent's 0..300
        // but inside the child's 200..400, so an unmasked child is hit beyond its parent's edges.
        // At (550, 550) the higher sort order wins although that layer was made first.
        Layer(5, Box("top", 500, 500, 100, 100).With(Recording("top")));
        Layer(0,
            Box("parent", 0, 0, 300, 300).With(Recording("parent")).Containing(Box("child", 200, 200, 200, 200).With(Recording("child"))),
            Box("sibling", 250, 0, 100, 100).With(Recording("sibling")),
            Box("under top", 450, 450, 200, 200).With(Recording("under top")));

        _app.Tap(new Vector2(x, y));

        // The whole trace is compared, so a tap on the child also proves that the parent behind
        // it, which records too, hears nothing.
        Assert.Equal(expected == "nothing" ? [] : [$"{expected} down", $"{expected} up", $"{expected} click"], _trace);
    }

    [Theory]
    [InlineData("not a target")]
    [InlineData("not drawn")]
    [InlineData("switched off")]
    [InlineData("in a group that lets pointers through")]
    [InlineData("outside its parent's mask")]
    public void A_tap_passes_through_what_does_not_take_it(string how)
    {
        var cover = Box("cover", 0, 0, 200, 200).With(Recording("cover"));
        // The holder covers the whole interface but has no picture of its own, so it does not stop
        // the tap itself; the cover does until the switch below changes that.
        var holder = new Widget("holder").At(Vector2.Zero, new Vector2(640, 1136)).Containing(cover);
        Layer(0, Box("beneath", 0, 0, 200, 200).With(Recording("beneath")));
        Layer(1, holder);
        switch (how)
        {
            case "not a target":
                cover.Require<Picture>().RaycastTarget = false;
                break;
            case "not drawn":
                cover.Require<Picture>().Enabled = false;
                break;
            case "switched off":
                cover.SetActive(false);
                break;
            case "in a group that lets pointers through":
                holder.Add(new CanvasGroup { BlocksRaycasts = false });
                break;
            default:
                // The cover still spans 0..200, but the mask now ends at 100, so the tap at (150,
                // 150) is inside the cover and outside what the mask lets through.
                holder.Size = new Vector2(100, 100);
                holder.Add(new RectMask());
                break;
        }

        _app.Tap(new Vector2(150, 150));

        Assert.Equal(["beneath down", "beneath up", "beneath click"], _trace);
    }

    [Fact]
    public void A_full_screen_backdrop_makes_what_lies_beneath_unreachable_by_tap_and_by_key()
    {
        var clicks = 0;
        var beneath = Box("beneath", 0, 0, 200, 200).With(new Button(), out var button);
        button.OnClick.Subscribe(_ => clicks++);
        Layer(0, beneath);
        var dialogButton = Box("yes", 300, 300, 100, 100);
        // A picture with a fully transparent colour still takes pointers, which is what lets an
        // invisible backdrop block the layers below it.
        var backdrop = new Widget("backdrop").Fill().With(new Picture { Color = Color.Clear }).Containing(dialogButton);
        Layer(1, backdrop);

        _app.Tap(new Vector2(100, 100));

        Assert.Equal(0, clicks);
        Assert.False(EventSystem.IsReachable(beneath));
        Assert.True(EventSystem.IsReachable(dialogButton));

        backdrop.Destroy();
        // Runs a frame between the destruction and the next tap, so the tap meets the scene
        // without the backdrop.
        _app.Step();
        _app.Tap(new Vector2(100, 100));

        Assert.Equal(1, clicks);
        Assert.True(EventSystem.IsReachable(beneath));
        // The dialog button went with its parent, and a destroyed element counts as unreachable.
        Assert.False(EventSystem.IsReachable(dialogButton));
    }

    [Fact]
    public void An_element_is_reachable_through_its_own_children_but_not_where_a_sibling_covers_its_middle()
    {
        // The label spans 50..150 by 25..75 and so covers the button's middle at (100, 50). It is
        // the button's own child, so a pointer there still counts as reaching the button.
        var button = Box("button", 0, 0, 200, 100).Containing(Box("label", 50, 25, 100, 50));
        var covered = Box("covered", 300, 0, 200, 100);
        // The sticker spans 350..450 by 25..75, over the middle of "covered" at (400, 50). The
        // free strips at the sides do not help, because the middle decides.
        Layer(0, button, covered, Box("sticker", 350, 25, 100, 50));

        Assert.True(EventSystem.IsReachable(button));
        Assert.False(EventSystem.IsReachable(covered));
    }

    [Fact]
    public void Controls_in_a_group_that_is_not_interactable_ignore_taps_and_look_disabled()
    {
        var clicks = 0;
        // The looks differ in their first colour, so the assertions on the picture can tell the
        // disabled look from the normal one.
        var looks = new Looks(new Look(null, Color.White, Color.White), new Look(null, Color.Black, Color.White),
            new Look(null, new Color(0.5f, 0.5f, 0.5f), Color.White));
        var group = new CanvasGroup();
        var widget = Box("button", 0, 0, 200, 100).With(new Button { Looks = looks }, out var button);
        button.OnClick.Subscribe(_ => clicks++);
        Layer(0, new Widget("group").Fill().With(group).Containing(widget));

        // Switched off after the widgets are in place, so the button has to notice a change in a
        // group above it while it is live.
        group.Interactable = false;
        _app.Tap(new Vector2(100, 50));

        Assert.Equal(0, clicks);
        Assert.Equal(looks.Disabled.Tint, widget.Require<Picture>().Color);

        group.Interactable = true;
        _app.Tap(new Vector2(100, 50));

        Assert.Equal(1, clicks);
        // Coming back from disabled restores the normal tint, and the finished tap leaves no
        // pressed look behind.
        Assert.Equal(looks.Normal.Tint, widget.Require<Picture>().Color);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(40, false)]
    public void A_press_that_becomes_a_drag_of_the_list_around_it_is_cancelled(float distance, bool clicks)
    {
        var list = Box("list", 0, 0, 400, 400).With(Recording("list"));
        // The row's TapRecorder has no drag handlers while the list's Recorder has, so the press
        // goes to the row and a drag to the list around it.
        list.Containing(Box("row", 0, 300, 400, 100).With(new TapRecorder("row", _trace)));
        Layer(0, list);

        _app.Drag(new Vector2(100, 350), new Vector2(100, 350 - distance), steps: 2);

        // Forty units in two steps make two moves of -20: the first begins the drag and the second
        // continues it. The row hears its up before the list's drag begins and gets no click. Four
        // units in all stay a tap.
        string[] dragged = ["row down", "row up", "list begin drag (0, -20)", "list drag (0, -20)", "list end drag"];
        Assert.Equal(clicks ? ["row down", "row up", "row click"] : dragged, _trace);
    }

    [Fact]
    public void A_drag_reports_its_release_before_its_end_and_the_press_goes_up_wherever_the_pointer_is()
    {
        Layer(0, Box("pad", 0, 0, 200, 200).With(Recording("pad")));

        _app.Drag(new Vector2(100, 100), new Vector2(500, 100), steps: 2);

        // The pad handles both press and drag, so here the drag does not cancel the press: "up"
        // waits for the real release, at x 500, far outside the pad's 0..200.
        Assert.Equal(["pad down", "pad begin drag (200, 0)", "pad drag (200, 0)", "pad up", "pad end drag"], _trace);
    }

    [Fact]
    public void A_release_outside_the_pressed_element_goes_up_without_a_click()
    {
        var area = Box("area", 0, 0, 100, 100).With(Recording("area"));
        Layer(0, area, Box("other", 300, 0, 100, 100).With(Recording("other")));

        // Press and release are both sent before the single frame that follows, so they must be
        // handled in the order they came.
        Down(new Vector2(50, 50));
        Up(new Vector2(350, 50));
        _app.Step();

        // "other" hears nothing although the pointer is released over it, because the release
        // belongs to the element that was pressed.
        Assert.Equal(["area down", "area up"], _trace);
    }

    [Fact]
    public void The_wheel_goes_to_the_element_under_the_pointer()
    {
        Layer(0, Box("left", 0, 0, 100, 100).With(Recording("left")), Box("right", 200, 0, 100, 100).With(Recording("right")));

        Wheel(new Vector2(250, 50), -2);
        _app.Step();

        Assert.Equal(["right scroll -2"], _trace);
    }

    [Fact]
    public void A_handler_that_destroys_its_element_hears_nothing_more_of_the_press()
    {
        var doomed = Box("doomed", 0, 0, 200, 200).With(Recording("doomed"));
        Layer(0, doomed);
        Down(new Vector2(100, 100));
        // This frame delivers the press while the element still exists; the destruction then falls
        // between press and release.
        _app.Step();

        doomed.Destroy();
        Up(new Vector2(100, 100));
        _app.Step();

        Assert.Equal(["doomed down"], _trace);
    }

    private Recorder Recording(string name) => new(name, _trace);

    /// <summary>Writes down the presses and taps that reach it, as a button hears them.</summary>
    private sealed class TapRecorder(string name, List<string> trace)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => trace.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => trace.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => trace.Add($"{name} click");
    }

    /// <summary>Writes down every pointer event that reaches it.</summary>
    private sealed class Recorder(string name, List<string> trace) : Component, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public void OnPointerDown(PointerEvent pointer) => trace.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => trace.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => trace.Add($"{name} click");

        public void OnBeginDrag(PointerEvent pointer) => trace.Add($"{name} begin drag {Show(pointer.Delta)}");

        public void OnDrag(PointerEvent pointer) => trace.Add($"{name} drag {Show(pointer.Delta)}");

        public void OnEndDrag(PointerEvent pointer) => trace.Add($"{name} end drag");

        public void OnScroll(PointerEvent pointer) => trace.Add($"{name} scroll {pointer.Wheel}");

        /// <summary>
        /// Spells the numbers out because Vector2's own text has angle brackets and a
        /// culture-dependent separator.
        /// </summary>
        private static string Show(Vector2 delta) => $"({delta.X}, {delta.Y})";
    }
}
