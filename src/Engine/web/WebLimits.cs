namespace Vorlane.Engine;

/// <summary>When a transfer is given up as a network error. Times are measured on the host's clock.</summary>
public sealed record WebLimits
{
    /// <summary>The longest that the whole transfer may take.</summary>
    public TimeSpan Total { get; init; } = TimeSpan.MaxValue;

    /// <summary>The longest that it may go without receiving anything.</summary>
    public TimeSpan Stall { get; init; } = TimeSpan.MaxValue;

    public long MaxBytes { get; init; } = 64 << 20;
}
