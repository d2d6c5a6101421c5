#if DEBUG
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using NQDebugMenu;

namespace Vorlane.Tests;

/// <summary>The problem-report poster against a chat service on loopback.</summary>
public sealed partial class BugReportPosterTests : IDisposable
{
    private const string Token = "test-123456789012-1234567890123-abcdefghijklmnopqrstuvwx";
    private const string Channel = "C0BUGREPORTS";

    private static readonly byte[] Screenshot = Png.Encode(new Image(4, 4));

    private readonly TestApp _app = new();
    private readonly ChatServer _server = new();

    public void Dispose()
    {
        _server.Hold?.TrySetResult();
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_report_goes_as_the_screenshot_and_then_the_whole_text_each_with_its_fields_in_order()
    {
        var report = Report(screenshot: new byte[3 << 20]);
        var api = Poster(report);
        var progress = new List<float>();

        var running = _app.Start(api.Submit());
        _app.StepUntil(() =>
        {
            progress.Add(api.Progress);
            return !running.IsRunning;
        });

        Assert.True(api.IsComplete && api.WasSuccessful, api.ErrorMessage);
        Assert.Equal("", api.ErrorMessage);
        Assert.Null(report.ScreenshotData);
        Assert.All(progress, value => Assert.InRange(value, 0, 1));
        Assert.Equal(1, api.Progress);

        var (shot, text) = (_server.Uploads[0], _server.Uploads[1]);
        Assert.Equal(2, _server.Uploads.Count);
        Assert.Equal(["token", "channels", "username", "title", "file", "initial_comment"], shot.Names);
        Assert.Equal(["token", "channels", "title", "file"], text.Names);
        var logId = int.Parse(IdOf().Match(shot["title"].Text).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal($"ScreenShot ({logId})", shot["title"].Text);
        Assert.Equal([Token, Channel, "紫魔X 不具合報告"], new[] { shot["token"].Text, shot["channels"].Text, shot["username"].Text });
        Assert.Equal(($"ScreenShot ({logId}).png", "image/png"), (shot["file"].FileName, shot["file"].ContentType));
        Assert.Equal(3 << 20, shot["file"].Bytes.Length);
        Assert.Equal(report.UserDescription, shot["initial_comment"].Text);
        Assert.Equal([Token, Channel, $"BugReport ({logId})"], new[] { text["token"].Text, text["channels"].Text, text["title"].Text });
        Assert.Equal(($"BugReport ({logId}).txt", "text"), (text["file"].FileName, text["file"].ContentType));
        Assert.Equal(BugReportText.Write(Report(), logId), text["file"].Text);
    }

    public static TheoryData<string, int, int, string, string, int> Refusals => new()
    {
        { "a status that is not 200", 0, 403, """{"ok":false,"error":"not_in_channel"}""", "not_in_channel", 1 },
        { "200 that says it is not ok", 1, 200, """{"ok":false,"error":"invalid_auth"}""", "invalid_auth", 2 },
        { "a page that is no answer of the service's", 0, 502, "<html>Bad Gateway</html>", "<html>Bad Gateway</html>", 1 },
        { "an error status with nothing in its body", 0, 500, "", "HTTP 500", 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_upload_that_the_service_refuses_fails_the_report_with_the_reason_and_sends_nothing_after_it(
        string what, int refused, int status, string body, string reason, int uploads)
    {
        _server.Answer = number => number == refused ? (status, body) : (200, """{"ok":true}""");
        var report = Report();
        var api = Poster(report);

        _app.Run(api.Submit());

        Assert.True(api.IsComplete, what);
        Assert.False(api.WasSuccessful);
        Assert.Equal(reason, api.ErrorMessage);
        Assert.Equal(uploads, _server.Uploads.Count);
        Assert.Null(report.ScreenshotData);
        _app.ExpectError(MyBugReportApi.ErrorLogPrefix + reason);
    }

    [Fact]
    public void A_chat_service_that_cannot_be_reached_fails_the_report()
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)closed.LocalEndpoint).Port}/api";
        closed.Stop();
        var api = new MyBugReportApi(Report(), Settings() with { BaseAddress = address });

        _app.Run(api.Submit());

        Assert.True(api.IsComplete);
        Assert.False(api.WasSuccessful);
        Assert.NotEqual("", api.ErrorMessage);
        _app.ExpectError(MyBugReportApi.ErrorLogPrefix + api.ErrorMessage);
    }

    [Fact]
    public void A_second_submission_while_one_runs_is_refused_and_the_first_goes_on_untouched()
    {
        _server.Hold = new TaskCompletionSource();
        _app.NetworkPatience = TimeSpan.FromMilliseconds(20);
        var report = Report();
        var api = Poster(report);
        var first = _app.Start(api.Submit());
        _app.StepUntil(() => _server.Uploads.Count == 1);

        _app.Run(api.Submit());

        _app.ExpectError(MyBugReportApi.AlreadySending);
        Assert.True(first.IsRunning);
        Assert.False(api.IsComplete);
        Assert.Equal("", api.ErrorMessage);
        Assert.NotNull(report.ScreenshotData);

        _server.Hold.SetResult();
        _app.StepUntil(() => !first.IsRunning);
        Assert.True(api.IsComplete && api.WasSuccessful, api.ErrorMessage);
        Assert.Equal(2, _server.Uploads.Count);
    }

    [Fact]
    public void A_submission_stopped_on_its_way_ends_as_a_failure_so_that_the_poster_can_send_again()
    {
        _server.Hold = new TaskCompletionSource();
        _app.NetworkPatience = TimeSpan.FromMilliseconds(20);
        var api = Poster(Report());
        var first = _app.Start(api.Submit());
        _app.StepUntil(() => _server.Uploads.Count == 1);

        first.Stop();

        Assert.True(api.IsComplete);
        Assert.False(api.WasSuccessful);
        _app.ExpectError(MyBugReportApi.ErrorLogPrefix + api.ErrorMessage);
        _server.Hold.SetResult();
        _app.Run(api.Submit());
        Assert.True(api.WasSuccessful, api.ErrorMessage);
    }

    [Fact]
    public void The_token_goes_to_the_service_alone_and_never_into_the_report_or_the_log()
    {
        _server.Answer = number => number == 0 ? (200, """{"ok":true}""") : (401, $$"""{"ok":false,"error":"token {{Token}} was revoked"}""");
        var api = Poster(Report());

        _app.Run(api.Submit());

        Assert.Equal("token [token] was revoked", api.ErrorMessage);
        _app.ExpectError(MyBugReportApi.ErrorLogPrefix + api.ErrorMessage);
        Assert.DoesNotContain(Token, _server.Uploads[1]["file"].Text);
        Assert.DoesNotContain(_app.LogLines, line => line.Contains(Token, StringComparison.Ordinal));
        Assert.DoesNotContain(Token, Settings().ToString());
    }

    [Fact]
    public void The_report_text_tells_the_parts_of_the_report_under_their_headings()
    {
        var text = BugReportText.Write(Report(), 42);

        Assert.Equal(
            """
            BugReport<42>

            Email : tester@example.com


            --------------Description-------------------
            ポンプ室の木箱が印の上で止まらない。
            二回押すと壁に入る。


            --------------SystemInfo-------------------
            ■Application
            [Version, 1.0.0]
            [Build, Debug]

            ■Device
            [OS, Linux]



            --------------Console-------------------
            - Warning : No sound device could be opened

            - Error : A routine on 'Stage' failed: System.InvalidOperationException: The crate is stuck.
               at Vorlane.PushObject.Push()
               at Vorlane.StageController.Update()3



            """.ReplaceLineEndings("\n"),
            text);
    }

    [Fact]
    public void A_report_without_console_entries_ends_with_the_console_heading_and_two_empty_lines()
    {
        var report = new BugReport { UserDescription = "", Email = "", SystemInformation = [], ConsoleLog = [] };

        var text = BugReportText.Write(report, 7);

        Assert.EndsWith("--------------SystemInfo-------------------\n\n\n--------------Console-------------------\n\n\n", text);
    }

    private MyBugReportApi Poster(BugReport report) => new(report, Settings());

    private BugReportSettings Settings() => new() { BaseAddress = _server.Address, AccessToken = Token, Channels = Channel };

    private static BugReport Report(byte[]? screenshot = null) => new()
    {
        UserDescription = "ポンプ室の木箱が印の上で止まらない。\n二回押すと壁に入る。",
        Email = "tester@example.com",
        ScreenshotData = screenshot ?? Screenshot,
        SystemInformation =
        [
            new SystemInfoCategory("Application", [new("Version", "1.0.0"), new("Build", "Debug")]),
            new SystemInfoCategory("Device", [new("OS", "Linux")]),
        ],
        ConsoleLog =
        [
            new ConsoleEntry(LogLevel.Warning, "No sound device could be opened", "", 1),
            ConsoleEntry.From(new LoggedEntry(new LogEntry(LogLevel.Error,
                "A routine on 'Stage' failed: System.InvalidOperationException: The crate is stuck.\n   at Vorlane.PushObject.Push()\n" +
                "   at Vorlane.StageController.Update()"), 3)),
        ],
    };

    [GeneratedRegex(@"\((\d+)\)")]
    private static partial Regex IdOf();
}
#endif
