namespace Vorlane;

/// <summary>A notification that the device shows at a time of its own clock, whether or not the game runs.</summary>
/// <param name="SmallIcon">The name of the icon resource in the status bar.</param>
/// <param name="Number">The count that the notification carries on the app's badge.</param>
public sealed record LocalNotification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    int Number,
    string ChannelId);
