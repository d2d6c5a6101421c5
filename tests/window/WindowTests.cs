namespace Vorlane.Tests;

/// <summary>The game's real window on a display of its own, driven by real mouse and key events.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = VirtualDisplay.Start();
    private readonly TempFolder _data = new();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    // Points of the interface, in its units from the bottom-left: the title's skip and start, the terms' yes, home's new
    // game, and the chapter list's close button.
    private static readonly Vector2 Skip = new(516, 1076);
    private static readonly Vector2 Start = new(320, 366);
    private static readonly Vector2 AcceptTerms = new(452, 436);
    private static readonly Vector2 NewGame = new(320, 756);
    private static readonly Vector2 NewGameEdge = new(100, 756);
    private static readonly Vector2 CloseChapters = new(320, 174);

    [Fact]
    public void The_game_opens_on_the_title_fits_the_display_is_letterboxed_goes_home_by_clicks_and_closes_cleanly()
    {
        using var game = GameProcess.Launch(_display, "--data-dir", _data.Path);
        game.WaitForWindow();

        var (_, _, width, height) = game.Window;
        Assert.InRange(height, 0.8 * VirtualDisplay.Height, VirtualDisplay.Height);
        Assert.InRange(width, height * 640 / 1136 - 1, height * 640 / 1136 + 1);
        var start = game.ToScreen(Start);
        WaitForScreen(screen => IsAmber(screen[start.X, start.Y]), "the title's start button", "window.png");

        // The opening is skipped, start boots the game and asks for the terms; their yes leads home.
        var skip = game.ToScreen(Skip);
        game.ClickAt(Skip);
        WaitForScreen(screen => !IsLit(screen[skip.X, skip.Y]), "the skip button gone", "skipped.png");
        game.ClickAt(Start);
        var accept = game.ToScreen(AcceptTerms);
        WaitForScreen(screen => IsAmber(screen[accept.X, accept.Y]), "the terms", "terms.png");
        game.ClickAt(AcceptTerms);
        var home = game.ToScreen(NewGameEdge);
        WaitForScreen(screen => IsAmber(screen[home.X, home.Y]), "home's new-game button", "home.png");

        // New game opens the chapter list over home, and its close button brings home back.
        game.ClickAt(NewGame);
        WaitForScreen(screen => !IsAmber(screen[home.X, home.Y]), "the chapter list over home", "chapters.png");
        game.ClickAt(CloseChapters);
        WaitForScreen(screen => IsAmber(screen[home.X, home.Y]), "home again", "home-again.png");
        game.Key("Return");
        game.Key("space");
        game.Key("Left");
        game.Key("w");

        // A square window shows the interface whole in the middle, with bars on both sides.
        game.Resize(900, 900);
        var row = game.Window.Y + 450;
        var expected = (int)MathF.Round(900 * 640 / 1136f);
        WaitForScreen(screen => Math.Abs(DrawnWidth(screen, game.Window.X, game.Window.Width, row) - expected) <= 2, $"{expected} drawn pixels across", "resized.png");

        game.RequestClose();
        var (exitCode, errors) = game.WaitForExit();
        Assert.True(exitCode == 0, string.Join('\n', errors));
        var log = File.ReadAllLines(_data["log.txt"]);
        Assert.DoesNotContain(log, line => line.Contains(" ERROR ", StringComparison.Ordinal));
        Assert.Contains(log, line => line.EndsWith(" INFO Quit", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_in_one_line_and_fails()
    {
        using var first = GameProcess.Launch(_display, "--data-dir", _data.Path);
        first.WaitForWindow();

        using var second = GameProcess.Launch(_display, "--data-dir", _data.Path);
        var (exitCode, errors) = second.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith("Another copy of the game is running", Assert.Single(errors));
        first.RequestClose();
        Assert.Equal(0, first.WaitForExit().ExitCode);
    }

    private const uint Black = 0x000000FF;

    // The main action's amber, give or take what scaling does to it.
    private static bool IsAmber(uint pixel) => Near(pixel >> 24, 0xE3) && Near((pixel >> 16) & 0xFF, 0xA0) && Near((pixel >> 8) & 0xFF, 0x3A);

    // Brighter than the night behind the title, as a button or its frame is.
    private static bool IsLit(uint pixel) => (pixel >> 24) + ((pixel >> 16) & 0xFF) + ((pixel >> 8) & 0xFF) > 3 * 0x30;

    private static bool Near(uint channel, uint expected) => Math.Abs((int)channel - (int)expected) <= 24;

    // The pixels of the row within the window that are not the black of the bars.
    private static int DrawnWidth(Image screen, int left, int width, int row)
    {
        var drawn = 0;
        for (var x = left; x < left + width; x++)
        {
            drawn += screen[x, row] != Black ? 1 : 0;
        }

        return drawn;
    }

    // The game draws at its own pace, so the screen is looked at until it shows what it should.
    private void WaitForScreen(Func<Image, bool> shows, string what, string pngPath)
    {
        for (var look = 0; look < 200; look++)
        {
            if (shows(_display.Screenshot()))
            {
                _display.Screenshot(pngPath);
                return;
            }
        }

        _display.Screenshot(pngPath);
        Assert.Fail($"The screen never showed {what}; see {pngPath}.");
    }
}
