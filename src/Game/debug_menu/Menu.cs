namespace NQDebugMenu;

/// <summary>
/// A page of the debug menu, and the base of the presenter that lists the pages. Each time a page is shown it makes a new
/// list under <see cref="Root"/> and fills it with its rows; the list goes with its close button or with a tap on one of
/// its menu rows.
/// </summary>
public abstract class Menu(string title) : Component
{
    public const string PREFAB_PATH = "NQDebugMenu/Prefabs/List";

    /// <summary>Where the page puts its list; the presenter sets it before it shows the page.</summary>
    public Node? Root { get; set; }

    /// <summary>The list that the page made last, which may have been closed since.</summary>
    public ListView? list { get; private set; }

    public string Title { get; } = title;

    /// <summary>Whether the list that the page made last is still open.</summary>
    protected bool IsListOpen => list is { IsDestroyed: false };

    public virtual void Show()
    {
    }

    /// <summary>Closes the list that the page made last.</summary>
    public virtual void Hide()
    {
        if (IsListOpen)
        {
            list!.Close();
        }
    }

    /// <summary>Makes a new, empty list under <see cref="Root"/>, headed with the page's title.</summary>
    /// <exception cref="InvalidOperationException">The list's template is not registered, or no root was given.</exception>
    public virtual ListView CreateList()
    {
        var root = Root ?? throw new InvalidOperationException($"The page {Title} was shown before it was given a root.");
        list = GL.CreatePrefab<ListView>(PREFAB_PATH, root, LoadType.BuildIn)
            ?? throw new InvalidOperationException($"There is no template {PREFAB_PATH}.");
        list.SetTitle(Title);
        return list;
    }

    /// <summary>Shows another page under this page's root.</summary>
    protected void ShowPage(Menu page)
    {
        page.Root = Root;
        page.Show();
    }
}
