using static Vorlane.Tests.ScreenReading;

namespace Vorlane.Tests;

/// <summary>The game's real window on a display of its own, driven by real mouse and key events.</summary>
public sealed class WindowTests : IDisposable
{
    // Points of the interface, in its units from the bottom-left: the title's skip and start, the terms' yes, home's new
    // game and the chapter list's close button.
    private static readonly Vector2 Skip = new(516, 1076);
    private static readonly Vector2 Start = new(320, 366);
    private static readonly Vector2 AcceptTerms = new(452, 436);
    private static readonly Vector2 NewGame = new(320, 756);
    private static readonly Vector2 NewGameEdge = new(100, 756);
    private static readonly Vector2 CloseChapters = new(320, 174);

    // Home greets a new player: the close button of the station's letter, as wide as its panel, then the yes that takes
    // the welcome gift.
    private static readonly Vector2 CloseLetter = new(150, 448);
    private static readonly Vector2 CloseLetterEnd = new(500, 448);
    private static readonly Vector2 TakeGift = new(150, 496);

    // The road into play: the first chapter's start, the normal level, its confirmation, the name's field and its
    // decision, the download question, and the menu button that shows once play goes on. Each point is on its button
    // beside the label, whose letters are not the button's colour.
    private static readonly Vector2 BeginChapter = new(220, 698);
    private static readonly Vector2 NormalLevel = new(150, 536);
    private static readonly Vector2 ConfirmLevel = new(350, 541);
    private static readonly Vector2 NameField = new(320, 524);
    private static readonly Vector2 NameFieldMin = new(88, 488);
    private static readonly Vector2 NameFieldMax = new(552, 560);
    private static readonly Vector2 DecideName = new(350, 436);
    private static readonly Vector2 Download = new(120, 495);
    private static readonly Vector2 Menu = new(100, 80);

    // Between the buttons along the bottom and the bar along the top.
    private static readonly Vector2 PlayAreaMin = new(0, 110);
    private static readonly Vector2 PlayAreaMax = new(640, 1030);

    // How far around a button is looked at to see that it has come to rest.
    private static readonly Vector2 AroundButton = new(40, 30);

    // The play field shows ten cells across the interface.
    private const float Cell = 64;

    // The movie's night sky is far brighter than the dimmed rooms before and after it.
    private const double MovieBrightness = 40;

    private readonly VirtualDisplay _display = VirtualDisplay.Start();
    private readonly TempFolder _data = new();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_new_player_goes_from_the_title_into_play_by_clicks_and_keys_and_the_window_fits_letterboxes_and_closes_cleanly()
    {
        using var game = GameProcess.Launch(_display, "--data-dir", _data.Path);
        game.WaitForWindow();

        var (_, _, width, height) = game.Window;
        Assert.InRange(height, 0.8 * VirtualDisplay.Height, VirtualDisplay.Height);
        Assert.InRange(width, height * 640 / 1136 - 1, height * 640 / 1136 + 1);
        var start = game.ToScreen(Start);
        WaitForScreen(screen => IsAmber(screen[start.X, start.Y]), "the title's start button", "window.png");

        // The opening is skipped, start boots the game and asks for the terms; their yes leads home, which greets with the
        // station's letter, closed, and the welcome gift, taken.
        var skip = game.ToScreen(Skip);
        game.ClickAt(Skip);
        WaitForScreen(screen => !IsLit(screen[skip.X, skip.Y]), "the skip button gone", "skipped.png");
        ClickUntilTaken(game, Start);
        ClickWhenShown(game, AcceptTerms, "the terms", "terms.png");
        var home = game.ToScreen(NewGameEdge);
        var (letter, letterEnd) = (game.ToScreen(CloseLetter), game.ToScreen(CloseLetterEnd));
        WaitForSteady(game, CloseLetter, "the station's letter", screen => IsButton(screen[letter.X, letter.Y]) && IsButton(screen[letterEnd.X, letterEnd.Y]));
        _display.Screenshot("letter.png");
        game.ClickAt(CloseLetter);
        ClickWhenShown(game, TakeGift, "the welcome gift", "gift.png");
        WaitForScreen(screen => IsAmber(screen[home.X, home.Y]), "home's new-game button", "home.png");

        // New game opens the chapter list over home, and its close button brings home back.
        game.ClickAt(NewGame);
        WaitForScreen(screen => !IsAmber(screen[home.X, home.Y]), "the chapter list over home", "chapters.png");
        game.ClickAt(CloseChapters);
        WaitForScreen(screen => IsAmber(screen[home.X, home.Y]), "home again", "home-again.png");

        // A square window shows the interface whole in the middle, with bars on both sides, and takes clicks there.
        game.Resize(900, 900);
        var row = game.Window.Y + 450;
        var expected = (int)MathF.Round(900 * 640 / 1136f);
        WaitForScreen(screen => Math.Abs(DrawnWidth(screen, game.Window.X, game.Window.Width, row) - expected) <= 2, $"{expected} drawn pixels across", "resized.png");
        home = game.ToScreen(NewGameEdge);
        game.ClickAt(NewGame);
        WaitForScreen(screen => !IsAmber(screen[home.X, home.Y]), "the chapter list in the square window", "chapters-square.png");
        game.Resize(width, height);

        // The first chapter at the normal level, confirmed, under a typed name.
        ClickWhenShown(game, BeginChapter, "the chapter list", "chapters-again.png");
        ClickWhenShown(game, NormalLevel, "the levels", "levels.png");
        ClickWhenShown(game, ConfirmLevel, "the level's confirmation", "confirm.png");
        var field = game.ToScreen(NameFieldMin, NameFieldMax);
        var unnamed = WaitForSteady(game, DecideName, "the name entry");
        game.ClickAt(NameField);
        for (var i = 0; i < 3; i++)
        {
            game.Key("BackSpace");
        }

        game.Type("aoi");
        WaitForScreen(screen => Changed(unnamed, screen, field) is not null, "the typed name", "named.png");
        ClickWhenShown(game, DecideName, "the name entry", "named-again.png");
        ClickWhenShown(game, Download, "the download question", "download.png");

        // The prologue plays while the story downloads, and gives way to the opening when it reaches its loop point.
        var play = game.ToScreen(PlayAreaMin, PlayAreaMax);
        var movie = WaitForScreen(screen => Brightness(screen, play) > MovieBrightness, "the prologue", "prologue.png", looks: 150);
        WaitForScreen(screen => Changed(movie, screen, play) is not null, "the prologue moving", "prologue-later.png");
        WaitForScreen(screen => Brightness(screen, play) < MovieBrightness, "the prologue's end", "prologue-ended.png", looks: 300);
        ReadUntilPlay(game);

        // Holding up walks the player cell after cell until the key is let go.
        var cell = Cell * game.Scale;
        var standing = WaitForStill(play, "the player standing in the hall", "hall.png");
        game.KeyDown("Up");
        PixelBox? began = null;
        WaitForScreen(screen => Changed(standing, screen, play) is { } moved && (began ??= moved).Top - moved.Top >= cell,
            "the player walking on while the key is held", "hall-walking.png");
        game.KeyUp("Up");
        var walked = WaitForStill(play, "the player stopping", "hall-walked.png");
        var held = Changed(standing, walked, play) ?? throw new Xunit.Sdk.XunitException("The player did not move.");

        // A short press is one cell: what a press changes spans the player before and after it, so two presses in a row
        // change boxes one cell apart.
        var (first, once) = Step(game, "Down", walked, play, "hall-down.png");
        var (second, _) = Step(game, "Down", once, play, "hall-down-again.png");
        var step = second.Top - first.Top;
        Assert.InRange(step, cell - 4, cell + 4);
        Assert.InRange(second.Bottom - first.Bottom, cell - 4, cell + 4);
        Assert.InRange(second.Left - first.Left, -4, 4);

        // The hold ended on a cell more than one above the start: the player's feet were at the bottom of what the hold
        // changed, and one step above the bottom of what the first press changed.
        var cells = (held.Bottom - (first.Bottom - step)) / (float)step;
        Assert.True(cells > 1.5f && Math.Abs(cells - MathF.Round(cells)) < 0.1f, $"The hold walked {cells} cells, from {held}.");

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

    // Reads the opening: whenever the screen holds still, a page waits for a key, until the menu shows that play goes on.
    private void ReadUntilPlay(GameProcess game)
    {
        var menu = game.ToScreen(Menu);
        var window = game.ToScreen(Vector2.Zero, GlobalParameter.ScreenSize);
        var last = _display.Screenshot();
        for (var look = 0; look < 400; look++)
        {
            var screen = _display.Screenshot();
            if (IsAmber(screen[menu.X, menu.Y]))
            {
                return;
            }

            if (Changed(last, screen, window) is null)
            {
                game.Key(look % 2 == 0 ? "Return" : "space");
            }

            last = screen;
        }

        _display.Screenshot("reading.png");
        Assert.Fail("Play never went on after the opening; see reading.png.");
    }

    // Presses the key once, and answers the box around what changed and the screen once it is still again.
    private (PixelBox Moved, Image After) Step(GameProcess game, string key, Image before, PixelBox area, string pngPath)
    {
        game.Key(key);
        WaitForScreen(screen => Changed(before, screen, area) is not null, $"a step on {key}", pngPath);
        var after = WaitForStill(area, $"the step on {key} ending", pngPath);
        return (Changed(before, after, area) ?? throw new Xunit.Sdk.XunitException($"{key} moved nothing."), after);
    }

    // Waits until the point shows the main action's amber, and it and its surroundings are at rest, and clicks it.
    private void ClickWhenShown(GameProcess game, Vector2 point, string what, string pngPath)
    {
        WaitForSteady(game, point, what);
        _display.Screenshot(pngPath);
        game.ClickAt(point);
    }

    // A click that the window lost leaves the amber button as it was: it is given again, a few times, until the button
    // goes or turns. What the click leads to is waited for by the caller.
    private void ClickUntilTaken(GameProcess game, Vector2 point)
    {
        var at = game.ToScreen(point);
        for (var attempt = 0; attempt < 5; attempt++)
        {
            game.ClickAt(point);
            for (var look = 0; look < 150; look++)
            {
                if (!IsAmber(_display.Screenshot()[at.X, at.Y]))
                {
                    return;
                }
            }
        }
    }

    // A popup grows into place, and takes no click until it has. By default the button at the point is shown when the
    // point shows the main action's amber.
    private Image WaitForSteady(GameProcess game, Vector2 point, string what, Func<Image, bool>? shown = null)
    {
        var at = game.ToScreen(point);
        var around = game.ToScreen(point - AroundButton, point + AroundButton);
        shown ??= screen => IsAmber(screen[at.X, at.Y]);
        Image? last = null;
        return WaitForScreen(screen =>
        {
            var steady = last is not null && shown(screen) && Changed(last, screen, around) is null;
            last = screen;
            return steady;
        }, what, "waiting.png");
    }

    private Image WaitForStill(PixelBox area, string what, string pngPath)
    {
        Image? last = null;
        return WaitForScreen(screen =>
        {
            var still = last is not null && Changed(last, screen, area) is null;
            last = screen;
            return still;
        }, what, pngPath);
    }

    // The game draws at its own pace, and slowly on a busy machine, so the screen is looked at until it shows what it
    // should.
    private Image WaitForScreen(Func<Image, bool> shows, string what, string pngPath, int looks = 600)
    {
        for (var look = 0; look < looks; look++)
        {
            var screen = _display.Screenshot();
            if (shows(screen))
            {
                _display.Screenshot(pngPath);
                return screen;
            }
        }

        _display.Screenshot(pngPath);
        Assert.Fail($"The screen never showed {what}; see {pngPath}.");
        return null!;
    }
}
