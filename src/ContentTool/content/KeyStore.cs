using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// The values of the key store that ships with the application, from content/keys.json: a JSON object of tag and value,
/// which may carry comments. The build writes them to Data.bytes in the game's key/value format.
/// </summary>
public sealed record KeyStore(string DBKey, string ServerTimeIV, string ServerTimeKey, int ABCryptKey)
{
    public const string FileName = KeyStoreUtility.FileName;

    /// <summary>Reads the file, telling every fault with its line.</summary>
    /// <returns>The values, or null when any is missing or malformed.</returns>
    public static KeyStore? Read(string path, Action<int, string> fault)
    {
        string text;
        JsonElement root;
        try
        {
            text = File.ReadAllText(path);
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            root = document.RootElement.Clone();
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            fault(1, "is missing; it gives the key store's values");
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            fault(1, $"cannot be read: {exception.Message}");
            return null;
        }
        catch (JsonException exception)
        {
            fault((int)(exception.LineNumber ?? 0) + 1, $"is no JSON: {exception.Message}");
            return null;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            fault(1, "is no JSON object of tag and value");
            return null;
        }

        var isWhole = true;
        string Text(string tag, int hexDigits)
        {
            var value = root.TryGetProperty(tag, out var element) && element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
            var fits = hexDigits == 0 ? value.Length > 0 : value.Length == hexDigits && value.All(char.IsAsciiHexDigit);
            if (!fits)
            {
                fault(LineOf(text, tag), hexDigits == 0 ? $"\"{tag}\" is no text" : $"\"{tag}\" is not {hexDigits} hexadecimal digits");
                isWhole = false;
            }

            return value;
        }

        var dbKey = Text("DBKey", 0);
        var iv = Text(ServerTimeReply.IVTag, 32);
        var key = Text(ServerTimeReply.KeyTag, 64);
        var scramble = 0;
        if (!root.TryGetProperty("ABCryptKey", out var number) || number.ValueKind != JsonValueKind.Number || !number.TryGetInt32(out scramble))
        {
            fault(LineOf(text, "ABCryptKey"), "\"ABCryptKey\" is no whole number of 32 bits");
            isWhole = false;
        }

        return isWhole ? new KeyStore(dbKey, iv, key, scramble) : null;
    }

    /// <summary>The key store file as the game reads it.</summary>
    public byte[] ToDataBytes()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("DBKey", DBKey);
            json.WriteString(ServerTimeReply.IVTag, ServerTimeIV);
            json.WriteString(ServerTimeReply.KeyTag, ServerTimeKey);
            json.WriteNumber("ABCryptKey", ABCryptKey);
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    // The line where the tag is named, or 1 when it is not.
    private static int LineOf(string text, string tag)
    {
        var at = text.IndexOf($"\"{tag}\"", StringComparison.Ordinal);
        return at < 0 ? 1 : text.AsSpan(0, at).Count('\n') + 1;
    }

    // A record would print its secrets.
    public override string ToString() => nameof(KeyStore);
}
