using NQ.Boot;
using NQ.Home;
using Tamsel;
using TileMapGame;

namespace Vorlane.Pictures;

/// <summary>
/// One road through the game, played by input alone: the title, home, a new game through the opening rooms, the office's
/// padlock, the logbook and the chase it starts, the story graph, a death in the staff quarters' wing, and the skin shop
/// from home. It stops at each screen that the docs show.
/// </summary>
public sealed partial class PictureTour(HeadlessGame game)
{
    private readonly HeadlessPlayer _player = new(game);

    /// <summary>The names of the pictures, in the order they are taken.</summary>
    public static readonly string[] Names = ["title", "home", "hall", "padlock", "chase", "story-graph", "game-over", "shop"];

    /// <summary>Plays on to each screen of <see cref="Names"/> in turn and answers its name while it shows.</summary>
    public IEnumerable<string> Screens()
    {
        game.WaitUntil(() => game.CanTap(BootSceneLayout.StartText) && !game.CanTap(BootSceneLayout.SkipText), frames: 1800);
        game.App.StepSeconds(1);
        yield return "title";

        game.GoHome();
        game.App.StepSeconds(1);
        yield return "home";

        _player.StartNewGameFromHome();
        _player.Walk(Key.Up, 2);
        yield return "hall";

        ThroughTheOpeningToTheOffice();
        yield return OpenThePadlock();

        ShutThePadlock();
        yield return ReadTheLogbookAndRun();

        HideInTheLocker();
        yield return OpenTheStoryGraph();

        game.Tap("閉じる");
        game.WaitUntil(() => !Popups.IsOpen<StoryGraphPopup>());
        game.Tap("閉じる");
        _player.ReadUntilPlay();
        yield return DieInTheCloset();

        // An interstitial card comes on the way home.
        game.Tap(GameOverPopupTemplate.HomeText);
        game.WaitUntil(() => game.CanTap(CommonPopupTemplate.CloseText), frames: 300);
        game.Tap(CommonPopupTemplate.CloseText);
        game.WaitUntil(HeadlessGame.HomeReady, frames: 900);
        game.Tap(HomeSceneLayout.ShopText);
        game.WaitUntil(() => Popups.IsOpen<ShopPopup>() && Popups.IsShown(Popups.Open<ShopPopup>()));
        game.App.StepSeconds(1);
        yield return "shop";
    }
}
