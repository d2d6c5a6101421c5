using System.Net;
using System.Net.Http.Headers;

namespace Vorlane.Desktop;

/// <summary>
/// Answers the game's requests to the host "builtin.invalid" inside the process, from the built server folder beside the
/// executable, so that the game needs no server and opens no port: files by path, and the server time. Every other host
/// goes to the network, so real addresses in the settings switch to real servers.
/// </summary>
public sealed class LocalServerHandler : DelegatingHandler
{
    public const string Host = "builtin.invalid";
    public const string ServerFolder = "server";

    private readonly string _root;
    private readonly string _keyStore;
    private readonly TimeProvider _clock;

    /// <param name="root">The folder whose files are served.</param>
    /// <param name="keyStore">The key store file whose values encipher the server time.</param>
    /// <param name="clock">The clock whose time the server tells.</param>
    /// <param name="network">Where requests to other hosts go.</param>
    public LocalServerHandler(string root, string keyStore, TimeProvider clock, HttpMessageHandler network) : base(network)
    {
        _root = root;
        _keyStore = keyStore;
        _clock = clock;
    }

    /// <summary>
    /// The handler for the game's web client: when the settings name the built-in host, one that answers it from the server
    /// folder and key store in the application folder; otherwise the network alone.
    /// </summary>
    /// <param name="network">Where requests to other hosts go; a new one when not given.</param>
    public static HttpMessageHandler For(GameSettings settings, string appFolder, TimeProvider clock, HttpMessageHandler? network = null)
    {
        network ??= new SocketsHttpHandler();
        return IsBuiltIn(settings.ContentServer) || IsBuiltIn(settings.WebServer)
            ? new LocalServerHandler(Path.Join(appFolder, ServerFolder), Path.Join(appFolder, KeyStoreUtility.FileName), clock, network)
            : network;
    }

    private static bool IsBuiltIn(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsBuiltIn(uri);

    private static bool IsBuiltIn(Uri uri) => string.Equals(uri.Host, Host, StringComparison.OrdinalIgnoreCase);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } uri && IsBuiltIn(uri)
            ? Task.FromResult(Answer(request, uri))
            : base.SendAsync(request, cancellationToken);

    private HttpResponseMessage Answer(HttpRequestMessage request, Uri uri)
    {
        if (request.Method != HttpMethod.Get)
        {
            return Reply(request, HttpStatusCode.MethodNotAllowed);
        }

        var path = Uri.UnescapeDataString(uri.AbsolutePath);
        if (path == GlobalURL.ServerTimePath)
        {
            return ServerTime(request);
        }

        var file = path.StartsWith('/') ? SafePath.Join(_root, path[1..]) : null;
        if (file is null || !File.Exists(file))
        {
            return Reply(request, HttpStatusCode.NotFound);
        }

        try
        {
            return Reply(request, HttpStatusCode.OK, File.ReadAllBytes(file), "application/octet-stream");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return Reply(request, HttpStatusCode.InternalServerError, why: exception.Message);
        }
    }

    private HttpResponseMessage ServerTime(HttpRequestMessage request)
    {
        try
        {
            var reply = ServerTimeReply.FromKeyStore(_keyStore);
            return Reply(request, HttpStatusCode.OK, reply.Make(_clock.GetUtcNow().ToUnixTimeSeconds(), maintenance: false), "application/json");
        }
        catch (InvalidDataException exception)
        {
            return Reply(request, HttpStatusCode.InternalServerError, why: exception.Message);
        }
    }

    // The answer runs beside the frame, where the game's log cannot be written, so a failure is told in the reply alone.
    private static HttpResponseMessage Reply(
        HttpRequestMessage request, HttpStatusCode status, byte[]? body = null, string? type = null, string? why = null)
    {
        var content = new ByteArrayContent(body ?? []);
        if (type is not null)
        {
            content.Headers.ContentType = new MediaTypeHeaderValue(type);
        }

        return new HttpResponseMessage(status) { RequestMessage = request, Content = content, ReasonPhrase = why?.ReplaceLineEndings(" ") };
    }
}
