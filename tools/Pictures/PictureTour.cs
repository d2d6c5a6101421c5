using NQ.Boot;
using NQ.Home;
using Tamsel;
using TileMapGame;

namespace Vorlane.Pictures;

/// <summary>
/// One road through the game, played by input alone: the title, home, the opening through the hall, the key and the
/// office with its padlock, the logbook and the chase it starts, the story graph from the menu, the section choice into
/// the ropeway's section and down its shaft, where the falling 紫魔 ends the play, and the skin shop from home. It keeps a picture at each
/// screen that the docs show.
/// </summary>
public sealed partial class PictureTour : HeadlessPlayer
{
    /// <summary>The names of the pictures, in the order they are taken.</summary>
    public static readonly string[] Names = ["title", "home", "hall", "padlock", "chase", "story-graph", "game-over", "shop"];

    // The moments of the shared roads that a picture is kept of, by the picture's name.
    private static readonly Dictionary<string, string> Moments = new(StringComparer.Ordinal) { ["corridor-chase"] = "chase" };

    private readonly HeadlessGame _game;
    private readonly Func<string, bool> _keep;
    private bool _done;

    /// <param name="keep">Keeps the picture of that name of the screen shown, and answers whether the tour goes on.</param>
    public PictureTour(HeadlessGame game, Func<string, bool> keep)
        : base(game)
    {
        _game = game;
        _keep = keep;
    }

    /// <summary>Plays from the title, as it shows, to each screen of <see cref="Names"/> in turn.</summary>
    public void Run()
    {
        _game.WaitUntil(() => _game.CanTap(BootSceneLayout.StartText) && !_game.CanTap(BootSceneLayout.SkipText), frames: 1800);
        _game.App.StepSeconds(1);
        if (!Keep("title"))
        {
            return;
        }

        _game.GoHome();
        _game.App.StepSeconds(1);
        if (!Keep("home"))
        {
            return;
        }

        StartNewGameFromHome();
        if (!Keep("hall"))
        {
            return;
        }

        TakeTheKey();
        OpenTheOffice();
        if (!Keep(OpenThePadlock()))
        {
            return;
        }

        ShutThePadlock();
        RunFromTheLogbookToTheLockers();
        HideFromTheFirstChase();
        if (_done || !Keep(OpenTheStoryGraph()))
        {
            return;
        }

        CloseTheMenu();
        if (!Keep(FallInTheShaft()))
        {
            return;
        }

        _game.LeavePlayForHome(GameOverPopupTemplate.HomeText);

        _game.Tap(HomeSceneLayout.ShopText);
        _game.WaitUntil(() => Popups.IsOpen<ShopPopup>() && Popups.IsShown(Popups.Open<ShopPopup>()));
        _game.App.StepSeconds(1);
        Keep("shop");
    }

    protected override void AtMoment(string moment)
    {
        if (Moments.TryGetValue(moment, out var name))
        {
            Keep(name);
        }
    }

    // Once the tour is told to stop, it keeps nothing more, and stops at the end of the road it is on.
    private bool Keep(string name)
    {
        if (!_done)
        {
            _done = !_keep(name);
        }

        return !_done;
    }
}
