namespace TileMapGame;

/// <summary>
/// The section popup's template: a title, the drawn plan of the station in a sunken frame with the section buttons placed
/// on it and the cloud over its far end, the warning, and the close button. The shade does nothing with taps, so that a
/// tap beside the map is not taken for giving up the choice.
/// </summary>
public static class SectionSelectPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/SectionSelectPopup";

    public const string MapSprite = "Sprites/UI/section_map";

    public const string CloudText = "霧が深く、先が見えない";

    /// <summary>The plan's frame, in the shape of the plan's picture.</summary>
    public static readonly Vector2 MapSize = new(480, 600);

    /// <summary>How much of the plan, from the top, the cloud covers: the far end of the station, where the way down starts.</summary>
    public const float CloudShare = 0.3f;

    public static Node Build()
    {
        var picture = new Widget("Picture").Fill(ThemeSizes.Frame).With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var plan);
        plan.Sprite = GL.LoadSprite(MapSprite, GL.GetLoadType(MapSprite));
        plan.Enabled = plan.Sprite is not null;
        var cloudText = Theme.Note(out var cloudLabel, CloudText);
        cloudLabel.Align = TextAlign.Center;
        cloudText.At(new Vector2(0.5f, 1), new Vector2(MapSize.X, ThemeSizes.LineHeight(ThemeSizes.BodyText)), new Vector2(0, -ThemeSizes.Gap));
        var cloud = new Widget("Cloud") { AnchorMin = new Vector2(0, 1 - CloudShare), AnchorMax = Vector2.One }
            .With(new Picture { Color = ThemePalette.Shade })
            .Containing(cloudText);
        var buttons = new Widget("Buttons").Fill();
        var map = new Widget("Map") { Size = MapSize }
            .With(new Picture { Sprite = ThemeArt.Current.Well, Mode = PictureMode.Sliced })
            .Containing(picture, cloud, buttons);
        var warning = Theme.Message(out var warningText);
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Inline(map),
            Theme.Title(out var warningTitle),
            warning,
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        return PopupTemplates.Root("SectionSelectPopup", Theme.Shade(), panel).With(new SectionSelectPopup
        {
            _title = title,
            _closeBtn = close,
            _warningTitle = warningTitle,
            _warningText = warningText,
            _btnRoot = buttons,
            _cloud = cloud,
        });
    }
}
