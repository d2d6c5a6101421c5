using System.Globalization;
using NQAssetBundle;

namespace Vorlane;

// STAND-IN until the global interface is merged: delete the folder content/StandIns whole.
/// <summary>The one error panel; an error while one is shown is dropped.</summary>
internal sealed class NQErrorManager
{
    private Widget? _panel;

    public void ShowAssetBundleDLError(int errorId)
    {
        if (_panel is { IsDestroyed: false })
        {
            return;
        }

        var desc = string.Format(CultureInfo.InvariantCulture, GlobalWord.AssetBundleDLErrorDesc, errorId);
        var panel = Theme.Dialog(
            Theme.Title(out _, GlobalWord.AssetBundleDLErrorTitle),
            Theme.Body(out _, desc),
            Theme.PrimaryButton(out var yes, GlobalWord.AssetBundleDLErrorYes));
        _panel = new Widget("ErrorPanel").With(new UiCanvas { SortOrder = UiLayers.Error }).Containing(panel);
        Scenes.Keep(_panel);
        yes.OnClick.Subscribe(_ =>
        {
            NQAssetBundleResource.DeleteStorage();
            _panel.Destroy();
        });
    }
}
