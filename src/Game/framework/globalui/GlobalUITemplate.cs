namespace Vorlane;

/// <summary>
/// The global interface's tree: one kept object with the four parts, and a layer for each, bottom to top: the popups, the
/// fade between scenes, the loading indicator and the error panel. The fade starts closed; the indicator and the panel hidden.
/// </summary>
public static class GlobalUITemplate
{
    public static Node Build()
    {
        var popups = Layer("Popups", UiLayers.Popups,
            new Widget("Capture").Fill().With(new Picture { Enabled = false }, out var capture));
        var interlude = Layer("Interlude", UiLayers.Fade, Theme.Curtain(out var curtain)).With(new CanvasGroup(), out var fade);
        var loading = Layer("Loading", UiLayers.Loading, Theme.Veil(), Theme.Busy()).Inactive();
        var panel = Theme.Dialog(
            Theme.Title(out var title),
            Theme.Message(out var description),
            Theme.Row(Theme.PrimaryButton(out var yes, out var yesText)));
        var error = Layer("Error", UiLayers.Error, panel)
            .With(new ErrorPanel { _title = title, _description = description, _yesBtnText = yesText, _yesBtn = yes }, out var errorPanel)
            .Inactive();

        var popup = new NQPopupManager { _root = popups, _capture = capture };
        var interludePart = new NQInterlude { _interlude = fade, _img = curtain };
        var loadingPart = new NQLoading { _loading = loading };
        var errorPart = new NQErrorManager { _panel = errorPanel };
        return new Node("GlobalUI")
            .With(new NQGlobalUI { _popup = popup, _interlude = interludePart, _loading = loadingPart, _error = errorPart })
            .With(popup, interludePart, loadingPart, errorPart)
            .Containing(popups, interlude, loading, error);
    }

    private static Widget Layer(string name, int sortOrder, params ReadOnlySpan<Widget> content) =>
        new Widget(name).With(new UiCanvas { SortOrder = sortOrder }).Containing(content);
}
