using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// Opens the in-game menu and waits until it has closed. The panel is made at the first opening and kept for the play;
/// the banner moves to the bottom of the screen while the menu is open.
/// </summary>
public sealed class MenuVM : Component
{
    private MenuModel? _prop;
    private MenuPanelVM? _menuPanel;

    /// <summary>Where the panel goes.</summary>
    public required Widget _root { get; init; }

    /// <summary>The panel, once the menu has been opened.</summary>
    public MenuPanelVM? Panel => _menuPanel;

    /// <summary>
    /// Builds the menu's place under the interface's canvas, on a layer of its own so that it is over the pad; the panel
    /// comes at the first opening.
    /// </summary>
    public static MenuVM Build(Widget canvas)
    {
        var root = new Widget("Menu").Fill().With(new UiCanvas { SortOrder = UiLayers.Menu });
        canvas.AddChild(root);
        return root.Add(new MenuVM { _root = root });
    }

    public void Init(MenuModel prop) => _prop = prop;

    /// <summary>Opens the menu and ends when it has closed; an opening while it is open ends at once.</summary>
    public Routine Show()
    {
        var prop = _prop ?? throw new InvalidOperationException("The menu was opened before it was given its model.");
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        if (prop.IsShow)
        {
            yield break;
        }

        if (_menuPanel is null)
        {
            if (GL.LoadPrefab(ResourceData.MenuPanelPrefab, LoadType.BuildIn) is not { } template)
            {
                NQGlobalUI.I.Error.ShowResourceError();
                yield break;
            }

            _menuPanel = template.Instantiate(_root).Require<MenuPanelVM>();
            yield return _menuPanel.Init(prop);
        }

        yield return _menuPanel.Show();
        while (prop.IsShow)
        {
            yield return null;
        }

        AdService.I.HideBannerAd();
        AdService.I.ShowBannerTop(null);
    }
}
