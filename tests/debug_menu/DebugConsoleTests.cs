#if DEBUG
using NQDebugMenu;
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

/// <summary>The developer's console over the running game: its log, and the report sheet that sends to the team's channel.</summary>
public sealed class DebugConsoleTests : IDisposable
{
    private const string Token = "test-123456789012-1234567890123-abcdefghijklmnopqrstuvwx";

    private readonly GameHost _game = GameHost.Start();
    private readonly SoftwareDevice _screen = new((int)GlobalParameter.ScreenSize.X, (int)GlobalParameter.ScreenSize.Y);
    private readonly ChatServer _server = new();

    public DebugConsoleTests() => ProcessState.Set(DeviceServices.Current with { Screen = _screen });

    public void Dispose()
    {
        _server.Hold?.TrySetResult();
        _game.Dispose();
        _screen.Dispose();
        _server.Dispose();
    }

    private static DebugConsole Console => DebugConsole.I;

    private static BugReportSheet Sheet => Console._reportTab.Sheet!;

    [Fact]
    public void F12_opens_the_log_over_the_game_newest_first_and_a_tapped_entry_shows_whole_with_its_stack()
    {
        Log.Warn("The pump house's crate slid past its mark.");
        Log.Warn("The pump house's crate slid past its mark.");
        Log.Error("A routine on 'Stage' failed", Thrown("The flood has no countdown."));

        _game.Press(DebugConsole.ToggleKey);

        Assert.True(Console.IsOpen);
        var rows = Console._logTab._list._scroller;
        var newest = rows.ViewAt(0)!.Require<ConsoleLogCellView>();
        Assert.Equal(("ERROR", "A routine on 'Stage' failed: System.InvalidOperationException: The flood has no countdown."),
            (newest._level.Text, newest._line.Text));
        Assert.Equal(("WARN", "×2"), (rows.ViewAt(1)!.Require<ConsoleLogCellView>()._level.Text, rows.ViewAt(1)!.Require<ConsoleLogCellView>()._count.Text));
        Assert.False(_game.CanTap(NQ.Boot.BootSceneLayout.StartText));

        _game.App.TapOn((Widget)newest.Node);

        Assert.Equal("ERROR", Console._logTab._heading.Text);
        Assert.StartsWith("   at ", Console._logTab._stack.Text);
        Assert.Contains(nameof(Thrown), Console._logTab._stack.Text);
        _game.TakePicture("debug/console-log.png");
        GlobalUiFixture.AssertTextsFit((Widget)Console._window.Find("Detail")!);

        _game.Press(DebugConsole.ToggleKey);
        Assert.False(Console.IsOpen);
        _game.App.ExpectError("The flood has no countdown.");
    }

    [Fact]
    public void Without_settings_the_report_sheet_says_reporting_is_not_set_up_and_sends_nothing()
    {
        OpenReportSheet();

        Assert.Equal(MyBugReportTabController.NotSetUpText, Sheet._status.Text);
        Assert.False(Sheet._submitBtn.IsInteractable);
        _game.TakePicture("debug/console-report-not-set-up.png");
        GlobalUiFixture.AssertTextsFit((Widget)Console._window.Find("Panel")!);
        Assert.Empty(_server.Uploads);
    }

    [Fact]
    public void The_sheet_sends_a_picture_of_the_game_without_the_console_and_goes_on_sending_when_the_console_closes()
    {
        File.WriteAllText(Path.Join(_game.App.Data.Path, BugReportSettings.FileName), $$"""
            { "baseAddress": "{{_server.Address}}/", "accessToken": "{{Token}}", "channels": "C0BUGREPORTS" }
            """);
        OpenReportSheet();
        Assert.Equal(MyBugReportTabController.ReadyText, Sheet._status.Text);
        Console.SetOpen(false);
        var beneath = _game.TakePicture("debug/console-beneath.png");
        Console.SetOpen(true);
        Console._reportTabToggle.IsOn = true;

        _game.App.TapOn(Sheet._description.Widget);
        _game.Type("タイトルでF12を押すと、ここに出る。");
        _game.App.TapOn(Sheet._email.Widget);
        _game.Type("tester@example.com");
        _game.TakePicture("debug/console-report.png");
        GlobalUiFixture.AssertTextsFit((Widget)Console._window.Find("Panel")!);
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text.Contains(Token, StringComparison.Ordinal));

        _server.Hold = new TaskCompletionSource();
        _game.App.NetworkPatience = TimeSpan.FromMilliseconds(20);
        _game.App.TapOn(Sheet._submitBtn.Widget);
        Assert.Equal(MyBugReportTabController.SendingText, Sheet._status.Text);
        _game.Press(DebugConsole.ToggleKey);
        _game.WaitUntil(() => _server.Uploads.Count == 1);
        _server.Hold.SetResult();
        _game.WaitUntil(() => _server.Uploads.Count == 2);
        _game.App.Step(2);
        _game.Press(DebugConsole.ToggleKey);

        Assert.Equal(MyBugReportTabController.SentText, Sheet._status.Text);
        _game.TakePicture("debug/console-report-sent.png");
        Assert.Equal("", Sheet.Description);
        var (shot, text) = (_server.Uploads[0], _server.Uploads[1]);
        Assert.Equal("タイトルでF12を押すと、ここに出る。", shot["initial_comment"].Text);
        Assert.Equal(beneath.Pixels, Png.Decode(shot["file"].Bytes).Pixels);
        Assert.Contains("Email : tester@example.com\n", text["file"].Text);
        Assert.Contains("[Scene, Boot]", text["file"].Text);
        Assert.DoesNotContain(Token, text["file"].Text);
    }

    private void OpenReportSheet()
    {
        _game.Press(DebugConsole.ToggleKey);
        _game.App.TapOn(Console._reportTabToggle.Widget);
    }

    private static Exception Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
#endif
