using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Plays the shipped game by input, as the roads do, and takes pictures of the roads' moments.</summary>
public sealed partial class RoadPlayer(GameHost game) : HeadlessPlayer(game)
{
    /// <summary>Where the opening and the first chase leave the story: the key taken, the office read, the staff quarters open.</summary>
    public static readonly (int, int)[] AfterTheFirstChase = [(1002, 2), (1003, 1), (1005, 1), (1006, 2)];

    private readonly GameHost _game = game;

    // Declared again here, since the roads take them in with `using static`, which does not reach a base's members.
    public static new TileMapGameController Play => HeadlessPlayer.Play;

    public static new Vector3 Position => HeadlessPlayer.Position;

    public static new bool IsPlaying => HeadlessPlayer.IsPlaying;

    public static new int Held(int toolId) => HeadlessPlayer.Held(toolId);

    public static new string Reading() => HeadlessPlayer.Reading();

    /// <summary>The folder under artifacts/pictures where the roads take pictures of their moments; none while null.</summary>
    public string? Pictures { get; set; }

    /// <summary>
    /// From play, saves into the file of that name from the menu, says no to the review that the first save after the
    /// download asks for, and closes the menu again.
    /// </summary>
    public void SaveInto(string file)
    {
        // What closed last may still be fading out over the footer.
        _game.WaitUntil(() => _game.CanTap("メニュー"), frames: 120);
        _game.Tap("メニュー");
        _game.App.StepSeconds(1);
        _game.Tap("セーブ");
        _game.App.StepSeconds(1);
        _game.Tap(file);
        _game.App.StepSeconds(1);
        _game.Tap(WordService.GetWord("popup_ingame_confirm_save_yes"));
        _game.App.StepSeconds(3);
        _game.Tap("閉じる");
        _game.App.StepSeconds(1);
        if (_game.CanTap(WordService.GetWord("popup_review_no")))
        {
            _game.Tap(WordService.GetWord("popup_review_no"));
            _game.App.StepSeconds(1);
        }

        _game.Tap("閉じる");
        _game.WaitUntil(static () => IsPlaying);
    }

    /// <summary>From play, leaves for home by the menu's way to the title, saying yes to losing what is not saved, and passes home's greetings.</summary>
    public void QuitToHome()
    {
        LeaveForHome();
        _game.PassTheGreetings();
    }

    /// <summary>From play, leaves for home by the menu's way to the title, until home shows, before its greetings.</summary>
    public void LeaveForHome()
    {
        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => _game.CanTap("タイトルへ"));
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(0.5f);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.WaitUntil(static () => Scenes.CurrentName == nameof(SceneName.Home), frames: 900);
    }

    /// <summary>From home, continues the file of that name and waits until its play goes on; answers the load list's entry of it.</summary>
    public SaveListItem Continue(string file)
    {
        _game.Tap(NQ.Home.HomeSceneLayout.ContinueText);
        _game.App.StepSeconds(1);
        var item = Scenes.FindAll<SaveListItem>().Single(item => item.Node.IsActive && item._btn.Text!.Text == file);
        Snap("load-list");
        _game.Tap(file);
        _game.App.StepSeconds(1);
        _game.Tap(WordService.GetWord("popup_ingame_confirm_load_yes"));

        // An interstitial card may come on the way into play, and is closed.
        static bool Playing() => TileMapGameController.Existing?.Model?.Status is { IsPlaying: true, Holds: 0 };
        _game.WaitUntil(() => Playing() || _game.CanTap(CommonPopupTemplate.CloseText), frames: 900);
        if (!Playing())
        {
            _game.App.StepSeconds(0.5f);
            _game.Tap(CommonPopupTemplate.CloseText);
            _game.WaitUntil(Playing, frames: 900);
        }

        return item;
    }

    /// <summary>Takes a picture of the moment of a road of the tests' own, as those of the shared roads are taken.</summary>
    public void Snap(string moment) => AtMoment(moment);

    /// <summary>Waits until a panel shows and its page has had time to type out whole, for a picture of it.</summary>
    public string WaitForPage()
    {
        var text = WaitForReading();
        _game.App.StepSeconds(2.5f);
        return text;
    }

    /// <summary>Short presses onto ice: each slides on until something stops it, and the next waits until it has.</summary>
    public void Slide(params Key[] keys)
    {
        foreach (var key in keys)
        {
            _game.Press(key);
            var at = Position;
            for (var still = 0; still < 30; still++)
            {
                _game.App.Step();
                if (Position != at || Play.Stage.Player.IsMoving)
                {
                    (at, still) = (Position, 0);
                }
            }
        }
    }

    /// <summary>Reads every panel by pressing Space until the play ends in its clear and the game-clear popup has shown.</summary>
    public GameClearPopup ReadUntilClear()
    {
        ReadUntil(static () => Popups.IsOpen<GameClearPopup>(), "the clear");
        var popup = Popups.Open<GameClearPopup>();
        WaitUntilShown(popup);
        return popup;
    }

    protected override void AtMoment(string moment)
    {
        if (Pictures is { } folder)
        {
            _game.TakePicture($"{folder}/{moment}.png");
        }
    }

    /// <summary>
    /// From home, a new game of the chapter of that title on the chapter screen, and its opening read into play; the
    /// chapter screen's picture is taken when a path is given.
    /// </summary>
    public void StartChapterFromHome(string title, string? picture = null)
    {
        _game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        _game.App.StepSeconds(1);
        var chapter = Scenes.FindAll<Tamsel.ChapterSelectChapterCell>().Single(cell => !cell.IsDestroyed && cell._title.Text == title);
        var button = (Widget)chapter._btn.Node;

        // The parts are a list that the wheel scrolls; the chapter may lie below its fold.
        for (var turn = 0; turn < 20 && !EventSystem.IsReachable(button); turn++)
        {
            Pointer.Wheel(GlobalParameter.ScreenSize / 2, -1);
            _game.App.StepSeconds(0.2f);
        }

        if (picture is not null)
        {
            _game.App.StepSeconds(0.5f);
            _game.TakePicture(picture);
        }

        TapWhenReachable(button);
        _game.WaitUntil(() => TileMapGameController.Existing?.Model is not null, frames: 900);
        ReadUntilPlay();
    }

    /// <summary>Reads every panel, closing the story graph on the way, until the section choice shows, and takes its picture.</summary>
    public void ReadUntilSectionChoice(string picture)
    {
        ReadUntil(Popups.IsOpen<SectionSelectPopup>, "the section choice");
        WaitUntilShown(Popups.Open<SectionSelectPopup>());
        _game.TakePicture($"{picture}-section-choice.png");
    }

    /// <summary>Turns toward the spot ahead and holds the pad's centre on it, searching, for the time, then lets go.</summary>
    public void Search(Key facing, float seconds)
    {
        Face(facing);
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Space));
        _game.App.StepSeconds(seconds);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Space));
        _game.App.Step();
    }
}
