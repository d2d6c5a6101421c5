/*
 * Runs the game's download code against a real content server on loopback. The constructor starts
 * the server on the built content with a fixed clock, then creates the app with that server's
 * address and gives it the same key store. Tests run a client call through the app and then look
 * at what its callbacks received or its models hold. The path test goes round the client and
 * writes to the socket itself.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using NQ.Database;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The game's own web clients against the content tool's server, over HTTP on loopback.</summary>
public sealed class ContentServerTests : IDisposable
{
    private static readonly DateTimeOffset ServerNow = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly WebApplication _server;
    private readonly TestApp _app;

    public ContentServerTests()
    {
        var clock = new FakeClock();
        // Moves the clock by the difference, so it shows exactly ServerNow wherever it started.
        clock.Advance(ServerNow - clock.GetUtcNow());
        // Port 0 lets the system pick a free port, so the address is known only once the server
        // has started.
        _server = ContentServer.Create(BuiltContent.Server, ServerTimeReply.FromKeyStore(BuiltContent.KeyStore), clock, "http://127.0.0.1:0");
        _server.StartAsync().GetAwaiter().GetResult();
        var address = _server.Urls.Single();
        Assert.StartsWith("http://127.0.0.1:", address);
        _app = new TestApp(settings: Repository.Settings with { ContentServer = address, WebServer = address });
        // Client and server now work from the same keys. The copy does not overwrite, so no file
        // may be there yet.
        File.Copy(BuiltContent.KeyStore, KeyStoreUtility.dataPath);
    }

    public void Dispose()
    {
        _app.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    [Theory]
    [InlineData(NQAPI.MasterType.Version)]
    [InlineData(NQAPI.MasterType.Outgame)]
    [InlineData(NQAPI.MasterType.Ingame)]
    public void Each_master_group_arrives_as_built_from_the_content_and_loads(NQAPI.MasterType type)
    {
        JsonElement? received = null;
        var failures = 0;

        _app.Run(NQAPI.GetMasterData(type, node => received = node, () => failures++));

        Assert.Equal(0, failures);
        var gameMaster = received!.Value;
        var content = MasterContent.Load(Repository.PathOf("content"), MasterSchema.Game);
        var group = MasterSchema.Game.Groups.Single(group => group.Type == type);
        Assert.Equal(group.Tables.Select(table => table.Name), gameMaster.EnumerateObject().Select(table => table.Name));
        foreach (var table in group.Tables)
        {
            var rows = gameMaster.GetProperty(table.Name);
            Assert.Equal(table.Columns.Select(column => column.Name), rows[0].EnumerateArray().Select(name => name.GetString()));
            // The first two rows are names and types, hence the 2 taken off before comparing with
            // the source file.
            Assert.Equal(content.FileOf(table)!.Rows.Count, rows.GetArrayLength() - 2);
        }

        MasterModel model = type switch
        {
            NQAPI.MasterType.Version => new VersionModel(),
            NQAPI.MasterType.Outgame => new OutgameModel(),
            _ => new IngameModel(),
        };
        Assert.True(model.CacheFromJson(gameMaster));
    }

    [Fact]
    public void The_version_master_names_the_applications_version_as_the_lowest_allowed_and_its_resources()
    {
        var version = new VersionModel();

        _app.Run(version.Download(() => Assert.Fail("The download failed.")));

        Assert.Equal(NQAppVersion.GetAppVersion(), version.VersionInfo.Data!.MinVersionAndroid);
        Assert.Equal(0, version.VersionInfo.Data.EveryTimeUpdate);
        Assert.Contains(version.ResourceInfo.Cache, row => row.AppVersion == NQAppVersion.GetAppVersion());
    }

    [Fact]
    public void The_server_time_sets_the_clock_to_the_servers_time_in_japan()
    {
        // Starts as null, which Assert.False refuses, so the test also fails if the callback is
        // never called.
        var maintenance = (bool?)null;

        _app.Run(NQTimeUtil.GetServerTime(isMaintenance => maintenance = isMaintenance, null));

        Assert.False(maintenance);
        // Japan is nine hours ahead of UTC: 12:00 becomes 21:00, or 32400 seconds more.
        Assert.Equal(ServerNow.ToUnixTimeSeconds() + 9 * 3600, NQTimeUtil.GetNow());
    }

    [Theory]
    [InlineData("/../app/Data.bytes")]
    [InlineData("/%2e%2e/app/Data.bytes")]
    [InlineData("/master/..%2f..%2fapp/Data.bytes")]
    [InlineData("/master/%2e%2e%5c%2e%2e%5capp/Data.bytes")]
    public void No_path_leads_out_of_the_served_tree(string path)
    {
        // The app folder lies beside the served one, so the target exists. The escapes %2e, %2f
        // and %5c stand for dot, slash and backslash.
        var reply = RawGet(new Uri(_server.Urls.Single()), path);

        Assert.DoesNotMatch("^HTTP/1.1 200", reply);
        Assert.DoesNotContain("DBKey", reply);
    }

    // Sends the path as it stands, since an HTTP client would tidy it first.
    private static string RawGet(Uri server, string path)
    {
        using var client = new TcpClient(server.Host, server.Port);
        using var stream = client.GetStream();
        // Connection: close makes the server end the stream after its reply; ReadToEnd would
        // otherwise wait on a connection kept open.
        stream.Write(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: {server.Authority}\r\nConnection: close\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
