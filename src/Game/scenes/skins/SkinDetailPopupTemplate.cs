namespace Tamsel;

/// <summary>
/// The skin detail's template: the skin's name, its picture in a sunken frame, a row of stars for each kind of skin, the
/// question, and the close and yes buttons, over a shade whose taps close the detail.
/// </summary>
public static class SkinDetailPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/SkinDetailPopup";

    /// <summary>The picture's side: six times a skin's 32 pixels, so that each pixel stays whole.</summary>
    public const float PictureSide = 192;

    /// <summary>Stars shown at most; a rarer skin shows them all.</summary>
    public const int MaxStars = 5;

    public const float StarSize = 32;

    public static Node Build()
    {
        var picture = new Widget("Picture").Fill().With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var img);
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Inline(Theme.PictureFrame(PictureSide, picture)),
            Theme.Stars(out var charaStars, MaxStars, SkinListPopupTemplate.CharaStarColor, StarSize).Named("CharaRarity"),
            Theme.Stars(out var enemyStars, MaxStars, SkinListPopupTemplate.EnemyStarColor, StarSize).Named("EnemyRarity"),
            Theme.Message(out var description),
            Theme.Row(
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText),
                Theme.PrimaryButton(out var yes, out var yesText)));

        // A skin's name comes from the master as it is written, never as markup.
        title.IsMarkup = false;
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("SkinDetailPopup", shade, panel).With(new SkinDetailPopup
        {
            _title = title,
            _description = description,
            _yesBtn = yes,
            _yesTxt = yesText,
            _closeBtn = close,
            _bgPanel = background,
            _skinImg = img,
            _charaRarity = charaStars,
            _enemyRarity = enemyStars,
        });
    }
}
