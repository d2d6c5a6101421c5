using System.Security.Cryptography;
using NQAssetBundle;

namespace Vorlane.ContentTool;

/// <summary>
/// The content packs of the server tree: a pack for each asset under packs/, the manifest pack "Map" with every pack's
/// dependencies, and the hash manifest "NQMap" with every pack's digest and size, all scrambled with the key store's key,
/// in the folder of a resource version that their bytes make. So the version changes exactly when a pack, a dependency or
/// the key does, and the same content always gives the same version and the same bytes.
/// </summary>
public sealed class PackBuild
{
    private PackBuild(string version, IReadOnlyDictionary<string, byte[]> files)
    {
        Version = version;
        Files = files;
    }

    /// <summary>The resource version: hexadecimal digits of the manifests' digest.</summary>
    public string Version { get; }

    /// <summary>The files by their path in the server tree, below the version's folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; }

    /// <summary>The folder of a resource version in the server tree, as the game requests it.</summary>
    public static string FolderOf(string version) => $"{GlobalURL.AssetBundlePath.TrimStart('/')}/{version}/{Config.PlatformDirName}";

    /// <param name="scramble">The key store's pack key, ABCryptKey.</param>
    /// <exception cref="IOException">A file cannot be read.</exception>
    public static PackBuild Make(string contentFolder, PackContent content, int scramble)
    {
        var served = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var hashes = new List<KeyValuePair<string, string>>();
        var dependencies = new List<KeyValuePair<string, IReadOnlyList<string>>>();
        foreach (var asset in content.Assets)
        {
            var files = asset.Files.Select(file => KeyValuePair.Create(file.Entry, file.Bytes ?? File.ReadAllBytes(Path.Join(contentFolder, file.Source))));
            var pack = HogeUtil.DeHoge(PackArchive.Pack(files), scramble);
            served[asset.Key] = pack;
            hashes.Add(KeyValuePair.Create(asset.Key, new FileHash(Convert.ToHexStringLower(MD5.HashData(pack)), pack.Length).ToString()));
            dependencies.Add(KeyValuePair.Create(asset.Key, content.AllDependencies(asset)));
        }

        var manifest = PackArchive.Pack([KeyValuePair.Create(PackManifest.AssetName + ".json", PackManifest.Write(dependencies))]);
        var map = HogeUtil.DeHoge(manifest, scramble);
        var hashManifest = HogeUtil.DeHoge(HashManifest.Write(hashes), scramble);
        var version = Convert.ToHexStringLower(SHA256.HashData([.. map, .. hashManifest]))[..16];

        var folder = FolderOf(version);
        var tree = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [$"{folder}/{Config.ManifestFileName}"] = map,
            [$"{folder}/{Config.MD5ManifestFileName}"] = hashManifest,
        };
        foreach (var (key, pack) in served)
        {
            tree[$"{folder}/{key}"] = pack;
        }

        return new PackBuild(version, tree);
    }

    /// <summary>A master cell as the build writes it: the resource version in place of "auto".</summary>
    public string Fill(MasterTable table, MasterColumn column, string cell) =>
        table.Name == AppVersionRowRule.TableName && column.Name == ResourceVersionRule.ColumnName && cell == ResourceVersionRule.Auto
            ? Version
            : cell;
}
