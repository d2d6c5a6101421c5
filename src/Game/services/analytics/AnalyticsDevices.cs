namespace Vorlane;

/// <summary>
/// The analytics and attribution services of this run. Both write lines in the log unless the host gives others before
/// the boot.
/// </summary>
public sealed class AnalyticsDevices
{
    public static AnalyticsDevices Current => ProcessState.Get<AnalyticsDevices>();

    public IAnalytics Analytics { get; set; } = new LogAnalytics();

    public IAttribution Attribution { get; set; } = new LogAttribution();
}
