/*
 * Presses BaseButton and ListItemBtn inside a test application and checks what they report,
 * whether they sound and how they look. Made puts a button on the scene layer and writes its click
 * and once events into _trace, so the order of that list is the order in which the events fired.
 * Time moves when a test steps the application, which lets the interval between clicks be tested
 * exactly. xUnit builds a new instance for each case, so no trace carries over.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    /// <summary>
    /// The application already exists here, because field initializers run before the constructor.
    /// It must, since the sound file goes into that application's folder.
    /// </summary>
    public ButtonTests() => GlobalUiFixture.AddTapSound();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true, GlobalConst.ResourceData.SeTap, true)]
    [InlineData(true, "", false)]
    [InlineData(false, GlobalConst.ResourceData.SeTap, false)]
    public void A_tap_clicks_with_the_tap_sound_unless_the_button_is_silent(bool isPlaySE, string seName, bool sounds)
    {
        var button = Made(new BaseButton());
        button.IsPlaySE = isPlaySE;
        button.SEName = seName;

        _app.TapOn(button.Btn.Widget);

        Assert.Equal(["click", "once"], _trace);
        Assert.Equal(sounds, GlobalUiFixture.IsTapSounding);
    }

    /// <summary>
    /// Each round clicks twice in one frame and then waits ten frames. With 0 the button keeps its
    /// own interval and one click of each pair counts, giving 7. With 0.5 the rounds start at
    /// frames 0, 10, up to 60, and those at 0, 30 and 60 count, giving 3.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(0.5f, 3)]
    public void Clicks_closer_than_the_interval_count_once_also_when_a_view_sets_the_interval_after_the_button_is_made(
        float interval, int clicks)
    {
        var button = Made(new BaseButton());
        // The button lives through a frame before the interval changes, which shows that a later
        // value still takes effect.
        _app.Step();
        if (interval > 0)
        {
            button.InputInterval = interval;
        }

        for (var i = 0; i < 7; i++)
        {
            button.Btn.Click();
            button.Btn.Click();
            _app.Step(10);
        }

        Assert.Equal(clicks, _trace.Count(what => what == "click"));
    }

    [Fact]
    public void The_gate_drops_clicks_without_greying_the_button_and_disabling_it_does_both()
    {
        var button = Made(new BaseButton());
        var widget = button.Btn.Widget;
        var look = button.Btn.Looks!;
        button.SetInput(false);

        Layout.Update();
        Down(widget.WorldRect.Center);
        _app.Step();
        // A closed gate leaves the pressed look alone, so the player still sees the button react.
        Assert.Equal(look.Pressed.Sprite, button.Btn.Picture!.Sprite);
        Up(widget.WorldRect.Center);
        _app.Step();
        Assert.Empty(_trace);
        Assert.False(GlobalUiFixture.IsTapSounding);

        button.SetInput(true);
        _app.TapOn(widget);
        _app.TapOn(widget);
        // The dropped tap did not use up the once event: it comes with the first click that
        // passes, and the second tap yields a plain click.
        Assert.Equal(["click", "once", "click"], _trace);

        button.SetEnabled(false);
        _app.TapOn(widget);
        Assert.Equal(look.Disabled.Sprite, button.Btn.Picture.Sprite);
        Assert.False(button.IsInput);
        button.SetEnabled(true);
        _app.TapOn(widget);
        Assert.Equal(["click", "once", "click", "click"], _trace);
    }

    [Fact]
    public void A_list_row_reports_its_index_with_each_click()
    {
        var row = Made(new ListItemBtn());
        row.OnSelect.Subscribe(index => _trace.Add($"row {index}"));

        row.SetText("記録 3", 2);
        _app.TapOn(row.Btn.Widget);

        Assert.Equal("記録 3", row.Text!.Text);
        // The index arrives before the click, although Made subscribed to the click first.
        Assert.Equal(["row 2", "click", "once"], _trace);
    }

    [Fact]
    public void A_button_that_copies_its_tint_gives_it_to_its_text_and_further_graphics()
    {
        // The three looks differ just in tint: white at rest, amber when pressed, dim when
        // disabled. The asserts below can therefore tell the states apart by color.
        var looks = new Looks(new Look(null, Color.White, Color.White), new Look(null, ThemePalette.Amber, Color.White),
            new Look(null, ThemePalette.FrameDim, Color.White));
        var mark = new Picture();
        var widget = Theme.PrimaryButton(out var platform, "進む").Containing(new Widget("Mark").With(mark));
        platform.Looks = looks;
        var button = widget.Add(new BaseButton { _colorTintToChilde = true, _targetGraphics = [mark] });
        Layer(UiLayers.Scene, widget);
        _app.Step();

        Layout.Update();
        Down(widget.WorldRect.Center);
        _app.Step();
        Assert.Equal(ThemePalette.Amber, mark.Color);
        Assert.Equal(ThemePalette.Amber, button.Text!.Color);

        Up(widget.WorldRect.Center);
        platform.Interactable = false;
        _app.Step();
        Assert.Equal(ThemePalette.FrameDim, mark.Color);
    }

    /// <summary>
    /// The button must be on a layer before it is tapped, because taps go through its place on the
    /// screen.
    /// </summary>
    private T Made<T>(T button) where T : BaseButton
    {
        var widget = Theme.PrimaryButton(out _, "調べる").With(button);
        Layer(UiLayers.Scene, widget);
        button.OnClick.Subscribe(_ => _trace.Add("click"));
        button.OnOnce.Subscribe(_ => _trace.Add("once"));
        return button;
    }
}
