/*
 * Tests the download of a master group from HTTP reply to stored rows, with MasterServer standing
 * in as the app's message handler. A test first calls Serve to set the reply and then drives the
 * routine from model.Download through TestApp. The scramble byte in the game settings must equal
 * the one Serve uses, or the client could not read the document.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;
using NQ.Database;

namespace Vorlane.Tests;

public sealed class TableDownloadTests : IDisposable
{
    private const byte Scramble = 0x5a;

    private readonly MasterServer _server = new();
    private readonly TestApp _app;

    public TableDownloadTests()
    {
        // The handler is a field initializer, so it exists before the host that takes it is
        // configured.
        _app = new TestApp(host => host with { Http = _server });
        KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");
        ProcessState.Set(new GameSettings
        {
            ContentServer = "http://content.test",
            WebServer = "http://web.test",
            OfficialSite = "",
            SupportMail = "",
            AppGroup = "",
            BundleId = "",
            SiblingBundleId = "",
            AttributionKey = "",
            UserIdPassword = "",
            MasterScramble = Scramble,
        });
    }

    public void Dispose()
    {
        // The app goes first because its host still holds the handler.
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_downloaded_version_document_without_its_row_fails_once_and_keeps_the_stored_group()
    {
        var model = new VersionModel();
        var version = TableSamples.Row(typeof(VersionInfoDAO), 1);
        var resource = TableSamples.Row(typeof(ResourceInfoDAO), 1);
        _server.Serve(TableSamples.Document((model.VersionInfo, new[] { version }), (model.ResourceInfo, new[] { resource })));
        _app.Run(model.Download(() => Assert.Fail("The first document is sound.")));

        // The version table has a header but no rows, while the resource table brings a new row
        // with id 2 that must not be kept either.
        _server.Serve(TableSamples.Document((model.VersionInfo, Array.Empty<object>()), (model.ResourceInfo, new[] { TableSamples.Row(typeof(ResourceInfoDAO), 2) })));
        var failures = 0;
        _app.Start(model.Download(() => failures++));
        _app.StepUntil(() => failures > 0);
        // StepUntil stops at the first failure, so a few more steps are needed to catch a callback
        // that is called again.
        _app.Step(10);

        Assert.Equal(1, failures);
        var stored = new VersionModel();
        stored.CacheFromDB();
        Assert.All([model, stored], group =>
        {
            Assert.Equivalent(version, Assert.Single(group.VersionInfo.Cache), strict: true);
            Assert.Equivalent(resource, Assert.Single(group.ResourceInfo.Cache), strict: true);
        });
    }

    /// <summary>Answers every request with the master document it was last given, zipped and scrambled as the server does.</summary>
    private sealed class MasterServer : HttpMessageHandler
    {
        private byte[] _reply = [];

        public void Serve(JsonElement gameMaster)
        {
            // Unscramble also does the scrambling here, which works only while applying it twice
            // with the same byte gives the text back.
            var text = NQMasterAPIClient.Unscramble(JsonSerializer.Serialize(new { gameMaster }), Scramble);
            using var zip = new MemoryStream();
            // The archive must be disposed before ToArray, since a zip's central directory is
            // written on disposal. leaveOpen keeps the memory stream usable after that.
            using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
            {
                using var entry = archive.CreateEntry("version.json").Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }

            _reply = zip.ToArray();
        }

        /// <summary>
        /// The address and method of the request are ignored. Each call gets a new response object,
        /// because a client may dispose the one it received.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(_reply) });
    }
}
