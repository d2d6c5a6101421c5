using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Plays the shipped game by input, as the roads do, and takes pictures of the roads' moments.</summary>
public sealed class RoadPlayer(GameHost game) : HeadlessPlayer(game)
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

    /// <summary>Waits until a panel shows and its page has had time to type out whole, for a picture of it.</summary>
    public string WaitForPage()
    {
        var text = WaitForReading();
        _game.App.StepSeconds(2.5f);
        return text;
    }

    /// <summary>From play, through the menu's way to the title, home again, before its greetings.</summary>
    public void RetireHome()
    {
        var ui = UIController.I;
        _game.App.TapOn((Widget)ui.Footer.MenuBtn.Node);
        _game.WaitUntil(() => ui._menu!.Panel is { } panel && panel.Node.ActiveSelf && ui.IsFooterOpen);
        TapWhenReachable((Widget)ui._menu!.Panel!._homeBtn.Node);
        _game.WaitUntil(() => _game.CanTap(WordService.GetWord("popup_ingame_retire_yes")));
        _game.App.StepSeconds(0.5f);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.WaitUntil(() => Scenes.CurrentName == nameof(SceneName.Home), frames: 900);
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
}
