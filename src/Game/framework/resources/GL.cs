namespace Vorlane;

/// <summary>
/// The loader of the game's pictures, sounds, movies, text files and templates: a path below a resource root and a
/// <see cref="LoadType"/> that says which store to read. The application's own store is its folder, with one folder for
/// each root of <see cref="GlobalConst.ResourceRoot"/>; content packs come from <see cref="Packs"/>. Templates registered
/// with <see cref="Resources.Register"/> are found by their path whatever the store. A missing resource, and a path that
/// could leave its root, give null.
/// </summary>
public static class GL
{
    private static Stores Current => ProcessState.Get<Stores>();

    /// <summary>
    /// The content packs, which the pack manager sets once it has them. Until then <see cref="LoadType.AssetBundle"/> reads
    /// the application's folder of that name, and <see cref="LoadType.Encrypt"/> reads nothing.
    /// </summary>
    public static IContentPacks? Packs
    {
        get => Current.Packs;
        set => Current.Packs = value;
    }

    public static T? Load<T>(string path, LoadType loadType) where T : class
    {
        if (typeof(T) == typeof(Template))
        {
            return LoadPrefab(path, loadType) as T;
        }

        return Route(path, loadType) is (var source, var name) ? Resources.Load<T>(name, source) : null;
    }

    /// <summary><see cref="LoadType.BuildIn"/> for a path of the built-in list, exactly as written there; else <see cref="LoadType.AssetBundle"/>.</summary>
    public static LoadType GetLoadType(string path)
    {
        foreach (var entry in GlobalConst.ResourceData.BuildInResources)
        {
            if (string.Equals(entry, path, StringComparison.Ordinal))
            {
                return LoadType.BuildIn;
            }
        }

        return LoadType.AssetBundle;
    }

    /// <summary>The first sprite of the sheet at the path.</summary>
    public static Sprite? LoadSprite(string path, LoadType loadType) => Load<Sprite>(path, loadType);

    /// <summary>The first sprite of that name, in sheet order, of the sheet at the path.</summary>
    public static Sprite? LoadSprite(string name, string path, LoadType loadType) =>
        Route(path, loadType) is (var source, var found) ? Resources.LoadSprite(found, name, source) : null;

    public static Texture? LoadTexture(string path, LoadType loadType) => Load<Texture>(path, loadType);

    public static TextAsset? LoadTextAsset(string path, LoadType loadType) => Load<TextAsset>(path, loadType);

    public static AudioClip? LoadAudioClip(string path, LoadType loadType) => Load<AudioClip>(path, loadType);

    /// <summary>
    /// The template registered at the path; else, for a map or an actor, the one read from its document in the store of
    /// the load type, read once and kept.
    /// </summary>
    public static Template? LoadPrefab(string path, LoadType loadType)
    {
        if (!IsSafe(path))
        {
            return null;
        }

        return Resources.Load<Template>(path)
            ?? (TileMapGame.DataPrefabs.Handles(path) ? TileMapGame.DataPrefabs.Load(path, loadType) : null);
    }

    /// <summary>Makes a copy of the template under the root, keeping the template's local placement; null when there is no template.</summary>
    public static Node? CreatePrefab(string path, Node root, LoadType load) => LoadPrefab(path, load)?.Instantiate(root);

    /// <summary>The copy's component of that type, after <see cref="CreatePrefab(string, Node, LoadType)"/>.</summary>
    public static T? CreatePrefab<T>(string path, Node root, LoadType load) where T : class => CreatePrefab(path, root, load)?.Get<T>();

    /// <summary>The store to read and the name to read there, or null when there is none or the path is refused.</summary>
    private static (IResourceSource Source, string Name)? Route(string path, LoadType loadType)
    {
        if (!IsSafe(path))
        {
            return null;
        }

        var stores = Current;
        return loadType switch
        {
            LoadType.WorkSpace => (stores.WorkSpace, path),
            LoadType.Encrypt => InPack(stores.Packs?.Shipped, GlobalConst.ResourceRoot.Encrypt, path),
            LoadType.AssetBundle when stores.Packs is { IsInUse: true } packs =>
                InPack(packs.Downloaded, GlobalConst.ResourceRoot.AssetBundle, path),
            LoadType.AssetBundle => (stores.AssetBundle, path),
            _ => (stores.BuildIn, path),
        };
    }

    // The packs hold their assets by the whole name, root included; each folder of the application is a root itself.
    private static (IResourceSource Source, string Name)? InPack(IResourceSource? packs, string root, string path) =>
        packs is null ? null : (packs, root + "/" + path);

    private static bool IsSafe(string path)
    {
        if (SafePath.IsRelative(path))
        {
            return true;
        }

        Log.Warn($"The resource path '{path}' was refused: it could lead out of its root.");
        return false;
    }

    /// <summary>The application's folder for each root, and the packs.</summary>
    private sealed class Stores
    {
        public IResourceSource BuildIn { get; } = Root(GlobalConst.ResourceRoot.BuildIn);

        public IResourceSource AssetBundle { get; } = Root(GlobalConst.ResourceRoot.AssetBundle);

        public IResourceSource WorkSpace { get; } = Root(GlobalConst.ResourceRoot.WorkSpace);

        public IContentPacks? Packs { get; set; }

        private static FolderSource Root(string name) => new(Path.Join(App.AppFolder, name));
    }
}
