/*
 * Runs the whole boot over HTTP handlers inside the process and judges it by the ordered names of
 * the resources requested. Boot returns that list for one run, Restart brings up a new app on the
 * same saved data, and Serve builds changed content and points _served at it. Since _served is
 * read again for every request, Serve must run before the boot that should see the change.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The boot against the content build served in the process, as the desktop game runs it.</summary>
public sealed class BootTests : IDisposable
{
    private readonly TempFolder _builds = new();
    private readonly List<string> _requests = [];
    private string _served = BuiltContent.Folder;
    private readonly TestApp _app;

    public BootTests()
    {
        // The handler is wrapped in a delegate and not fixed here, so a later change of _served
        // reaches an app that is already running.
        _app = new TestApp(host => TestApp.ServedFrom(_served)(host) with { Http = new Counting(_requests, () => Served(host)) });
        Start();
    }

    public void Dispose()
    {
        _app.Dispose();
        _builds.Dispose();
    }

    [Fact]
    public void A_first_boot_downloads_every_master_and_a_second_reads_them_from_the_file()
    {
        Assert.Equal(["fst", "version", "outgame", "ingame"], Boot());
        Assert.True(GM.M.IsBoot);
        Assert.Equal(NQAppVersion.GetAppVersion(), GM.M.Player.PlayerInfo.Data!.OldAppVersion);
        Assert.Equal(1, GM.M.Player.PlayerInfo.Data!.GameVersion);
        Assert.Equal("れんじ", WordService.GetWord("chara_name"));

        Restart();

        // The two master tables are not requested again, yet the word is still found, so it came
        // from the saved copy.
        Assert.Equal(["fst", "version"], Boot());
        Assert.Equal("れんじ", WordService.GetWord("chara_name"));
        Assert.True(GM.M.UseAssetBundle);
    }

    [Fact]
    public void New_master_data_on_the_server_is_downloaded_at_the_next_boot()
    {
        Boot();
        // Raises the second column of the version row from 1 to 2, which is what makes the boot
        // fetch the masters again. Replace leaves the text unchanged when the pattern is missing,
        // so a new column layout in the CSV would surface only in the assertions below.
        Serve(version => version.Replace("\n1,1,", "\n1,2,", StringComparison.Ordinal), "word.csv", "chara_name,れんじ", "chara_name,レンジ");
        Restart();

        Assert.Equal(["fst", "version", "outgame", "ingame"], Boot());
        Assert.Equal(2, GM.M.Player.PlayerInfo.Data!.GameVersion);
        Assert.Equal("レンジ", WordService.GetWord("chara_name"));
    }

    /// <summary>
    /// Version 9.0.0 is above the app's, so the boot stops after the version file. IsBoot is still
    /// true, so it does not by itself mean that masters are loaded. The old app version and the
    /// skin id keep their initial values.
    /// </summary>
    [Fact]
    public void A_forced_update_ends_behind_its_panel_and_changes_no_player_data()
    {
        Serve(version => version.Replace(",1.0.0,1.0.0,", ",9.0.0,9.0.0,", StringComparison.Ordinal));

        Assert.Equal(["fst", "version"], Boot());

        Assert.True(GM.M.IsBoot);
        Assert.True(NQGlobalUI.I.Error.IsShowing);
        Assert.Empty(GM.M.OutGame.Word.Cache);
        Assert.Equal("0.0.0", GM.M.Player.PlayerInfo.Data!.OldAppVersion);
        Assert.Equal(0, GM.M.Player.PlayerIngame.Data!.CharaSkinId);
    }

    [Fact]
    public void Without_the_time_server_the_boot_goes_on_and_without_masters_it_stops_once()
    {
        _served = Path.Join(_builds.Path, "nowhere");
        var failures = 0;
        // Started without waiting for its end, because this boot keeps running after the failure;
        // the Boot helper would also fail the test in its callback.
        var boot = _app.Start(GM.Boot(() => failures++));
        _app.Step(30);

        Assert.True(boot.IsRunning);
        Assert.Equal(1, failures);
        Assert.False(GM.M.IsBoot);
        // The list was not cleared first, so this also shows that GM.Init requests nothing.
        Assert.Equal(["fst", "version"], _requests);
    }

    private List<string> Boot()
    {
        _requests.Clear();
        _app.Run(GM.Boot(() => Assert.Fail("A master download failed.")), within: 1200);
        // Returns a copy, because the next boot clears the shared list.
        return [.. _requests];
    }

    private void Start()
    {
        NQGlobalUI.Create();
        _app.Run(GM.Init());
    }

    private void Restart()
    {
        _app.Restart();
        Start();
    }

    // A copy of the content with the version master changed, built and served instead of the shipped build.
    private void Serve(Func<string, string> version, string? table = null, string? from = null, string? to = null)
    {
        _builds.CopyIn(Repository.PathOf("content"), "content");
        var content = _builds["content"];
        var versionFile = Path.Join(content, "master", "version", "version_info.csv");
        File.WriteAllText(versionFile, version(File.ReadAllText(versionFile)));
        if (table is not null)
        {
            var file = Path.Join(content, "master", "outgame", table);
            File.WriteAllText(file, File.ReadAllText(file).Replace(from!, to!, StringComparison.Ordinal));
        }

        // The folder count makes the name unique: with only "content" present it is build1, on a
        // second call build2.
        var build = Path.Join(_builds.Path, "build" + Directory.GetDirectories(_builds.Path).Length);
        // Scramble and schema must be the ones the game reads with, or the boot could not load the
        // tables.
        var report = ContentBuild.Run(content, build, Repository.Settings.MasterScramble, MasterSchema.Game);
        Assert.False(report.HasErrors, string.Join('\n', report.Errors));
        _served = build;
    }

    private HttpMessageHandler Served(AppHost host) => TestApp.ServedFrom(_served)(host).Http;

    /// <summary>Notes the name of every resource asked for, and passes the request to the server of the moment.</summary>
    private sealed class Counting(List<string> requests, Func<HttpMessageHandler> server) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            lock (requests)
            {
                // Keeps the file name up to its first dot, so a path ending in "version.x.y" is
                // noted as "version".
                requests.Add(Path.GetFileName(request.RequestUri!.AbsolutePath).Split('.')[0]);
            }

            using var invoker = new HttpMessageInvoker(server());
            // Awaited here and not returned as a task, because the invoker would otherwise be
            // disposed before the response arrived.
            return await invoker.SendAsync(request, cancellationToken);
        }
    }
}
