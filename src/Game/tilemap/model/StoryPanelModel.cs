namespace TileMapGame;

/// <summary>
/// The story panel, which fades narration in line by line; within a page "&lt;break&gt;" separates lines, empty ones
/// included.
/// </summary>
public sealed class StoryPanelModel : PagedTextModel
{
    public const string BreakTag = "<break>";

    private readonly List<string> _desc = [];

    /// <summary>The lines of the page being shown.</summary>
    public IReadOnlyList<string> Desc => _desc;

    /// <summary>Turns true once the lines of a new page are ready.</summary>
    public ReactiveProperty<bool> IsCompletedInsert { get; } = new(false);

    public void SetText(string text) => Begin(text);

    /// <summary>Makes the page's lines the ones shown.</summary>
    public void AddDescText(string desc)
    {
        Clear();
        _desc.AddRange(desc.Split(BreakTag));
        IsCompletedInsert.Value = true;
    }

    public override void Clear()
    {
        _desc.Clear();
        IsCompletedInsert.Value = false;
        IsInput.Value = false;
    }

    protected override void Start(NQ.Database.TextDTO row) => SetText(row.Desc);

    protected override void Present(string page) => AddDescText(page);
}
