namespace Vorlane;

/// <summary>The install-attribution service as the application's key opens it.</summary>
public interface IAttributionInstance
{
    void Connect();

    void SendEvent(string name);

    void SendEvent(string name, string value);
}
