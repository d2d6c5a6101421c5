using System.Text.Json;
using NQAssetBundle;

namespace Vorlane.ContentTool;

/// <summary>
/// What goes into content packs, as an author keeps it: packs/&lt;folders&gt;/&lt;Name&gt;.&lt;extension&gt;. The files
/// that share a name in a folder are one asset, loaded by the game at that path below the root "AssetBundle", and the build
/// makes one pack of each. Packs carry data only: pictures with their sheets, JSON, text, raw bytes, sound and movies. An
/// asset may name the assets that must be opened with it in "&lt;Name&gt;.dependencies.json", a JSON array of their paths.
/// </summary>
public sealed class PackContent
{
    public const string PacksFolder = "packs";
    public const string DependenciesSuffix = ".dependencies.json";
    public const string SheetSuffix = ".sheet.json";

    /// <summary>The extensions of the data that packs carry, the longer first, so that a sheet is not taken for JSON.</summary>
    public static readonly IReadOnlyList<string> DataSuffixes = [SheetSuffix, ".json", ".txt", ".bytes", ".png", ".ogg", ".wav", ".avi"];

    private PackContent(IReadOnlyList<PackAsset> assets, IReadOnlyList<ContentError> faults)
    {
        Assets = assets;
        Faults = faults;
    }

    /// <summary>Every asset, in the order of its key.</summary>
    public IReadOnlyList<PackAsset> Assets { get; }

    /// <summary>Every fault of the files under packs/, by file and line.</summary>
    public IReadOnlyList<ContentError> Faults { get; }

    public static PackContent Load(string contentFolder)
    {
        var faults = new List<ContentError>();
        var files = new SortedDictionary<string, List<PackFile>>(StringComparer.Ordinal);
        var needs = new Dictionary<string, (string File, string Text)>(StringComparer.Ordinal);
        var folder = Path.Join(contentFolder, PacksFolder);
        var paths = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(contentFolder, path).Replace('\\', '/'))
            : [];
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            if (name.StartsWith('.'))
            {
                continue;
            }

            if (name.EndsWith(DependenciesSuffix, StringComparison.OrdinalIgnoreCase))
            {
                try
                {
                    needs[AssetPath(path, DependenciesSuffix)] = (path, File.ReadAllText(Path.Join(contentFolder, path)));
                }
                catch (Exception exception) when (exception.IsFileError())
                {
                    faults.Add(new ContentError(path, 1, $"cannot be read: {exception.Message}"));
                }

                continue;
            }

            if (DataSuffixes.FirstOrDefault(suffix => name.EndsWith(suffix, StringComparison.OrdinalIgnoreCase)) is not { } extension)
            {
                faults.Add(new ContentError(path, 1, $"is no data that a pack carries: {string.Join(", ", DataSuffixes)}"));
                continue;
            }

            var asset = AssetPath(path, extension);
            var entry = NQAssetBundleUtil.ToAssetName(asset) + extension.ToLowerInvariant();
            if (!files.TryGetValue(asset, out var entries))
            {
                files[asset] = entries = [];
            }

            entries.Add(new PackFile(path, entry));
        }

        var assets = new List<PackAsset>();
        foreach (var (asset, entries) in files)
        {
            var named = needs.Remove(asset, out var list) ? Dependencies(list.File, list.Text, files, faults) : [];
            assets.Add(new PackAsset(asset, NQAssetBundleUtil.ToPackKey($"{GlobalConst.ResourceRoot.AssetBundle}/{asset}"), entries, named));
        }

        foreach (var (asset, list) in needs)
        {
            faults.Add(new ContentError(list.File, 1, $"belongs to no asset: there is no data file of {asset} beside it"));
        }

        var content = new PackContent([.. assets.OrderBy(asset => asset.Key, StringComparer.Ordinal)], faults);
        content.CheckAssets(faults);
        return content;
    }

    /// <summary>These assets and the ones that the build makes, each a file of its own, in the order of their keys.</summary>
    /// <param name="made">Each made asset's path, its file's extension, its bytes, and the file it is made from.</param>
    public PackContent With(IEnumerable<(string Path, string Extension, byte[] Bytes, string Source)> made)
    {
        var assets = Assets.ToList();
        foreach (var (path, extension, bytes, source) in made)
        {
            var entry = NQAssetBundleUtil.ToAssetName(path) + extension;
            assets.Add(new PackAsset(path, NQAssetBundleUtil.ToPackKey($"{GlobalConst.ResourceRoot.AssetBundle}/{path}"), [new PackFile(source, entry, bytes)], []));
        }

        return new PackContent([.. assets.OrderBy(asset => asset.Key, StringComparer.Ordinal)], Faults);
    }

    /// <summary>The keys of every asset that the asset needs, at all levels, those that they need first; never its own.</summary>
    public IReadOnlyList<string> AllDependencies(PackAsset asset)
    {
        var byPath = Assets.ToDictionary(each => each.Path, StringComparer.Ordinal);
        var keys = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal) { asset.Path };
        void Visit(PackAsset needing)
        {
            foreach (var need in needing.Needs)
            {
                if (byPath.TryGetValue(need, out var needed) && seen.Add(need))
                {
                    Visit(needed);
                    keys.Add(needed.Key);
                }
            }
        }

        Visit(asset);
        return keys;
    }

    // "packs/Sprites/Map/Map01.png" is the asset "Sprites/Map/Map01".
    private static string AssetPath(string path, string suffix) => path[(PacksFolder.Length + 1)..^suffix.Length];

    private static IReadOnlyList<string> Dependencies(string file, string text, IReadOnlyDictionary<string, List<PackFile>> assets, List<ContentError> faults)
    {
        string[]? named;
        try
        {
            named = JsonSerializer.Deserialize<string[]>(text, new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException exception)
        {
            faults.Add(new ContentError(file, (int)(exception.LineNumber ?? 0) + 1, $"is no JSON array of asset paths: {exception.Message}"));
            return [];
        }

        var known = new List<string>();
        foreach (var need in named ?? [])
        {
            if (need is not null && assets.ContainsKey(need))
            {
                known.Add(need);
                continue;
            }

            var at = need is null ? -1 : text.IndexOf($"\"{need}\"", StringComparison.Ordinal);
            var line = at < 0 ? 1 : text.AsSpan(0, at).Count('\n') + 1;
            faults.Add(new ContentError(file, line, $"names '{need}', which is no asset under {PacksFolder}/"));
        }

        return known;
    }

    private void CheckAssets(List<ContentError> faults)
    {
        var builtIn = GlobalConst.ResourceData.BuildInResources.ToHashSet(StringComparer.Ordinal);
        var keys = new Dictionary<string, PackAsset>(StringComparer.Ordinal);
        foreach (var asset in Assets)
        {
            var first = asset.Files[0].Source;
            if (!NQAssetBundleUtil.IsPackKey(asset.Key))
            {
                faults.Add(new ContentError(first, 1, $"the path {asset.Path} makes no pack key that the game accepts: plain names joined by \"/\""));
            }
            else if (!keys.TryAdd(asset.Key, asset))
            {
                faults.Add(new ContentError(first, 1, $"makes the pack key {asset.Key}, as {keys[asset.Key].Files[0].Source} does; keys do not tell letter case apart"));
            }

            if (builtIn.Contains(asset.Path))
            {
                faults.Add(new ContentError(first, 1, $"{asset.Path} is built in: it ships with the application, not in a pack"));
            }

            foreach (var twice in asset.Files.GroupBy(file => file.Entry, StringComparer.Ordinal).Where(group => group.Count() > 1))
            {
                faults.Add(new ContentError(twice.Last().Source, 1, $"goes into its pack as {twice.Key}, as {twice.First().Source} does"));
            }

            if (asset.Files.Any(file => file.Entry.EndsWith(SheetSuffix, StringComparison.Ordinal))
                && asset.Files.All(file => !file.Entry.EndsWith(".png", StringComparison.Ordinal)))
            {
                faults.Add(new ContentError(first, 1, $"is a sheet without its picture {asset.Path}.png"));
            }
        }
    }
}
