namespace Vorlane;

/// <summary>Install attribution that only writes in the log, so that nothing leaves the machine.</summary>
public sealed class LogAttribution : IAttribution, IAttributionInstance
{
    // The key is a secret of the build; the log says only that one was given.
    public IAttributionInstance GetInstance(string apiKey)
    {
        Log.Info(apiKey.Length > 0 ? "attribution: instance for the build's key" : "attribution: instance without a key");
        return this;
    }

    public void Connect() => Log.Info("attribution: connect");

    public void SendEvent(string name) => Log.Info($"attribution: {name}");

    public void SendEvent(string name, string value) => Log.Info($"attribution: {name} {value}");
}
