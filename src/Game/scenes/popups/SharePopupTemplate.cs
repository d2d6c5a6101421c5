/*
 * Builds the share popup's node tree and hands the widgets made along the way to a new SharePopup
 * on the root, so the popup reaches them through its fields.
 */
namespace Vorlane;

/// <summary>The share popup's template: the reward notice as its title, the screenshot in its box, and close and share.</summary>
public static class SharePopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/SharePopup";

    public const string RewardNotice = "シェアで紫貨がもらえます";

    public const string ShareText = "シェアする";

    /// <summary>The box the screenshot fits into.</summary>
    public static readonly Vector2 ImageBox = new(360, 480);

    public static Node Build()
    {
        var image = new Widget("Image") { Size = ImageBox }.With(new Picture { RaycastTarget = false }, out var picture);
        // The image is anchored at the middle of a holder with the same height, 480; the popup
        // receives this holder as its layout element, apart from the picture.
        var content = new Widget("Content") { Size = new Vector2(0, ImageBox.Y) }.Containing(
            image.At(new Vector2(0.5f), ImageBox));
        // The title and share labels are handed on along with their starting texts; the close
        // label stays as set here.
        var panel = Theme.DialogPanel(
            Theme.Title(out var title, RewardNotice),
            content,
            Theme.Row(
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText),
                Theme.PrimaryButton(out var yes, out var yesText, ShareText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("SharePopup", shade, panel).With(new SharePopup
        {
            _title = title,
            _yesBtn = yes,
            _yesTxt = yesText,
            _closeBtn = close,
            _bgPanel = background,
            _contentLayoutElement = content,
            _image = picture,
        });
    }
}
