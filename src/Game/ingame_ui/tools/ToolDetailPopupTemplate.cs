namespace TileMapGame;

/// <summary>
/// The item detail's template: the item's name, its picture in a sunken frame with the touch areas over it, its
/// description, and the close and use buttons, over a shade whose taps close the detail.
/// </summary>
/// <remarks>
/// The touch areas are a grid of three by three invisible buttons over the picture, numbered 1 to 9 row by row from the
/// top left; a tool detail's <c>touch_areas</c> names them by these numbers.
/// </remarks>
public static class ToolDetailPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/ToolDetailPopup";

    public const int AreaColumns = 3;

    public const int AreaCount = AreaColumns * AreaColumns;

    /// <summary>The picture's side: nine times the items' 32 pixels, so that each pixel stays whole.</summary>
    public const float PictureSide = 288;

    private static readonly Looks AreaLooks = new(
        new Look(null, Color.Clear, default),
        new Look(null, ThemePalette.Glint, default),
        new Look(null, Color.Clear, default));

    public static Node Build()
    {
        var picture = new Widget("Picture").Fill().With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var img);
        var areas = new Widget("TouchAreas").Fill().With(new GridLayout { Columns = AreaColumns, CellSize = new Vector2(PictureSide / AreaColumns) });
        var buttons = new BaseButton?[AreaCount];
        for (var i = 0; i < AreaCount; i++)
        {
            areas.AddChild(TouchArea(i + 1, out var button));
            buttons[i] = button;
        }

        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Inline(Theme.PictureFrame(PictureSide, picture, areas)),
            Theme.Message(out var description),
            Theme.Row(
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText),
                Theme.PrimaryButton(out var yes, out var yesText, ToolDetailPopup.UseText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("ToolDetailPopup", shade, panel).With(new ToolDetailPopup
        {
            _title = title,
            _description = description,
            _yesBtn = yes,
            _yesTxt = yesText,
            _closeBtn = close,
            _bgPanel = background,
            _img = img,
            _btns = buttons,
        });
    }

    // Clear at rest and while disabled, so that the picture shows through; a faint glint while pressed.
    private static Widget TouchArea(int number, out BaseButton button)
    {
        var face = new Picture { Color = Color.Clear };
        var area = new Widget("Area" + number.ToString(System.Globalization.CultureInfo.InvariantCulture)).With(face);
        area.Add(new Button { Picture = face, Looks = AreaLooks });
        button = area.Add(new BaseButton());
        return area;
    }
}
