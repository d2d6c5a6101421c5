namespace Vorlane;

/// <summary>
/// The interface's one theme, as functions that make its parts. A screen is a tree of these parts, so that it names no
/// colour and no measure of its own:
/// <code>
/// Theme.Dialog(
///     Theme.Title(out var title),
///     Theme.Body(out var description),
///     Row(Theme.SecondaryButton(out var no), Theme.PrimaryButton(out var yes)));
/// </code>
/// </summary>
public static partial class Theme
{
    private static ThemeArt Art => ThemeArt.Current;

    /// <summary>The looks of the main action, for a button that becomes one only for some of what it acts on.</summary>
    public static Looks PrimaryLooks => Art.Primary;

    /// <summary>
    /// A dialog: a framed panel in the middle of a shade that covers the layer and takes every tap outside the panel, so
    /// that nothing beneath can be reached while it is open.
    /// </summary>
    public static Widget Dialog(params ReadOnlySpan<Widget> content) => Dialog(out _, content);

    /// <inheritdoc cref="Dialog(ReadOnlySpan{Widget})"/>
    public static Widget Dialog(out Widget panel, params ReadOnlySpan<Widget> content) =>
        Shade().Named("Dialog").Containing(panel = DialogPanel(content));

    /// <summary>
    /// The shade behind a dialog on its own: it covers the layer and takes every tap, for a dialog whose taps beside its panel
    /// mean something, and so must not reach the panel's own parts.
    /// </summary>
    public static Widget Shade() => new Widget("Shade").Fill().With(new Picture { Color = ThemePalette.Shade });

    /// <summary>A dialog's framed panel on its own: in the middle of the layer, as tall as its content.</summary>
    public static Widget DialogPanel(params ReadOnlySpan<Widget> content)
    {
        var panel = Panel(content).At(new Vector2(0.5f), new Vector2(ThemeSizes.DialogWidth, 0));
        panel.FitHeight = true;
        return panel;
    }

    /// <summary>A framed panel that stacks its content from the top, as wide as it is.</summary>
    public static Widget Panel(params ReadOnlySpan<Widget> content) =>
        Stacked(new Widget("Panel"), Axis.Vertical, ThemeSizes.Padding, content)
            .With(new Picture { Sprite = Art.Panel, Mode = PictureMode.Sliced });

    /// <summary>Parts side by side, sharing the row's width.</summary>
    public static Widget Row(params ReadOnlySpan<Widget> content) => Stacked(new Widget("Row"), Axis.Horizontal, 0, content);

    /// <summary>Parts from the top down, as wide as the column.</summary>
    public static Widget Column(params ReadOnlySpan<Widget> content) => Stacked(new Widget("Column"), Axis.Vertical, 0, content);

    /// <summary>Parts side by side at their own widths, together in the middle; they shrink alike when the room is short.</summary>
    public static Widget Inline(params ReadOnlySpan<Widget> content) =>
        new Widget("Inline")
            .With(new StackLayout(Axis.Horizontal)
            {
                Spacing = ThemeSizes.Gap,
                ChildAlignment = Alignment.Center,
                ControlChildWidth = true,
                ControlChildHeight = true,
            })
            .Containing(content);

    /// <summary>A framed strip, as a banner across an edge of the screen, with its parts side by side in the middle.</summary>
    public static Widget Strip(params ReadOnlySpan<Widget> content)
    {
        var strip = Inline(content).Named("Strip").With(new Picture { Sprite = Art.Panel, Mode = PictureMode.Sliced });
        strip.Require<StackLayout>().Padding = Insets.Symmetric(ThemeSizes.Padding, 0);
        return strip;
    }

    /// <summary>A small sunken mark of quiet text, such as the one that tells an advertisement from the game.</summary>
    public static Widget Tag(out Label label, string text = "")
    {
        var mark = Text("Text", out label, text, ThemeSizes.BodyText, ThemePalette.TextDim, TextAlign.Center);
        label.Wrap = false;
        return new Widget("Tag")
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .With(new StackLayout(Axis.Horizontal)
            {
                Padding = Insets.Symmetric(ThemeSizes.Gap / 2, ThemeSizes.Frame),
                ControlChildWidth = true,
                ControlChildHeight = true,
            })
            .Containing(mark);
    }

    public static Widget Title(out Label label, string text = "") =>
        Text("Title", out label, text, ThemeSizes.TitleText, ThemePalette.Text, TextAlign.Top);

    /// <summary>Body text, wrapped at the width it is given.</summary>
    public static Widget Body(out Label label, string text = "") =>
        Text("Body", out label, text, ThemeSizes.BodyText, ThemePalette.Text, TextAlign.TopLeft);

    /// <summary>A dialog's message, wrapped at the width it is given, each line in the middle, with room between the lines.</summary>
    public static Widget Message(out Label label, string text = "")
    {
        var widget = Text("Message", out label, text, ThemeSizes.BodyText, ThemePalette.Text, TextAlign.Top);
        label.LineSpacing = ThemeSizes.MessageLineSpacing;
        return widget;
    }

    /// <summary>A line of quieter text, such as a note beside a control.</summary>
    public static Widget Note(out Label label, string text = "") =>
        Text("Note", out label, text, ThemeSizes.BodyText, ThemePalette.TextDim, TextAlign.Left);

    // Text takes no pointer of its own, so a tap on it goes to the control it labels.
    private static Widget Text(string name, out Label label, string text, float size, Color color, TextAlign align) =>
        new Widget(name) { Size = new Vector2(0, ThemeSizes.LineHeight(size)) }
            .With(new Label { Text = text, FontSize = size, Color = color, Align = align, RaycastTarget = false }, out label);

    private static Widget Stacked(Widget widget, Axis axis, float padding, ReadOnlySpan<Widget> content)
    {
        var vertical = axis == Axis.Vertical;
        return widget
            .With(new StackLayout(axis)
            {
                Spacing = ThemeSizes.Gap,
                Padding = padding,
                ChildAlignment = vertical ? Alignment.Top : Alignment.Center,
                ControlChildWidth = true,
                ControlChildHeight = true,
                ExpandChildWidth = true,
            })
            .Containing(content);
    }
}
