namespace Vorlane;

/// <summary>
/// Everything that the game takes from the device and from outside services, as small interfaces. The host makes one
/// at start and sets it into the process state; the game reaches it through <see cref="Current"/>.
/// </summary>
public sealed record DeviceServices
{
    public static DeviceServices Current => ProcessState.Require<DeviceServices>();

    public required IDevice Device { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IBrowser Browser { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required ISiblingApps SiblingApps { get; init; }

    public required IAdMediation Ads { get; init; }

    public required INativeAds NativeAds { get; init; }

    public required INotifications Notifications { get; init; }

    /// <summary>What the screen shows, which shared pictures are taken of; none where nothing is drawn.</summary>
    public IRenderDevice? Screen { get; init; }
}
