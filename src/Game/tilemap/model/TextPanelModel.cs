namespace TileMapGame;

/// <summary>
/// A message panel that shows one story text page by page. "&lt;auto&gt;" anywhere in the text makes its pages turn by
/// themselves and forbids skipping; "&lt;page&gt;" separates pages, empty ones included.
/// </summary>
public sealed class TextPanelModel : MVVM.Model
{
    public const string AutoTag = "<auto>";
    public const string PageTag = "<page>";

    private readonly ReactiveProperty<string> _desc = new("");
    private string[] _pages = [];
    private int _currentPage;
    private bool _auto;

    /// <summary>The page being shown. It is published on every page turn, also for a page equal to the one before.</summary>
    public ReadOnlyReactiveProperty<string> Desc => _desc;

    /// <summary>The speaker; empty hides the name.</summary>
    public ReactiveProperty<string> Name { get; } = new("");

    /// <summary>The speaker's portrait id; 0 hides the portrait.</summary>
    public ReactiveProperty<int> Thumb { get; } = new(0);

    /// <summary>The page is fully shown and waits for a tap.</summary>
    public ReactiveProperty<bool> IsInput { get; } = new(false);

    public bool IsCompleteAllPage { get; private set; }

    /// <summary>Seconds per typed character.</summary>
    public float TextSpeed { get; set; } = 0.03f;

    /// <summary>A tap may show the page being typed at once; never for a text that turns its own pages.</summary>
    public bool CanSkip { get; private set; }

    public int PageCount => _pages.Length;

    public int CurrentPage => _currentPage;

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

        SetText(row.Desc, TextService.I.GetCharaName(row.CharaId), row.ThumbId);
    }

    /// <summary>Starts a text of a speaker on its first page.</summary>
    public void SetText(string text, string name, int thumb)
    {
        Name.Value = name;
        Thumb.Value = thumb;
        IsInput.Value = false;
        IsCompleteAllPage = false;
        _currentPage = 0;
        _auto = text.Contains(AutoTag, StringComparison.Ordinal);
        CanSkip = !_auto;
        _pages = text.Replace(AutoTag, "", StringComparison.Ordinal).Split(PageTag);

        // Emptied first, so that the first page is typed even when it equals what the panel showed last.
        _desc.Value = "";
        Present(_pages[0]);
    }

    /// <summary>Turns to the next page, or completes the text on its last one.</summary>
    public void Next()
    {
        if (_currentPage + 1 < _pages.Length)
        {
            // The new page is being typed, so a tap now completes it rather than turning it.
            IsInput.Value = false;
            _currentPage++;
            Present(_pages[_currentPage]);
        }
        else
        {
            IsCompleteAllPage = true;
        }
    }

    /// <summary>The page has been printed: a text that turns its own pages goes on, any other waits for a tap.</summary>
    public void CompletePage()
    {
        if (IsCompleteAllPage)
        {
            return;
        }

        if (_auto)
        {
            Next();
        }
        else
        {
            IsInput.Value = true;
        }
    }

    public void CompleteAllPage() => IsCompleteAllPage = true;

    public void Clear()
    {
        _desc.Value = "";
        Name.Value = "";
        Thumb.Value = 0;
        IsInput.Value = false;
    }

    private void Present(string page)
    {
        if (_desc.Value == page)
        {
            _desc.ForceNotify();
        }
        else
        {
            _desc.Value = page;
        }
    }
}
