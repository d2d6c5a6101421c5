namespace Vorlane.Desktop;

/// <summary>What the desktop gives the game in place of a phone's functions and outside services.</summary>
public static class DesktopServices
{
    /// <param name="dataFolder">Where shared values and shared pictures are kept.</param>
    /// <param name="screen">The window's picture, for sharing.</param>
    public static DeviceServices Create(GameSettings settings, string dataFolder, IRenderDevice? screen = null) => new()
    {
        Device = new DesktopDevice(),
        Vibrator = new LoggedVibrator(),
        Browser = new SystemBrowser(),
        ShareSheet = new KeptPictureSheet(dataFolder),
        SiblingApps = new SharedStore(dataFolder, settings.BundleId),
        Ads = new HouseAds(),
        NativeAds = new HouseNativeAds(),
        Notifications = new LoggedNotifications(),
        Screen = screen,
    };
}
