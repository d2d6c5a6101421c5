namespace Vorlane.Engine;

/// <summary>Everything that the engine takes from the world outside it.</summary>
public sealed record AppHost
{
    /// <summary>The writable folder that outlasts the process.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder of files that ship with the application.</summary>
    public required string AppFolder { get; init; }

    /// <summary>The device's clock and time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required HttpMessageHandler Http { get; init; }

    public required Action<LogEntry> Log { get; init; }
}
