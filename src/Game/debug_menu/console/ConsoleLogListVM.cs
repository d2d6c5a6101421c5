namespace NQDebugMenu;

/// <summary>The console's list of log entries.</summary>
public sealed class ConsoleLogListVM : MVVM2.ScrollList.ListVM<ConsoleLogListVM, ConsoleLogListModel, ConsoleLogCellData, ConsoleLogCellView>;
