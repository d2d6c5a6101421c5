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

    [Fact]
    public void The_window_fits_the_display_is_letterboxed_takes_input_and_closes_cleanly()
    {
        using var game = GameProcess.Launch(_display, "--data-dir", _data.Path);
        game.WaitForWindow();

        var (_, _, width, height) = game.Window;
        Assert.InRange(height, 0.8 * VirtualDisplay.Height, VirtualDisplay.Height);
        Assert.InRange(width, height * 640 / 1136 - 1, height * 640 / 1136 + 1);
        var centre = game.ToScreen(new Vector2(320, 568));
        WaitForScreen(screen => screen[centre.X, centre.Y] != Black, "the interface to be drawn", "window.png");

        // The gallery's main button reports itself in the line under the title; the text field shows what is typed.
        var status = game.ToScreen(new Vector2(180, 961));
        var statusBefore = Row(_display.Screenshot(), status, 320);
        game.ClickAt(new Vector2(117, 891));
        WaitForScreen(screen => !Row(screen, status, 320).SequenceEqual(statusBefore), "the click's report", "clicked.png");

        var field = game.ToScreen(new Vector2(200, 531));
        var fieldBefore = Row(_display.Screenshot(), field, 300);
        game.ClickAt(new Vector2(320, 531));
        _display.XDoTool("type", "--delay", "30", "fog");
        WaitForScreen(screen => !Row(screen, field, 300).SequenceEqual(fieldBefore), "the typed text", "typed.png");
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

    // A band of pixels around a point, wide enough to catch a line of text.
    private static uint[] Row(Image screen, (int X, int Y) at, int width)
    {
        var pixels = new List<uint>();
        for (var y = at.Y - 12; y <= at.Y + 12; y += 3)
        {
            for (var x = at.X - width / 2; x < at.X + width / 2; x++)
            {
                pixels.Add(screen[x, y]);
            }
        }

        return [.. pixels];
    }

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
