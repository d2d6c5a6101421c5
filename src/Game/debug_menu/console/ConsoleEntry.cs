namespace NQDebugMenu;

/// <summary>An entry of the log as the console shows it: its message apart from the stack it may carry, and how often it came.</summary>
public sealed record ConsoleEntry(LogLevel Type, string Message, string StackTrace, int Count)
{
    // An exception written to the log brings its stack as lines that begin so.
    private const string StackLine = "\n   at ";

    /// <summary>The entry, with a stack trace split from the end of its message.</summary>
    public static ConsoleEntry From(LoggedEntry logged)
    {
        var message = logged.Entry.Message;
        var stack = message.IndexOf(StackLine, StringComparison.Ordinal);
        return stack < 0
            ? new ConsoleEntry(logged.Entry.Level, message, "", logged.Count)
            : new ConsoleEntry(logged.Entry.Level, message[..stack].TrimEnd('\r'), message[(stack + 1)..], logged.Count);
    }

    /// <summary>The log's latest entries, oldest first.</summary>
    public static List<ConsoleEntry> FromHistory()
    {
        var logged = LogHistory.Current.ToArray();
        var entries = new List<ConsoleEntry>(logged.Length);
        foreach (var entry in logged)
        {
            entries.Add(From(entry));
        }

        return entries;
    }
}
