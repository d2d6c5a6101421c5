using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Vorlane;

/// <summary>
/// Fetches one master document: a zip archive whose first entry is the JSON text with every character scrambled by one
/// byte. A reply that is no such archive, or no JSON object with "gameMaster", fails like a network error.
/// </summary>
public sealed class NQMasterAPIClient : NQBaseAPIClient
{
    /// <summary>The most that a document may unpack to.</summary>
    public const long MaxDocumentBytes = 64 << 20;

    private Action<JsonElement>? _onSuccess;
    private Action? _onFailed;

    public Routine Get(NQAPI.MasterType type, Action<JsonElement>? onSuccess, Action? onFailed)
    {
        _onSuccess = onSuccess;
        _onFailed = onFailed;
        var name = type.ToString().ToLowerInvariant();
        yield return Get(string.Format(CultureInfo.InvariantCulture, GlobalURL.MASTER_URL, GlobalURL.MASTER_ENV, name));
    }

    /// <summary>The document's text from the archive's bytes, or null when they hold none.</summary>
    public static string? GetUnzipData(byte[] zip, byte scramble)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip, writable: false), ZipArchiveMode.Read);
            if (archive.Entries is not [var first, ..] || first.Length > MaxDocumentBytes)
            {
                return null;
            }

            using var entry = first.Open();
            using var plain = new MemoryStream();
            entry.CopyTo(plain);
            if (plain.Length > MaxDocumentBytes)
            {
                return null;
            }

            return Unscramble(Encoding.UTF8.GetString(plain.GetBuffer(), 0, (int)plain.Length), scramble);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Scrambles or unscrambles: each UTF-16 unit combined with the byte.</summary>
    public static string Unscramble(string text, byte scramble) => string.Create(text.Length, (text, scramble), static (chars, state) =>
    {
        for (var i = 0; i < chars.Length; i++)
        {
            chars[i] = (char)(state.text[i] ^ state.scramble);
        }
    });

    protected override void OnSuccess(byte[] body)
    {
        if (GetUnzipData(body, GameSettings.Current.MasterScramble) is not { } text)
        {
            Fail("The master document is no zip archive with an entry.");
            return;
        }

        JsonElement gameMaster;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("gameMaster", out var node) || node.ValueKind != JsonValueKind.Object)
            {
                Fail("The master document has no \"gameMaster\".");
                return;
            }

            gameMaster = node.Clone();
        }
        catch (JsonException exception)
        {
            Fail($"The master document is no JSON: {exception.Message}");
            return;
        }

        _onSuccess?.Invoke(gameMaster);
    }

    protected override void OnError(string msg) => _onFailed?.Invoke();

    private void Fail(string why)
    {
        Log.Warn(why);
        _onFailed?.Invoke();
    }
}
