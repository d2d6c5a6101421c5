/*
 * Reads packs back from storage through GL and the remote cache. The constructor builds the packs
 * and copies the served files into storage under their keys, which stands in for a download, but
 * it does not mount them. A test therefore removes or replaces stored files first, then calls
 * LoadAssetBundle and looks at what loads. The use of packs is a global switch on GM.M, set for
 * each test and turned off by one of them.
 */
using NQAssetBundle;

namespace Vorlane.Tests;

/// <summary>The stored packs as the game reads them, after a download has stored them as served.</summary>
public sealed class PackCacheTests : IDisposable
{
    private const string Tiles = "assetbundle/sprites/map/tiles__nqk";
    private const string Room = "assetbundle/json/map/90050__nqk";

    private readonly PackFixture _packs = new();
    private readonly TestApp _app;

    public PackCacheTests()
    {
        _packs.Picture("Sprites/Map/Map01", 0xE3A03AFF, "lamp", "door");
        _packs.Write("packs/Sprites/Map/Map01.dependencies.json", """["Sprites/Map/Tiles"]""");
        _packs.Picture("Sprites/Map/Tiles", 0x35495AFF);
        // The text need not be JSON here; it tells this copy from the one that a test puts in the
        // application's folder.
        _packs.Write("packs/Json/Map/90050.json", "in the pack");
        _packs.Write("packs/Movie/Prologue.mp4.bytes", "a movie");
        _packs.Rebuild();
        // The app runs from the folder that the build wrote, so Rebuild must come first.
        _app = new TestApp(host => host with { AppFolder = Path.Join(_packs.Build, "app") });
        File.Copy(_packs.KeyStore, KeyStoreUtility.dataPath);
        foreach (var file in Directory.EnumerateFiles(_packs.VersionFolder, "*", SearchOption.AllDirectories))
        {
            // The files go in still scrambled, and the two manifests with them, since they lie in
            // the same version folder.
            Store(Path.GetRelativePath(_packs.VersionFolder, file).Replace('\\', '/'), File.ReadAllBytes(file));
        }

        GM.M.UseAssetBundle = true;
        GL.Packs = new ContentPacks();
    }

    public void Dispose()
    {
        _app.Dispose();
        _packs.Dispose();
    }

    [Fact]
    public void A_name_loads_from_the_pack_at_its_lower_cased_key_with_every_pack_it_needs_opened_with_it()
    {
        // Nothing is mounted yet, so the stored room is not found.
        Assert.Null(GL.LoadTextAsset("Json/Map/90050", LoadType.AssetBundle));
        NQAssetBundleManager.LoadAssetBundle();

        Assert.Equal("door", GL.LoadSprite("door", "Sprites/Map/Map01", LoadType.AssetBundle)?.Name);
        // Loading the door opened Map01 and, with it, Tiles. Tiles therefore still loads after its
        // file is gone, while the room, which had not been opened, does not.
        File.Delete(Config.StorageRootPath + Tiles);
        File.Delete(Config.StorageRootPath + Room);
        Assert.NotNull(GL.LoadSprite("Sprites/Map/Tiles", LoadType.AssetBundle));
        Assert.Null(GL.LoadTextAsset("Json/Map/90050", LoadType.AssetBundle));

        // A template is code, which no pack carries.
        Resources.Register("AssetBundle/Sprites/Map/Map01", () => new Node());
        // The path is registered as a built-in resource, so null also shows that the pack cache
        // does not fall back on those.
        Assert.Null(NQAssetBundleResource.Remote!.Load<Template>("AssetBundle/Sprites/Map/Map01"));
    }

    [Fact]
    public void A_pack_opens_without_a_dependency_that_is_missing()
    {
        // The manifest still names Tiles as a dependency of Map01, so opening Map01 must get past
        // the missing file.
        File.Delete(Config.StorageRootPath + Tiles);
        NQAssetBundleManager.LoadAssetBundle();

        Assert.NotNull(GL.LoadSprite("Sprites/Map/Map01", LoadType.AssetBundle));
        Assert.Null(GL.LoadSprite("Sprites/Map/Tiles", LoadType.AssetBundle));
    }

    [Fact]
    public void With_packs_in_use_assets_come_only_from_them_and_without_only_from_the_applications_folder()
    {
        var folder = Path.Join(App.AppFolder, GlobalConst.ResourceRoot.AssetBundle, "Json/Map");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Join(folder, "90050.json"), "in the application");
        NQAssetBundleManager.LoadAssetBundle();

        Assert.Equal("in the pack", GL.LoadTextAsset("Json/Map/90050", LoadType.AssetBundle)?.Text);
        // The switch is read at each load: turning it off changes the source at once, with the
        // packs still mounted.
        GM.M.UseAssetBundle = false;
        Assert.Equal("in the application", GL.LoadTextAsset("Json/Map/90050", LoadType.AssetBundle)?.Text);
        Assert.Null(GL.LoadSprite("Sprites/Map/Map01", LoadType.AssetBundle));
    }

    [Theory]
    [InlineData("a name")]
    [InlineData("a dependency")]
    [InlineData("an archive entry")]
    public void Nothing_that_would_lead_out_of_storage_is_read(string what)
    {
        // A pack beside the saves, which a path out of storage would reach.
        File.WriteAllBytes(Path.Join(App.DataFolder, "escape__nqk"), HogeUtil.DeHoge(Archive(("escape.json", "outside"))));
        // The case "a name" needs no setup, as its path is in the load itself. The other two
        // replace a stored file, the manifest or the room's pack, and must do so before mounting.
        switch (what)
        {
            case "a dependency":
                Store(Config.ManifestFileName, HogeUtil.DeHoge(Archive(("manifest.json", $$"""{"{{Room}}": ["../escape__nqk"]}"""))));
                break;
            case "an archive entry":
                Store(Room, HogeUtil.DeHoge(Archive(("90050.json", "in the pack"), ("../escape.json", "climbed"))));
                break;
        }

        NQAssetBundleManager.LoadAssetBundle();

        var remote = NQAssetBundleResource.Remote!;
        // In the name, the first ".." undoes "assetbundle/" and the second leaves storage. In the
        // entry case the good 90050.json is null too, as one climbing entry spoils the whole pack.
        Assert.Null(what == "a name" ? remote.Load<TextAsset>("AssetBundle/../../escape") : remote.Load<TextAsset>("AssetBundle/Json/Map/90050"));
        // A manifest with a climbing dependency is refused as a whole, so the cache stays
        // unmounted; a bad name or entry affects that load and leaves the mount standing.
        Assert.Equal(what != "a dependency", remote.IsMount);
    }

    [Fact]
    public void Mounting_one_cache_unmounts_the_other()
    {
        var shipped = Path.Join(App.AppFolder, "AssetBundles", Config.PlatformDirName);
        Directory.CreateDirectory(shipped);
        // The stored manifest serves as the shipped one under the local file name, which is enough
        // to mount the local cache.
        File.Copy(Config.ManifestFilePath, Path.Join(shipped, Config.LocalAssetBundleManifestFileName));
        _app.Run(NQAssetBundleManager.LoadLocalAssetBundle());
        var local = NQAssetBundleResource.Local!;
        Assert.True(local.IsMount);

        NQAssetBundleManager.LoadAssetBundle();
        Assert.False(local.IsMount);
        Assert.True(NQAssetBundleResource.Remote!.IsMount);

        // The exclusion also works the other way, and through Mount itself, not just through the
        // manager's load calls.
        local.Mount();
        Assert.False(NQAssetBundleResource.Remote.IsMount);
    }

    [Fact]
    public void A_movie_is_written_anew_for_its_player_each_time_and_deleted_after()
    {
        NQAssetBundleManager.LoadAssetBundle();
        var remote = NQAssetBundleResource.Remote!;

        var file = remote.LoadVideo("Movie/Prologue")!;
        // Spoiling the file shows that the second load writes it again from the pack, to the same
        // path, and does not reuse what it finds.
        File.WriteAllText(file, "changed");
        Assert.Equal(file, remote.LoadVideo("Movie/Prologue"));
        Assert.Equal("a movie", File.ReadAllText(file));
        // The asset Prologue.mp4.bytes loses its last extension, which leaves the player a file
        // ending in .mp4.
        Assert.Equal(Path.Join(Config.TmpFilePath, "Movie/Prologue.mp4"), file);

        remote.UnloadVideo("Movie/Prologue");
        Assert.False(File.Exists(file));
        remote.LoadVideo("Movie/Prologue");
        // This clears the whole temporary folder, where UnloadVideo takes the asset's name and
        // deletes that movie's file.
        remote.UnloadTmpAll();
        Assert.False(Directory.Exists(Config.TmpFilePath));
        Assert.Null(remote.LoadVideo("Movie/Missing"));
    }

    /// <summary>
    /// The key is appended as it stands, so the storage root has to end in a separator.
    /// </summary>
    private static void Store(string key, byte[] bytes) => AtomicFile.Write(Config.StorageRootPath + key, bytes);

    /// <summary>
    /// The result is a plain archive; to be stored as a pack it must still go through DeHoge.
    /// </summary>
    private static byte[] Archive(params (string Entry, string Text)[] entries) =>
        Vorlane.ContentTool.PackArchive.Pack(entries.Select(entry => KeyValuePair.Create(entry.Entry, System.Text.Encoding.UTF8.GetBytes(entry.Text))));
}
