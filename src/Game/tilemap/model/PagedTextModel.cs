namespace TileMapGame;

/// <summary>
/// A story text read page by page, the part that the message and story panels share. "&lt;auto&gt;" anywhere in the
/// text makes its pages turn by themselves; "&lt;page&gt;" separates pages, empty ones included.
/// </summary>
public abstract class PagedTextModel : MVVM.Model
{
    public const string AutoTag = "<auto>";
    public const string PageTag = "<page>";

    private string[] _pages = [];
    private int _currentPage;

    /// <summary>The page is fully shown and waits for a tap.</summary>
    public ReactiveProperty<bool> IsInput { get; } = new(false);

    public bool IsCompleteAllPage { get; private set; }

    public int PageCount => _pages.Length;

    public int CurrentPage => _currentPage;

    /// <summary>The text turns its own pages.</summary>
    protected bool IsAuto { get; private set; }

    /// <summary>Starts the text of that id on its first page; a missing text is logged and counts as read.</summary>
    public void SetTextEntity(int textId)
    {
        if (PanelText.Get(textId) is not { } row)
        {
            Log.Warn($"The text {textId} does not exist; the panel passes it by.");
            Clear();
            IsCompleteAllPage = true;
            return;
        }

        Start(row);
    }

    /// <summary>Turns to the next page, or completes the text on its last one.</summary>
    public void Next()
    {
        if (_currentPage + 1 < _pages.Length)
        {
            // The new page is being shown, so a tap now completes it rather than turning it.
            IsInput.Value = false;
            _currentPage++;
            Present(_pages[_currentPage]);
        }
        else
        {
            IsCompleteAllPage = true;
        }
    }

    /// <summary>The page has been shown whole: a text that turns its own pages goes on, any other waits for a tap.</summary>
    public void CompletePage()
    {
        if (IsCompleteAllPage)
        {
            return;
        }

        if (IsAuto)
        {
            Next();
        }
        else
        {
            IsInput.Value = true;
        }
    }

    public void CompleteAllPage() => IsCompleteAllPage = true;

    public abstract void Clear();

    /// <summary>Starts a row of the text table.</summary>
    protected abstract void Start(NQ.Database.TextDTO row);

    /// <summary>Shows a page.</summary>
    protected abstract void Present(string page);

    /// <summary>Cuts the text into its pages and shows the first.</summary>
    protected void Begin(string text)
    {
        IsInput.Value = false;
        IsCompleteAllPage = false;
        _currentPage = 0;
        IsAuto = text.Contains(AutoTag, StringComparison.Ordinal);
        _pages = text.Replace(AutoTag, "", StringComparison.Ordinal).Split(PageTag);
        Present(_pages[0]);
    }
}
