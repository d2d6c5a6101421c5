namespace TileMapGame;

/// <summary>
/// The question popup's template: the frame that a puzzle fills, and the close button under it. The shade does nothing
/// with taps, so that a tap beside a puzzle is not taken for leaving it.
/// </summary>
public static class QuestionPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/QuestionPopup";

    public static Node Build()
    {
        var root = new Widget("Root") { Size = QuestionSizes.Frame };
        var panel = Theme.DialogPanel(
            Theme.Inline(root),
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));

        // Wider than other dialogs, so that inside its padding the frame keeps the width that puzzles are laid out in.
        panel.Size = panel.Size with { X = QuestionSizes.Frame.X + 2 * ThemeSizes.Padding };
        return PopupTemplates.Root("QuestionPopup", Theme.Shade(), panel).With(new QuestionPopup
        {
            _root = root,
            _closeBtn = close,
        });
    }
}
