namespace Vorlane;

/// <summary>
/// The common popup's template: a title, a message, and a row of the close, no and yes buttons over a shade whose taps
/// close the popup.
/// </summary>
public static class CommonPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/CommonPopup";

    /// <summary>What the close button says.</summary>
    public const string CloseText = "閉じる";

    public static Node Build()
    {
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Message(out var description),
            Theme.Row(
                Theme.SecondaryButton(out var close, CloseText),
                Theme.SecondaryButton(out var no, out var noText),
                Theme.PrimaryButton(out var yes, out var yesText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("CommonPopup", shade, panel).With(new CommonPopup
        {
            _title = title,
            _description = description,
            _yesBtn = yes,
            _noBtn = no,
            _closeBtn = close,
            _yesTxt = yesText,
            _noTxt = noText,
            _bgPanel = background,
        });
    }
}
