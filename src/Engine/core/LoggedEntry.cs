namespace Vorlane.Engine;

/// <summary>An entry of the <see cref="LogHistory"/>, with how many times in a row it was written.</summary>
public readonly record struct LoggedEntry(LogEntry Entry, int Count);
