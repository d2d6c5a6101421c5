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

        // Wide enough to hold the whole frame inside its padding, since the controls are placed in the frame's units.
        panel.Size = new Vector2(QuestionSizes.Frame.X + 2 * ThemeSizes.Padding, 0);
        return PopupTemplates.Root("QuestionPopup", Theme.Shade(), panel).With(new QuestionPopup
        {
            _root = root,
            _closeBtn = close,
        });
    }
}
