using System.Text.Json;
using System.Text.Json.Serialization;

namespace NQDebugMenu;

/// <summary>
/// Where problem reports go: the chat service's web address, its bot token, the channel, and the name that the reports
/// are posted under. They belong to the developer who sends the reports, so they are read from a file in the data folder
/// and never ship in the repository or in a build.
/// </summary>
public sealed record BugReportSettings
{
    public const string FileName = "bugreport.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The base address of the chat service's web methods, without a closing slash.</summary>
    public required string BaseAddress { get; init; }

    /// <summary>The bot's token. It goes to the chat service alone: never into the log, the sheet or a report.</summary>
    public required string AccessToken { get; init; }

    /// <summary>The channel that receives the reports.</summary>
    public required string Channels { get; init; }

    public string UserName { get; init; } = "紫魔X 不具合報告";

    /// <summary>
    /// The settings in the data folder; none while there is no file. A file that cannot be used is told of in the log, and
    /// counts as none.
    /// </summary>
    public static BugReportSettings? Load(string dataFolder)
    {
        var path = Path.Join(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var settings = JsonSerializer.Deserialize<BugReportSettings>(File.ReadAllText(path), Format) ?? throw new JsonException("It is null.");
            return settings.AccessToken.Length == 0 || settings.Channels.Length == 0
                ? throw new JsonException("The token and the channel must not be empty.")
                : settings with { BaseAddress = BaseAddressOf(settings.BaseAddress) };
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            // The reader's messages name properties and places in the file, never their values.
            Log.Warn($"The bug report settings in {path} cannot be used. {exception.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    // A record would print the token.
    public override string ToString() => nameof(BugReportSettings);

    // The token travels with every report, so it goes out encrypted; plain http only to this machine itself.
    private static string BaseAddressOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || uri.Scheme == "http" && uri.IsLoopback)
            ? address.TrimEnd('/')
            : throw new JsonException($"'{address}' is not an https address, nor an http address of this machine.");
}
