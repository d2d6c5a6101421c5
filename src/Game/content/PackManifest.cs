using System.Text.Encodings.Web;
using System.Text.Json;

namespace NQAssetBundle;

/// <summary>
/// The dependency manifest that the manifest pack carries as its asset "manifest": a JSON object from each pack key to the
/// keys of every pack it needs, at all levels, in the order in which they are opened before it:
/// <code>{"assetbundle/prefabs/map/10050__nqk": ["assetbundle/sprites/map/station__nqk"], "assetbundle/sprites/map/station__nqk": []}</code>
/// A manifest that names a key that is no plain pack key is refused whole, since it could lead a load out of storage.
/// </summary>
public sealed class PackManifest
{
    /// <summary>The name of the manifest's asset in the manifest pack.</summary>
    public const string AssetName = "manifest";

    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, string[]> _dependencies;

    private PackManifest(Dictionary<string, string[]> dependencies) => _dependencies = dependencies;

    /// <summary>Every pack that the manifest lists.</summary>
    public IEnumerable<string> Keys => _dependencies.Keys;

    /// <summary>The manifest of an open manifest pack, or null, with a warning, when it has none that reads.</summary>
    /// <param name="isRefused">It names a key that is no plain pack key.</param>
    public static PackManifest? Read(ContentPack? pack, out bool isRefused)
    {
        isRefused = false;
        if (pack?.Open(AssetName, [".json"]) is not { } file)
        {
            return null;
        }

        try
        {
            return Read(file.Bytes);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            isRefused = exception is InvalidDataException;
            Log.Warn($"The manifest of {pack} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <exception cref="JsonException">It is no JSON object of key and array of keys.</exception>
    /// <exception cref="InvalidDataException">A key is no plain pack key.</exception>
    public static PackManifest Read(byte[] json)
    {
        var dependencies = JsonSerializer.Deserialize<Dictionary<string, string[]>>(json)
            ?? throw new JsonException("The manifest is null.");
        foreach (var (key, needs) in dependencies)
        {
            if (needs is null)
            {
                throw new JsonException($"'{key}' has no list of dependencies.");
            }

            foreach (var named in needs.Prepend(key))
            {
                if (named is null || !NQAssetBundleUtil.IsPackKey(named))
                {
                    throw new InvalidDataException($"'{named}' is no pack key");
                }
            }
        }

        return new PackManifest(dependencies);
    }

    /// <summary>The manifest's JSON text, for the tool that builds the packs.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, IReadOnlyList<string>>> packs)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Format))
        {
            json.WriteStartObject();
            foreach (var (key, needs) in packs)
            {
                json.WriteStartArray(key);
                foreach (var need in needs)
                {
                    json.WriteStringValue(need);
                }

                json.WriteEndArray();
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>Every pack that the key needs, at all levels, in the manifest's order; none for a key it does not list.</summary>
    public IReadOnlyList<string> GetAllDependencies(string key) => _dependencies.GetValueOrDefault(key) ?? [];
}
