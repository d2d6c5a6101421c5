namespace Vorlane;

/// <summary>Analytics that only write their events in the log, so that nothing leaves the machine.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void Initialize() => Log.Info("analytics: initialised");

    public void SetCustomUserId(string userId) => Log.Info($"analytics: user {userId}");

    public void SendDesignEvent(string name) => Log.Info($"analytics: {name}");
}
