using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlane;

/// <summary>The settings of a build: the addresses, identifiers and secrets that a publisher chooses.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => ProcessState.Require<GameSettings>();

    /// <summary>The base address of master data and content packs.</summary>
    public required string ContentServer { get; init; }

    /// <summary>The base address of the server that tells the time.</summary>
    public required string WebServer { get; init; }

    public required string OfficialSite { get; init; }

    public required string SupportMail { get; init; }

    /// <summary>The storage group that the maker's applications share.</summary>
    public required string AppGroup { get; init; }

    public required string BundleId { get; init; }

    public required string SiblingBundleId { get; init; }

    public required string AttributionKey { get; init; }

    /// <summary>Enciphers the stored user id, so it must stay the same across versions.</summary>
    public required string UserIdPassword { get; init; }

    /// <summary>The byte with which the server's master documents are scrambled.</summary>
    public required byte MasterScramble { get; init; }

    /// <exception cref="InvalidDataException">The file cannot be used; the message says why in one line.</exception>
    public static GameSettings Read(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), GameSettingsJson.Default.GameSettings) ?? throw new JsonException("It is null.");
            return settings with { ContentServer = BaseAddress(settings.ContentServer), WebServer = BaseAddress(settings.WebServer) };
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            throw new InvalidDataException($"The settings in {path} cannot be read. {exception.Message.ReplaceLineEndings(" ")}", exception);
        }
    }

    // A record would print its secrets.
    public override string ToString() => nameof(GameSettings);

    private static string BaseAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? address.TrimEnd('/')
            : throw new JsonException($"'{address}' is not an http or https address.");
}

/// <summary>
/// The settings' reader, made when the game is compiled: the first use of a reader made at run time costs the start of
/// every run most of a tenth of a second.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
