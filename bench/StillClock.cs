namespace Vorlane.Bench;

/// <summary>A device clock that stands still: nothing measured here reads the time of day.</summary>
public sealed class StillClock : TimeProvider
{
    private static readonly DateTimeOffset Now = new(2027, 1, 15, 3, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
