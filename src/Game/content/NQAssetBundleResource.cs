namespace NQAssetBundle;

/// <summary>The two pack caches, of which at most one is mounted at a time, and the storage folder that they share.</summary>
public static class NQAssetBundleResource
{
    /// <summary>The downloaded packs; null until the first <see cref="InitRemote"/>.</summary>
    public static NQRemoteAssetBundleCache? Remote
    {
        get => State.Remote;
        private set => State.Remote = value;
    }

    /// <summary>The shipped packs; null until <see cref="InitLocal"/>.</summary>
    public static NQLocalAssetBundleCache? Local
    {
        get => State.Local;
        private set => State.Local = value;
    }

    private static Caches State => ProcessState.Get<Caches>();

    /// <summary>
    /// Replaces <see cref="Remote"/> with a cache mounted from a manifest pack as downloaded, or from the stored one. The
    /// older cache needs no unmounting: the mount closes every open pack.
    /// </summary>
    public static void InitRemote(byte[]? plainFile) => Remote = new NQRemoteAssetBundleCache(OnBeforeMountRemote, plainFile);

    public static Routine InitLocal()
    {
        Local = new NQLocalAssetBundleCache(OnBeforeMountLocal);
        yield return Local.MountAsync();
    }

    public static void UnloadAll()
    {
        Local?.UnMount();
        Remote?.UnMount();
    }

    /// <summary>Deletes the storage folder with every stored pack and both stored manifests.</summary>
    public static void DeleteStorage()
    {
        if (!Directory.Exists(Config.StorageRootPath))
        {
            return;
        }

        try
        {
            // The manifests go first, so that a deletion cut short leaves packs that the next download fetches again.
            File.Delete(Config.MD5ManifestFilePath);
            File.Delete(Config.ManifestFilePath);
            Directory.Delete(Config.StorageRootPath, recursive: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warn($"The stored content packs cannot be deleted: {exception.Message}");
        }
    }

    public static void OnBeforeMountRemote()
    {
        if (Local is { IsMount: true })
        {
            Local.UnMount();
        }
    }

    public static void OnBeforeMountLocal()
    {
        if (Remote is { IsMount: true })
        {
            Remote.UnMount();
        }
    }

    private sealed class Caches
    {
        public NQRemoteAssetBundleCache? Remote { get; set; }

        public NQLocalAssetBundleCache? Local { get; set; }
    }
}
