namespace Tamsel;

/// <summary>
/// The shop's template: a title, the 紫貨 the player has, a well of the skins on sale, and the buttons of the legal page
/// and of closing, over a shade whose taps close the shop.
/// </summary>
/// <remarks>
/// A cell shows the skin's picture at its left with the new mark on its corner and the lock over it, the name and the stars
/// beside it, and the buy button with the owned mark at its right foot. A locked cell is taller, for the line under it that
/// tells what unlocks it.
/// </remarks>
public static class ShopPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/ShopPopup";

    public const string TitleText = "ショップ";
    public const string BalanceText = "持っている紫貨";
    public const string PolicyText = "法的表記";
    public const string NewText = "NEW";
    public const string LockText = "未解放";
    public const string OwnText = "購入済み";

    /// <summary>A skin's picture in its cell: four times a skin's 32 pixels.</summary>
    public const float ThumbSide = 128;

    /// <summary>The room of the strip of stars under the name: five stars, clear of the buy button and of the owned mark.</summary>
    public static readonly Vector2 StarStrip = new(120, 24);

    /// <summary>How tall the well is, in list rows: four items on sale.</summary>
    private const int WellRows = 10;

    private const float Inset = ThemeSizes.Gap;

    public static readonly Template Cell = new(BuildCell);

    public static Node Build()
    {
        var balance = Theme.Body(out var coins);
        coins.Align = TextAlign.Right;
        coins.Wrap = false;
        var well = Theme.List(out var list, WellRows);
        var panel = Theme.DialogPanel(
            Theme.Title(out var title, TitleText),
            Theme.Row(Theme.Note(out _, BalanceText), balance.With(new CoinTextView { _coinText = coins })),
            well,
            Theme.Row(
                Theme.SecondaryButton(out _, PolicyText).With(new BaseButton(), out var policy),
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        var shopList = well.Add(new ShopListVM { _scroller = list, _cell = Cell, _cellSize = ShopItemData.DEFAULT_CELL_HEIGHT });
        var shop = panel.Add(new ShopVM { _policyBtn = policy, _shopList = shopList });
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("ShopPopup", shade, panel).With(new ShopPopup
        {
            _title = title,
            _closeBtn = close,
            _bgPanel = background,
            _shop = shop,
        });
    }

    private static Widget BuildCell()
    {
        var top = (ShopItemData.DEFAULT_CELL_HEIGHT - ThumbSide) / 2;
        var thumb = new Widget("Thumb").Fill(ThemeSizes.Frame).With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var picture);
        var locked = new Widget("Lock").Fill(ThemeSizes.Frame).With(new Picture { Color = ThemePalette.Shade, RaycastTarget = false })
            .Containing(Theme.Tag(out _, LockText).As(out var lockTag));
        lockTag.At(new Vector2(0.5f), lockTag.PreferredSize);
        var newMark = Theme.Badge(NewText);
        newMark.At(new Vector2(0, 1), newMark.PreferredSize, new Vector2(-ThemeSizes.Gap / 2, ThemeSizes.Gap / 2));
        var tile = Theme.Tile(out _, thumb, locked, newMark).At(new Vector2(0, 1), new Vector2(ThumbSide), new Vector2(Inset, -top));
        var thumbButton = tile.Add(new BaseButton());

        var textLeft = Inset * 2 + ThumbSide;
        var textWidth = ThemeSizes.DialogWidth - 2 * ThemeSizes.Padding - 2 * ThemeSizes.Frame - textLeft - Inset;
        var line = ThemeSizes.LineHeight(ThemeSizes.BodyText);
        var name = Theme.Body(out var nameText).At(new Vector2(0, 1), new Vector2(textWidth, line), new Vector2(textLeft, -top));
        nameText.Wrap = false;
        nameText.IsMarkup = false;
        var stars = new Widget("Stars").At(new Vector2(0, 1), StarStrip, new Vector2(textLeft, -top - line - ThemeSizes.Gap / 2))
            .With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var star);
        var buy = Theme.SecondaryButton(out _, out var price)
            .At(new Vector2(1, 1), new Vector2(ThemeSizes.ButtonWidth, ThemeSizes.ButtonHeight),
                new Vector2(-Inset, -(ShopItemData.DEFAULT_CELL_HEIGHT - top - ThemeSizes.ButtonHeight)));
        var buyButton = buy.Add(new BaseButton { _text = price });
        var own = Theme.Tag(out _, OwnText);
        var ownSize = own.PreferredSize;
        own.At(new Vector2(1, 1), ownSize,
            new Vector2(-(2 * Inset + ThemeSizes.ButtonWidth), -(ShopItemData.DEFAULT_CELL_HEIGHT - top - (ThemeSizes.ButtonHeight + ownSize.Y) / 2)));
        var desc = Theme.Note(out var descText).At(new Vector2(0, 0), new Vector2(textLeft + textWidth - Inset, line), new Vector2(Inset, Inset / 4));
        descText.Wrap = false;
        var entry = Theme.Entry(ShopItemData.DEFAULT_CELL_HEIGHT, tile, name, stars, buy, own, desc);
        entry.Add(new ShopListCellView
        {
            _btn = buyButton,
            _thumb = picture,
            _star = star,
            _name = nameText,
            _desc = descText,
            _price = price,
            _newLabel = newMark,
            _lockObj = locked,
            _ownObj = own,
            _coinBtnColors = Theme.PrimaryLooks,
            _thumbBtn = thumbButton,
        });
        return entry;
    }
}
