using NQAssetBundle;

namespace Vorlane.Tests;

/// <summary>
/// The shipped content packs and their two manifests, mutated one file at a time on a content server on loopback: each
/// download completes, or ends at the content download's error panel, with no unhandled exception, within a time limit
/// and with nothing written outside the data folder; a damaged pack that was stored opens or is refused when loaded.
/// </summary>
[Trait("Run", "Endurance")]
public sealed class MutatedPackTests : IDisposable
{
    private static readonly int[] DownloadErrors =
    [
        GlobalErrorCode.AssetBundle_DLPrepar, GlobalErrorCode.AssetBundle_ManifestDL, GlobalErrorCode.AssetBundle_MD5ManifestDL,
        GlobalErrorCode.AssetBundle_AssetSave, GlobalErrorCode.AssetBundle_AssetDL,
    ];

    private readonly PackServer _server = new(BuiltContent.Server);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_download_with_a_mutated_manifest_or_pack_completes_or_ends_at_its_error_panel()
    {
        var seed = Endurance.Seed(2110);
        var mutator = new Mutator(seed);
        var random = new Random(seed);
        var version = Directory.GetDirectories(Path.Join(BuiltContent.Server, "resources", "prd")).Single();
        var folder = Path.Join(version, Config.PlatformDirName);
        string[] packs = [.. Directory.EnumerateFiles(Path.Join(folder, "assetbundle"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
        var scramble = KeyValueStore.Read<int>($"{BuiltContent.KeyStore}?tag=ABCryptKey");
        var outcomes = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // Two kinds: the manifests, half of them each, and the packs.
        var cases = 2 * Endurance.CasesPerKind;
        for (var i = 0; i < cases; i++)
        {
            var target = (i % 4) switch { 0 => Config.ManifestFileName, 1 => Config.MD5ManifestFileName, _ => packs[random.Next(packs.Length)] };
            var served = File.ReadAllBytes(Path.Join(folder, target));
            var plain = HogeUtil.DeHoge(served, scramble);
            var damaged = random.Next(4) == 0
                ? mutator.MutateBytes(served)
                : HogeUtil.DeHoge(target == Config.MD5ManifestFileName ? mutator.Mutate(plain) : mutator.MutateZip(plain), scramble);
            var what = $"pack case {i} of seed {seed}, {target}: {mutator.Last}";
            _server.Heal();
            _server.Answer("/" + target, PackServer.Http(200, damaged));

            using var game = new PackGame(BuiltContent.Folder, _server.Address);
            var escapes = new EscapeWatch(game.App.Data.Path);
            game.Download();
            var outcome = PackGame.Manager.IsDownloadComplete ? "complete" : PackGame.ShownError?.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(outcome == "complete" || DownloadErrors.Contains(PackGame.ShownError ?? 0), $"{what} ended with neither: {outcome}");
            outcomes[outcome!] = outcomes.GetValueOrDefault(outcome!) + 1;

            if (outcome == "complete" && target.StartsWith("assetbundle/", StringComparison.Ordinal))
            {
                // A pack's bytes are stored as they came; opening it is where damage shows.
                NQAssetBundleManager.LoadAssetBundle();
                NQAssetBundleResource.Remote!.LoadAssetBundleFromStorage(Config.StorageRootPath + target)?.Close();
            }

            escapes.AssertNoneEscaped(what);
        }

        Endurance.Note("mutated-inputs", $"manifests and packs, seed {seed}: {cases} cases, {string.Join(", ", outcomes.Select(static o => $"{o.Value} {o.Key}"))}");
    }
}
