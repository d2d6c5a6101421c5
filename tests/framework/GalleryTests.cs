/*
 * Operates the widget gallery as a user would and reads the outcome from its status line. The
 * constructor registers and loads the gallery scene, then steps and lays it out, so that positions
 * are valid when a test begins. Taps and keys are posted as input and take effect in a step. One
 * test measures instead that idle frames allocate no memory.
 */
using Vorlane.Desktop;

namespace Vorlane.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly WidgetDevice _device = new(records: false);

    public GalleryTests()
    {
        Gallery.Register();
        Scenes.Load("Gallery");
        _app.Step();
        Layout.Update();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The page is found by its position as the second child, so a node inserted before it would
    /// break these tests.
    /// </summary>
    private static Widget Page => (Widget)Scenes.Current.Find("Gallery")!.Children[1];

    private static string Status => ((Widget)Page.Find("Note")!).Require<Label>().Text;

    [Fact]
    public void Every_part_of_the_gallery_fits_the_screen()
    {
        var parts = Page.Children.Cast<Widget>().ToList();

        // The count is fixed, so a part added to the gallery has to be counted here too.
        Assert.Equal(11, parts.Count);
        Assert.All(parts, part => Assert.True(Inside(part.WorldRect), $"{part.Name} at {part.WorldRect}"));
        // Y grows upwards and the parts run from top to bottom: the lower edge of each must not
        // lie below the upper edge of the next.
        Assert.All(parts.Zip(parts.Skip(1)), pair => Assert.True(pair.First.WorldRect.Min.Y >= pair.Second.WorldRect.Max.Y));
    }

    [Fact]
    public void The_controls_report_what_was_done_with_them()
    {
        TapOn(Page.Find("Primary")!);
        Assert.Equal("最後の操作: 決定を押した", Status);

        // A tap at a quarter of the width should give about 25. Checking just the leading 2 leaves
        // room for rounding and the size of the handle.
        TapOn(Page.Find("Slider")!, at: 0.25f);
        Assert.StartsWith("最後の操作: 明るさ: 2", Status);

        var records = Page.Find("Well")!.Parent!.Children[1];
        TapOn(records.Find("Row")!);
        Assert.Equal("最後の操作: 記録 1を選んだ", Status);

        TapOn(Page.Find("Dropdown")!);
        // The open options hang outside the page, so they are looked up from the scene.
        TapOn(Scenes.Current.Find("Options")!.Children[2]);
        Assert.Equal("最後の操作: 天気: 雪", Status);

        TapOn(Page.Find("TextInput")!);
        Input.Post(new InputEvent(InputEventKind.Text, Text: "れんじ"));
        _app.Step();
        TapOn(Page.Find("Primary")!);
        Assert.Equal("最後の操作: 決定を押した", Status);
        Assert.Equal("れんじ", Page.Find("Field")!.Require<TextField>().Text);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_before_the_press_acts()
    {
        var reports = new List<string>();
        TapOn(Page.Find("TextInput")!);
        Input.Post(new InputEvent(InputEventKind.Text, Text: "0042"));
        _app.Step();
        // The report joins the status at the moment the edit ends with the text. It already names
        // the field and not yet the button, which proves that the edit closes before the press
        // acts. The text 0042 keeps its zeros.
        Page.Find("Field")!.Require<TextField>().EndEdit.Subscribe(text => reports.Add(Status + "|" + text));

        TapOn(Page.Find("Primary")!);

        Assert.Equal(["最後の操作: 名前: 0042|0042"], reports);
        Assert.Equal("最後の操作: 決定を押した", Status);
    }

    [Fact]
    public void Enter_presses_the_main_button_only_while_no_dialog_covers_it()
    {
        Press(Key.Enter);
        Assert.Equal("最後の操作: 決定を押した", Status);

        TapOn(Page.Find("Secondary")!);
        var dialog = Scenes.Current.Find("Dialog")!;
        TapOn(Page.Find("Primary")!);
        Press(Key.Enter);
        Assert.Equal("最後の操作: 決定を押した", Status);

        // The page has a button of the same name, so the search starts from the dialog.
        TapOn(dialog.Find("Secondary")!);
        Assert.Equal("最後の操作: いいえを選んだ", Status);
        Press(Key.Enter);
        Assert.Equal("最後の操作: 決定を押した", Status);
    }

    [Fact]
    public void A_frame_without_input_allocates_nothing()
    {
        var touch = Page.Find("Fill")!.Add(new NQLightningTouch());
        touch.EnableOnDown();
        touch.EnableDrag();
        _app.Drag(new Vector2(320, 160), new Vector2(320, 400));
        TapOn(Page.Find("Dropdown")!);
        // The first frames may still fill caches and compile code. They run before the
        // measurement, which then covers 60 frames.
        for (var i = 0; i < 5; i++)
        {
            App.Step();
            Graphics.Render(_device);
        }

        // The counter belongs to the current thread, so allocations on other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            App.Step();
            Graphics.Render(_device);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static bool Inside(Rect rect) => Screen.UiRect.Contains(rect.Min) && Screen.UiRect.Contains(rect.Max);

    /// <summary>
    /// The layout is brought up to date first, since an earlier tap may have moved things. The last
    /// argument is the share of the width, from 0 at the left edge to 1 at the right.
    /// </summary>
    private void TapOn(Node node, float at = 0.5f)
    {
        Layout.Update();
        var rect = ((Widget)node).WorldRect;
        _app.Tap(new Vector2(float.Lerp(rect.Min.X, rect.Max.X, at), rect.Center.Y));
    }

    /// <summary>
    /// Both events are posted before one step, so the key goes down and up within a single frame.
    /// </summary>
    private void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        _app.Step();
    }
}
