using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorlane;

/// <summary>
/// The server's side of the server-time exchange, which <see cref="NQServerTimeAPIClient"/> reads: {"mn": the maintenance
/// flag, "st": Base64 of the decimal seconds enciphered with AES-256-CBC and PKCS #7 padding}. The servers that the project
/// runs itself answer with it.
/// </summary>
public sealed class ServerTimeReply
{
    public const string KeyTag = "ServerTimeKey";
    public const string IVTag = "ServerTimeIV";

    private readonly byte[] _key;
    private readonly byte[] _iv;

    /// <param name="keyHex">The key as 64 hexadecimal digits.</param>
    /// <param name="ivHex">The initialisation vector as 32 hexadecimal digits.</param>
    /// <exception cref="FormatException">A value is not of that form.</exception>
    public ServerTimeReply(string keyHex, string ivHex)
    {
        _key = Hex(keyHex, 32, KeyTag);
        _iv = Hex(ivHex, 16, IVTag);
    }

    /// <summary>The key and initialisation vector of a key store file, a JSON object of tag and value.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read or lacks a well-formed value; the message says which.</exception>
    public static ServerTimeReply FromKeyStore(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return new ServerTimeReply(Tag(document.RootElement, KeyTag), Tag(document.RootElement, IVTag));
        }
        catch (Exception exception) when (exception is JsonException or FormatException || exception.IsFileError())
        {
            throw new InvalidDataException($"{file} gives no server-time key: {exception.Message}", exception);
        }
    }

    /// <summary>The reply's UTF-8 JSON for a time in seconds since 1970-01-01 00:00 universal time.</summary>
    public byte[] Make(double seconds, bool maintenance)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        var plain = Encoding.UTF8.GetBytes(seconds.ToString("R", CultureInfo.InvariantCulture));
        using var reply = new MemoryStream();
        using (var json = new Utf8JsonWriter(reply))
        {
            json.WriteStartObject();
            json.WriteBoolean("mn", maintenance);
            json.WriteString("st", Convert.ToBase64String(aes.EncryptCbc(plain, _iv)));
            json.WriteEndObject();
        }

        return reply.ToArray();
    }

    private static string Tag(JsonElement store, string tag) =>
        store.ValueKind == JsonValueKind.Object && store.TryGetProperty(tag, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new FormatException($"\"{tag}\" is missing or no text.");

    private static byte[] Hex(string digits, int length, string tag) =>
        digits.Length == length * 2 && digits.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(digits)
            : throw new FormatException($"\"{tag}\" is not {length * 2} hexadecimal digits.");
}
