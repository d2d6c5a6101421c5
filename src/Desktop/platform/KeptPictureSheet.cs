using R3;

namespace Vorlane.Desktop;

/// <summary>
/// The desktop's share sheet: there is nothing to share to, so the picture is kept in the folder "Pictures" of the data
/// folder, and a card tells the player where. Closing the card completes the share.
/// </summary>
internal sealed class KeptPictureSheet(string dataFolder) : IShareSheet
{
    private string Folder => Path.Join(dataFolder, "Pictures");

    public void Share(string imagePath, string text, string link, Action<bool> onComplete)
    {
        string kept;
        try
        {
            kept = Path.Join(Folder, Path.GetFileName(imagePath));
            Directory.CreateDirectory(Folder);
            File.Copy(imagePath, kept, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warn($"The picture {imagePath} could not be kept for sharing: {exception.Message}");
            Observable.Timer(TimeSpan.Zero).Subscribe(_ => onComplete(false));
            return;
        }

        Log.Info($"The picture to share is kept at {kept}");
        var layer = new Widget("Share sheet").With(new UiCanvas { SortOrder = UiLayers.Device });
        layer.AddChild(Theme.Dialog(
            Theme.Title(out _, "画像を保存しました"),
            Theme.Body(out _, "共有の代わりに、次の場所に保存しました。"),
            Theme.Note(out _, kept),
            Theme.Row(Theme.PrimaryButton(out var close, "閉じる"))));
        close.OnClick.Take(1).Subscribe(_ =>
        {
            layer.Destroy();
            onComplete(true);
        });
        Scenes.Kept.AddChild(layer);
    }
}
