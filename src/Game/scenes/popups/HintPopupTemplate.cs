/*
 * Builds the hint popup's node tree and hands its controls to the HintPopup on the root.
 * GamePopupTemplates registers Build under Path. The title and both buttons get fixed words here,
 * while the description is left without text.
 */
namespace Vorlane;

/// <summary>The hint popup's template: a title, the hint, and the close and next-hint buttons over a shade that closes it.</summary>
public static class HintPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/HintPopup";

    public const string TitleText = "ヒント";

    public const string NextHintText = "次のヒント";

    public static Node Build()
    {
        var panel = Theme.DialogPanel(
            Theme.Title(out var title, TitleText),
            Theme.Message(out var description),
            Theme.Row(
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText),
                Theme.PrimaryButton(out var yes, out var yesText, NextHintText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        // The next-hint button fills the popup's yes slot, so a press on it is handled as a yes.
        return PopupTemplates.Root("HintPopup", shade, panel).With(new HintPopup
        {
            _title = title,
            _description = description,
            _yesBtn = yes,
            _closeBtn = close,
            _yesTxt = yesText,
            _bgPanel = background,
        });
    }
}
