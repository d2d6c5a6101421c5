using System.Globalization;

namespace NQAssetBundle;

/// <summary>
/// The player's side of a content download, on each scene that downloads: whether the stored packs must be brought up to
/// date at start-up, the confirmation with the download's size, the progress bar, the completion popup, and the record
/// that the first download is done. Everything here does nothing while content packs are not in use.
/// </summary>
public sealed class NQAssetBundleDownloadManager : SingletonComponent<NQAssetBundleDownloadManager>
{
    public const string PROGRESS_BAR_PATH = "NQAssetBundle/ProgressBar";

    private ProgressBar? _bar;

    /// <summary>The parent of the progress bar.</summary>
    public required Widget _root { get; init; }

    /// <summary>Views that <see cref="ToggleUnrelatedViews"/> switches together.</summary>
    public IReadOnlyList<Node> _unrelatedViews { get; init; } = [];

    private static bool UsesPacks => GM.M.UseAssetBundle;

    private static NQAssetBundleManager Manager => NQAssetBundleManager.I;

    /// <summary>The progress bar's template is built in, and comes with the manager that shows it.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        ProgressBar.Register();
    }

    /// <summary>The start-up's check: mounts the stored packs, or prepares, confirms and runs a download first.</summary>
    public Routine Load()
    {
        if (!UsesPacks)
        {
            yield break;
        }

        if (!VersionService.I.CheckAssetBundleUpdate())
        {
            NQAssetBundleManager.LoadAssetBundle();
            yield break;
        }

        yield return Prepar();
        yield return ShowConfirmDownloadPopup();
        yield return Download(true, null);
        yield return ShowAssetBundleDownloadCompletePopup();
    }

    /// <summary>Prepares a download; finding nothing to fetch when an update was due is an error.</summary>
    public Routine Prepar()
    {
        if (!UsesPacks)
        {
            yield break;
        }

        yield return Manager.PreparAssetBundleDownload();
        if (!Manager.IsPreparSuccess)
        {
            NQGlobalUI.I.Error.ShowAssetBundleDLError(GlobalErrorCode.AssetBundle_DLPrepar);
        }
    }

    /// <summary>
    /// Downloads the prepared packs behind the progress bar and records the first download as done. After an error the bar
    /// goes, <paramref name="onError"/> runs, and the routine waits for the error panel to lead on.
    /// </summary>
    /// <param name="isBg">Shows the bar's own background.</param>
    public Routine Download(bool isBg, Action? onError)
    {
        if (!UsesPacks)
        {
            yield break;
        }

        CreateProgressBar(Manager.DownloadSize, isBg);
        Manager.DownloadAssetBundle(OnProgress, () =>
        {
            onError?.Invoke();
            RemoveProgressBar();
        });
        yield return Wait.Until(static () => Manager.IsDownloadComplete);
        PlayerService.I.CompleteFirstAssetBundleDL();
    }

    /// <summary>Asks to download, with the size; the only button confirms.</summary>
    public Routine ShowConfirmDownloadPopup()
    {
        if (!UsesPacks)
        {
            yield break;
        }

        var isFirst = !PlayerService.I.IsFirstAssetBundleDLComplete;
        var title = WordService.GetWord(isFirst ? "popup_confirm_first_abdl_title" : "popup_confirm_abdl_title");
        var desc = WordService.GetWord(isFirst ? "popup_confirm_first_abdl_desc" : "popup_confirm_abdl_desc");

        // The size replaces its mark alone, so that a brace elsewhere in the master text cannot break the popup.
        desc = desc.Replace("{0}", Manager.DownloadSize.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        yield return ShowPopup(title, desc, WordService.GetWord("popup_confirm_abdl_yes"));
    }

    public Routine ShowAssetBundleDownloadCompletePopup()
    {
        if (!UsesPacks)
        {
            yield break;
        }

        yield return ShowPopup(
            WordService.GetWord("popup_complete_abdl_title"), WordService.GetWord("popup_complete_abdl_desc"),
            WordService.GetWord("popup_complete_abdl_yes"));
        RemoveProgressBar();
    }

    /// <param name="size">Megabytes to fetch.</param>
    public void CreateProgressBar(float size, bool isBg)
    {
        if (Resources.Load<Template>(PROGRESS_BAR_PATH) is not { } template)
        {
            Log.Error($"There is no template {PROGRESS_BAR_PATH}.");
            return;
        }

        _bar = template.Instantiate(_root).Require<ProgressBar>();
        _bar.Show(size, isBg);
    }

    public void RemoveProgressBar()
    {
        _bar?.Node.Destroy();
        _bar = null;
    }

    public void ToggleUnrelatedViews(bool enable)
    {
        foreach (var view in _unrelatedViews)
        {
            view.SetActive(enable);
        }
    }

    private static Routine ShowPopup(string title, string desc, string yes)
    {
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            yield break;
        }

        popup.Init(title, desc, yes);
        popup.HideCloseBtn();
        popup.Show(null);
        yield return popup.Wait();
    }

    private void OnProgress(int current, int total) => _bar?.SetProgress(current, total);
}
