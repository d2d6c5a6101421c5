namespace Vorlane;

/// <summary>The service of native advertisements, which the game lays out itself from an icon, a headline and a line of text.</summary>
public interface INativeAds
{
    /// <summary>Asks for an advertisement of the unit; <paramref name="onLoaded"/> is called in the frame loop when one has come.</summary>
    void Load(string adUnitId, Action<INativeAd> onLoaded);
}
