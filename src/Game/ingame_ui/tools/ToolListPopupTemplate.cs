namespace TileMapGame;

/// <summary>
/// The item list's template: a title over a well of item cards, the native advertisement and the close button, over a
/// shade whose taps close the list.
/// </summary>
public static class ToolListPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/ToolListPopup";

    public const string TitleText = "持ち物";

    public const string EmptyText = "何も持っていない。";

    /// <summary>Item cards are as tall as the list kit's cells.</summary>
    public const float CellSize = 100;

    /// <summary>How tall the well is, in list rows: five cards and the top of a sixth, so that more shows when there is more.</summary>
    private const int Rows = 8;

    /// <summary>Room for the count at a card's right end: "×" and two digits.</summary>
    private const float CountWidth = 72;

    public static readonly Template Cell = new(BuildCell);

    public static Node Build()
    {
        var well = Theme.List(out var list, Rows);
        var empty = Theme.Note(out var emptyLabel, EmptyText).Fill();
        emptyLabel.Align = TextAlign.Center;
        well.AddChild(empty);
        var nativeAd = AdmobNativeAdObject.Build();
        var panel = Theme.DialogPanel(
            Theme.Title(out var title, TitleText),
            well,
            nativeAd,
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        var toolList = well.Add(new ToolListVM { _scroller = list, _cell = Cell, _cellSize = CellSize });
        return PopupTemplates.Root("ToolListPopup", shade, panel).With(new ToolListPopup
        {
            _title = title,
            _closeBtn = close,
            _bgPanel = background,
            _toolList = toolList,
            _nativeAd = nativeAd.Require<AdmobNativeAdObject>(),
            _emptyNote = empty,
        });
    }

    // The picture at the left, the name beside it and the count at the right end, each in the middle of the card's height.
    private static Widget BuildCell()
    {
        var nameLeft = ThemeSizes.Gap * 2 + ThemeCardSizes.Thumb;
        var name = Theme.Body(out var nameText).Fill(new Insets(nameLeft, 0, CountWidth + ThemeSizes.Gap * 2, 0));
        var count = Theme.Body(out var countText).At(new Vector2(1, 0.5f), new Vector2(CountWidth, LineHeight), new Vector2(-ThemeSizes.Padding, 0));
        nameText.Align = TextAlign.Left;
        countText.Align = TextAlign.Right;
        nameText.Wrap = false;
        countText.Wrap = false;
        var card = Theme.Card(out var button, CellSize, Theme.CardThumb(out var thumb), name, count);
        button.Label = nameText;
        card.Add(new ToolListCellView { _btn = card.Add(new BaseButton { _text = nameText }), _count = countText, _thumb = thumb });
        return card;
    }

    private static float LineHeight => ThemeSizes.LineHeight(ThemeSizes.BodyText);
}
