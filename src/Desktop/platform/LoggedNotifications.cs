using R3;

namespace Vorlane.Desktop;

/// <summary>A desktop has no push service and shows no reminders; the log says what the game asked for, and no message ever comes.</summary>
internal sealed class LoggedNotifications : INotifications
{
    public Observable<string> TokenReceived => Observable.Empty<string>();

    public Observable<string> MessageReceived => Observable.Empty<string>();

    public void RegisterChannel(NotificationChannel channel) => Log.Info($"Notification channel {channel.Id}: {channel.Name}");

    public void Subscribe(string topic) => Log.Info($"Subscribed to the push topic {topic}");

    public void Unsubscribe(string topic) => Log.Info($"Left the push topic {topic}");

    public void Schedule(LocalNotification notification) =>
        Log.Info($"Notification at {notification.FireTime:yyyy-MM-dd HH:mm:ss}: {notification.Title}");

    public void CancelAllScheduled() => Log.Info("Scheduled notifications cancelled");

    public void CancelAllDisplayed()
    {
    }
}
