/*
 * Checks LocalServerHandler from both ends: the game's own calls run in a TestApp served from the
 * built content, and plain HTTP requests go through a handler that Handler makes. Requests for
 * LocalServerHandler.Host are answered from the built server tree, and those for another host are
 * passed to the inner network handler. When the settings name real servers, For hands that network
 * handler back alone.
 */
using System.Net;
using System.Text.Json;
using Vorlane.Desktop;

namespace Vorlane.Tests;

/// <summary>The built-in host, answered in the process from a content build, as the desktop game runs by default.</summary>
public sealed class LocalServerHandlerTests : IDisposable
{
    private readonly TestApp _app = new(TestApp.ServedFrom(BuiltContent.Folder));

    /// <summary>
    /// xUnit makes a new instance for each case, and _app is set before this body runs. File.Copy
    /// without overwrite throws if the target exists, so dataPath has to be free again for each
    /// case.
    /// </summary>
    public LocalServerHandlerTests() => File.Copy(BuiltContent.KeyStore, KeyStoreUtility.dataPath);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_game_gets_its_masters_and_the_time_with_no_server()
    {
        // Both results start as null so that a callback that never runs fails the test;
        // Assert.False rejects null too.
        JsonElement? received = null;
        var maintenance = (bool?)null;

        _app.Run(NQAPI.GetMasterData(NQAPI.MasterType.Version, node => received = node, () => Assert.Fail("The download failed.")));
        _app.Run(NQTimeUtil.GetServerTime(isMaintenance => maintenance = isMaintenance, null));

        Assert.Equal(1, received!.Value.GetProperty("version_info").GetArrayLength() - 2);
        Assert.False(maintenance);
        Assert.Equal(9 * 3600, NQTimeUtil._diffFromServer);
    }

    /// <summary>
    /// %2e, %2f and %5c are an escaped dot, slash and backslash, so the last rows try to climb out
    /// of the tree in encoded form. A query such as ?t=5 must not change the answer.
    /// </summary>
    [Theory]
    [InlineData("/master/prd/version.json.encrypted.zip", HttpStatusCode.OK)]
    [InlineData("/master/prd/version.json.encrypted.zip?t=5", HttpStatusCode.OK)]
    [InlineData("/master/prd/missing.json.encrypted.zip", HttpStatusCode.NotFound)]
    [InlineData("/master/prd", HttpStatusCode.NotFound)]
    [InlineData("/", HttpStatusCode.NotFound)]
    [InlineData("/../app/Data.bytes", HttpStatusCode.NotFound)]
    [InlineData("/%2e%2e/app/Data.bytes", HttpStatusCode.NotFound)]
    [InlineData("/master/..%2f..%2fapp/Data.bytes", HttpStatusCode.NotFound)]
    [InlineData("/master/%2e%2e%5c%2e%2e%5capp/Data.bytes", HttpStatusCode.NotFound)]
    public async Task Files_are_answered_by_path_and_never_from_outside_the_server_tree(string path, HttpStatusCode status)
    {
        using var client = new HttpClient(Handler(new SocketsHttpHandler()));

        using var reply = await client.GetAsync($"http://{LocalServerHandler.Host}{path}");

        Assert.Equal(status, reply.StatusCode);
        if (status == HttpStatusCode.OK)
        {
            Assert.Equal(BuiltContent.Archive(NQAPI.MasterType.Version), await reply.Content.ReadAsByteArrayAsync());
        }
    }

    [Fact]
    public async Task Other_hosts_go_to_the_network()
    {
        using var server = new RawHttpServer { Reply = RawHttpServer.Http(200, "from the network") };
        // Without UseProxy = false, a proxy set on the machine could answer in place of the
        // server.
        using var client = new HttpClient(Handler(new SocketsHttpHandler { UseProxy = false }));

        var reply = await client.GetStringAsync($"{server.Address}/api/fst");

        Assert.Equal("from the network", reply);
    }

    [Fact]
    public void Settings_with_real_addresses_take_the_network_alone()
    {
        using var network = new SocketsHttpHandler();
        var settings = Repository.Settings with { ContentServer = "https://cdn.example.com", WebServer = "https://api.example.com" };

        // Assert.Same demands the very handler passed in, with nothing wrapped round it.
        Assert.Same(network, LocalServerHandler.For(settings, BuiltContent.Folder, _app.Clock, network));
        Assert.IsType<LocalServerHandler>(LocalServerHandler.For(Repository.Settings, BuiltContent.Folder, _app.Clock, network));
    }

    private LocalServerHandler Handler(HttpMessageHandler network) => new(
        BuiltContent.Server, BuiltContent.KeyStore, _app.Clock, network);
}
