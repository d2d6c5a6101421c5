namespace NQAssetBundle;

/// <summary>The downloaded packs in the storage folder, which the game reads while content packs are in use.</summary>
public sealed class NQRemoteAssetBundleCache : NQAssetBundleCache
{
    /// <param name="plainFile">A manifest pack as downloaded, or null for the stored one.</param>
    public NQRemoteAssetBundleCache(Action? onBeforeMount, byte[]? plainFile)
    {
        _rootPath = Config.StorageRootPath;
        _manifestFilePath = Config.ManifestFilePath;
        OnBeforeMout = onBeforeMount;
        Mount(plainFile);
    }

    /// <summary>Mounts the given manifest pack, or the stored one when there is none.</summary>
    public void Mount(byte[]? plainFile)
    {
        if (plainFile is null)
        {
            Mount();
            return;
        }

        if (IsMount)
        {
            return;
        }

        OnBeforeMout?.Invoke();
        UnMount();
        Take(ExtractDecryptedAssetBundle(plainFile, Config.ManifestFileName));
    }

    /// <summary>
    /// Writes the movie at the path, which a pack carries as raw bytes, to a file of its own for a movie player that reads
    /// files; the file is written anew every time. Null when there is no such movie.
    /// </summary>
    public string? LoadVideo(string path)
    {
        var movie = path + Config.ExtensionMP4;
        if (SafePath.Join(Config.TmpFilePath, movie) is not { } file
            || Load<TextAsset>($"{GlobalConst.ResourceRoot.AssetBundle}/{movie}") is not { } asset)
        {
            return null;
        }

        try
        {
            AtomicFile.Write(file, asset.Bytes);
            return file;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warn($"The movie {path} cannot be written for playing: {exception.Message}");
            return null;
        }
    }

    public void UnloadVideo(string path)
    {
        if (SafePath.Join(Config.TmpFilePath, path + Config.ExtensionMP4) is { } file)
        {
            Delete(() => File.Delete(file));
        }
    }

    /// <summary>Deletes every movie written for playing.</summary>
    public void UnloadTmpAll() => Delete(static () =>
    {
        if (Directory.Exists(Config.TmpFilePath))
        {
            Directory.Delete(Config.TmpFilePath, recursive: true);
        }
    });

    private static void Delete(Action delete)
    {
        try
        {
            delete();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warn($"A movie written for playing cannot be deleted: {exception.Message}");
        }
    }
}
