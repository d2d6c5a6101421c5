namespace NQDebugMenu;

/// <summary>
/// The console's template: a layer over everything, with a panel that fills the screen. Its head chooses between the log
/// and the report sheet and closes the console; the log lists the entries above the whole of the one chosen.
/// </summary>
public static class DebugConsoleTemplate
{
    public const string LogTabText = "ログ";
    public const string ReportTabText = "不具合報告";
    public const string CloseText = "閉じる";

    private const int LogRows = 9;
    private const int DetailRows = 5;
    private const float LevelWidth = 100;
    private const float CountWidth = 72;

    /// <summary>What the panel leaves its tabs under the head, inside its margin and its padding.</summary>
    private static readonly float TabHeight =
        GlobalParameter.ScreenSize.Y - 2 * (ThemeSizes.Gap + ThemeSizes.Padding) - ThemeSizes.ButtonHeight - ThemeSizes.Gap;

    public static Node Build()
    {
        var tabs = new ToggleGroup();
        var head = Theme.Row(
            Theme.Toggle(out var logToggle, LogTabText, tabs),
            Theme.Toggle(out var reportToggle, ReportTabText, tabs),
            Theme.SecondaryButton(out var close, CloseText)).Named("Head");
        logToggle.IsOn = true;

        var logTab = LogTab().Fill();
        var reportTab = new Widget("ReportTab").Fill().Inactive();
        reportTab.Add(new MyBugReportTabController { Container = reportTab, BugReportSheetPrefab = new Template(BugReportSheetTemplate.Build) });
        var panel = Theme.Panel(head, new Widget("Tabs") { Size = new Vector2(0, TabHeight) }.Containing(logTab, reportTab))
            .Fill(ThemeSizes.Gap);
        var window = new Widget("DebugConsole")
            .With(new UiCanvas { SortOrder = UiLayers.DebugConsole })
            .Containing(Theme.Shade(), panel)
            .Inactive();
        return new Node("DebugConsole").Containing(window).With(new DebugConsole
        {
            _window = window,
            _logTabToggle = logToggle,
            _reportTabToggle = reportToggle,
            _closeBtn = close,
            _logTab = logTab.Require<ConsoleLogTab>(),
            _reportTab = reportTab.Require<MyBugReportTabController>(),
        });
    }

    private static Widget LogTab()
    {
        var list = Theme.List(out var scroller, LogRows);
        var detailText = Theme.Column(Theme.Body(out var heading), Theme.Body(out var message), Theme.Note(out var stack));
        var detail = Theme.Scroll(out var detailView, detailText, DetailRows).Named("Detail");
        message.IsMarkup = false;
        stack.IsMarkup = false;
        stack.Wrap = true;
        var tab = Theme.Column(list, detail).Named("LogTab");
        tab.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var listVM = list.Add(new ConsoleLogListVM { _scroller = scroller, _cell = new Template(LogRow), _cellSize = ThemeSizes.ControlHeight });
        return tab.With(new ConsoleLogTab { _list = listVM, _heading = heading, _message = message, _stack = stack, _detail = detailView });
    }

    // The kind at the left in its colour, the message's first line cut off at the count's column, and the count at the right.
    private static Widget LogRow()
    {
        var row = Theme.ListRow(out _);
        var level = Line(out var levelLabel).At(new Vector2(0, 0.5f), new Vector2(LevelWidth, ThemeSizes.ControlHeight),
            new Vector2(ThemeSizes.Gap, 0));
        var count = Line(out var countLabel).At(new Vector2(1, 0.5f), new Vector2(CountWidth, ThemeSizes.ControlHeight),
            new Vector2(-ThemeSizes.Gap, 0));
        countLabel.Align = TextAlign.Right;
        var cut = new Widget("Cut").Fill(new Insets(Left: ThemeSizes.Gap * 2 + LevelWidth, Right: ThemeSizes.Gap * 2 + CountWidth))
            .With(new RectMask())
            .Containing(Line(out var lineLabel).Fill());
        lineLabel.IsMarkup = false;
        row.Containing(level, cut, count);
        return row.With(new ConsoleLogCellView { _btn = row.Add(new BaseButton()), _level = levelLabel, _line = lineLabel, _count = countLabel });
    }

    private static Widget Line(out Label label)
    {
        var widget = Theme.Body(out label);
        label.Wrap = false;
        label.Align = TextAlign.Left;
        return widget;
    }
}
