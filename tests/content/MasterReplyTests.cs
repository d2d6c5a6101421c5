/*
 * Runs the version master download and the server time request against a local HTTP server that
 * sends whatever raw reply a test puts in _server.Reply. The TestApp drives the clients'
 * coroutines step by step, so a test sets the reply before it starts or runs one. The master tests
 * first download a good version, which leaves a parsed cache and a stored file for the bad reply
 * to damage. _failures counts the failure callbacks of the whole test, that good download
 * included.
 */
using System.IO.Compression;
using System.Text;
using NQ.Database;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>What the game's web clients make of replies that no proper server sends, from a server of the test's own.</summary>
public sealed class MasterReplyTests : IDisposable
{
    private readonly RawHttpServer _server = new();
    private readonly TestApp _app;
    private readonly VersionModel _version = new();
    private int _failures;

    public MasterReplyTests()
    {
        // Both addresses lead to the one local server, so the master and the time request meet
        // whatever reply is set at that moment.
        _app = new TestApp(settings: Repository.Settings with { ContentServer = _server.Address, WebServer = _server.Address });
        File.Copy(BuiltContent.KeyStore, KeyStoreUtility.dataPath);
    }

    public void Dispose()
    {
        // The app goes before the server whose address it was given, the reverse of the order in
        // which they were made.
        _app.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("304")]
    [InlineData("204")]
    [InlineData("an empty body")]
    [InlineData("a cut-off body")]
    [InlineData("no zip")]
    [InlineData("a zip without entries")]
    [InlineData("no JSON")]
    [InlineData("no gameMaster")]
    [InlineData("a malformed table")]
    [InlineData("no version_info row")]
    public void A_bad_master_reply_fails_once_and_changes_neither_cache_nor_file(string reply)
    {
        var stored = DownloadTheBuiltVersion();
        var cached = _version.VersionInfo.Data;

        _server.Reply = BadMasterReply(reply);
        _app.Start(_version.Download(() => _failures++));
        _app.StepUntil(() => _failures > 0);
        // The steps after the first failure give a second callback time to arrive; it would raise
        // the count to 2 and break the next assertion.
        _app.Step(30);

        Assert.Equal(1, _failures);
        // Same compares references, so even a reparse into an object with equal values would count
        // as a change.
        Assert.Same(cached, _version.VersionInfo.Data);
        Assert.Equal(stored, File.ReadAllBytes(SQLiteHelper.Define.DatabasePath));
    }

    [Fact]
    public void A_server_that_never_answers_fails_after_thirty_seconds_of_the_clock()
    {
        _server.Reply = null;
        _app.NetworkPatience = TimeSpan.Zero;

        _app.Start(_version.Download(() => _failures++));
        // The two steps bracket the limit: at 29.5 seconds there is no failure yet, and at 30.5
        // there is exactly one.
        _app.StepSeconds(29.5f);
        Assert.Equal(0, _failures);
        _app.StepSeconds(1);

        Assert.Equal(1, _failures);
    }

    [Theory]
    [InlineData("404")]
    [InlineData("{}")]
    [InlineData("""{"mn": false}""")]
    [InlineData("""{"mn": false, "st": "no Base64!"}""")]
    [InlineData("""{"mn": false, "st": 12}""")]
    [InlineData("enciphered with another key")]
    [InlineData("a text that is no number")]
    [InlineData("a time past the calendar's end")]
    [InlineData("a time before its start")]
    [InlineData("no JSON")]
    public void A_bad_server_time_reply_is_silent_and_keeps_the_clock(string reply)
    {
        // A recognisable offset set beforehand, so that a reply that resets or recomputes it shows
        // up at the end.
        NQTimeUtil._diffFromServer = 1234;
        var completed = false;
        // Names with an arm of their own get a built reply; other inline data is sent as the body
        // itself, as "{}" is. The other-key case carries the ordinary number 1e9, so the key alone
        // is wrong, while NaN and the two times of 1e15 use the right key and fail by their
        // content.
        _server.Reply = reply switch
        {
            "404" => RawHttpServer.Http(404, "missing"),
            "enciphered with another key" => RawHttpServer.Http(200, new ServerTimeReply(new string('0', 64), new string('1', 32)).Make(1e9, false)),
            "a text that is no number" => RawHttpServer.Http(200, ServerTimeReply.FromKeyStore(BuiltContent.KeyStore).Make(double.NaN, false)),
            "a time past the calendar's end" => RawHttpServer.Http(200, ServerTimeReply.FromKeyStore(BuiltContent.KeyStore).Make(1e15, false)),
            "a time before its start" => RawHttpServer.Http(200, ServerTimeReply.FromKeyStore(BuiltContent.KeyStore).Make(-1e15, false)),
            "no JSON" => RawHttpServer.Http(200, "<html>"),
            _ => RawHttpServer.Http(200, reply),
        };

        // Run drives the request to its end, so completed being false afterwards means that the
        // callback was not called, not that it is still to come.
        _app.Run(NQTimeUtil.GetServerTime(_ => completed = true, null));

        Assert.False(completed);
        Assert.Equal(1234, NQTimeUtil._diffFromServer);
    }

    // Downloads and stores the built version master, and answers the stored file.
    private byte[] DownloadTheBuiltVersion()
    {
        _server.Reply = RawHttpServer.Http(200, BuiltContent.Archive(NQAPI.MasterType.Version));
        _app.Run(_version.Download(() => _failures++));
        // No failure up to here means that the single one counted later belongs to the bad reply.
        Assert.Equal(0, _failures);
        Assert.Equal(1, _version.VersionInfo.Data!.GameVersion);
        return File.ReadAllBytes(SQLiteHelper.Define.DatabasePath);
    }

    /// <summary>
    /// Each case breaks a different layer: the status, the body, the archive, the JSON or the
    /// tables in it. The inner cases are packed with the right scramble, so that they get past
    /// unpacking and fail where they are meant to.
    /// </summary>
    private static byte[] BadMasterReply(string reply)
    {
        var scramble = Repository.Settings.MasterScramble;
        var good = BuiltContent.Archive(NQAPI.MasterType.Version);
        // A packed table is an array of rows: the column names, an empty array, then the data from
        // index 2 on.
        const string Header = """["id","game_version","min_version_ios","min_version_android","force_update_link_ios","force_update_link_android","every_time_update"]""";
        const string ResourceInfo = """ "resource_info": [["id", "app_version"], [], [1, "1.0.0"]] """;
        // The 304 and 204 replies are written by hand as bare headers, since those statuses carry
        // no body. The cut-off body announces its full length and sends half: of 1000 bytes, 500
        // arrive. The last arm stands for "no version_info row", so a misspelt case name would
        // silently land there too.
        return reply switch
        {
            "404" => RawHttpServer.Http(404, "missing"),
            "500" => RawHttpServer.Http(500, "broken"),
            "304" => Encoding.ASCII.GetBytes("HTTP/1.1 304 Not Modified\r\nConnection: close\r\n\r\n"),
            "204" => Encoding.ASCII.GetBytes("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"),
            "an empty body" => RawHttpServer.Http(200, []),
            "a cut-off body" => [.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {good.Length}\r\n\r\n"), .. good.AsSpan(0, good.Length / 2)],
            "no zip" => RawHttpServer.Http(200, Encoding.UTF8.GetBytes("<html>no archive</html>")),
            "a zip without entries" => RawHttpServer.Http(200, EmptyZip()),
            "no JSON" => RawHttpServer.Http(200, MasterArchive.Pack("version.json", "{\"gameMaster\": ", scramble)),
            "no gameMaster" => RawHttpServer.Http(200, MasterArchive.Pack("version.json", """{"master": {}}""", scramble)),
            "a malformed table" => RawHttpServer.Http(200, MasterArchive.Pack("version.json",
                $$$"""{"gameMaster": {"version_info": [{{{Header}}}, [], ["one", 2, "", "", "", "", 0]], {{{ResourceInfo}}}}}""", scramble)),
            _ => RawHttpServer.Http(200, MasterArchive.Pack("version.json", $$$"""{"gameMaster": {"version_info": [{{{Header}}}, []], {{{ResourceInfo}}}}}""", scramble)),
        };
    }

    private static byte[] EmptyZip()
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes its end record, which makes the bytes a valid zip with no
        // entries and sets this case apart from an empty body.
        new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true).Dispose();
        return bytes.ToArray();
    }
}
