namespace Vorlane;

/// <summary>Connects the install-attribution service when its scene starts and each time the application comes back.</summary>
public sealed class TenjinController : Component
{
    private IAttributionInstance? _baseTenjinInstance;

    /// <summary>The service's instance for the build's key, asked for once.</summary>
    public IAttributionInstance BaseTenjinInstance =>
        _baseTenjinInstance ??= AnalyticsDevices.Current.Attribution.GetInstance(GameSettings.Current.AttributionKey);

    public void ConnectTenjin() => BaseTenjinInstance.Connect();

    /// <summary>An event with a value, or with its name alone when the value is empty.</summary>
    public void SendEvent(string eventName, string value)
    {
        if (string.IsNullOrEmpty(value))
        {
            BaseTenjinInstance.SendEvent(eventName);
        }
        else
        {
            BaseTenjinInstance.SendEvent(eventName, value);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ConnectTenjin();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        base.OnApplicationPause(isPaused);
        if (!isPaused)
        {
            ConnectTenjin();
        }
    }
}
