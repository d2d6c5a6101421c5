/*
 * Runs the whole start-up, GM.Init, against the built content and checks what it leaves behind on
 * disk and on screen. The global UI is created before each GM.Init, and again after a restart.
 * Tests that expect success use Run, while the failing start uses Start and Step because it does
 * not finish.
 */
namespace Vorlane.Tests;

public sealed class GameStartupTests : IDisposable
{
    private readonly TestApp _app = new(TestApp.ServedFrom(BuiltContent.Folder));

    public GameStartupTests() => NQGlobalUI.Create();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_first_start_copies_the_key_store_for_its_owner_and_makes_the_user_id_once()
    {
        _app.Run(GM.Init());

        Assert.True(GM.M.IsInitialize);
        var usid = PlayerService.I.Usid;
        Assert.Matches("^[0-9a-f]{32}$", usid);
        Assert.Equal(usid[..16], PlayerService.I.GetShowUserId());
        // Unix file modes cannot be read on Windows, so the owner-only check is left out there.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyStoreUtility.dataPath));
        }

        _app.Restart();
        NQGlobalUI.Create();
        _app.Run(GM.Init());
        Assert.Equal(usid, PlayerService.I.Usid);
    }

    [Fact]
    public void A_contact_mail_written_from_the_title_gives_the_version_of_the_master_data_held()
    {
        _app.Run(GM.Init());
        VersionService.I.UpdateMasterVersion(5);
        // The restart makes the mail take its version from what was stored, not from memory.
        _app.Restart();
        NQGlobalUI.Create();
        _app.Run(GM.Init());

        NQAPIClient.OpenContactUsMailer(ContactType.Opinion);

        var body = Uri.UnescapeDataString(Assert.Single(_app.Browser.Opened).AbsoluteUri);
        Assert.Contains("データバージョン: 5\n", body);
    }

    [Fact]
    public void A_damaged_database_stops_start_up_at_the_error_panel_and_stays_untouched()
    {
        // The cast keeps the low byte, so index 37 gives 259 and is stored as 3. The pattern is
        // fixed, which lets the final comparison prove that no byte changed.
        var damaged = Enumerable.Range(0, 4096).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(NQ.Database.SQLiteHelper.Define.DatabasePath, damaged);

        var start = _app.Start(GM.Init());
        _app.Step(5);

        // Still running with the error panel up means that start-up waits there and does not end.
        Assert.True(start.IsRunning);
        Assert.False(GM.M.IsInitialize);
        Assert.True(NQGlobalUI.I.Error.IsShowing);
        _app.ExpectError("could not");
        _app.ExpectError("Start-up stopped");
        Assert.Equal(damaged, File.ReadAllBytes(NQ.Database.SQLiteHelper.Define.DatabasePath));
    }
}
