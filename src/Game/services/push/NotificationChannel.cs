namespace Vorlane;

/// <summary>A channel of the device's notifications; its importance runs from 0, none, to 5, urgent.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
