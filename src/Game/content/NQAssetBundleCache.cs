namespace NQAssetBundle;

/// <summary>
/// Mounts a manifest pack and opens packs from a folder on demand, each with every pack it depends on, each at most once
/// per mount. Packs are stored scrambled and unscrambled in memory only. A missing or unreadable file is a null pack, and a
/// null pack a null asset: nothing here fails louder than that. As a resource source it answers an asset's whole name, root
/// included, such as "AssetBundle/Sprites/Map/Map01", with the file of that asset in its pack.
/// </summary>
public abstract class NQAssetBundleCache : IResourceSource
{
    protected PackManifest? _manifest;
    protected ContentPack? _manifestAsset;
    protected readonly Dictionary<string, ContentPack?> _cache = new(StringComparer.Ordinal);
    protected string _rootPath = "";
    protected string _manifestFilePath = "";

    /// <summary>Between a mount whose manifest read and the next unmount. An unmounted cache gives no asset.</summary>
    public bool IsMount { get; protected set; }

    /// <summary>The last manifest pack to mount named a pack out of storage, and was refused.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>Runs before every mount: the facade unmounts the other cache with it.</summary>
    public Action? OnBeforeMout { get; set; }

    public virtual void Mount()
    {
        if (IsMount)
        {
            return;
        }

        OnBeforeMout?.Invoke();
        UnMount();
        Take(LoadAssetBundleFromStorage(_manifestFilePath));
    }

    /// <summary>The dependency manifest in the manifest pack, or null when it has none that may be used.</summary>
    public virtual PackManifest? LoadManifest(ContentPack? manifestPack)
    {
        var manifest = PackManifest.Read(manifestPack, out var isRefused);
        IsRefused = isRefused;
        return manifest;
    }

    /// <summary>
    /// Closes the manifest pack and every open pack, of this cache and of any other, and forgets what was read through it;
    /// loaded resources stay usable while they are held.
    /// </summary>
    public virtual void UnMount()
    {
        Resources.RemoveSource(this);
        _manifestAsset?.Close();
        _manifestAsset = null;
        _manifest = null;
        foreach (var key in _cache.Keys.ToArray())
        {
            Unload(key);
        }

        _cache.Clear();
        ContentPack.CloseAll();
        IsMount = false;
    }

    /// <summary>
    /// The asset of that type in the pack of the name, with every pack it depends on opened first; or null. A template is
    /// code, which no pack carries, so there is none.
    /// </summary>
    /// <param name="name">The resource root joined with the caller's path.</param>
    public virtual T? Load<T>(string name) where T : class => typeof(T) == typeof(Template) ? null : Resources.Load<T>(name, this);

    /// <summary>Every sprite of the pack of the name, in its sheet's order, or null.</summary>
    public virtual IReadOnlyList<Sprite>? LoadSprite(string name) => Resources.LoadSprites(name, this);

    public ResourceFile? Open(string path, ReadOnlySpan<string> extensions) =>
        OpenWithDependencies(NQAssetBundleUtil.ToPackKey(path))?.Open(NQAssetBundleUtil.ToAssetName(path), extensions);

    /// <summary>The asset in the single pack of the name, opened without its dependencies.</summary>
    public virtual T? LoadIgnoreDependency<T>(string name) where T : class
    {
        Mount();
        var key = NQAssetBundleUtil.ToPackKey(name);
        if (!IsMount || !NQAssetBundleUtil.IsPackKey(key))
        {
            return null;
        }

        if (!_cache.TryGetValue(key, out var pack))
        {
            _cache[key] = pack = LoadAssetBundleFromStorage(Path.Join(_rootPath, key));
        }

        return pack is null || typeof(T) == typeof(Template) ? null : Resources.Load<T>(NQAssetBundleUtil.ToAssetName(name), pack);
    }

    /// <summary>Opens the pack of a scene, in the scene folder under its lower-cased name, with its dependencies.</summary>
    public virtual void LoadSceneAssetBundle(string sceneName)
    {
        Mount();
        if (IsMount)
        {
            LoadDependency($"{Config.AssetBundleScenePrefix}/{sceneName.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// Opens every pack that the manifest names for the key, then the key's own, skipping those already open. A pack that
    /// does not open is left out, and the next is opened all the same.
    /// </summary>
    public virtual void LoadDependency(string rootAssetName)
    {
        var dependencies = _manifest?.GetAllDependencies(rootAssetName) ?? [];
        foreach (var entry in dependencies.Append(rootAssetName))
        {
            if (_cache.GetValueOrDefault(entry) is not null || !NQAssetBundleUtil.IsPackKey(entry))
            {
                continue;
            }

            if (LoadAssetBundleFromStorage(Path.Join(_rootPath, entry)) is { } pack)
            {
                _cache[entry] = pack;
            }
        }
    }

    /// <summary>Closes one open pack and forgets it; what was loaded from it stays usable.</summary>
    public virtual void Unload(string assetName)
    {
        if (_cache.Remove(assetName, out var pack))
        {
            pack?.Close();
        }
    }

    /// <summary>The stored pack at the path, opened; null when it cannot be read or opened.</summary>
    public virtual ContentPack? LoadAssetBundleFromStorage(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
        }

        return ExtractDecryptedAssetBundle(bytes, path);
    }

    /// <summary>Unscrambles stored bytes in memory and opens them as a pack; null when they are no pack.</summary>
    public virtual ContentPack? ExtractDecryptedAssetBundle(byte[] Bytes, string name) => ContentPack.Open(HogeUtil.DeHoge(Bytes), name);

    /// <summary>Mounts the manifest pack, when it opens and holds a manifest.</summary>
    protected void Take(ContentPack? manifestPack)
    {
        _manifestAsset = manifestPack;
        _manifest = LoadManifest(manifestPack);
        if (_manifest is null)
        {
            manifestPack?.Close();
            _manifestAsset = null;
        }

        IsMount = _manifest is not null;
    }

    private ContentPack? OpenWithDependencies(string key)
    {
        Mount();
        if (!IsMount || !NQAssetBundleUtil.IsPackKey(key))
        {
            return null;
        }

        LoadDependency(key);
        return _cache.GetValueOrDefault(key);
    }
}
