using NQAssetBundle;

namespace Tamsel;

/// <summary>
/// The in-game scene's frame: the scene object with its view-model, an interface layer for the pad, a plain element that
/// holds the layers of the play's interface, and a layer for the progress of the first download, which shows over the
/// prologue's movie. The view-model builds the play field, the interface and the conductor into them when the scene starts.
/// </summary>
public static class InGameSceneLayout
{
    public static Node Build()
    {
        var pad = new Widget("Pad").Fill().With(new UiCanvas { SortOrder = UiLayers.Pad });
        var canvas = new Widget("Interface").Fill();
        var download = new Widget("Download").Fill();
        download.With(new UiCanvas { SortOrder = UiLayers.TextPanels }, new NQAssetBundleDownloadManager { _root = download });
        return new Node("InGame").With(new InGameSceneVM { _padLayer = pad, _canvas = canvas }).Containing(pad, canvas, download);
    }
}
