namespace Tamsel;

/// <summary>The built-in templates of the new-game popups and the cells and buttons they fill themselves with.</summary>
public static class NewGameTemplates
{
    public const string PartCell = GlobalConst.ResourceData.PopupPath + "/ChapterSelectPartCell";
    public const string ChapterCell = GlobalConst.ResourceData.PopupPath + "/ChapterSelectChapterCell";
    public const string LevelButton = GlobalConst.ResourceData.PopupPath + "/PopupMainBtn";
    public const string ChapterSelectTitle = "チャプター選択";
    public const string ComingSoonText = "近日公開";

    private const int ListRows = 11;
    private const float Thumb = 96;

    public static void Register()
    {
        Resources.Register(GlobalConst.ResourceData.PopupPath + "/ChapterSelectPopup", ChapterSelect);
        Resources.Register(GlobalConst.ResourceData.PopupPath + "/LevelSelectPopup", LevelSelect);
        Resources.Register(PartCell, Part);
        Resources.Register(ChapterCell, Chapter);
        Resources.Register(LevelButton, MainButton);
    }

    private static Node ChapterSelect()
    {
        var parts = Theme.Column().Named("Parts");
        parts.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var panel = Theme.DialogPanel(
            Theme.Title(out var title, ChapterSelectTitle),
            Theme.Scroll(out _, parts, ListRows),
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("ChapterSelectPopup", shade, panel)
            .With(new ChapterSelectPopup { _root = parts, _title = title, _closeBtn = close, _bgPanel = background });
    }

    private static Node LevelSelect()
    {
        var levels = Theme.Column().Named("Levels");
        levels.FitHeight = true;
        levels.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Message(out var description),
            levels,
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("LevelSelectPopup", shade, panel).With(new LevelSelectPopup
        {
            _root = levels,
            _title = title,
            _description = description,
            _closeBtn = close,
            _bgPanel = background,
        });
    }

    // The part's portrait beside its chapters; the cover lies over both when the part cannot be played.
    private static Node Part()
    {
        var chapters = Theme.Column().Named("Chapters");
        chapters.FitHeight = true;
        chapters.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var thumb = new Widget("Thumb") { Size = new Vector2(Thumb) }.With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var picture);
        var cover = new Widget("Lock").Fill().With(new Picture { Color = ThemePalette.Shade })
            .Containing(
                Theme.Message(out _, ComingSoonText).Named("ComingSoon").Fill().As(out var comingSoon),
                Theme.Message(out var unlock).Named("Unlock").Fill());
        var cell = Theme.Panel(Theme.Inline(thumb, chapters), cover).Named("ChapterSelectPartCell");
        cell.FitHeight = true;
        cover.IgnoreLayout = true;
        return cell.With(new ChapterSelectPartCell
        {
            _root = chapters,
            _thumb = picture,
            _lock = cover,
            _comingSoonText = comingSoon,
            _unlockText = unlock,
        });
    }

    private static Node Chapter()
    {
        var arrow = Theme.Note(out var mark, NQ.Home.HomeSceneLayout.ArrowText).Named("Arrow");
        mark.Color = ThemePalette.Amber;
        var cover = new Widget("Lock").Fill().With(new Picture { Color = ThemePalette.Shade })
            .Containing(Theme.Message(out var lockText).Fill());
        cover.IgnoreLayout = true;
        var cell = Theme.Column(
            Theme.Body(out var title),
            Theme.Inline(arrow, Theme.PrimaryButton(out _, ChapterSelectChapterCell.StartText).With(new BaseButton(), out var button)),
            cover).Named("ChapterSelectChapterCell");
        cell.FitHeight = true;
        return cell.With(new ChapterSelectChapterCell
        {
            _title = title,
            _btn = button,
            _btnArrowIcon = arrow,
            _lock = cover,
            _lockText = lockText,
        });
    }

    private static Node MainButton() => Theme.PrimaryButton(out _).Named("PopupMainBtn").With(new BaseButton());
}
