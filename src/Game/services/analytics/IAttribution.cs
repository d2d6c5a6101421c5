namespace Vorlane;

/// <summary>The outside install-attribution service.</summary>
public interface IAttribution
{
    /// <summary>The service's instance for the application's key.</summary>
    IAttributionInstance GetInstance(string apiKey);
}
