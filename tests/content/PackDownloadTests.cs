/*
 * Runs the game's pack download from manifests to stored files, and checks what is fetched, what
 * is kept and how a failure ends. The constructor builds the content twice, once bare to count the
 * repository's packs and once with three packs added. Game then starts the game on that build at
 * first use, so a test that changes content has to call Rebuild and download the version master
 * again before an update is seen. Failure cases go through Break, which spoils one reply or blocks
 * one save, and AssertStoredAsServed compares storage with the served tree.
 */
using NQAssetBundle;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>Content downloads against real HTTP servers on loopback: the content tool's, and one of the tests' own.</summary>
public sealed class PackDownloadTests : IDisposable
{
    /// <summary>
    /// A pack's key is its asset path in lower case between assetbundle/ and __nqk, so
    /// Sprites/Map/Map01 gives this one. The key is also the pack's path in the served version
    /// folder and in storage.
    /// </summary>
    private const string Map01 = "assetbundle/sprites/map/map01__nqk";
    private const string Map02 = "assetbundle/sprites/map/map02__nqk";
    private const string Tiles = "assetbundle/sprites/map/tiles__nqk";

    private readonly PackFixture _packs = new();
    /// <summary>
    /// Reads the build's server folder at each request, so a later Rebuild is served without a new
    /// server.
    /// </summary>
    private readonly PackServer _server;

    // The packs that the repository's own downloaded rooms make, which every download fetches beside the test's own.
    private readonly int _shipped;
    /// <summary>
    /// Null until Game is first read, unless a test sets it to start the game against another
    /// server than _server.
    /// </summary>
    private PackGame? _game;

    public PackDownloadTests()
    {
        // The bare build must be counted before the test's packs are written, or _shipped would
        // include them. The two manifests lie beside assetbundle, not in it, and are not counted.
        _packs.Rebuild();
        _shipped = Directory.EnumerateFiles(Path.Join(_packs.VersionFolder, "assetbundle"), "*", SearchOption.AllDirectories).Count();
        _packs.Picture("Sprites/Map/Map01", 0xE3A03AFF, "lamp", "door");
        _packs.Write("packs/Sprites/Map/Map01.dependencies.json", """["Sprites/Map/Tiles"]""");
        _packs.Picture("Sprites/Map/Tiles", 0x35495AFF);
        _packs.Write("packs/Json/Map/90050.json", """{"map_object": []}""");
        _packs.Rebuild();
        _server = new PackServer(_packs.Server);
    }

    private PackGame Game => _game ??= new PackGame(_packs, _server.Address);

    public void Dispose()
    {
        _game?.Dispose();
        _server.Dispose();
        _packs.Dispose();
    }

    [Fact]
    public async Task A_first_download_from_the_content_tools_server_stores_every_pack_as_served_and_the_loader_reads_them()
    {
        await using (var server = ContentServer.Create(_packs.Server, ServerTimeReply.FromKeyStore(_packs.KeyStore), new FakeClock(), "http://127.0.0.1:0"))
        {
            await server.StartAsync();
            _game = new PackGame(_packs, server.Urls.Single());
            Assert.True(VersionService.I.CheckAssetBundleUpdate());

            Assert.Equal(Progress(3), Game.Download());
        }

        // The content tool's server is stopped by now, so what loads below has to come from
        // storage.
        AssertStoredAsServed();
        Assert.Equal(_packs.Version, VersionService.I.GetCurrentAssetBundleVersion());
        Assert.False(VersionService.I.CheckAssetBundleUpdate());
        AssertLoads(0xE3A03AFF);
    }

    [Fact]
    public void An_update_fetches_only_the_packs_that_changed_or_came_and_leaves_the_others_as_they_were()
    {
        Game.Download();
        var tiles = PackGame.Stored[Tiles];
        var first = _packs.Version;

        _packs.Picture("Sprites/Map/Map01", 0x3E9E98FF, "lamp", "door");
        _packs.Picture("Sprites/Map/Map02", 0x17212AFF);
        Assert.NotEqual(first, _packs.Rebuild());
        Game.App.Run(GM.M.Version.Download(() => Assert.Fail("The version master did not arrive.")));
        Assert.True(VersionService.I.CheckAssetBundleUpdate());
        // Taken after the version master's request, so that the list below holds the download's
        // requests alone.
        var before = _server.Requests.Count;

        Assert.Equal([(1, 2), (2, 2)], Game.Download());

        // Cuts each path after /Android/, nine characters, which leaves Map, NQMap or a pack key.
        // The manifests come first in a fixed order, but packs are fetched side by side and have
        // to be sorted before comparing.
        var fetched = _server.Requests.Skip(before).Select(path => path[(path.LastIndexOf("/Android/", StringComparison.Ordinal) + 9)..]).ToList();
        Assert.Equal(["Map", "NQMap"], fetched[..2]);
        Assert.Equal([Map01, Map02], fetched[2..].Order(StringComparer.Ordinal));
        Assert.Equal(tiles, PackGame.Stored[Tiles]);
        AssertStoredAsServed();
        Assert.Equal(_packs.Version, VersionService.I.GetCurrentAssetBundleVersion());
        AssertLoads(0x3E9E98FF);
    }

    [Fact]
    public void At_most_ten_packs_are_in_flight_and_each_saved_one_starts_the_next()
    {
        // These 22 pictures and the constructor's three packs make the 25 counted below.
        for (var i = 0; i < 22; i++)
        {
            _packs.Picture($"Sprites/Item/{i:000}", 0xC8D3D9FF);
        }

        _packs.Rebuild();
        Assert.True(Game.Prepare());
        Assert.Equal(_shipped + 25, PackGame.Loader.DownloadAssetBundleCount);
        var before = _server.Requests.Count;
        var progress = new List<(int, int)>();

        // Hold must follow Prepare, whose manifest requests would otherwise be held too.
        _server.Hold();
        Game.App.NetworkPatience = TimeSpan.Zero;
        PackGame.Manager.DownloadAssetBundle((done, all) => progress.Add((done, all)), null);
        _server.WaitForRequests(before + 10);
        // Ten requests are waiting already; the extra frames give an eleventh the chance to appear
        // before the count is checked.
        Game.App.Step(10);
        Assert.Equal(10, _server.Requests.Count - before);
        Assert.Empty(progress);

        _server.Release();
        Game.App.NetworkPatience = TimeSpan.FromSeconds(10);
        Game.App.StepUntil(() => PackGame.Manager.IsDownloadComplete);

        // The server keeps this maximum over its whole life, so it also covers the time after
        // Release, when finished packs make room for others.
        Assert.Equal(10, _server.MaxInFlight);
        Assert.Equal(_shipped + 25, _server.Requests.Count - before);
        Assert.Equal(Progress(25), progress);
        AssertStoredAsServed();
    }

    [Fact]
    public void A_stored_hash_manifest_that_does_not_read_counts_as_none_and_every_pack_is_fetched()
    {
        Game.Download();
        // The JSON breaks off inside a key. The stored packs are whole and the version is
        // unchanged, yet all of them count for download again.
        File.WriteAllText(Config.MD5ManifestFilePath, "{\"assetbundle");

        Assert.True(Game.Prepare());

        Assert.Equal(_shipped + 3, PackGame.Loader.DownloadAssetBundleCount);
    }

    [Theory]
    [InlineData("the manifest pack is missing", GlobalErrorCode.AssetBundle_ManifestDL)]
    [InlineData("the manifest pack is no pack", GlobalErrorCode.AssetBundle_ManifestDL)]
    [InlineData("the manifest pack names a pack out of storage", GlobalErrorCode.AssetBundle_MD5ManifestDL)]
    [InlineData("the hash manifest is missing", GlobalErrorCode.AssetBundle_MD5ManifestDL)]
    [InlineData("the hash manifest is no JSON", GlobalErrorCode.AssetBundle_MD5ManifestDL)]
    [InlineData("the hash manifest is no UTF-8", GlobalErrorCode.AssetBundle_MD5ManifestDL)]
    [InlineData("the hash manifest names a key out of storage", GlobalErrorCode.AssetBundle_MD5ManifestDL)]
    [InlineData("a pack is missing", GlobalErrorCode.AssetBundle_AssetDL)]
    [InlineData("a pack is other bytes of its size", GlobalErrorCode.AssetBundle_AssetDL)]
    [InlineData("a pack is cut off", GlobalErrorCode.AssetBundle_AssetDL)]
    [InlineData("a pack stalls", GlobalErrorCode.AssetBundle_AssetDL)]
    [InlineData("a pack cannot be saved", GlobalErrorCode.AssetBundle_AssetSave)]
    [InlineData("the hash manifest cannot be saved", GlobalErrorCode.AssetBundle_AssetSave)]
    public void A_failed_update_reaches_its_error_panel_keeps_the_saves_and_the_next_start_fetches_every_pack(string failure, int code)
    {
        Game.Download();
        var record = PackGame.Stored[Config.MD5ManifestFileName];
        // Map01 alone changes, so it is the one pack the update fetches, and Break aims its pack
        // failures there.
        _packs.Picture("Sprites/Map/Map01", 0x3E9E98FF, "lamp", "door");
        _packs.Rebuild();
        Game.App.Run(GM.M.Version.Download(() => Assert.Fail("The version master did not arrive.")));
        var saves = Game.Saves;

        Break(failure);
        // Download would step until an error shows without telling when. Stepping 29 seconds and
        // then 2 more pins the time-out between 29 and 31.
        if (failure == "a pack stalls")
        {
            Assert.True(Game.Prepare());
            Game.App.NetworkPatience = TimeSpan.Zero;
            PackGame.Manager.DownloadAssetBundle(null, null);
            Game.App.StepSeconds(29);
            Assert.Null(PackGame.ShownError);
            Game.App.StepSeconds(2);
            Game.App.NetworkPatience = TimeSpan.FromSeconds(10);
        }
        else
        {
            Game.Download();
        }

        Assert.Equal(code, PackGame.ShownError);
        Assert.NotEqual(_packs.Version, VersionService.I.GetCurrentAssetBundleVersion());
        // A lost record gives null here and fails the comparison instead of throwing.
        Assert.Equal(record, PackGame.Stored.GetValueOrDefault(Config.MD5ManifestFileName));
        Assert.DoesNotContain(_server.Requests, path => path.Contains("tmp.png", StringComparison.Ordinal));
        Assert.Equal(saves, Game.Saves);

        Game.PressErrorButton();
        // With no file left in storage, the next download has to fetch all _shipped + 3 packs, not
        // just Map01. Boots is 2: one entry at the start, one after the button.
        Assert.Empty(PackGame.Stored);
        Assert.Equal(2, Game.Boots);

        // Heal drops the prepared replies only. The .partial folders of the two save failures must
        // have gone with the emptied storage, or the download below would fail again.
        _server.Heal();
        Game.Download();
        Assert.Equal(_shipped + 3, PackGame.Loader.DownloadAssetBundleCount);
        Assert.True(PackGame.Manager.IsDownloadComplete);
        AssertStoredAsServed();
        // Compares file names alone, as contents may differ after the second start.
        Assert.Equal(saves.Keys, Game.Saves.Keys);
    }

    private void Break(string failure)
    {
        var served = Path.Join(_packs.VersionFolder, Map01);
        switch (failure)
        {
            case "the manifest pack is missing":
                // Replies match by the end of the path: /Map does not catch /NQMap, where a Q
                // precedes Map.
                _server.Answer("/Map", PackServer.Http(404, []));
                break;
            case "the manifest pack is no pack":
                _server.Answer("/Map", PackServer.Http(200, "<html>no pack</html>"u8.ToArray()));
                break;
            case "the manifest pack names a pack out of storage":
                // This pack reads as a manifest but makes Map01 depend on a path two folders up,
                // so the expected code is the later MD5ManifestDL, not ManifestDL.
                var manifest = PackManifest.Write([KeyValuePair.Create<string, IReadOnlyList<string>>(Map01, ["../../tmp.png"])]);
                var map = PackArchive.Pack([KeyValuePair.Create(PackManifest.AssetName + ".json", manifest)]);
                _server.Answer("/Map", PackServer.Http(200, HogeUtil.DeHoge(map)));
                break;
            case "the hash manifest is missing":
                _server.Answer("/NQMap", PackServer.Http(404, []));
                break;
            case "the hash manifest is no JSON":
                _server.Answer("/NQMap", PackServer.Http(200, HogeUtil.DeHoge("{\"assetbundle"u8)));
                break;
            case "the hash manifest is no UTF-8":
                // 0xC3 opens a two-byte sequence that 0x28 cannot continue, so the encoding is
                // broken while the JSON around it is well formed.
                _server.Answer("/NQMap", PackServer.Http(200, HogeUtil.DeHoge([.. "{\"assetbundle/"u8, 0xC3, 0x28, .. "__nqk\": \"0,0\"}"u8])));
                break;
            case "the hash manifest names a key out of storage":
                // The entry carries the true MD5 and length of an existing file, so the key's ../
                // is all that is wrong with it.
                var saves = File.ReadAllBytes(NQ.Database.SQLiteHelper.Define.DatabasePath);
                var hash = new FileHash(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(saves)), saves.Length);
                _server.Answer("/NQMap", PackServer.Http(200, HogeUtil.DeHoge(HashManifest.Write([KeyValuePair.Create("../tmp.png", hash.ToString())]))));
                break;
            case "a pack is missing":
                _server.Answer(Map01, PackServer.Http(404, []));
                break;
            case "a pack is other bytes of its size":
                var other = File.ReadAllBytes(served);
                // Flips the lowest bit of the last byte: the length stays right and only the hash
                // can tell.
                other[^1] ^= 1;
                _server.Answer(Map01, PackServer.Http(200, other));
                break;
            case "a pack is cut off":
                var whole = PackServer.Http(200, File.ReadAllBytes(served));
                // Content-Length still states the full size, but the last 100 bytes never come.
                _server.Answer(Map01, whole[..^100]);
                break;
            case "a pack stalls":
                _server.Answer(Map01, null);
                break;
            case "a pack cannot be saved":
                // A folder under the partial file's name keeps a file from being created there.
                Directory.CreateDirectory(Config.StorageRootPath + Map01 + ".partial");
                break;
            default:
                Directory.CreateDirectory(Config.MD5ManifestFilePath + ".partial");
                break;
        }
    }

    // The progress that a download of the test's own packs and the shipped ones reports, one step a pack.
    private IEnumerable<(int, int)> Progress(int own) => Enumerable.Range(1, _shipped + own).Select(done => (done, _shipped + own));

    private void AssertStoredAsServed()
    {
        var served = Directory.EnumerateFiles(_packs.VersionFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(_packs.VersionFolder, file).Replace('\\', '/'), File.ReadAllBytes);
        // The hash manifest is stored decoded, unlike the packs and Map, which are stored byte for
        // byte as served.
        served[Config.MD5ManifestFileName] = HogeUtil.DeHoge(served[Config.MD5ManifestFileName]);
        var stored = PackGame.Stored;
        // Walks the served files only, so an extra file in storage does not fail the check.
        foreach (var (path, bytes) in served)
        {
            Assert.True(stored.TryGetValue(path, out var kept) && kept.SequenceEqual(bytes), $"{path} is not stored as served");
        }
    }

    private static void AssertLoads(uint map01)
    {
        // The door is the sheet's second cut, and the picture has one colour, so a single pixel
        // tells which build's Map01 was loaded.
        var door = GL.LoadSprite("door", "Sprites/Map/Map01", LoadType.AssetBundle);
        Assert.Equal("door", door?.Name);
        Assert.Equal(map01, door!.Texture.Image[0, 0]);
        Assert.NotNull(GL.LoadSprite("Sprites/Map/Tiles", LoadType.AssetBundle));
        Assert.Equal("""{"map_object": []}""", GL.LoadTextAsset("Json/Map/90050", LoadType.AssetBundle)?.Text);
    }
}
