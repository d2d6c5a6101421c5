namespace Vorlane;

// STAND-IN until the global interface is merged: delete the folder content/StandIns whole.
/// <summary>The application-wide interface: popups and the error panel.</summary>
internal sealed class NQGlobalUI
{
    public static NQGlobalUI I => ProcessState.Get<NQGlobalUI>();

    public NQPopupManager Popup { get; } = new();

    public NQErrorManager Error { get; } = new();
}
