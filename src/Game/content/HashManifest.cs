using System.Text.Encodings.Web;
using System.Text.Json;

namespace NQAssetBundle;

/// <summary>
/// The hash manifest "NQMap" of a resource version: one JSON object from each pack key to the pack's digest and size,
/// "hash,size" (<see cref="FileHash"/>), in the order in which the packs are fetched. The server sends it scrambled; the
/// storage folder keeps it plain, as the record of the packs that the last complete download stored.
/// </summary>
public static class HashManifest
{
    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The manifest as the server sent it, or null, with a warning, when it does not read whole: a JSON object whose keys
    /// are all plain pack keys and whose values all check a pack.
    /// </summary>
    public static OrderedDictionary<string, string>? ReadRemote(byte[] scrambled)
    {
        var manifest = Parse(HogeUtil.DeHoge(scrambled), Config.MD5ManifestFileName);
        foreach (var (key, value) in manifest ?? [])
        {
            if (!NQAssetBundleUtil.IsPackKey(key) || !FileHash.TryParse(value, out _))
            {
                Log.Warn($"The hash manifest names '{key}' with '{value}', which is no pack key with a digest and a size.");
                return null;
            }
        }

        return manifest;
    }

    /// <summary>The stored manifest, or null when there is none or it does not read, as though there were none.</summary>
    public static OrderedDictionary<string, string>? ReadStored(string path)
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

        return Parse(bytes, path);
    }

    /// <summary>The manifest's plain JSON text, members in the given order.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, string>> entries)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Format))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static OrderedDictionary<string, string>? Parse(byte[] plain, string name)
    {
        try
        {
            JsonBytes.RequireUtf8(plain);
            using var document = JsonDocument.Parse(plain);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("It is no JSON object.");
            }

            var manifest = new OrderedDictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.String || !manifest.TryAdd(member.Name, member.Value.GetString()!))
                {
                    throw new JsonException($"'{member.Name}' is given twice or has no text.");
                }
            }

            return manifest;
        }
        catch (JsonException exception)
        {
            Log.Warn($"The hash manifest {name} cannot be read: {exception.Message}");
            return null;
        }
    }
}
