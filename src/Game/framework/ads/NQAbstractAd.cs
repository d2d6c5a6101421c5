namespace Vorlane;

/// <summary>
/// One placement of an advertisement service: a unit id, a load, a show that says whether anything was shown, a hide, and
/// the callbacks that the advertisement service installs before each show. <see cref="OnLoaded"/>,
/// <see cref="OnFailedToLoad"/> and <see cref="OnFailed"/> run once and are then cleared; the others stay until replaced.
/// </summary>
public abstract class NQAbstractAd : IDisposable
{
    public string AdUnitId { get; protected set; } = "";

    public Action? OnLoaded { get; set; }

    public Action? OnFailedToLoad { get; set; }

    public Action? WillShow { get; set; }

    public Action? OnVideoAdSucceeded { get; set; }

    public Action? OnVideoAdClosed { get; set; }

    public Action? OnFailed { get; set; }

    public Action? OnClosed { get; set; }

    public bool IsValid { get; protected set; }

    /// <summary>Whether the unit is on screen, as far as it knows.</summary>
    public bool IsShow { get; protected set; }

    private protected static IAdMediation Mediation => DeviceServices.Current.Ads;

    public abstract bool Show();

    public abstract void Hide();

    public abstract void DisposeAd();

    public virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    public virtual bool IsMasterEnabled() => true;

    public virtual void Dispose() => DisposeAd();
}
