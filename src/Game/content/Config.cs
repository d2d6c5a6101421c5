namespace NQAssetBundle;

/// <summary>The names and storage paths of content packs. The paths are worked out on every read, from the host's folders.</summary>
public static class Config
{
    /// <summary>The platform folder: last part of a resource version's server folder and of the shipped-pack folder.</summary>
    public const string PlatformDirName = "Android";

    /// <summary>Appended to every pack name before it is lower-cased into a pack key.</summary>
    public const string AssetBundleSuffix = "__nqk";

    /// <summary>The folder of scene packs.</summary>
    public const string AssetBundleScenePrefix = "scene__";

    public const string AssetBundleTexturePackerPrefix = "t_p__";

    /// <summary>The storage folder under the data folder, with its trailing "/".</summary>
    public const string AssetStorageDirectory = "___data/";

    /// <summary>The manifest pack, on the server and in storage.</summary>
    public const string ManifestFileName = "Map";

    /// <summary>The hash manifest, on the server (scrambled) and in storage (plain).</summary>
    public const string MD5ManifestFileName = "NQMap";

    /// <summary>The extension of movies inside packs and of the files they are extracted to.</summary>
    public const string ExtensionMP4 = ".mp4";

    public const string LocalAssetBundleManifestFileName = "LocalMap";

    public const string LocalAssetBundleMD5ManifestFileName = "LocalNQMap";

    /// <summary>The storage folder, ending with "/".</summary>
    public static string StorageRootPath => Path.Join(App.DataFolder, AssetStorageDirectory);

    public static string ManifestFilePath => StorageRootPath + ManifestFileName;

    public static string MD5ManifestFilePath => StorageRootPath + MD5ManifestFileName;

    /// <summary>Where movies taken out of packs are written.</summary>
    public static string TmpFilePath => Path.Join(StorageRootPath, "tmp");

    /// <summary>The packs that ship with the application.</summary>
    public static string LocalAssetBundleRootPath => Path.Join(App.AppFolder, "AssetBundles", PlatformDirName);

    public static string LocalManifestFilePath => Path.Join(LocalAssetBundleRootPath, LocalAssetBundleManifestFileName);

    public static string LocalMD5ManifestFilePath => Path.Join(LocalAssetBundleRootPath, LocalAssetBundleMD5ManifestFileName);
}
