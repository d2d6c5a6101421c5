namespace Vorlane.Engine;

/// <summary>The application's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Something outside the program went wrong, such as the network, and was dealt with.</summary>
    public static void Warn(string message) => Write(LogLevel.Warning, message);

    /// <summary>A fault in the program, its content or its files. It fails any test that does not expect it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string message, Exception exception) => Write(LogLevel.Error, $"{message}: {exception}");

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error("A handler failed", exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        LogHistory.Current.Add(entry);
        App.Host.Log(entry);
    }
}
