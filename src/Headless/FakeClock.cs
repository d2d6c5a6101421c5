/*
 * Reads both the wall time and the timestamps from one tick count, so a single Advance moves both
 * equally.
 */
namespace Vorlane.Headless;

/// <summary>A device clock that moves only when told to.</summary>
public sealed class FakeClock : TimeProvider
{
    private long _ticks = new DateTimeOffset(2027, 1, 15, 3, 0, 0, TimeSpan.Zero).UtcTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>
    /// GetTimestamp returns ticks, so elapsed times come out right only at this rate, 10,000,000 to
    /// the second.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
