namespace Vorlane;

/// <summary>The image popup's template: a title, the picture that takes swipes, a text, and the close, no, yes and next buttons.</summary>
public static class ImagePopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/ImagePopup";

    /// <summary>What the next button says.</summary>
    public const string NextText = "次へ";

    /// <summary>The picture's box, which a picture fills by its longer side.</summary>
    public static readonly Vector2 PictureSize = new(0, 420);

    // The shade does nothing with taps: a tap beside the panel must not skip the pages to the last.
    public static Node Build()
    {
        var picture = new Widget("Picture") { Size = PictureSize }
            .With(new Picture { PreserveAspect = true }, out var img)
            .With(new NQLightningTouch(), out var touch);
        var next = Theme.PrimaryButton(out _, NextText).With(new BaseButton(), out var nextBtn);
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            picture,
            Theme.Message(out var description),
            Theme.Row(
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText),
                Theme.SecondaryButton(out var no, out var noText),
                Theme.PrimaryButton(out var yes, out var yesText),
                next));
        return PopupTemplates.Root("ImagePopup", Theme.Shade(), panel).With(new ImagePopup
        {
            _title = title,
            _description = description,
            _yesBtn = yes,
            _noBtn = no,
            _closeBtn = close,
            _yesTxt = yesText,
            _noTxt = noText,
            _img = img,
            _touch = touch,
            _nextBtn = nextBtn,
        });
    }
}
