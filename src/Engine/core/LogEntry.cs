/*
 * Gives log lines value equality, by which LogHistory counts repeats.
 */
namespace Vorlane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);
