using System.Globalization;
using NQ.Database;
using TileMapGame.Config;

namespace Tamsel;

/// <summary>
/// The drawn skin: its picture, name and stars, a button that makes it the monster skin in use, and sharing a picture of
/// it, marked while sharing still pays today. A picture that is not there is left blank.
/// </summary>
public sealed class GachaResultPopup : BasePopup
{
    public const string StarSheet = "Sprites/UI/ui_bule";
    public const string StarSprite = "EnemyStar{0}";
    public const string SkinSetFormat = "{0}を設定しました。";

    /// <summary>A share is under way; a second tap meanwhile opens nothing more.</summary>
    private bool _isSharing;

    public required Picture _skinImg { get; init; }

    public required Picture _rarityImg { get; init; }

    public required BaseButton _shareBtn { get; init; }

    /// <summary>Shown while sharing the lottery pays its reward today.</summary>
    public required Node _shareBadge { get; init; }

    public required BaseButton _skinBtn { get; init; }

    public void Init(EnemySkinDTO dto)
    {
        Init();
        _title?.Text = string.Format(CultureInfo.InvariantCulture, WordService.GetWord("popoup_gacha_result_title"), dto.Name);
        SetThumb(dto.FilePath);
        SetRarity(dto.Rarity);
        _shareBtn.SEName = GlobalConst.ResourceData.SeCamera;
        _shareBadge.SetActive(ShareService.I.CanGetReward(ShareType.Gacha));
        _shareBtn.OnClick.Where(this, static (_, popup) => !popup._isSharing)
            .Subscribe(this, static (_, popup) => popup.Run(popup.ShowSharePopup())).AddTo(this);
        _skinBtn.OnClick.Subscribe((Popup: this, Skin: dto), static (_, args) => args.Popup.ChangeSkin(args.Skin)).AddTo(this);
    }

    /// <summary>The skin's thumbnail from the content packs.</summary>
    public void SetThumb(string name) =>
        Show(_skinImg, GL.LoadSprite(string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.EnemySkin, name), LoadType.AssetBundle));

    /// <summary>The strip of as many stars as the rarity, from the built-in sheet.</summary>
    public void SetRarity(int rarity) =>
        Show(_rarityImg, GL.LoadSprite(string.Format(CultureInfo.InvariantCulture, StarSprite, rarity), StarSheet, LoadType.BuildIn));

    /// <summary>
    /// Offers a picture of the screen to share. The mark stays until the reward has really been taken: a share given up, or
    /// one made again on the same day, leaves it as the reward stands.
    /// </summary>
    public Routine ShowSharePopup()
    {
        _isSharing = true;
        yield return ShareService.I.TakeScreenshot(null);
        if (ShareService.I.ScreenshotSprite is { } shot && NQPopupManager.I.Create<SharePopup>(Popup.Share) is { } popup)
        {
            popup.Init(shot, ShareType.Gacha);
            popup.OnHide.Subscribe(this, static (_, result) => result._shareBadge.SetActive(ShareService.I.CanGetReward(ShareType.Gacha)));
            popup.Show();
            yield return popup.Wait();
        }

        _isSharing = false;
    }

    /// <summary>Makes the skin the monster skin in use, stored at once, and says so. Each tap stores and says it again.</summary>
    public void ChangeSkin(EnemySkinDTO dto)
    {
        EnemyService.I.SetSelfEnemySkin(dto.SkinId);
        if (NQPopupManager.I.Create<CommonPopup>(Popup.Common) is { } popup)
        {
            popup.Init("", string.Format(CultureInfo.InvariantCulture, SkinSetFormat, dto.Name));
            popup.Show();
        }
    }

    // A picture without its sprite would draw a white sheet.
    private static void Show(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Enabled = sprite is not null;
    }
}
