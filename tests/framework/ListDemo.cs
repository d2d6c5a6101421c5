using MVVM2.GridList;
using MVVM2.ScrollList;

namespace Vorlane.Tests;

/// <summary>
/// A screen of the station's logbook as a scrolling list and its tool shelf as a grid of three to a row, built from the
/// theme's parts over the list kits. The line under the title tells what was picked last.
/// </summary>
public static class ListDemo
{
    public const string Nothing = "選んだもの: なし";

    private static readonly string[] ToolNames =
        ["懐中電灯", "鍵", "ロープ", "記録帳", "ランプ", "無線機", "地図", "乾電池", "方位磁針"];

    public static string Picked(string what) => "選んだもの: " + what;

    /// <summary>A logbook of <paramref name="entries"/> and a shelf of <paramref name="tools"/>, each bound to its view-model.</summary>
    public static DemoScreen Build(int entries, int tools, bool selectable = true)
    {
        var page = Theme.Column(
            Theme.Title(out _, "観測所の記録"),
            Theme.Note(out var status, Nothing),
            Theme.Body(out _, "観測日誌"),
            Theme.List(out var logList, rows: 6).As(out var logWell),
            Theme.Body(out _, "持ち物"),
            Theme.List(out var toolList, rows: 3).As(out var toolWell)).Fill(ThemeSizes.Padding);
        var root = new Widget("ListDemo").With(new UiCanvas { SortOrder = UiLayers.Scene })
            .Containing(new Widget("Background").Fill().With(new Picture { Color = ThemePalette.Night }), page);
        var logbook = logWell.Add(new LogbookVM { _scroller = logList, _cell = LogRows(), _cellSize = ThemeSizes.ControlHeight });
        var shelf = toolWell.Add(new ShelfVM { _scroller = toolList, _row = new Template(ToolRow), _cellSize = ThemeSizes.ControlHeight });
        Scenes.Current.AddChild(root);

        var picked = new List<string>();
        void Pick(string what)
        {
            picked.Add(what);
            status.Text = Picked(what);
        }

        var logModel = new LogbookModel(entries, selectable ? entry => Pick($"第{entry.Day}日") : null);
        var toolModel = new ShelfModel(tools, Pick);
        logbook.Run(logbook.Init(logModel));
        shelf.Run(shelf.Init(toolModel));
        return new DemoScreen
        {
            StatusLabel = status,
            PickedItems = picked,
            Logbook = logModel,
            Shelf = toolModel,
            LogbookView = logbook,
            ShelfView = shelf,
        };
    }

    public static string ToolName(int index) => ToolNames[index % ToolNames.Length];

    /// <summary>The template of a logbook cell: a list row that shows its entry.</summary>
    public static Template LogRows() => new(LogRow);

    private static Widget LogRow()
    {
        var row = Theme.ListRow(out var button);
        row.Add(new LogCell { _btn = row.Add(new BaseButton()), _text = button.Label! });
        return row;
    }

    // Each tile sits in a slot that keeps its share of the row, so a short last row stays aligned to the left. The rows are
    // as tall as the logbook's, and a tile keeps a quarter gap from every edge of its row.
    private static Widget ToolRow()
    {
        var margin = ThemeSizes.Gap / 4;
        var slots = new Widget[ShelfModel.RowSize];
        var cells = new ToolCell[ShelfModel.RowSize];
        for (var i = 0; i < slots.Length; i++)
        {
            var tile = Theme.SecondaryButton(out var button).Fill();
            cells[i] = tile.Add(new ToolCell { _btn = tile.Add(new BaseButton()), _text = button.Label! });
            slots[i] = new Widget("Slot") { Size = new Vector2(0, ThemeSizes.ControlHeight - 2 * margin) }.Containing(tile);
        }

        return new Widget("ToolRow").With(new ToolRowView { _cells = cells }).Containing(Theme.Row(slots).Fill(margin));
    }

    /// <summary>The demo as it stands, for a test to drive.</summary>
    public sealed class DemoScreen
    {
        public required Label StatusLabel { get; init; }

        public string Status => StatusLabel.Text;

        /// <summary>What the taps picked, in order.</summary>
        public required List<string> PickedItems { get; init; }

        public required LogbookModel Logbook { get; init; }

        public required ShelfModel Shelf { get; init; }

        public required LogbookVM LogbookView { get; init; }

        public required ShelfVM ShelfView { get; init; }
    }

    public sealed record LogDay(int Day, string Text);

    /// <summary>One entry a day, as many as it is told; a change of the number shows on the next load.</summary>
    public sealed class LogbookModel : MVVM2.ScrollList.ListModel<LogDay>
    {
        public LogbookModel(int count, Action<LogDay>? onSelect)
        {
            Count = count;
            Init(onSelect);
        }

        public int Count { get; set; }

        public string Weather { get; set; } = "霧";

        protected override List<LogDay> CreateList()
        {
            var entries = new List<LogDay>(Count);
            for (var day = 1; day <= Count; day++)
            {
                entries.Add(new LogDay(day, $"第{day}日　{Weather}。計器に異常なし。"));
            }

            return entries;
        }
    }

    public sealed class LogCell : ListCellView<LogDay>
    {
        public required Label _text { get; init; }

        public LogDay Entry => _data;

        public override void SetData(LogDay data, Action<LogDay>? onClick)
        {
            base.SetData(data, onClick);
            _text.Text = data.Text;
        }
    }

    public sealed class LogbookVM : MVVM2.ScrollList.ListVM<LogbookVM, LogbookModel, LogDay, LogCell>;

    /// <summary>The tools on the shelf, named in turn, three to a row.</summary>
    public sealed class ShelfModel : MVVM2.GridList.ListModel<string>
    {
        public const int RowSize = 3;

        public ShelfModel(int count, Action<string> onSelect)
        {
            Count = count;
            Init(onSelect);
        }

        public int Count { get; set; }

        protected override List<string> CreateList()
        {
            var tools = new List<string>(Count);
            for (var i = 0; i < Count; i++)
            {
                tools.Add(ToolName(i));
            }

            return tools;
        }
    }

    public sealed class ToolCell : CellView<string>
    {
        public required Label _text { get; init; }

        public override void SetData(string data, Action<string>? onClick)
        {
            base.SetData(data, onClick);
            _text.Text = data;
        }
    }

    public sealed class ToolRowView : RowView<string, ToolCell>;

    public sealed class ShelfVM : MVVM2.GridList.ListVM<ShelfVM, ShelfModel, string, ToolRowView, ToolCell>;
}
