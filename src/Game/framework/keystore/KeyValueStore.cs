using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlane;

/// <summary>
/// Small typed values in files, reached by address: a file name relative to the data folder (or a full path), optionally
/// followed by "?" and options joined by "&amp;": "tag=NAME" picks one entry of the file, and "encrypt=true" with
/// "password=TEXT" keeps the entry enciphered with that password. A file is a JSON object of entries; an address
/// without a tag uses the entry "". Files are read once and written whole, atomically.
/// </summary>
public static class KeyValueStore
{
    private const int Rounds = 10_000;

    private static Dictionary<string, JsonObject> Files => ProcessState.Get<Cache>().Files;

    public static bool Exists(string address)
    {
        var (file, tag, _) = Parse(address);
        return Load(file)?.ContainsKey(tag) == true;
    }

    /// <summary>The value, or null when it is absent or cannot be read.</summary>
    public static T? Read<T>(string address)
    {
        var (file, tag, password) = Parse(address);
        if (Load(file)?[tag] is not { } node)
        {
            return default;
        }

        try
        {
            return password is null ? node.Deserialize<T>() : JsonSerializer.Deserialize<T>(Decipher(node.GetValue<string>(), password));
        }
        catch (Exception exception) when (exception is JsonException or FormatException or CryptographicException or InvalidOperationException)
        {
            Log.Warn($"The stored value at {file} cannot be read: {exception.Message}");
            return default;
        }
    }

    /// <summary>
    /// A plain text entry of a file given by its full path, read without keeping the file, so that any thread may ask;
    /// null when the file or the entry is missing or cannot be read.
    /// </summary>
    public static string? Peek(string file, string tag)
    {
        try
        {
            return (JsonNode.Parse(File.ReadAllBytes(file)) as JsonObject)?[tag] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            return null;
        }
    }

    /// <summary>Stores the value at once; false when the file cannot be written.</summary>
    public static bool Write<T>(string address, T value)
    {
        var (file, tag, password) = Parse(address);
        var entries = Load(file) ?? [];
        entries[tag] = password is null ? JsonSerializer.SerializeToNode(value) : Encipher(JsonSerializer.Serialize(value), password);
        Files[file] = entries;
        try
        {
            AtomicFile.Write(file, System.Text.Encoding.UTF8.GetBytes(entries.ToJsonString()), ownerOnly: true);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"{file} cannot be written", exception);
            return false;
        }
    }

    /// <summary>Forgets what was read of the file, after something else has replaced it.</summary>
    public static void Forget(string file) => Files.Remove(FullPath(file));

    private static (string File, string Tag, string? Password) Parse(string address)
    {
        var parts = address.Split('?', 2);
        var options = parts.Length > 1
            ? parts[1].Split('&').Select(option => option.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "")
            : [];
        var password = options.GetValueOrDefault("encrypt") == "true" ? options.GetValueOrDefault("password") : null;
        return (FullPath(parts[0]), options.GetValueOrDefault("tag") ?? "", password);
    }

    private static string FullPath(string file) => Path.IsPathFullyQualified(file) ? file : Path.Join(App.DataFolder, file);

    private static JsonObject? Load(string file)
    {
        if (Files.TryGetValue(file, out var cached))
        {
            return cached;
        }

        try
        {
            var entries = JsonNode.Parse(File.ReadAllBytes(file)) as JsonObject ?? throw new JsonException("It is no object.");
            Files[file] = entries;
            return entries;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warn($"{file} cannot be read: {exception.Message}");
            return null;
        }
    }

    private static string Encipher(string text, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA256, 32);
        aes.GenerateIV();
        var sealedText = aes.EncryptCbc(System.Text.Encoding.UTF8.GetBytes(text), aes.IV);
        return Convert.ToBase64String([.. salt, .. aes.IV, .. sealedText]);
    }

    private static string Decipher(string stored, string password)
    {
        var bytes = Convert.FromBase64String(stored);
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, bytes.AsSpan(0, 16), Rounds, HashAlgorithmName.SHA256, 32);
        return System.Text.Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(32), bytes.AsSpan(16, 16)));
    }

    private sealed class Cache
    {
        public Dictionary<string, JsonObject> Files { get; } = [];
    }
}
