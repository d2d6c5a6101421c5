namespace Vorlane;

/// <summary>
/// The application-wide interface, kept across every scene change: the popups, the fade between scenes, the loading
/// indicator and the error panel, each on a layer of its own.
/// </summary>
public sealed class NQGlobalUI() : NQSingletonComponent<NQGlobalUI>(isDontDestroy: true)
{
    public required NQPopupManager _popup { get; init; }

    public required NQInterlude _interlude { get; init; }

    public required NQLoading _loading { get; init; }

    public required NQErrorManager _error { get; init; }

    public NQPopupManager Popup => _popup;

    public NQInterlude Interlude => _interlude;

    public NQLoading Loading => _loading;

    public NQErrorManager Error => _error;

    /// <summary>
    /// Makes the global interface and the scene switcher when the application starts, and registers the built-in popup
    /// templates; answers the interface that exists when there is one already. The fade starts closed, so the start-up
    /// scene opens on it.
    /// </summary>
    public static NQGlobalUI Create()
    {
        if (Existing is { } existing)
        {
            return existing;
        }

        PopupTemplates.Register();
        if (GS.Existing is null)
        {
            Scenes.Kept.AddChild(new Node(nameof(GS)).With(new GS()));
        }

        // Every button and popup sounds on the channels, so they come with the interface.
        if (GA.Existing is null)
        {
            Scenes.Kept.AddChild(GA.Build());
        }

        Scenes.Kept.AddChild(GlobalUITemplate.Build());
        return I;
    }
}
