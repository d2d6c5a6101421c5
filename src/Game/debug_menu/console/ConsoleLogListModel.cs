using System.Globalization;

namespace NQDebugMenu;

/// <summary>The log's latest entries, newest first, as the console lists them.</summary>
public sealed class ConsoleLogListModel : MVVM2.ScrollList.ListModel<ConsoleLogCellData>
{
    public ConsoleLogListModel(Action<ConsoleLogCellData> onSelect) => Init(onSelect);

    protected override List<ConsoleLogCellData> CreateList()
    {
        var entries = ConsoleEntry.FromHistory();
        var cells = new List<ConsoleLogCellData>(entries.Count);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            var lineEnd = entry.Message.IndexOfAny(['\r', '\n']);
            var line = lineEnd < 0 ? entry.Message : entry.Message[..lineEnd];
            cells.Add(new ConsoleLogCellData(entry, line, entry.Count > 1 ? CountText(entry.Count) : ""));
        }

        return cells;
    }

    public static string CountText(int count) => string.Create(CultureInfo.InvariantCulture, $"×{count}");
}
