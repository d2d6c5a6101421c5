/*
 * Drives buttons, toggles, sliders and drop-downs by pointer and checks their state, looks and
 * events. Each test places boxes in a layer, then taps, drags or presses at fixed coordinates;
 * after a bare Down, Move or Up it must step the app before the control has reacted. Event
 * handlers write to _trace, so its content shows which events came, in which order and how often.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class WidgetControlTests : IDisposable
{
    /// <summary>
    /// The looks differ in a single colour, white, black or grey, so the picture's colour is enough
    /// to tell the button's state.
    /// </summary>
    private static readonly Looks Shades = new(new Look(null, Color.White, Color.White), new Look(null, Color.Black, Color.White),
        new Look(null, new Color(0.5f, 0.5f, 0.5f), Color.White));

    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_button_looks_pressed_while_held_and_clicks_on_release()
    {
        var widget = Box("button", 0, 0, 200, 100).With(new Button { Looks = Shades }, out var button);
        button.OnClick.Subscribe(_ => _trace.Add("click"));
        Layer(0, widget);

        Down(new Vector2(100, 50));
        _app.Step();
        Assert.Equal(Shades.Pressed.Tint, widget.Require<Picture>().Color);

        Up(new Vector2(100, 50));
        _app.Step();
        Assert.Equal(Shades.Normal.Tint, widget.Require<Picture>().Color);
        Assert.Equal(["click"], _trace);
    }

    [Fact]
    public void A_button_that_is_not_interactable_looks_disabled_and_neither_a_tap_nor_a_key_clicks_it()
    {
        var widget = Box("button", 0, 0, 200, 100).With(new Button { Looks = Shades, Interactable = false }, out var button);
        button.OnClick.Subscribe(_ => _trace.Add("click"));
        Layer(0, widget);

        _app.Tap(new Vector2(100, 50));
        // A click from code obeys Interactable just as a tap does.
        button.Click();

        Assert.Empty(_trace);
        Assert.Equal(Shades.Disabled.Tint, widget.Require<Picture>().Color);

        button.Interactable = true;
        button.Click();
        // A single click shows that the two refused ones were dropped, not kept until the button
        // was enabled.
        Assert.Equal(["click"], _trace);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "b off")]
    public void Toggles_of_a_group_turn_each_other_off_and_the_last_one_stays_on_unless_the_group_allows_none(
        bool allowSwitchOff, string afterSecondTap)
    {
        var group = new ToggleGroup { AllowSwitchOff = allowSwitchOff };
        var a = new Toggle { Group = group, IsOn = true };
        var b = new Toggle { Group = group };
        a.ValueChanged.Subscribe(isOn => _trace.Add(isOn ? "a on" : "a off"));
        b.ValueChanged.Subscribe(isOn => _trace.Add(isOn ? "b on" : "b off"));
        Layer(0, Box("a", 0, 0, 100, 100).With(a), Box("b", 200, 0, 100, 100).With(b));

        _app.Tap(new Vector2(250, 50));
        // The toggle that loses its place tells of it before the new one does.
        Assert.Equal("a off, b on", string.Join(", ", _trace));
        Assert.Same(b, group.Active);

        _trace.Clear();
        _app.Tap(new Vector2(250, 50));
        // A tap on the toggle that is already on changes nothing, and so tells nothing, unless the
        // group may be left with none on.
        Assert.Equal(afterSecondTap, string.Join(", ", _trace));
        Assert.Equal(!allowSwitchOff, b.IsOn);
        Assert.False(a.IsOn);
    }

    // The track runs from x = 100 to 500; values 0 to 10 in whole numbers.
    [Theory]
    [InlineData(100, 0)]
    [InlineData(204, 3)]
    [InlineData(300, 5)]
    [InlineData(499, 10)]
    public void A_tap_on_a_slider_takes_the_value_at_that_place(float x, float expected)
    {
        var slider = Slider();

        _app.Tap(new Vector2(x, 520));

        // One value takes 400 / 10 = 40 units: x = 204 gives 104 / 40 = 2.6, rounded to 3, and 499
        // gives 9.975, rounded to 10.
        Assert.Equal(expected, slider.Value);
        // The slider starts at 0, so a tap there is no change and raises no event.
        Assert.Equal(expected == 0 ? [] : [Invariant(expected)], _trace);
    }

    [Fact]
    public void A_slider_handle_taken_off_its_middle_does_not_jump_and_a_drag_past_the_end_stops_there()
    {
        var slider = Slider();
        // Sets the start without an event, so that the trace holds only what the drag causes.
        slider.SetValueWithoutNotify(5);

        // Value 5 puts the handle's middle at 300, and at 20 wide it reaches to 310, so 308 takes
        // hold of it off its middle. Moving 40 units is one value, from 5 to 6.
        _app.Drag(new Vector2(308, 520), new Vector2(348, 520), steps: 2, release: false);
        Assert.Equal(6, slider.Value);

        Move(new Vector2(900, 520));
        Up(new Vector2(900, 520));
        _app.Step();
        // The pointer is far beyond the track's end at 500, and the value stops at the maximum.
        Assert.Equal(10, slider.Value);
        Assert.Equal(["6", "10"], _trace);
    }

    [Fact]
    public void Choosing_from_a_drop_down_shows_the_choice_closes_the_list_and_tells_once()
    {
        var dropdown = Dropdown(out var caption, 900);

        _app.Tap(new Vector2(200, 930));
        Assert.True(dropdown.IsOpen);
        // The options are the only buttons in this scene, so counting active ones counts the rows
        // shown.
        Assert.Equal(3, Scenes.Current.GetBelow<Button>().Count(option => option.Node.IsActive));

        // The options hang below the drop-down, one row of 50 each from its bottom edge at 900.
        _app.Tap(new Vector2(200, 900 - 75));

        Assert.False(dropdown.IsOpen);
        // The tap at 825 falls in the second row, from 850 down to 800, which has index 1.
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("雨", caption.Text);
        Assert.Equal(["1"], _trace);
    }

    [Fact]
    public void A_tap_beside_an_open_drop_down_closes_it_and_reaches_nothing_beneath()
    {
        var clicks = 0;
        var dropdown = Dropdown(out _, 900);
        var beneath = Box("beneath", 400, 0, 200, 200).With(new Button(), out var button);
        button.OnClick.Subscribe(_ => clicks++);
        // Placed in the same layer after the drop-down; even so, the open list must keep the
        // pointer from it.
        Scenes.Current.Children[0].AddChild(beneath);

        _app.Tap(new Vector2(200, 930));
        Assert.False(EventSystem.IsReachable(beneath));
        // This tap lies in the middle of the button, yet it only closes the list: no click, no new
        // value, no event.
        _app.Tap(new Vector2(500, 100));

        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, clicks);
        Assert.Equal(0, dropdown.Value);
        Assert.Empty(_trace);
        Assert.True(EventSystem.IsReachable(beneath));
    }

    [Fact]
    public void A_drop_down_without_room_below_opens_above_itself()
    {
        // Three rows need 150, but only 60 are free below, so the list stands on the top edge, at
        // 60 + 60 = 120, and reaches 270.
        Dropdown(out _, 60);

        _app.Tap(new Vector2(200, 90));
        // Brings the new list's place up to date before its rectangle is read.
        Layout.Update();

        var list = (Widget)Scenes.Current.Find("options")!;
        Assert.Equal(120, list.WorldRect.Min.Y, 0.01f);
        Assert.Equal(270, list.WorldRect.Max.Y, 0.01f);
    }

    /// <summary>
    /// Keeps the trace the same on machines with other number formats.
    /// </summary>
    private static string Invariant(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Slider Slider()
    {
        var handle = new Widget("handle").At(new Vector2(0, 0.5f), new Vector2(20, 40));
        // The value begins at the minimum, 0, and whole numbers make each place on the track round
        // to the nearest step.
        var slider = new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true, Handle = handle };
        slider.ValueChanged.Subscribe(value => _trace.Add(Invariant(value)));
        // The box spans y from 500 to 540, so tests use 520, its middle.
        Layer(0, Box("slider", 100, 500, 400, 40).With(slider).Containing(handle));
        return slider;
    }

    // A drop-down 300 wide and 60 high with its bottom at y, three options of 50 each.
    private Dropdown Dropdown(out Label caption, float y)
    {
        // The drop-down builds its list and rows with these two functions. A row has no width of
        // its own; the stack stretches it to the list's width and keeps its height of 50.
        var dropdown = new Dropdown
        {
            MakeList = static () => new Widget("options")
                .With(new Picture(), new StackLayout(Axis.Vertical) { ControlChildHeight = true, ExpandChildWidth = true }),
            MakeOption = static (text, _) => new Widget(text) { Size = new Vector2(0, 50) }.With(new Picture(), new Button()),
        };
        Layer(0, Box("dropdown", 50, y, 300, 60).With(dropdown).Containing(new Widget("caption").Fill().With(new Label(), out caption)));
        dropdown.SetOptions(["霧", "雨", "雪"]);
        // Subscribed after the options are set, so the trace can hold only changes made by the
        // test itself.
        dropdown.ValueChanged.Subscribe(value => _trace.Add(Invariant(value)));
        return dropdown;
    }
}
