namespace NQDebugMenu;

/// <summary>
/// The debug menu itself: a small button in the screen's top left corner, over every scene, that opens the list of pages.
/// It is made once and kept for the whole run.
/// </summary>
public sealed class NQDebugMenuPresenter() : Menu(PageListTitle)
{
    public const string PageListTitle = "デバッグメニュー";
    public const string ConsoleTitle = "デバッグコンソール";

    /// <summary>Where every list of the menu is put.</summary>
    public required Widget _root { get; init; }

    /// <summary>The corner button that opens the page list.</summary>
    public required BaseButton _btn { get; init; }

    /// <summary>The pages offered, in their order.</summary>
    public required Menu[] _menus { get; init; }

    /// <summary>Puts the menu over every scene, unless it is there already.</summary>
    public static NQDebugMenuPresenter Place()
    {
        foreach (var kept in Scenes.Kept.Children)
        {
            if (kept.Get<NQDebugMenuPresenter>() is { } placed)
            {
                return placed;
            }
        }

        DebugMenuTemplates.Register();
        return Scenes.Kept.AddChild(NQDebugMenuLayout.Build()).Require<NQDebugMenuPresenter>();
    }

    /// <summary>Lists the pages, and last the console; a tap on one closes the list and shows that page.</summary>
    public override void Show()
    {
        var pages = CreateList();
        foreach (var page in _menus)
        {
            page.Root = _root;
            pages.AddMenu(page.Title, page.Show);
        }

        pages.AddMenu(ConsoleTitle, DebugConsole.Toggle);
    }

    protected override void OnStart()
    {
        if (!Node.IsWithin(Scenes.Kept))
        {
            Scenes.Keep(Node);
        }

        Root = _root;
        _btn.OnClick.Subscribe(this, static (_, menu) => menu.Show()).AddTo(this);
    }
}
