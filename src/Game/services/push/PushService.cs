namespace Vorlane;

/// <summary>
/// Notifications: the subscription to the game's remote topic, the device's notification channel, and the local reminders
/// for a player who has left the game, scheduled from the master each time the game goes to the background while the
/// player's option allows them, and cancelled each time it returns or leaves again.
/// </summary>
public sealed class PushService : Singleton<PushService>
{
    /// <summary>The id of the game's notification channel.</summary>
    public const string CHANNEL_ID = "vorlane4";

    private const string Topic = "common";
    private const int HighImportance = 4;

    private IDisposable? _handlers;

    /// <summary>Whether the first subscription has been made; setting it stores it.</summary>
    public bool IsPushInit
    {
        get => GM.M.Player.PlayerInfo.Data!.IsPushInit;
        set
        {
            GM.M.Player.PlayerInfo.Data!.IsPushInit = value;
            GM.M.Player.PlayerInfo.SaveAll();
        }
    }

    private static INotifications Notifications => DeviceServices.Current.Notifications;

    /// <summary>
    /// Listens to remote messages and, at the first home visit after installation, turns notifications on. Later visits
    /// leave the player's choice as it is.
    /// </summary>
    public void Subscribe()
    {
        // The home scene calls this at every visit; the handlers are made once.
        _handlers ??= Disposable.Combine(
            Notifications.TokenReceived.Subscribe(this, static (token, service) => service.OnTokenReceived(service, token)),
            Notifications.MessageReceived.Subscribe(static _ => { }));
        if (!IsPushInit)
        {
            SetSubscribe(true);
            IsPushInit = true;
        }
    }

    /// <summary>Stores the player's notification option and subscribes to the topic or leaves it, without waiting.</summary>
    public void SetSubscribe(bool IsSubscribe)
    {
        PlayerOptionService.I.SetNoti(IsSubscribe);
        RegisterChannel(CHANNEL_ID, WordService.GetWord("push_channel_title"), WordService.GetWord("push_channel_desc"));
        if (IsSubscribe)
        {
            Notifications.Subscribe(Topic);
        }
        else
        {
            Notifications.Unsubscribe(Topic);
        }
    }

    public void RegisterChannel(string channel, string title, string description) =>
        Notifications.RegisterChannel(new NotificationChannel(channel, title, description, HighImportance));

    /// <summary>Schedules a reminder for each master row while the player's option is on.</summary>
    public void SetLocalPush()
    {
        if (!PlayerOptionService.I.Noti)
        {
            return;
        }

        foreach (var push in GM.M.OutGame.Push.Datas)
        {
            AddSchedule(push.Title, push.Desc, 1, push.Time, CHANNEL_ID);
        }
    }

    public void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string channel) =>
        SetAndroidNotification(title, message, badgeCount, elapsedTime, channel);

    /// <summary>Schedules one reminder, <paramref name="elapsedTime"/> seconds on by the device's own clock.</summary>
    public void SetAndroidNotification(string title, string message, int badgeCount, int elapsedTime, string cannelId) =>
        Notifications.Schedule(new LocalNotification(
            Title: title,
            Text: message,
            SmallIcon: "icon_small",
            LargeIcon: "icon_large",
            FireTime: App.Clock.GetLocalNow().DateTime.AddSeconds(elapsedTime),
            Number: badgeCount,
            ChannelId: cannelId));

    /// <summary>Cancels every scheduled reminder, then removes those already shown.</summary>
    public void DeleteLocalPush()
    {
        Notifications.CancelAllScheduled();
        Notifications.CancelAllDisplayed();
    }

    public void PermitPush()
    {
    }

    public void OnTokenReceived(object sender, string token)
    {
    }
}
