namespace Tamsel;

/// <summary>
/// The skin list's template: a title, the monster and character tabs, a well with the grid of owned skins four to a row,
/// and the close button, over a shade whose taps close the list. It opens on the monster tab.
/// </summary>
public static class SkinListPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/SkinListPopup";

    public const string TitleText = "スキン";
    public const string EnemyTabText = "モンスター";
    public const string CharaTabText = "キャラクター";
    public const string UsedText = "使用中";

    /// <summary>Stars a cell shows at most.</summary>
    public const int MaxStars = 5;

    /// <summary>A skin's picture in its cell: three times a skin's 32 pixels.</summary>
    public const float ThumbSide = 96;

    public const float CellWidth = 116;

    public const float StarSize = 18;

    /// <summary>The picture, its stars and the used mark, one under another with a gap around each.</summary>
    public static readonly float CellHeight = ThumbSide + StarSize + BadgeHeight + 4 * Inset;

    /// <summary>A list row: a cell and a little room above and below it.</summary>
    public static readonly float RowHeight = CellHeight + 2 * Inset;

    /// <summary>The character's stars are amber, as the character is what the player moves.</summary>
    public static readonly Color CharaStarColor = ThemePalette.Amber;

    /// <summary>The monsters' stars are the station's teal, for violet is the monster's own and no mark of the interface.</summary>
    public static readonly Color EnemyStarColor = ThemePalette.Teal;

    /// <summary>How tall the well is, in list rows: two rows of skins and the top of a third, so that more shows when there is more.</summary>
    private const int WellRows = 8;

    private const int Columns = 4;

    private const float Inset = ThemeSizes.Gap / 2;

    public static readonly Template Row = new(BuildRow);

    private static float BadgeHeight => ThemeSizes.LineHeight(ThemeSizes.BodyText) + 2 * ThemeSizes.Frame;

    public static Node Build()
    {
        var group = new ToggleGroup();
        var tabs = Theme.Row(
            Theme.Tab(out var enemyTab, out var enemyText, EnemyTabText, group),
            Theme.Tab(out var charaTab, out var charaText, CharaTabText, group));
        enemyTab.IsOn = true;
        enemyText.Color = ThemePalette.Text;
        charaText.Color = ThemePalette.TextDim;
        var well = Theme.List(out var list, WellRows);
        var close = Theme.SecondaryButton(out var closeButton, CommonPopupTemplate.CloseText).With(new BaseButton());
        var panel = Theme.DialogPanel(Theme.Title(out var title, TitleText), tabs, well, Theme.Row(close));
        var skinList = well.Add(new SkinListVM { _scroller = list, _row = Row, _cellSize = RowHeight });
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("SkinListPopup", shade, panel).With(new SkinListPopup
        {
            _title = title,
            _closeBtn = closeButton,
            _bgPanel = background,
            _skinList = skinList,
            _enemyTabBtn = enemyTab,
            _charaTabBtn = charaTab,
            _selectTextColor = ThemePalette.Text,
            _unselectTextColor = ThemePalette.TextDim,
            _enemyTapTxt = enemyText,
            _charaTapTxt = charaText,
        });
    }

    // Four cells from the left, each as wide as a quarter of the row less the gaps; a short row leaves its end empty.
    private static Widget BuildRow()
    {
        var row = new Widget("SkinRow").With(new GridLayout
        {
            Columns = Columns,
            CellSize = new Vector2(CellWidth, CellHeight),
            Spacing = new Vector2(Inset, 0),
            Padding = new Insets(0, Inset, 0, Inset),
            ChildAlignment = Alignment.Top,
        });
        var cells = new SkinListCellView[Columns];
        for (var i = 0; i < Columns; i++)
        {
            row.AddChild(BuildCell(out cells[i]));
        }

        row.Add(new SkinListItem { _cells = cells });
        return row;
    }

    // The picture at the top, the stars of its kind under it, and the used mark at the foot.
    private static Widget BuildCell(out SkinListCellView cell)
    {
        var thumb = new Widget("Thumb").At(new Vector2(0.5f, 1), new Vector2(ThumbSide), new Vector2(0, -Inset))
            .With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var picture);
        var starsTop = -(2 * Inset + ThumbSide);
        var charaStars = Theme.Stars(out var chara, MaxStars, CharaStarColor, StarSize).Named("CharaRarity")
            .At(new Vector2(0.5f, 1), new Vector2(CellWidth, StarSize), new Vector2(0, starsTop));
        var enemyStars = Theme.Stars(out var enemy, MaxStars, EnemyStarColor, StarSize).Named("EnemyRarity")
            .At(new Vector2(0.5f, 1), new Vector2(CellWidth, StarSize), new Vector2(0, starsTop));
        var used = Theme.Badge(UsedText);
        used.At(new Vector2(0.5f, 0), used.PreferredSize, new Vector2(0, Inset));
        used.SetActive(false);
        var tile = Theme.Tile(out _, thumb, charaStars, enemyStars, used).Named("SkinCell");
        cell = tile.Add(new SkinListCellView
        {
            _btn = tile.Add(new BaseButton()),
            _thumb = picture,
            _charaRarity = chara,
            _enemyRarity = enemy,
            _usedIcon = used,
        });
        return tile;
    }
}
