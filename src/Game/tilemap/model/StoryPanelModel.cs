namespace TileMapGame;

/// <summary>
/// The story panel, which fades narration in line by line. "&lt;auto&gt;" and "&lt;page&gt;" work as in the message
/// panels; within a page "&lt;break&gt;" separates lines, empty ones included.
/// </summary>
public sealed class StoryPanelModel : MVVM.Model
{
    public const string BreakTag = "<break>";

    private readonly List<string> _desc = [];
    private string[] _pages = [];
    private int _currentPage;
    private bool _auto;

    /// <summary>The lines of the page being shown.</summary>
    public IReadOnlyList<string> Desc => _desc;

    /// <summary>Turns true once the lines of a new page are ready.</summary>
    public ReactiveProperty<bool> IsCompletedInsert { get; } = new(false);

    /// <summary>Every line of the page is shown and the panel waits for a tap.</summary>
    public ReactiveProperty<bool> IsInput { get; } = new(false);

    public bool IsCompleteAllPage { get; private set; }

    /// <summary>Starts the text of that id on its first page; a missing text is logged and counts as read.</summary>
    public void SetTextEntity(int textId)
    {
        if (PanelText.Get(textId) is not { } row)
        {
            Log.Warn($"The text {textId} does not exist; the story panel passes it by.");
            Clear();
            IsCompleteAllPage = true;
            return;
        }

        SetText(row.Desc);
    }

    public void SetText(string text)
    {
        IsInput.Value = false;
        IsCompleteAllPage = false;
        _currentPage = 0;
        _auto = text.Contains(TextPanelModel.AutoTag, StringComparison.Ordinal);
        _pages = text.Replace(TextPanelModel.AutoTag, "", StringComparison.Ordinal).Split(TextPanelModel.PageTag);
        AddDescText(_pages[0]);
    }

    /// <summary>Makes the page's lines the ones shown.</summary>
    public void AddDescText(string desc)
    {
        Clear();
        _desc.AddRange(desc.Split(BreakTag));
        IsCompletedInsert.Value = true;
    }

    public void Next()
    {
        if (_currentPage + 1 < _pages.Length)
        {
            _currentPage++;
            AddDescText(_pages[_currentPage]);
        }
        else
        {
            IsCompleteAllPage = true;
        }
    }

    /// <summary>Every line is shown: a text that turns its own pages goes on, any other waits for a tap.</summary>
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
        _desc.Clear();
        IsCompletedInsert.Value = false;
        IsInput.Value = false;
    }
}
