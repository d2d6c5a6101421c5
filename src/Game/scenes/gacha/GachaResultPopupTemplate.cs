using TileMapGame;

namespace Tamsel;

/// <summary>
/// The lottery result's template: the skin's name in the title, its picture and its stars, sharing with the mark of its
/// reward, wearing the skin, and closing. The shade does nothing with taps, so the result is not passed by unseen.
/// </summary>
public static class GachaResultPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/GachaResultPopup";

    public const string ShareText = "シェア";
    public const string SkinText = "この姿にする";
    public const string RewardText = "報酬";

    public static readonly Vector2 ThumbSize = new(320, 320);

    /// <summary>The strip of stars, as tall as a line of text.</summary>
    public static readonly Vector2 StarsSize = new(320, 48);

    public static Node Build()
    {
        var share = Theme.SecondaryButton(out _, ShareText).With(new BaseButton(), out var shareBtn);
        var badge = ResultTheme.ShareBadge(share, RewardText);
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Picture("Thumb", ThumbSize, out var thumb),
            Picture("Stars", StarsSize, out var stars),
            Theme.Row(share, Theme.PrimaryButton(out _, SkinText).With(new BaseButton(), out var skinBtn)),
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        return PopupTemplates.Root("GachaResultPopup", Theme.Shade(), panel).With(new GachaResultPopup
        {
            _title = title,
            _closeBtn = close,
            _skinImg = thumb,
            _rarityImg = stars,
            _shareBtn = shareBtn,
            _shareBadge = badge,
            _skinBtn = skinBtn,
        });
    }

    // A picture in the middle of a line of the panel, keeping its sprite's shape.
    private static Widget Picture(string name, Vector2 size, out Picture picture)
    {
        picture = new Picture { PreserveAspect = true, RaycastTarget = false, Enabled = false };
        return new Widget(name) { Size = new Vector2(0, size.Y) }.Containing(new Widget("Image").At(new Vector2(0.5f), size).With(picture));
    }
}
