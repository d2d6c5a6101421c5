namespace Tamsel;

/// <summary>
/// The in-game scene's frame: the scene object with its view-model, an interface layer for the pad and one for the play's
/// interface. The view-model builds the play field, the interface and the conductor into them when the scene starts.
/// </summary>
public static class InGameSceneLayout
{
    public static Node Build()
    {
        var pad = new Widget("Pad").Fill().With(new UiCanvas { SortOrder = UiLayers.Pad });
        var canvas = new Widget("Interface").Fill().With(new UiCanvas { SortOrder = UiLayers.Scene });
        return new Node("InGame").With(new InGameSceneVM { _padLayer = pad, _canvas = canvas }).Containing(pad, canvas);
    }
}
