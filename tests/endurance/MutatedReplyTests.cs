/*
 * One loopback server stands for both the content server and the web server, and each case sets
 * its Reply before the app asks for it. The app and its data folder live through a whole test, so
 * a case starts from what the earlier ones left; that is why the stored masters are read again,
 * and the clock offset set again, for each case. Every case ends by asking the escape watch
 * whether a file came outside the data folder, and every test ends with a line of totals in the
 * notes.
 */
using NQ.Database;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>
/// The shipped master documents and server-time replies, mutated, from a server of the test's own: each is read, or fails
/// as its kind fails, with no unhandled exception, within a time limit and with nothing written outside the data folder.
/// </summary>
[Trait("Run", "Endurance")]
public sealed class MutatedReplyTests : IDisposable
{
    private static readonly NQAPI.MasterType[] Groups = [NQAPI.MasterType.Version, NQAPI.MasterType.Outgame, NQAPI.MasterType.Ingame];

    private readonly RawHttpServer _server = new();
    private readonly TestApp _app;
    private readonly EscapeWatch _escapes;

    public MutatedReplyTests()
    {
        _app = new TestApp(settings: Repository.Settings with { ContentServer = _server.Address, WebServer = _server.Address });
        // The second test makes its replies with keys from this same key store, so the app and the
        // replies work from one set.
        File.Copy(BuiltContent.KeyStore, KeyStoreUtility.dataPath);
        _escapes = new EscapeWatch(_app.Data.Path);
    }

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_mutated_master_document_is_taken_or_fails_once_leaving_the_stored_masters_as_they_were()
    {
        var seed = Endurance.Seed(3102);
        var mutator = new Mutator(seed);
        var scramble = Repository.Settings.MasterScramble;
        var taken = 0;
        for (var i = 0; i < Endurance.CasesPerKind; i++)
        {
            var group = Groups[i % Groups.Length];
            var archive = BuiltContent.Archive(group);
            // With three groups, i = 0 and i = 1 take Version and Outgame, whose document is
            // unpacked, mutated and packed again, so the damage reaches the document's reader. i =
            // 2 takes Ingame, whose archive is damaged as it stands.
            var reply = i % 3 == 2
                ? mutator.MutateBytes(archive)
                : MasterArchive.Pack(EntryName(archive), System.Text.Encoding.UTF8.GetString(
                    mutator.Mutate(System.Text.Encoding.UTF8.GetBytes(NQMasterAPIClient.GetUnzipData(archive, scramble)!))), scramble);
            // Built after the mutation, since Last describes only the newest one.
            var what = $"master case {i} of seed {seed}, {group}: {mutator.Last}";

            // Read for each case, because a document taken earlier may have changed the file.
            var stored = StoredMasters();
            var failures = 0;
            _server.Reply = RawHttpServer.Http(200, reply);
            var download = _app.Start(Model(group).Download(() => failures++));
            // A failure ends the wait even if the download still runs, so a download that fails
            // without finishing does not use up the 1800.
            _app.StepUntil(() => !download.IsRunning || failures > 0, within: 1800, what);

            Assert.True(failures <= 1, $"{what} failed {failures} times");
            // The assertion above leaves failures at 0 or 1, so this adds 1 for a document taken
            // and 0 for one refused.
            taken += 1 - failures;
            if (failures == 1)
            {
                Assert.True(stored.AsSpan().SequenceEqual(StoredMasters()), $"{what} changed the stored masters");
            }

            _escapes.AssertNoneEscaped(what);
        }

        Endurance.Note("mutated-inputs", $"master documents, seed {seed}: {Endurance.CasesPerKind} cases, {taken} taken");
    }

    [Fact]
    public void A_mutated_server_time_reply_sets_a_time_on_the_calendar_or_keeps_the_clock()
    {
        var seed = Endurance.Seed(1118);
        var mutator = new Mutator(seed);
        var random = new Random(seed);
        var keys = ServerTimeReply.FromKeyStore(BuiltContent.KeyStore);
        var set = 0;
        double[] times = [1.7e9, 0, -1, 253402300800, -62135596801, 1e15, -1e15, double.MaxValue, double.Epsilon, 4102444800.5];
        for (var i = 0; i < Endurance.CasesPerKind; i++)
        {
            // Half the cases damage the reply; half are well made but name a strange time.
            var time = i % 2 == 0 ? times[random.Next(times.Length)] : Math.ScaleB(random.NextDouble() * 2 - 1, random.Next(64));
            var reply = keys.Make(time, random.Next(4) == 0);
            reply = i % 2 == 0 ? reply : mutator.Mutate(reply);
            var what = $"server-time case {i} of seed {seed}: {(i % 2 == 0 ? $"the time {time}" : mutator.Last)}";

            // A mark to recognise: if the request does not complete, the offset must still be
            // 1234.
            NQTimeUtil._diffFromServer = 1234;
            var completed = false;
            _server.Reply = RawHttpServer.Http(200, reply, "application/json");
            _app.Run(NQTimeUtil.GetServerTime(_ => completed = true, null), within: 600);

            if (completed)
            {
                // Each DateTime lies within this range, so what can fail here is the conversion,
                // by throwing for a time the calendar lacks.
                set++;
                // The clock reads as a date, as every screen that shows a time asks it to.
                Assert.InRange(NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()), DateTime.MinValue, DateTime.MaxValue);
            }
            else
            {
                Assert.True(NQTimeUtil._diffFromServer == 1234, $"{what} moved the clock without completing");
            }

            _escapes.AssertNoneEscaped(what);
        }

        Endurance.Note("mutated-inputs", $"server-time replies, seed {seed}: {Endurance.CasesPerKind} cases, {set} set the clock");
    }

    /// <summary>
    /// The whole database file, so a change anywhere in it counts; with no file yet the answer is
    /// empty, and a failed first download must leave it so.
    /// </summary>
    private static byte[] StoredMasters() =>
        File.Exists(SQLiteHelper.Define.DatabasePath) ? File.ReadAllBytes(SQLiteHelper.Define.DatabasePath) : [];

    private static MasterModel Model(NQAPI.MasterType group) => group switch
    {
        NQAPI.MasterType.Version => new VersionModel(),
        NQAPI.MasterType.Outgame => new OutgameModel(),
        _ => new IngameModel(),
    };

    /// <summary>
    /// The mutated document is packed under the name of the archive's first entry, so that the name
    /// is not a second damage.
    /// </summary>
    private static string EntryName(byte[] archive)
    {
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(archive), System.IO.Compression.ZipArchiveMode.Read);
        return zip.Entries[0].FullName;
    }
}
