/*
 * Sends pointer events to an NQLightningTouch laid over a box and checks the drags, downs and
 * presses it reports. A test has to enable the events it wants as well as subscribe to them, and
 * the Enable helper does so for presses. Presses depend on how many frames a touch has lasted, so
 * the tests step the app by exact counts.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class NQLightningTouchTests : IDisposable
{
    private static readonly Vector2 Start = new(320, 568);

    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];
    private readonly NQLightningTouch _touch = new();

    public NQLightningTouchTests() => Layer(0, Box("touch", 0, 0, 640, 1136).With(_touch));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The larger movement names the direction and must exceed 5. At (-7, 9) both axes pass and 9
    /// beats 7, so it is Up; (6, 6) is a tie and (5, 0) only reaches the limit, so neither reports
    /// a drag.
    /// </summary>
    [Theory]
    [InlineData(6, 2, "Right")]
    [InlineData(-3, -8, "Down")]
    [InlineData(6, 6, "")]
    [InlineData(5, 0, "")]
    [InlineData(5, 3, "")] // long enough to begin a drag, but neither axis exceeds 5
    [InlineData(-6, 1, "Left")]
    [InlineData(-7, 9, "Up")]
    public void A_drag_goes_the_way_of_the_axis_that_moved_more_than_five_at_its_start(float dx, float dy, string expected)
    {
        _touch.EnableDrag();
        _touch.OnDrag.Subscribe(direction => _trace.Add(direction.ToString()));

        Down(Start);
        Move(Start + new Vector2(dx, dy));
        Up(Start + new Vector2(dx, dy));
        _app.Step();

        Assert.Equal(expected == "" ? [] : [expected], _trace);
    }

    [Fact]
    public void A_press_is_reported_once_in_the_second_frame_of_a_touch_and_again_only_for_a_new_touch()
    {
        var presses = Enable();

        Down(Start);
        _app.Step();
        Assert.Equal(0, presses());
        _app.Step();
        Assert.Equal(1, presses());
        _app.Step(60);
        Assert.Equal(1, presses());

        Up(Start);
        _app.Step();
        Down(Start);
        _app.Step(2);
        Assert.Equal(2, presses());
    }

    [Fact]
    public void A_touch_lifted_before_its_press_reports_none_and_the_next_touch_counts_from_zero()
    {
        var presses = Enable();

        Down(Start);
        _app.Step();
        Up(Start);
        _app.Step();
        Down(Start);
        _app.Step();
        // The first touch lasted one frame. Had that frame been carried over, this one would be
        // the second and a press would already be reported.
        Assert.Equal(0, presses());

        _app.Step();
        Assert.Equal(1, presses());
    }

    [Fact]
    public void An_enabling_called_twice_delivers_twice_and_a_press_needs_the_down_events()
    {
        var downs = 0;
        var presses = 0;
        _touch.OnDown.Subscribe(_ => downs++);
        _touch.OnPress.Subscribe(_ => presses++);
        _touch.EnableTouchUp();

        Down(Start);
        _app.Step(30);
        Assert.Equal((0, 0), (downs, presses));

        Up(Start);
        _touch.EnableOnDown();
        _touch.EnableOnDown();
        Down(Start);
        _app.Step(30);
        // Each enabling adds its own delivery of the down event, so one touch counts two downs,
        // yet the press is still reported once.
        Assert.Equal((2, 1), (downs, presses));
    }

    private Func<int> Enable()
    {
        var presses = 0;
        _touch.EnableOnDown();
        _touch.EnableTouchUp();
        _touch.OnPress.Subscribe(_ => presses++);
        return () => presses;
    }
}
