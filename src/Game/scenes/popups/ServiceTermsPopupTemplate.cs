namespace Vorlane;

/// <summary>The terms popup's template: a title, the text, the button that opens the terms, and no and yes.</summary>
public static class ServiceTermsPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/ServiceTermsPopup";

    // The shade does nothing with taps: the game starts only after an answer.
    public static Node Build()
    {
        var terms = Theme.SecondaryButton(out _).With(new BaseButton(), out var termsBtn);
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Message(out var description),
            Theme.Row(terms),
            Theme.Row(Theme.SecondaryButton(out var no, out var noText), Theme.PrimaryButton(out var yes, out var yesText)));
        return PopupTemplates.Root("ServiceTermsPopup", Theme.Shade(), panel).With(new ServiceTermsPopup
        {
            _title = title,
            _description = description,
            _yesBtn = yes,
            _noBtn = no,
            _yesTxt = yesText,
            _noTxt = noText,
            _serviceTermsBtn = termsBtn,
        });
    }
}
