/*
 * Drives a pad that stands alone in the scene with posted pointer and key events, and checks which
 * way it points, what it raises and how its knob animates. The constructor builds the pad,
 * switches on its drag and touch events, logs them and steps once, so each test starts with a pad
 * that has been through a frame. Input is posted first and read only after a step, so the asserts
 * follow a step of the app.
 */
namespace Vorlane.Tests;

public sealed class PadTests : IDisposable
{
    // The middle of the pad, which takes the lower half of the screen.
    private static readonly Vector2 Middle = new(320, 284);

    /// <summary>
    /// Field initialisers run before the constructor body, so the app exists by the time the scene
    /// is used there.
    /// </summary>
    private readonly TestApp _app = new();
    private readonly NQGamePad _pad;
    private readonly List<string> _events = [];

    public PadTests()
    {
        var layer = Scenes.Current.AddChild(NQGamePad.Build());
        _pad = layer.GetBelow<NQGamePad>().Single();
        _pad.EnableDrag();
        _pad.EnableTouchDown();
        _pad.EnableTouchUp();
        _pad.OnDown.Subscribe(_ => _events.Add("down"));
        // The direction is logged at the moment of the event, which shows whether it is still held
        // or already cleared.
        _pad.OnUp.Subscribe(_ => _events.Add("up " + _pad.CurrentDirection));
        _pad.OnDragEnd.Subscribe(_ => _events.Add("end " + _pad.CurrentDirection));
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Three equal moves must not add up: 5 a frame makes 15 in all and still counts as none, so
    /// (12, 5) is Right. The larger axis wins, as in (-12, -30), and a tie such as (12, 12) gives
    /// None.
    /// </summary>
    [Theory]
    [InlineData(12, 5, Direction.Right)]
    [InlineData(5, 12, Direction.Up)]
    [InlineData(12, 12, Direction.None)]
    [InlineData(-12, -30, Direction.Down)]
    [InlineData(-30, 12, Direction.Left)]
    [InlineData(8, 8, Direction.None)]
    public void Each_drag_event_points_by_its_own_movement(float dx, float dy, Direction expected)
    {
        DragBy(new Vector2(dx, dy), 3);

        Assert.Equal(expected, _pad.CurrentDirection);
    }

    [Fact]
    public void A_pause_of_the_finger_keeps_the_direction_until_the_release()
    {
        _pad.SetVisible(false);
        var at = DragBy(new Vector2(0, 20), 2);
        Assert.Equal(Direction.Up, _pad.CurrentDirection);

        // Slow moves of a few units each count as none, and keep the way the pad pointed.
        var slow = DragBy(new Vector2(4, 0), 5, at, press: false);
        Assert.Equal(Direction.Up, _pad.CurrentDirection);

        WidgetPointer.Up(slow);
        _app.Step();
        Assert.Equal(Direction.None, _pad.CurrentDirection);
        // One "down" only, as the second drag goes on without a press. The direction is still Up
        // when the touch ends and is cleared by the end of the drag.
        Assert.Equal(["down", "up Up", "end None"], _events);
    }

    [Fact]
    public void A_held_key_points_while_it_is_held_and_the_newest_key_steers()
    {
        Press(Key.Right);
        _app.Step(10);
        Assert.Equal(Direction.Right, _pad.CurrentDirection);

        // Right is still held here, so Up shows that the later key wins.
        Press(Key.W);
        _app.Step();
        Assert.Equal(Direction.Up, _pad.CurrentDirection);

        Release(Key.Right);
        _app.Step();
        Assert.Equal(Direction.Up, _pad.CurrentDirection);

        Release(Key.W);
        _app.Step();
        Assert.Equal(Direction.None, _pad.CurrentDirection);
    }

    [Fact]
    public void A_press_shorter_than_a_frame_points_for_that_frame()
    {
        // Both events are posted before the step, so one frame sees the press and the release
        // together.
        Press(Key.A);
        Release(Key.A);
        _app.Step();
        Assert.Equal(Direction.Left, _pad.CurrentDirection);

        _app.Step();
        Assert.Equal(Direction.None, _pad.CurrentDirection);
    }

    [Fact]
    public void A_key_is_blocked_while_something_covers_the_pad()
    {
        var cover = WidgetPointer.Layer(UiLayers.TextPanels, new Widget("Panel").Fill().With(new Picture()));
        Press(Key.Down);
        _app.Step();
        Assert.Equal(Direction.None, _pad.CurrentDirection);

        // The key is not pressed again: the held key takes effect once the cover is gone.
        cover.Destroy();
        _app.Step();
        Assert.Equal(Direction.Down, _pad.CurrentDirection);
    }

    [Fact]
    public void The_knob_shows_where_the_drag_points()
    {
        DragBy(new Vector2(20, 0), 3);
        _app.Step(10);
        _app.TakePicture("tilemap/pad-right.png");
        Assert.Equal(GamePadMotion.Right, _pad._view.Animator!.GetCurrentState(0).Name);

        WidgetPointer.Up(Middle);
        _app.Step(20);
        Assert.Equal(GamePadMotion.Hide, _pad._view.Animator!.GetCurrentState(0).Name);
    }

    private static void Press(Key key) => Input.Post(new InputEvent(InputEventKind.KeyDown, key));

    private static void Release(Key key) => Input.Post(new InputEvent(InputEventKind.KeyUp, key));

    // Moves the pointer by the same movement each frame, pressing first unless the finger is down already.
    private Vector2 DragBy(Vector2 movement, int events, Vector2? from = null, bool press = true)
    {
        // The last point is returned, so a later call can carry on from it with press off.
        var at = from ?? Middle;
        if (press)
        {
            WidgetPointer.Down(at);
            _app.Step();
        }

        for (var i = 0; i < events; i++)
        {
            at += movement;
            WidgetPointer.Move(at);
            _app.Step();
        }

        return at;
    }
}
