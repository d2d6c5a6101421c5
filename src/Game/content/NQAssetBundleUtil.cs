namespace NQAssetBundle;

/// <summary>Pack keys, and the folders that stored packs need.</summary>
public static class NQAssetBundleUtil
{
    /// <summary>The key of the pack that holds the asset: its name with the pack suffix, lower-cased as a whole.</summary>
    /// <param name="name">The resource root joined with the caller's path, such as "AssetBundle/Sprites/Map/Map01".</param>
    public static string ToPackKey(string name) => (name + Config.AssetBundleSuffix).ToLowerInvariant();

    /// <summary>The name of the asset inside its pack: the last segment of its name, lower-cased.</summary>
    public static string ToAssetName(string name) => name[(name.LastIndexOf('/') + 1)..].ToLowerInvariant();

    /// <summary>
    /// Whether a key from a manifest may name a stored file: plain lower-case names joined by "/", ending with the pack
    /// suffix or lying in the scene folder. Such a key can reach neither the saves beside the storage folder, nor the stored
    /// manifests, nor the folder of extracted movies, on any file system.
    /// </summary>
    public static bool IsPackKey(string key) =>
        SafePath.IsRelative(key) && key == key.ToLowerInvariant() && !key.StartsWith("tmp/", StringComparison.Ordinal)
        && (key.EndsWith(Config.AssetBundleSuffix, StringComparison.Ordinal)
            || key.StartsWith(Config.AssetBundleScenePrefix + "/", StringComparison.Ordinal));

    /// <summary>Creates the folder of the file, with every missing parent.</summary>
    public static void CreateDirectoryFromFilePath(string FilePath)
    {
        var slash = FilePath.LastIndexOf('/');
        if (slash > 0)
        {
            Directory.CreateDirectory(FilePath[..slash]);
        }
    }
}
