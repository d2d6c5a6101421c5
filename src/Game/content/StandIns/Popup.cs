namespace Vorlane;

// STAND-IN until the global interface is merged: delete the folder content/StandIns whole.
/// <summary>The kinds of popup.</summary>
internal enum Popup
{
    Common = 0,
}
