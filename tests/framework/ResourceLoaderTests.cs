/*
 * Checks from which store GL reads a resource for each load type, and that it gives null where
 * nothing is found. The constructor writes the same text file under four roots of a temporary
 * application folder, each holding the name of its root, so the text read back tells which root
 * answered. Tests that set GL.Packs put sources in memory beside that folder, with other texts for
 * the same reason. Callers name a resource without its extension, while the stores hold it with
 * one.
 */
namespace Vorlane.Tests;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TempFolder _appFolder = new();
    private readonly TestApp _app;

    public ResourceLoaderTests()
    {
        foreach (var root in new[] { "BuildIn", "AssetBundle", "WorkSpace", "Encrypt" })
        {
            Write($"{root}/Text/where.txt", root);
        }

        _app = new TestApp(host => host with { AppFolder = _appFolder.Path });
    }

    public void Dispose()
    {
        // The app goes first, so that it no longer uses the folder when that is disposed.
        _app.Dispose();
        _appFolder.Dispose();
    }

    /// <summary>
    /// A value such as 5 falls back to BuildIn. Encrypt finds nothing although its folder holds the
    /// file, because that type is read from the shipped pack and no packs are set here.
    /// </summary>
    [Theory]
    [InlineData(LoadType.BuildIn, "BuildIn")]
    [InlineData(LoadType.AssetBundle, "AssetBundle")]
    [InlineData(LoadType.WorkSpace, "WorkSpace")]
    [InlineData((LoadType)5, "BuildIn")]
    [InlineData(LoadType.Encrypt, null)]
    public void Each_load_type_reads_its_own_root_of_the_application_folder(LoadType loadType, string? found)
    {
        Assert.Equal(found, GL.LoadTextAsset("Text/where", loadType)?.Text);
        Assert.Null(GL.LoadTextAsset("Text/nowhere", loadType));
    }

    [Fact]
    public void While_content_packs_are_in_use_asset_bundle_resources_come_only_from_the_downloaded_packs()
    {
        var downloaded = new MemorySource().Add("AssetBundle/Text/where.txt", "pack"u8.ToArray());
        var shipped = new MemorySource().Add("Encrypt/Text/where.txt", "shipped"u8.ToArray());
        var packs = new Packs { Downloaded = downloaded, Shipped = shipped };
        GL.Packs = packs;
        Write("AssetBundle/Text/only_here.txt", "folder");

        Assert.Equal("pack", GL.LoadTextAsset("Text/where", LoadType.AssetBundle)!.Text);
        // The file does exist in the folder, so null shows that packs in use replace the folder
        // and do not fall back to it.
        Assert.Null(GL.LoadTextAsset("Text/only_here", LoadType.AssetBundle));
        Assert.Equal("shipped", GL.LoadTextAsset("Text/where", LoadType.Encrypt)!.Text);
        Assert.Equal("BuildIn", GL.LoadTextAsset("Text/where", LoadType.BuildIn)!.Text);

        // The flag is looked at on each load: turning it off on the same object brings the folder
        // back at once.
        packs.IsInUse = false;
        Assert.Equal("folder", GL.LoadTextAsset("Text/only_here", LoadType.AssetBundle)!.Text);

        // Packs in use without any source give null for both types, not an exception and not the
        // folder's file.
        GL.Packs = new Packs { IsInUse = true };
        Assert.Null(GL.LoadTextAsset("Text/where", LoadType.AssetBundle));
        Assert.Null(GL.LoadTextAsset("Text/where", LoadType.Encrypt));
    }

    [Theory]
    [InlineData("../BuildIn/Text/secret")]
    [InlineData("Text/../../BuildIn/Text/secret")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win")]
    [InlineData("Text\\..\\..\\BuildIn\\Text\\secret")]
    public void A_path_that_could_leave_its_root_finds_nothing_in_any_store(string path)
    {
        Write("BuildIn/Text/secret.txt", "secret");
        // Every store is given something under the very path asked for, so null can only come from
        // the refusal. In the folder, AssetBundle/../BuildIn/Text/secret.txt would lead to the
        // file written above.
        GL.Packs = new Packs
        {
            Downloaded = new MemorySource().Add($"AssetBundle/{path}.txt", "pack"u8.ToArray()),
            Shipped = new MemorySource().Add($"Encrypt/{path}.txt", "pack"u8.ToArray()),
        };
        Resources.Register(path, () => new Node("escaped"));

        foreach (var loadType in Enum.GetValues<LoadType>())
        {
            Assert.Null(GL.LoadTextAsset(path, loadType));
            Assert.Null(GL.LoadSprite("any", path, loadType));
            Assert.Null(GL.LoadPrefab(path, loadType));
        }

        // The caller sees only null, so the log line naming the path is what tells a refusal from
        // a missing file.
        Assert.Contains(_app.LogLines, line => line.Contains($"'{path}' was refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The comparison minds case and spaces: BGM_gaya and a name with a trailing space both go to
    /// AssetBundle, just as a path that is not listed does.
    /// </summary>
    [Theory]
    [InlineData("Sounds/BGM/bgm_gaya", LoadType.BuildIn)]
    [InlineData("Sounds/BGM/BGM_gaya", LoadType.AssetBundle)]
    [InlineData("Sounds/BGM/bgm_gaya ", LoadType.AssetBundle)]
    [InlineData("Sounds/BGM/bgm_outgame", LoadType.AssetBundle)]
    public void Only_a_path_written_exactly_as_in_the_built_in_list_loads_as_built_in(string path, LoadType expected) =>
        Assert.Equal(expected, GL.GetLoadType(path));

    [Fact]
    public void A_sprite_is_found_by_name_in_its_sheet_and_the_first_of_a_repeated_name_wins()
    {
        // The sheet lies beside its picture under the same name. Both of its sprites are called
        // lamp, at x 0 and x 16, so the rectangle found tells which one was taken.
        Write("AssetBundle/Sprites/Map/Map01.png", Png.Encode(new Image(32, 16)));
        Write("AssetBundle/Sprites/Map/Map01.sheet.json", """
            { "sprites": [ { "name": "lamp", "rect": [0, 0, 16, 16] }, { "name": "lamp", "rect": [16, 0, 16, 16] } ] }
            """);

        Assert.Equal(new Rect(0, 0, 16, 16), GL.LoadSprite("lamp", "Sprites/Map/Map01", LoadType.AssetBundle)!.Source);
        Assert.Equal("lamp", GL.LoadSprite("Sprites/Map/Map01", LoadType.AssetBundle)!.Name);
        Assert.Null(GL.LoadSprite("door", "Sprites/Map/Map01", LoadType.AssetBundle));
        Assert.Null(GL.LoadSprite("lamp", "Sprites/Map/Map01", LoadType.BuildIn));
    }

    [Fact]
    public void A_registered_template_is_made_under_its_root_at_its_own_place_whatever_the_store()
    {
        var root = Scenes.Current.AddChild(new Node("Root") { Position = new Vector2(100, 100) });
        Resources.Register("Prefabs/Popup/CommonPopup", () => new Node("Popup") { Position = new Vector2(3, 4) }.With(new Marker()));

        var made = GL.CreatePrefab<Marker>("Prefabs/Popup/CommonPopup", root, LoadType.AssetBundle)!;

        Assert.Same(root, made.Node.Parent);
        // The position stays relative to the parent: the popup keeps (3, 4) under a root at (100,
        // 100), neither reset nor shifted.
        Assert.Equal(new Vector2(3, 4), made.Node.Position);
        Assert.NotNull(GL.LoadPrefab("Prefabs/Popup/CommonPopup", LoadType.Encrypt));
        Assert.Null(GL.CreatePrefab("Prefabs/Popup/MissingPopup", root, LoadType.BuildIn));
        // The missing template must not leave an empty node behind, so the first popup is still
        // the only child.
        Assert.Single(root.Children);
    }

    private void Write(string file, string text) => Write(file, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Makes the folders on the way first, since WriteAllBytes does not create them.
    /// </summary>
    private void Write(string file, byte[] bytes)
    {
        var path = _appFolder[file];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private sealed class Packs : IContentPacks
    {
        public bool IsInUse { get; set; } = true;

        public IResourceSource? Downloaded { get; init; }

        public IResourceSource? Shipped { get; init; }
    }

    private sealed class Marker : Component;
}
