namespace NQDebugMenu;

/// <summary>A row of the log list: the entry's kind in its colour, the first line of its message, and its count.</summary>
public sealed class ConsoleLogCellView : MVVM2.ScrollList.ListCellView<ConsoleLogCellData>
{
    public required Label _level { get; init; }

    public required Label _line { get; init; }

    public required Label _count { get; init; }

    public override void SetData(ConsoleLogCellData data, Action<ConsoleLogCellData>? onClick)
    {
        base.SetData(data, onClick);
        _level.Text = LevelText(data.Entry.Type);
        _level.Color = LevelColor(data.Entry.Type);
        _line.Text = data.Line;
        _count.Text = data.Count;
    }

    /// <summary>The kind of an entry, in the words of the log file.</summary>
    public static string LevelText(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN",
        _ => "INFO",
    };

    public static Color LevelColor(LogLevel level) => level switch
    {
        LogLevel.Error => ThemePalette.Amber,
        LogLevel.Warning => ThemePalette.AmberLight,
        _ => ThemePalette.TextDim,
    };
}
