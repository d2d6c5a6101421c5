/*
 * Checks how the files under packs/ become served packs, two manifests and a version name. Each
 * test starts from a room and two pictures, one depending on the other, then adds or replaces
 * files and builds. Rebuild returns the version of a good build, while TryBuild returns the faults
 * of a refused one. The results are read back from the build's folders, with Plain undoing the
 * scramble and ShippedPacks telling which packs are not the test's own.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using NQAssetBundle;

namespace Vorlane.Tests;

public sealed class PackBuildTests : IDisposable
{
    /// <summary>
    /// A pack key is the asset's path in lower case between "assetbundle/" and "__nqk":
    /// Sprites/Map/Map01 becomes this one.
    /// </summary>
    private const string Map01 = "assetbundle/sprites/map/map01__nqk";
    private const string Tiles = "assetbundle/sprites/map/tiles__nqk";
    private const string Room = "assetbundle/json/map/90050__nqk";

    private readonly TestApp _app = new();
    private readonly PackFixture _packs = new();

    public PackBuildTests()
    {
        _packs.Picture("Sprites/Map/Map01", 0xE3A03AFF, "lamp", "door");
        // The dependency list makes no pack and enters none; the build carries it over into the
        // manifest, under pack keys.
        _packs.Write("packs/Sprites/Map/Map01.dependencies.json", """["Sprites/Map/Tiles"]""");
        _packs.Picture("Sprites/Map/Tiles", 0x35495AFF);
        _packs.Write("packs/Json/Map/90050.json", """{"map_object": []}""");
    }

    public void Dispose()
    {
        _packs.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void The_build_serves_a_scrambled_pack_per_asset_with_both_manifests_under_the_version_their_bytes_make()
    {
        var shipped = ShippedPacks();
        var version = _packs.Rebuild();
        File.Copy(_packs.KeyStore, KeyStoreUtility.dataPath);

        var folder = _packs.VersionFolder;
        // Paths are turned to forward slashes on each platform, because they are compared with
        // pack keys and used to look up the keys of the hash manifest.
        var served = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);
        // Ordinal order puts capitals before small letters, so both manifests come ahead of the
        // packs.
        Assert.Equal(["Map", "NQMap", Room, Map01, Tiles], served.Keys.Where(key => !shipped.Contains(key)).Order(StringComparer.Ordinal));
        Assert.Matches("^[0-9a-f]{16}$", version);

        var hashes = HashManifest.ReadRemote(served["NQMap"])!;
        Assert.Equal([Room, Map01, Tiles], hashes.Keys.Where(key => !shipped.Contains(key)));
        foreach (var (key, value) in hashes)
        {
            // A value is the MD5 in lower-case hex, a comma and the length, both taken over the
            // scrambled bytes as served. A pack of 1200 served bytes ends in ",1200".
            Assert.Equal($"{Convert.ToHexStringLower(MD5.HashData(served[key]))},{served[key].Length}", value);
        }

        Assert.Equal(["map01.png", "map01.sheet.json"], Entries(served[Map01]));
        Assert.Equal(["90050.json"], Entries(served[Room]));
        var manifest = PackManifest.Read(ContentPack.Open(Plain(served["Map"]), "Map"), out _)!;
        Assert.Equal([Tiles], manifest.GetAllDependencies(Map01));
        // A pack without dependencies answers an empty list, not null.
        Assert.Empty(manifest.GetAllDependencies(Tiles));

        // The version master names the version for the application, in place of "auto".
        var document = NQMasterAPIClient.GetUnzipData(
            File.ReadAllBytes(Path.Join(_packs.Server, "master/prd/version.json.encrypted.zip")), Repository.Settings.MasterScramble);
        using var json = JsonDocument.Parse(document!);
        // Index 2 is the first data row, after the column names and an empty row. In it, column 1
        // is app_version and column 3 is android_res_version.
        var row = json.RootElement.GetProperty("gameMaster").GetProperty("resource_info")[2];
        Assert.Equal(["1.0.0", version], new[] { row[1].GetString(), row[3].GetString() });
    }

    [Fact]
    public void The_version_stays_while_the_packs_do_and_changes_with_a_pack_or_a_dependency()
    {
        var first = _packs.Rebuild();
        var bytes = Tree();
        // Building unchanged sources again must give the same version and the same bytes in the
        // whole build folder, so nothing that varies between runs may enter the output.
        Assert.Equal(first, _packs.Rebuild());
        Assert.Equal(bytes, Tree());

        // A master table is no pack, so a new word in it leaves the pack version alone.
        File.AppendAllText(_packs.Content("master/outgame/word.csv"), "9000,pack_test,テスト\n");
        Assert.Equal(first, _packs.Rebuild());

        // Map01's picture stays as it was; the changed dependency list is enough for a new
        // version.
        _packs.Write("packs/Sprites/Map/Map01.dependencies.json", "[]");
        var second = _packs.Rebuild();
        Assert.NotEqual(first, second);

        // One step of alpha, FF to FE, is the smallest change a picture can have, and it must
        // still count.
        _packs.Picture("Sprites/Map/Tiles", 0x35495AFE);
        Assert.NotEqual(second, _packs.Rebuild());
    }

    /// <summary>
    /// Each case writes one file over or beside the constructor's, and expects a fault that starts
    /// with path, line and reason. The lost dependency stands on the third line of its list, hence
    /// ":3:". TILES.json collides with Tiles.png because keys are lower-cased.
    /// </summary>
    [Theory]
    [InlineData("packs/Scripts/Door.cs", "class Door {}", "packs/Scripts/Door.cs:1: is no data that a pack carries")]
    [InlineData("packs/Sprites/Map/Map01.dependencies.json", """
        [
          "Sprites/Map/Tiles",
          "Sprites/Map/Lost"
        ]
        """, "packs/Sprites/Map/Map01.dependencies.json:3: names 'Sprites/Map/Lost', which is no asset under packs/")]
    [InlineData("packs/Sprites/Map/Map01.dependencies.json", "{", "packs/Sprites/Map/Map01.dependencies.json:1: is no JSON array of asset paths")]
    [InlineData("packs/Sprites/Map/Gone.dependencies.json", "[]", "packs/Sprites/Map/Gone.dependencies.json:1: belongs to no asset")]
    [InlineData("packs/Sprites/Map/TILES.json", "{}",
        "packs/Sprites/Map/Tiles.png:1: makes the pack key assetbundle/sprites/map/tiles__nqk, as packs/Sprites/Map/TILES.json does")]
    [InlineData("packs/Sprites/Map/Tiles.PNG", "", "packs/Sprites/Map/Tiles.png:1: goes into its pack as tiles.png")]
    [InlineData("packs/Sprites/Map/Sheet.sheet.json", "{}", "packs/Sprites/Map/Sheet.sheet.json:1: is a sheet without its picture")]
    [InlineData("packs/Sounds/SE/dooropen.wav", "", "packs/Sounds/SE/dooropen.wav:1: Sounds/SE/dooropen is built in")]
    [InlineData("master/version/resource_info.csv", "id,app_version,ios_res_version,android_res_version\n1,1.0.0,1,7\n",
        "master/version/resource_info.csv:2: android_res_version of the application's version 1.0.0 is '7' where it is \"auto\"")]
    [InlineData("master/version/resource_info.csv", "id,app_version,ios_res_version,android_res_version\n1,0.9.0,1,auto\n2,1.0.0,2,auto\n",
        "master/version/resource_info.csv:2: android_res_version is \"auto\" for a version other than the application's 1.0.0")]
    public void The_check_tells_what_cannot_go_into_packs_and_the_build_writes_nothing(string file, string text, string expected)
    {
        _packs.Write(file, text);

        var fault = Assert.Single(_packs.TryBuild());

        Assert.StartsWith(expected, fault);
        // The constructor builds nothing, so a build folder found here could come from the refused
        // build alone.
        Assert.False(Directory.Exists(_packs.Build));
    }

    /// <summary>
    /// The same call works both ways: it unscrambles here, and PackCacheTests scrambles its
    /// hand-made archives with it.
    /// </summary>
    private static byte[] Plain(byte[] served) => HogeUtil.DeHoge(served);

    private static IEnumerable<string> Entries(byte[] served)
    {
        using var archive = new ZipArchive(new MemoryStream(Plain(served)));
        // The names are copied into a list before the archive is disposed; a lazy query would read
        // it too late.
        return [.. archive.Entries.Select(entry => entry.FullName)];
    }

    // The packs that the repository's own downloaded rooms make, which every build serves beside the test's own.
    private static HashSet<string> ShippedPacks()
    {
        // A fixture without the test's own files builds what the repository ships. The keys are
        // taken relative to the version folder, so they keep their "assetbundle/" prefix, and are
        // collected before the fixture is disposed.
        using var bare = new PackFixture();
        bare.Rebuild();
        return [.. Directory.EnumerateFiles(Path.Join(bare.VersionFolder, "assetbundle"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(bare.VersionFolder, file).Replace('\\', '/'))];
    }

    /// <summary>
    /// Takes in the whole build folder, not just the version folder, so the comparison covers all
    /// that a build writes.
    /// </summary>
    private SortedDictionary<string, byte[]> Tree() => new(
        Directory.EnumerateFiles(_packs.Build, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(_packs.Build, file), File.ReadAllBytes), StringComparer.Ordinal);
}
