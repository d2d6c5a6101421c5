namespace Vorlane;

/// <summary>The device's notifications: remote messages of the topics subscribed to, and local notifications at a time.</summary>
public interface INotifications
{
    /// <summary>The device's token for remote messages, whenever the service gives a new one.</summary>
    Observable<string> TokenReceived { get; }

    /// <summary>The remote messages that arrive while the game runs.</summary>
    Observable<string> MessageReceived { get; }

    /// <summary>Makes the channel or updates it.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Asks for the topic's messages; the outcome is not reported.</summary>
    void Subscribe(string topic);

    void Unsubscribe(string topic);

    void Schedule(LocalNotification notification);

    void CancelAllScheduled();

    /// <summary>Removes the notifications that the device shows now.</summary>
    void CancelAllDisplayed();
}
