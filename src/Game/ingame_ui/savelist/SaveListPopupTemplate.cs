namespace TileMapGame;

/// <summary>The save list's template: a title over a well of slot cards and the close button, over a shade that closes it.</summary>
public static class SaveListPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/SaveListPopup";

    /// <summary>How tall the well is, in list rows: a little over four cards, so that the next one peeks out.</summary>
    private const int Rows = 11;

    public static readonly Template Cell = new(BuildCell);

    public static Node Build()
    {
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.List(out var list, Rows),
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        var scroller = panel.Add(new SaveListScroller { _scroller = list, _cellPrefab = Cell, _cellSize = ThemeCardSizes.Tall });
        return PopupTemplates.Root("SaveListPopup", shade, panel).With(new SaveListPopup
        {
            _title = title,
            _closeBtn = close,
            _bgPanel = background,
            _ListObj = panel,
            _listScroller = scroller,
        });
    }

    // The file name and the place head every card; a used slot adds who, how far and when beside its portrait, an empty one
    // an empty frame where the portrait would be.
    private static Widget BuildCell()
    {
        var clear = Theme.Badge("クリア").At(new Vector2(1), new Vector2(ThemeCardSizes.Thumb, LineHeight),
            new Vector2(-ThemeSizes.Gap, -ThemeSizes.Gap / 2));
        var level = Theme.Note(out var levelText);
        var used = new Widget("Used").Fill().Containing(
            Theme.CardThumb(out var thumb),
            Theme.CardText(
                Space(),
                Space(),
                Theme.Row(Theme.Body(out var playerName), level, Theme.Note(out var speedRate)),
                Theme.Row(Theme.Note(out var saveTime), Theme.Note(out var playTime))));
        var empty = new Widget("Empty").Fill().Containing(
            new Widget("Frame").At(new Vector2(0, 0.5f), new Vector2(ThemeCardSizes.Thumb), new Vector2(ThemeSizes.Gap, 0))
                .With(new Picture { Sprite = ThemeArt.Current.Well, Mode = PictureMode.Sliced, RaycastTarget = false }));
        var heading = Theme.CardText(Theme.Note(out var fileName), Theme.Body(out var place));
        var card = Theme.Card(out var button, ThemeCardSizes.Tall, used, empty, heading, clear);
        fileName.Color = ThemePalette.AmberLight;
        button.Label = fileName;

        // A name is the player's own typing, never markup.
        playerName.IsMarkup = false;
        foreach (var label in new[] { playerName, place, levelText, speedRate, saveTime, playTime, fileName })
        {
            label.Wrap = false;
        }

        card.Add(new SaveListItem
        {
            _btn = card.Add(new BaseButton { _text = fileName }),
            _playerNameText = playerName,
            _placeText = place,
            _playTimeText = playTime,
            _saveTimeText = saveTime,
            _levelText = levelText,
            _speedRateText = speedRate,
            _levelObj = level,
            _thumb = thumb,
            _clearIcon = clear,
            _emptyObj = empty,
            _usedObj = used,
        });
        return card;
    }

    private static float LineHeight => ThemeSizes.LineHeight(ThemeSizes.BodyText);

    private static Widget Space() => new("Space") { Size = new Vector2(0, LineHeight) };
}
