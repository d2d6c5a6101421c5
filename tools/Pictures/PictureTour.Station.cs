using TileMapGame;

namespace Vorlane.Pictures;

// The tour's own stretches of the station, walked cell by cell from where the shared roads leave the player.
public sealed partial class PictureTour
{
    /// <summary>From the office's door to the cupboard's code padlock, with the hall clock's time typed in.</summary>
    private string OpenThePadlock()
    {
        Walk(Key.Up, 5);
        Walk(Key.Left, 4);
        Touch(Key.Left);
        var padlock = ReadUntilPuzzle();
        TapControl(padlock, "code");
        _game.Type("0412");
        return "padlock";
    }

    /// <summary>Opens the padlock, and walks back to the office's door.</summary>
    private void ShutThePadlock()
    {
        _game.Tap("開ける");
        ReadUntilPlay();
        Walk(Key.Right, 4);
        Walk(Key.Down, 5);
    }

    /// <summary>The story graph from the menu, once the first chase is over.</summary>
    private string OpenTheStoryGraph()
    {
        _game.Tap(MenuPanelTemplate.TitleText);
        _game.WaitUntil(() => _game.CanTap("ストーリー"));
        _game.Tap("ストーリー");
        _game.WaitUntil(() => Popups.IsOpen<StoryGraphPopup>() && Popups.IsShown(Popups.Open<StoryGraphPopup>()));
        _game.App.StepSeconds(0.5f);
        return "story-graph";
    }

    private void CloseTheMenu()
    {
        _game.Tap("閉じる");
        _game.WaitUntil(() => !Popups.IsOpen<StoryGraphPopup>());
        _game.Tap("閉じる");
        ReadUntilPlay();
    }

    /// <summary>
    /// The corridor's far door into the ropeway's section, and from its top station down into the shaft, where the player
    /// stands until the boss falls on them.
    /// </summary>
    private string FallInTheShaft()
    {
        OpenTheSectionChoice();
        ClimbToTheTopStation();
        TakeTheCrank();
        OpenTheShaft();
        _game.WaitUntil(() => _game.CanTap(GameOverPopupTemplate.HomeText) || _game.CanTap(CommonPopupTemplate.CloseText), frames: 1800);

        // A house card may come over the game over first, and is closed.
        if (!_game.CanTap(GameOverPopupTemplate.HomeText))
        {
            _game.App.StepSeconds(0.5f);
            _game.Tap(CommonPopupTemplate.CloseText);
            _game.WaitUntil(() => _game.CanTap(GameOverPopupTemplate.HomeText), frames: 300);
        }

        _game.App.StepSeconds(1);
        return "game-over";
    }
}
