namespace NQDebugMenu;

/// <summary>An entry as its row of the log list shows it: the first line of its message, and how often it came when more than once.</summary>
public sealed record ConsoleLogCellData(ConsoleEntry Entry, string Line, string Count);
