using System.Security.Cryptography;

namespace NQAssetBundle;

public sealed partial class VersionBasedAssetBundleDownloader
{
    private static readonly WebLimits Limits = new() { Stall = StallLimit };

    /// <summary>Starts the first transfers; each saved pack starts the next.</summary>
    public void DownloadAssetBundle()
    {
        for (var i = 0; i < DownloadList.Count && i < MaxConnectCount; i++)
        {
            RunUnitProcess(DownloadList[i]);
        }
    }

    private void RunUnitProcess(string AssetPath)
    {
        if (OccuredError)
        {
            return;
        }

        // The counters go first: a transfer may end within its first step.
        CurrentConnectingCount++;
        ProcessStartedCount++;
        // A reply longer than the pack's entry fails as soon as it is longer.
        var limits = Limits with { MaxBytes = new FileHash(RemoteMD5Manifest![AssetPath]).Size };
        Node.Run(DownloadBytes(AssetPath, limits, bytes => UnitAssetBundleDownloaded(AssetPath, bytes),
            error => UnitAssetBundleDownloadFailed(AssetPath, error)));
    }

    /// <summary>Checks a pack against its entry and saves it as it arrived, still scrambled.</summary>
    private void UnitAssetBundleDownloaded(string AssetName, byte[] Bytes)
    {
        var expected = new FileHash(RemoteMD5Manifest![AssetName]);
        if (Bytes.Length != expected.Size || !string.Equals(Convert.ToHexString(MD5.HashData(Bytes)), expected.Hash, StringComparison.OrdinalIgnoreCase))
        {
            UnitAssetBundleDownloadFailed(AssetName, $"{Bytes.Length} bytes arrived that the hash manifest does not describe");
            return;
        }

        try
        {
            AtomicFile.Write(Config.StorageRootPath + AssetName, Bytes);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            OnError($"Failed to Save {AssetName}: {exception.Message}", GlobalErrorCode.AssetBundle_AssetSave);
            return;
        }

        ProceedNextDownload();
    }

    private void ProceedNextDownload()
    {
        CurrentConnectingCount--;
        DownloadedCount++;
        var count = DownloadList.Count;
        if (DownloadedCount < count && ProcessStartedCount < count && CurrentConnectingCount < MaxConnectCount)
        {
            RunUnitProcess(DownloadList[ProcessStartedCount]);
        }

        OnDownloadProceeded?.Invoke(DownloadedCount, count);
        if (DownloadedCount == count && CloseAssetBundleDownloadProcess())
        {
            OnCompleteDownload?.Invoke();
        }
    }

    private void UnitAssetBundleDownloadFailed(string AssetName, string Error) =>
        OnError($"Error name:{AssetName} cause:{Error}", GlobalErrorCode.AssetBundle_AssetDL);

    /// <summary>Stores both manifests, the manifest pack first; false, reported as a failed save, when either cannot be written.</summary>
    private bool CloseAssetBundleDownloadProcess()
    {
        LocalAssetHashDict = null;
        try
        {
            AtomicFile.Write(Config.ManifestFilePath, DownloadedManifest!);
            AtomicFile.Write(Config.MD5ManifestFilePath, HashManifest.Write(RemoteMD5Manifest!));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            OnError($"Failed to Save the manifests: {exception.Message}", GlobalErrorCode.AssetBundle_AssetSave);
            return false;
        }

        Initialized = false;
        return true;
    }

    /// <summary>
    /// One transfer of a file of the version's folder, polled once per frame from the frame of sending. It ends without a
    /// word when its attempt has ended; otherwise anything but a whole 200 reply is a failure with its reason.
    /// </summary>
    private Routine DownloadBytes(string key, WebLimits limits, Action<byte[]> OnSuccess, Action<string> Failed)
    {
        var attempt = _attempt;
        using var request = Web.Get(UrlOf(key), limits);
        while (!request.IsDone && !IsOver(attempt))
        {
            yield return null;
        }

        if (IsOver(attempt))
        {
            yield break;
        }

        var response = request.Response;
        if (response.Error is not null || response.Status != 200)
        {
            Failed(response.Error ?? $"HTTP {response.Status}");
        }
        else
        {
            OnSuccess(response.Body);
        }
    }

    private bool IsOver(int attempt) => OccuredError || attempt != _attempt;

    private string UrlOf(string key) => $"{RemoteUrl}/{string.Join('/', key.Split('/').Select(Uri.EscapeDataString))}";
}
