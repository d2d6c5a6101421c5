/*
 * Builds the debug menu's widget trees in code and registers each builder under the path by which
 * ListView or its opener asks for it. Register has to run before a list is opened or a row added,
 * since ListView.AddRow throws when its path yields nothing. Each builder attaches the component
 * that drives the widget and hands it the labels, buttons and fields it needs; titles and
 * callbacks come later, through the component's own methods.
 */
namespace NQDebugMenu;

/// <summary>
/// The debug menu's built-in templates under "NQDebugMenu/Prefabs": the list, a framed panel over the whole screen with
/// its title, a scrolling well of rows and a close button, and the four kinds of row.
/// </summary>
public static class DebugMenuTemplates
{
    public const string CloseText = "閉じる";
    public const string SubmitText = "実行";
    public const string PlusText = "＋";
    public const string MinusText = "－";

    private const int VisibleRows = 11;
    private const float ListWidth = 616;

    /// <summary>A developer's rows are denser than a player's: smaller type, closer together and nearer the edges.</summary>
    private const float RowText = 24;

    private const float RowGap = 4;
    private const float RowInset = 12;
    private const float FieldWidth = 140;
    private const float SubmitWidth = 96;
    private const float StepWidth = 72;
    private const float ControlInset = 4;

    public static void Register()
    {
        Resources.Register(Menu.PREFAB_PATH, List);
        Resources.Register(RowPath(nameof(Item)), PlainRow);
        Resources.Register(RowPath(nameof(ToggleItem)), ToggleRow);
        Resources.Register(RowPath(nameof(InputFieldItem)), InputRow);
        Resources.Register(RowPath(nameof(ChangeValueItem)), ChangeValueRow);
    }

    /// <summary>
    /// Must give the same text as ListView.AddRow builds, such as "NQDebugMenu/Prefabs/ToggleItem",
    /// so both sides take the last part from the row type's name.
    /// </summary>
    private static string RowPath(string name) => ListView.PREFAB_ROOT_PATH + "/" + name;

    private static Widget List()
    {
        var rows = Theme.Column();
        var well = Theme.Scroll(out var scroll, rows, VisibleRows);
        var stack = rows.Require<StackLayout>();
        stack.Spacing = RowGap;
        stack.Padding = RowGap;
        var panel = Theme.Panel(
            Theme.Title(out var title),
            well,
            Theme.Inline(Theme.SecondaryButton(out _, CloseText).With(new BaseButton(), out var close)));
        // Only the width is fixed here; the height is given as 0 because FitHeight takes it from
        // the content.
        panel.At(new Vector2(0.5f), new Vector2(ListWidth, 0));
        panel.FitHeight = true;
        title.Wrap = false;
        return Theme.Shade().Named("List").Containing(panel).With(new ListView { _scroll = scroll, _closeBtn = close, _title = title });
    }

    private static Widget PlainRow()
    {
        // The themed button supplies the label, while the added BaseButton is the one Item
        // receives for taps.
        var row = Theme.ListRow(out var button).Named(nameof(Item)).With(new BaseButton(), out var tap);
        var title = button.Label!;
        title.FontSize = RowText;
        title.Widget.Fill(Insets.Symmetric(RowInset, 0));
        return row.With(new Item { _title = title, _btn = tap });
    }

    private static Widget ToggleRow()
    {
        var row = Theme.Toggle(out var toggle, "").Named(nameof(ToggleItem));
        row.Require<StackLayout>().Padding = Insets.Symmetric(RowInset, 0);
        toggle.Label!.FontSize = RowText;
        return row.With(new ToggleItem { _title = toggle.Label, _toggle = toggle });
    }

    private static Widget InputRow()
    {
        // Nine digits reach at most 999,999,999, which fits the int that the row's callback takes;
        // ten could overflow it.
        var field = Theme.TextInput(out var input, filter: TextFilter.WholeNumber, maxLength: 9);
        var submit = SmallButton(SubmitText, out var tap);
        // From the right edge: 96 for the button, one gap, then 140 for the field, whose offset is
        // therefore 96 plus the gap.
        var row = Row(nameof(InputFieldItem), out var title, FieldWidth + SubmitWidth + ThemeSizes.Gap,
            Control(field, FieldWidth, SubmitWidth + ThemeSizes.Gap),
            Control(submit, SubmitWidth, 0));
        return row.With(new InputFieldItem { _title = title, _input = input, _btn = tap });
    }

    private static Widget ChangeValueRow()
    {
        var minus = SmallButton(MinusText, out var minusTap);
        var plus = SmallButton(PlusText, out var plusTap);
        // Two 72-wide buttons and the gap between them reserve 144 plus one gap; minus sits left
        // of plus.
        var row = Row(nameof(ChangeValueItem), out var title, 2 * StepWidth + ThemeSizes.Gap,
            Control(minus, StepWidth, StepWidth + ThemeSizes.Gap),
            Control(plus, StepWidth, 0));
        return row.With(new ChangeValueItem { _title = title, _minus = minusTap, _plus = plusTap });
    }

    // A row's title on the left, and its controls at the right edge, which take the given width.
    private static Widget Row(string name, out Label title, float controlsWidth, params ReadOnlySpan<Widget> controls)
    {
        // The right inset keeps the title one gap clear of the controls, so a wrong controlsWidth
        // lets them overlap.
        var text = Theme.Body(out title).Fill(new Insets(RowInset, 0, controlsWidth + ThemeSizes.Gap, 0));
        title.FontSize = RowText;
        title.Align = TextAlign.Left;
        title.Wrap = false;
        var row = new Widget(name) { Size = new Vector2(0, ThemeSizes.ControlHeight) }.Containing(text);
        foreach (var control in controls)
        {
            row.AddChild(control);
        }

        return row;
    }

    private static Widget SmallButton(string text, out BaseButton button)
    {
        var widget = Theme.SecondaryButton(out _, out var label, text).With(new BaseButton(), out button);
        label.FontSize = RowText;
        label.Widget.Fill(Insets.Symmetric(RowInset, 0));
        return widget;
    }

    /// <summary>
    /// Anchored to the middle of the row's right edge, hence the negative offset; the height leaves
    /// 4 free above and below.
    /// </summary>
    private static Widget Control(Widget control, float width, float fromRight) =>
        control.At(new Vector2(1, 0.5f), new Vector2(width, ThemeSizes.ControlHeight - 2 * ControlInset), new Vector2(-fromRight, 0));
}
