namespace Vorlane.Engine;

/// <summary>
/// The latest entries of the log, for a developer to read while the application runs. An entry written again straight
/// after itself is counted on the one kept, and when the history is full the oldest entry makes room.
/// </summary>
public sealed class LogHistory
{
    public const int Capacity = 300;

    private readonly Lock _lock = new();
    private readonly LoggedEntry[] _entries = new LoggedEntry[Capacity];
    private int _first;
    private int _count;
    private int _version;

    public static LogHistory Current => ProcessState.Get<LogHistory>();

    /// <summary>Changes with every entry written, so that a reader knows when to read again.</summary>
    public int Version => Volatile.Read(ref _version);

    /// <summary>The entries kept, oldest first.</summary>
    public LoggedEntry[] ToArray()
    {
        lock (_lock)
        {
            var copy = new LoggedEntry[_count];
            for (var i = 0; i < _count; i++)
            {
                copy[i] = _entries[(_first + i) % Capacity];
            }

            return copy;
        }
    }

    // Entries come from the main thread and, rarely, from a transfer's thread.
    internal void Add(LogEntry entry)
    {
        lock (_lock)
        {
            var last = (_first + _count - 1) % Capacity;
            if (_count > 0 && _entries[last].Entry == entry)
            {
                _entries[last] = _entries[last] with { Count = _entries[last].Count + 1 };
            }
            else if (_count < Capacity)
            {
                _entries[(_first + _count++) % Capacity] = new LoggedEntry(entry, 1);
            }
            else
            {
                _entries[_first] = new LoggedEntry(entry, 1);
                _first = (_first + 1) % Capacity;
            }

            Interlocked.Increment(ref _version);
        }
    }
}
