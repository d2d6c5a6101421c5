namespace NQDebugMenu;

/// <summary>
/// The console's log: the latest entries, newest first, kept up to date while it shows, and the whole of the entry last
/// tapped, its stack included.
/// </summary>
public sealed class ConsoleLogTab : Component
{
    public const string NoEntryText = "ログはまだ何もない。";
    public const string ChooseText = "行を選ぶと、ここに全文が出る。";

    public required ConsoleLogListVM _list { get; init; }

    /// <summary>The kind and count of the entry shown whole, above its message.</summary>
    public required Label _heading { get; init; }

    public required Label _message { get; init; }

    public required Label _stack { get; init; }

    public required ScrollView _detail { get; init; }

    private ConsoleLogListModel? _model;
    private int _shownVersion = -1;

    /// <summary>Lists the entries written since the list was last shown.</summary>
    public void Show()
    {
        if (_model is null)
        {
            _model = new ConsoleLogListModel(Select);
            Run(_list.Init(_model));
            ShowEntry(null);
        }

        Refresh();
    }

    protected override void OnUpdate()
    {
        if (_model is not null && LogHistory.Current.Version != _shownVersion)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _shownVersion = LogHistory.Current.Version;
        _model!.Load();
        if (_model.Cells.Count == 0)
        {
            _heading.Text = NoEntryText;
        }
    }

    private void Select(ConsoleLogCellData cell) => ShowEntry(cell.Entry);

    private void ShowEntry(ConsoleEntry? entry)
    {
        _heading.Text = entry is null
            ? ChooseText
            : entry.Count > 1 ? $"{ConsoleLogCellView.LevelText(entry.Type)}  {ConsoleLogListModel.CountText(entry.Count)}" : ConsoleLogCellView.LevelText(entry.Type);
        _heading.Color = entry is null ? ThemePalette.TextDim : ConsoleLogCellView.LevelColor(entry.Type);
        _message.Text = entry?.Message ?? "";
        _stack.Text = entry?.StackTrace ?? "";
        _message.Node.SetActive(entry is not null);
        _stack.Node.SetActive(entry is { StackTrace.Length: > 0 });
        _detail.NormalizedPosition = new Vector2(0, 1);
    }
}
