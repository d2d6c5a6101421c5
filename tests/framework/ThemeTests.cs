/*
 * Checks the themed widgets as they end up on screen: where a dialog's parts stand, how controls
 * look in each state and how large the texts are. The tests build widgets with Theme, put them on
 * numbered layers and run the layout, then read world rectangles, drawn colours and font sizes.
 * Layout.Update has to run before a rectangle is read, since it places the widgets.
 */
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_dialog_stands_in_the_middle_with_its_parts_inside_its_frame_and_covers_what_lies_beneath()
    {
        var beneath = Layer(0, Theme.PrimaryButton(out _, "下"));
        Layer(1, Theme.Dialog(out var panel,
            Theme.Title(out var title, "確認"),
            Theme.Body(out var body, "霧の中へ進みますか。"),
            Theme.Row(Theme.SecondaryButton(out var no, "いいえ"), Theme.PrimaryButton(out var yes, "はい"))));
        Layout.Update();

        var frame = panel.WorldRect;
        Assert.Equal(Screen.UiRect.Center, frame.Center);
        Assert.Equal(ThemeSizes.DialogWidth, frame.Width);
        // The order matters, as the checks below go by index: 0 title, 1 body, 2 no, 3 yes.
        var parts = new[] { title.Widget, body.Widget, no.Widget, yes.Widget }.Select(widget => widget.WorldRect).ToArray();
        var inside = frame.Shrink(ThemeSizes.Padding);
        // For an upright rectangle, two opposite corners inside the frame mean that all of it is
        // inside.
        Assert.All(parts, part => Assert.True(inside.Contains(part.Min) && inside.Contains(part.Max)));
        // Y grows upwards, so the lower edge of a part must be at or above the upper edge of the
        // next.
        Assert.True(parts[0].Min.Y >= parts[1].Max.Y && parts[1].Min.Y >= parts[2].Max.Y, "the title, text and buttons run down");
        Assert.True(parts[2].Max.X <= parts[3].Min.X, "no stands left of yes");
        Assert.Equal(parts[2].Size, parts[3].Size);
        Assert.False(EventSystem.IsReachable((Widget)beneath.Children[0]));
        Assert.True(EventSystem.IsReachable(yes.Widget));
    }

    [Theory]
    [InlineData("primary")]
    [InlineData("secondary")]
    [InlineData("toggle")]
    public void Pressed_and_disabled_controls_look_different_from_those_at_rest(string kind)
    {
        var widget = kind switch
        {
            "primary" => Theme.PrimaryButton(out _, "決定"),
            "secondary" => Theme.SecondaryButton(out _, "戻る"),
            _ => Theme.Toggle(out _, "音"),
        };
        var control = widget.Require<Pressable>();
        Layer(0, widget);
        Layout.Update();
        var middle = control.Widget.WorldRect.Center;

        var normal = Middle(control.Picture!);
        Down(middle);
        _app.Step();
        var pressed = Middle(control.Picture!);
        // Released before disabling, so that the third colour shows the disabled state and not a
        // press still held.
        Up(middle);
        control.Interactable = false;
        _app.Step();
        var disabled = Middle(control.Picture!);

        // Three distinct values mean that no two states share a colour.
        Assert.Equal(3, new[] { normal, pressed, disabled }.Distinct().Count());
        Assert.Equal(ThemePalette.TextDim, control.Label!.Color);
    }

    [Fact]
    public void Every_text_of_the_theme_is_at_least_body_size()
    {
        Layer(0, Theme.Column(
            Theme.Title(out _), Theme.Body(out _), Theme.Note(out _), Theme.PrimaryButton(out _), Theme.ListRow(out _),
            Theme.Toggle(out _, "音"), Theme.Slider(out _), Theme.Dropdown(out var dropdown, "霧", "雨"), Theme.List(out _, rows: 2)));
        // Opened so that the labels of its list are in the scene and are measured as well.
        dropdown.Open();

        Assert.All(Scenes.Current.GetBelow<Label>(), label => Assert.True(label.FontSize >= 24, $"{label.Node.Name}: {label.FontSize}"));
        Assert.True(dropdown.IsOpen);
    }

    // The colour drawn at the middle of a picture: its sprite's middle pixel, tinted.
    private static Color Middle(Picture picture)
    {
        var sprite = picture.Sprite!;
        // The colour is packed with red in the top byte, then green, then blue; the lowest byte is
        // not read. A texel of 0x40800000 gives red 64/255, about 0.25, green 128/255, about 0.5,
        // and blue 0, before the tint is multiplied in.
        var texel = sprite.Texture.Image[(int)sprite.Source.Center.X, (int)sprite.Source.Center.Y];
        return new Color((texel >> 24) / 255f, (byte)(texel >> 16) / 255f, (byte)(texel >> 8) / 255f) * picture.Color;
    }
}
