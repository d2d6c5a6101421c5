namespace NQAssetBundle;

/// <summary>
/// The packs that ship with the application, for the load type Encrypt. Each is copied into the storage folder, still
/// scrambled, the first time it is opened, and read from the copy after that.
/// </summary>
public sealed class NQLocalAssetBundleCache : NQAssetBundleCache
{
    public NQLocalAssetBundleCache(Action? onBeforeMount)
    {
        _rootPath = Config.LocalAssetBundleRootPath;
        _manifestFilePath = Config.LocalManifestFilePath;
        OnBeforeMout = onBeforeMount;
    }

    /// <summary>Opens the storage copy of the shipped pack at the path, making the copy first when there is none.</summary>
    public override ContentPack? LoadAssetBundleFromStorage(string path)
    {
        var name = Path.GetRelativePath(_rootPath, path).Replace('\\', '/');
        if (SafePath.Join(Config.StorageRootPath, name) is not { } copy)
        {
            return null;
        }

        if (!File.Exists(copy))
        {
            try
            {
                AtomicFile.Write(copy, File.ReadAllBytes(path));
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                return null;
            }
        }

        return base.LoadAssetBundleFromStorage(copy);
    }

    /// <summary>Mounts the shipped manifest pack; the cache stays unmounted when it cannot be read.</summary>
    public Routine MountAsync()
    {
        if (IsMount)
        {
            yield break;
        }

        OnBeforeMout?.Invoke();
        UnMount();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(_manifestFilePath);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            yield break;
        }

        Take(ExtractDecryptedAssetBundle(bytes, Config.LocalAssetBundleManifestFileName));
    }
}
