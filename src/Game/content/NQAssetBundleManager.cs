namespace NQAssetBundle;

/// <summary>
/// Prepares, runs and finishes a content download, and mounts the stored packs. It lives for the whole run, on a kept
/// object beside its downloader; its flags tell of the last preparation and the last download only.
/// </summary>
public sealed class NQAssetBundleManager() : NQSingletonComponent<NQAssetBundleManager>(isDontDestroy: true)
{
    private string _version = "";

    /// <summary>The last preparation found at least one pack to fetch.</summary>
    public bool IsPreparSuccess { get; private set; }

    /// <summary>The size of the packs to fetch in megabytes, floored to hundredths, and never below 0.01.</summary>
    public float DownloadSize { get; private set; }

    public bool IsDownloadComplete { get; private set; }

    public required VersionBasedAssetBundleDownloader _loader { get; init; }

    /// <summary>The object that carries the manager and its downloader, for the start-up to place.</summary>
    public static Node Build()
    {
        var loader = new VersionBasedAssetBundleDownloader();
        return new Node(nameof(NQAssetBundleManager)).With(loader, new NQAssetBundleManager { _loader = loader });
    }

    /// <summary>Mounts the packs already stored.</summary>
    public static void LoadAssetBundle() => NQAssetBundleResource.InitRemote(null);

    /// <summary>Fetches the manifests of the resource version that the installed application needs, and sizes the download.</summary>
    public Routine PreparAssetBundleDownload()
    {
        IsPreparSuccess = false;
        _version = VersionService.I.GetAssetBundleVersion();
        NQAssetBundleResource.UnloadAll();
        if (!_loader.Initialized)
        {
            _loader.Initialize(_version, GlobalURL.ASSET_BUNDLE_URL);
        }

        yield return _loader.LoadManifest();
        DownloadSize = ToMegabytes(_loader.DownloadSize);
        IsPreparSuccess = _loader.DownloadAssetBundleCount > 0;
    }

    /// <summary>Starts fetching the prepared packs. Once all are stored, the resource version is recorded as held.</summary>
    /// <param name="onProgress">Takes the packs saved so far and the packs in all.</param>
    public void DownloadAssetBundle(Action<int, int>? onProgress, Action? onError)
    {
        IsDownloadComplete = false;
        _loader.OnDownloadProceeded = onProgress;
        _loader.OnDownloadError = onError;
        _loader.OnCompleteDownload = () =>
        {
            VersionService.I.SaveAssetbundleVersion(_version);
            IsDownloadComplete = true;
        };
        NQAssetBundleResource.Remote?.UnloadTmpAll();
        _loader.DownloadAssetBundle();
    }

    public static Routine LoadLocalAssetBundle()
    {
        yield return NQAssetBundleResource.InitLocal();
    }

    /// <summary>Bytes as megabytes in hundredths, worked in 32 bits as the sizes shown have always been.</summary>
    public static float ToMegabytes(long bytes)
    {
        var megabytes = MathF.Floor(bytes / 1024f / 1024f * 100) / 100;
        return megabytes > 0 ? megabytes : 0.01f;
    }
}
