namespace NQAssetBundle;

/// <summary>
/// Brings the stored packs up to one resource version on the content server. It fetches the version's manifest pack and
/// hash manifest, compares the hash manifest with the one stored by the last complete download, and fetches every pack whose
/// entry is new or changed, at most ten at a time; each is checked against its size and digest and saved as it arrives. Only
/// when every pack is saved are the two manifests stored, so an interrupted download leaves the old ones, and the next one
/// fetches again whatever they do not describe. The first error of an attempt ends it and goes to the error panel.
/// </summary>
public sealed partial class VersionBasedAssetBundleDownloader : Component
{
    public const int MaxConnectCount = 10;

    /// <summary>How long a transfer may receive nothing before it fails.</summary>
    public static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(30);

    // Each initialisation begins an attempt; the transfers of an earlier one end without a word.
    private int _attempt;

    public bool Initialized { get; private set; }

    /// <summary>The bytes of the packs to fetch.</summary>
    public long DownloadSize { get; private set; }

    /// <summary>Takes the packs saved so far and the packs to fetch in all.</summary>
    public Action<int, int>? OnDownloadProceeded { get; set; }

    /// <summary>Every pack is saved and both manifests are stored.</summary>
    public Action? OnCompleteDownload { get; set; }

    public Action? OnDownloadError { get; set; }

    /// <summary>The hash manifest of the version being fetched.</summary>
    public OrderedDictionary<string, string>? RemoteMD5Manifest { get; private set; }

    /// <summary>The stored hash manifest that the remote one was compared with; null when there was none.</summary>
    public OrderedDictionary<string, string>? LocalAssetHashDict { get; private set; }

    /// <summary>The version's folder on the server.</summary>
    public string RemoteUrl { get; private set; } = "";

    /// <summary>The manifest pack as it arrived, scrambled.</summary>
    public byte[]? DownloadedManifest { get; private set; }

    /// <summary>The keys of the packs to fetch, in the hash manifest's order.</summary>
    public List<string> DownloadList { get; } = [];

    public int DownloadAssetBundleCount => DownloadList.Count;

    public int CurrentConnectingCount { get; private set; }

    public int DownloadedCount { get; private set; }

    public int ProcessStartedCount { get; private set; }

    /// <summary>An error has ended this attempt: no transfer starts and those under way end.</summary>
    public bool OccuredError { get; private set; }

    public void Initialize(string ResourceVersion, string BaseUrl)
    {
        _attempt++;
        CurrentConnectingCount = DownloadedCount = ProcessStartedCount = 0;
        OccuredError = false;
        Initialized = true;
        RemoteUrl = $"{BaseUrl}/{Uri.EscapeDataString(ResourceVersion)}/{Config.PlatformDirName}";
    }

    /// <summary>
    /// Fetches both manifests and works out what to fetch. It ends only when both have arrived and read; after an error it
    /// waits for the error panel to lead on. When nothing is to be fetched, both manifests are stored at once.
    /// </summary>
    public Routine LoadManifest()
    {
        LocalAssetHashDict = HashManifest.ReadStored(Config.MD5ManifestFilePath);
        DownloadList.Clear();
        DownloadSize = 0;

        byte[]? map = null;
        yield return DownloadBytes(Config.ManifestFileName, Limits, bytes => map = bytes,
            error => OnError($"マニフェストのDL失敗: {error}", GlobalErrorCode.AssetBundle_ManifestDL));
        if (map is not null)
        {
            NQAssetBundleResource.InitRemote(map);
            if (NQAssetBundleResource.Remote is { IsMount: false } refused)
            {
                // Naming a pack out of storage is the fault that the hash manifest reports too; anything else is no manifest.
                OnError("マニフェストのDL失敗: it is no manifest pack that may be used",
                    refused.IsRefused ? GlobalErrorCode.AssetBundle_MD5ManifestDL : GlobalErrorCode.AssetBundle_ManifestDL);
                map = null;
            }
        }

        if (map is null)
        {
            yield return Wait.Forever();
        }

        DownloadedManifest = map;
        byte[]? hashes = null;
        yield return DownloadBytes(Config.MD5ManifestFileName, Limits, bytes => hashes = bytes,
            error => OnError($"MD5マニフェストのDL失敗: {error}", GlobalErrorCode.AssetBundle_MD5ManifestDL));
        var manifest = hashes is null ? null : HashManifest.ReadRemote(hashes);
        if (manifest is null)
        {
            if (hashes is not null)
            {
                OnError("MD5マニフェストのDL失敗: it does not read", GlobalErrorCode.AssetBundle_MD5ManifestDL);
            }

            yield return Wait.Forever();
        }

        RemoteMD5Manifest = manifest;
        foreach (var (key, value) in manifest!)
        {
            if (LocalAssetHashDict is not { Count: > 0 } stored || stored.GetValueOrDefault(key) != value)
            {
                DownloadList.Add(key);
                DownloadSize += new FileHash(value).Size;
            }
        }

        if (DownloadList.Count == 0)
        {
            CloseAssetBundleDownloadProcess();
        }
    }

    /// <summary>Reports an error once per attempt, ending the attempt, and shows it on the error panel.</summary>
    /// <param name="msg">What went wrong, for the log.</param>
    public void OnError(string msg, int error)
    {
        if (OccuredError)
        {
            return;
        }

        OccuredError = true;
        Initialized = false;
        Log.Warn(msg);
        OnDownloadError?.Invoke();
        NQGlobalUI.I.Error.ShowAssetBundleDLError(error);
    }
}
