namespace Vorlane;

// STAND-IN until the global interface is merged: delete the folder content/StandIns whole.
/// <summary>Makes popups.</summary>
internal sealed class NQPopupManager
{
    public T? Create<T>(Popup type, bool blur = false) where T : CommonPopup, new()
    {
        var popup = new T();
        var layer = new Widget($"{type}Popup").With(new UiCanvas { SortOrder = UiLayers.Popups }).With(popup);
        Scenes.Current.AddChild(layer);
        return popup;
    }
}
