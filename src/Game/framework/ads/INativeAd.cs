namespace Vorlane;

/// <summary>One native advertisement that has come. Its views must be registered, so that the service takes their taps.</summary>
public interface INativeAd
{
    Sprite? Icon { get; }

    string Headline { get; }

    /// <summary>Who advertises; may be empty.</summary>
    string Advertiser { get; }

    void RegisterIconView(Widget view);

    /// <summary>The view where the service shows its mark of what advertisements are.</summary>
    void RegisterAdChoicesView(Widget view);

    void RegisterAdvertiserView(Widget view);

    /// <summary>Lets it go; it may not be shown again.</summary>
    void Destroy();
}
