namespace Vorlane.Headless;

/// <summary>The popups that are open, as a driver looks for them.</summary>
public static class Popups
{
    /// <summary>The popup of that kind made last and still open.</summary>
    public static T Open<T>() where T : BasePopup => NQPopupManager.I._root.GetBelow<T>().Last(static popup => !popup.IsDestroyed);

    /// <summary>Whether a popup of that kind is open.</summary>
    public static bool IsOpen<T>() where T : BasePopup => NQPopupManager.I._root.GetBelow<T>().Any(static popup => !popup.IsDestroyed);

    /// <summary>
    /// Whether the popup shows whole. A popup takes taps from the moment it is made; it shows whole only once it has
    /// faded in.
    /// </summary>
    public static bool IsShown(BasePopup popup) => popup.Node.Require<CanvasGroup>().Alpha >= 1;
}
