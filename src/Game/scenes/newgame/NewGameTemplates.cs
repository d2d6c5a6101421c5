/*
 * Builds the node trees for picking a part, chapter and level of a new game, and registers each
 * builder under a resource path. ChapterSelectPopup and LevelSelectPopup ask for their cells and
 * buttons by those same paths, so Register has to run before either is opened. Each builder lays
 * out Theme widgets, catches the inner controls through out variables and hands them to the
 * component it attaches. The lists are empty at that point; the popups' Init methods fill them
 * through _root.
 */
namespace Tamsel;

/// <summary>The built-in templates of the new-game popups and the cells and buttons they fill themselves with.</summary>
public static class NewGameTemplates
{
    public const string PartCell = GlobalConst.ResourceData.PopupPath + "/ChapterSelectPartCell";
    public const string ChapterCell = GlobalConst.ResourceData.PopupPath + "/ChapterSelectChapterCell";
    /// <summary>
    /// LevelSelectPopup creates this once per level and asks for a BaseButton, so the template
    /// under this path must carry one.
    /// </summary>
    public const string LevelButton = GlobalConst.ResourceData.PopupPath + "/PopupMainBtn";
    public const string ChapterSelectTitle = "チャプター選択";
    public const string ComingSoonText = "近日公開";

    private const int ListRows = 11;
    private const float Thumb = 96;

    // Room for two lines of body text on the lock, which is more than a button needs.
    private static float ActionHeight => MathF.Max(ThemeSizes.ButtonHeight, 2 * ThemeSizes.LineHeight(ThemeSizes.BodyText) + ThemeSizes.Gap);

    /// <summary>
    /// Passes the builders as methods, so no node is built by registering.
    /// </summary>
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
        // Becomes the popup's _root: ChapterSelectPopup adds one cell here for each part it shows,
        // and the scroll around it takes the overflow.
        var parts = Theme.Column().Named("Parts");
        parts.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var panel = Theme.DialogPanel(
            Theme.Title(out var title, ChapterSelectTitle),
            Theme.Scroll(out _, parts, ListRows),
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));
        // The touch panel is handed over as _bgPanel, so that the popup can answer taps beside the
        // dialog.
        var shade = Theme.Shade().With(new TouchEventPanel(), out var background);
        return PopupTemplates.Root("ChapterSelectPopup", shade, panel)
            .With(new ChapterSelectPopup { _root = parts, _title = title, _closeBtn = close, _bgPanel = background });
    }

    /// <summary>
    /// Title and description get no text here: LevelSelectPopup.Init writes the title and switches
    /// the description off.
    /// </summary>
    private static Node LevelSelect()
    {
        var levels = Theme.Column().Named("Levels");
        // The buttons arrive only after this tree is built, so the column has to grow with them; a
        // fixed height would not follow their number.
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

    // The part's portrait heads its chapters, in the middle; the cover lies over the whole cell when the part cannot be played.
    private static Node Part()
    {
        var chapters = Theme.Column().Named("Chapters");
        chapters.FitHeight = true;
        chapters.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        // The portrait is only decoration, so it is no target for taps.
        var header = new Widget("Thumb") { Size = new Vector2(0, Thumb) }.With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var picture);
        var comingSoon = Theme.Message(out var comingSoonLabel, ComingSoonText).Named("ComingSoon");
        // The popup cell receives this one as a label, because its text is still to be set, but
        // the coming-soon one as a whole widget, whose words are already fixed.
        var unlock = Theme.Message(out var unlockLabel).Named("Unlock");
        foreach (var label in (ReadOnlySpan<Label>)[comingSoonLabel, unlockLabel])
        {
            label.Align = TextAlign.Center;
        }

        // Both texts fill the same cover and would overlap, so only one of them should be active
        // at a time.
        var cover = Covering(comingSoon.Fill(), unlock.Fill());
        // The cover comes last to lie over the portrait and the chapters.
        var cell = Theme.Panel(header, chapters, cover).Named("ChapterSelectPartCell");
        cell.FitHeight = true;
        return cell.With(new ChapterSelectPartCell
        {
            _root = chapters,
            _thumb = picture,
            _lock = cover,
            _comingSoonText = comingSoon,
            _unlockText = unlockLabel,
        });
    }

    // The title over the start button. The lock covers the button only, so that the locked chapter still shows its name,
    // and is tall enough for the two lines that name the chapter to clear first.
    private static Node Chapter()
    {
        // Anchored to the middle of the button's left edge and moved in by one gap, so it keeps
        // its place whatever the button's width.
        var arrow = Theme.Note(out var mark, NQ.Home.HomeSceneLayout.ArrowText).Named("Arrow")
            .At(new Vector2(0, 0.5f), new Vector2(ThemeSizes.Padding, ThemeSizes.LineHeight(ThemeSizes.BodyText)), new Vector2(ThemeSizes.Gap, 0));
        mark.Color = ThemePalette.TextOnAmber;
        var button = Theme.PrimaryButton(out _, ChapterSelectChapterCell.StartText).With(new BaseButton(), out var btn).Fill();
        button.AddChild(arrow);
        var lockText = Theme.Body(out var lockLabel).Fill();
        lockLabel.Align = TextAlign.Center;
        var cover = Covering(lockText);
        // Button and cover both fill this box of fixed height, which keeps the cover off the title
        // above it.
        var action = new Widget("Action") { Size = new Vector2(0, ActionHeight) }.Containing(button, cover);
        var cell = Theme.Column(Theme.Body(out var title), action).Named("ChapterSelectChapterCell");
        // Half a gap holds a title closer to its own button than to the next chapter, since the
        // part's column sets chapters a full gap apart.
        cell.Require<StackLayout>().Spacing = ThemeSizes.Gap / 2;
        cell.FitHeight = true;
        return cell.With(new ChapterSelectChapterCell
        {
            _title = title,
            _btn = btn,
            _btnArrowIcon = arrow,
            _lock = cover,
            _lockText = lockLabel,
        });
    }

    // A sunken cover that hides what lies under it and takes its taps.
    private static Widget Covering(params ReadOnlySpan<Widget> content)
    {
        var cover = new Widget("Lock").Fill().With(new Picture { Sprite = ThemeArt.Current.Well, Mode = PictureMode.Sliced }).Containing(content);
        // Without this a stacking parent, such as the panel in Part, would give the cover a row of
        // its own instead of letting it stretch over the others.
        cover.IgnoreLayout = true;
        return cover;
    }

    /// <summary>
    /// Carries no text of its own; LevelSelectPopup sets the level's name and whether the button is
    /// enabled.
    /// </summary>
    private static Node MainButton() => Theme.PrimaryButton(out _).Named("PopupMainBtn").With(new BaseButton());
}
