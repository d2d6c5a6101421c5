using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Headless.HeadlessPlayer;

namespace Vorlane.Pictures;

// The rooms of the weather station, walked cell by cell from where each door leaves the player.
public sealed partial class PictureTour
{
    /// <summary>From the hall through the corridor to the key in the locker room, and back to the office, which it opens.</summary>
    private void ThroughTheOpeningToTheOffice()
    {
        _player.Walk(Key.Up, 3);
        game.Press(Key.Up);
        _player.ReadUntilPlay();
        _player.Walk(Key.Up, 2);
        _player.Walk(Key.Right, 3);
        game.Press(Key.Up);
        _player.ReadUntilPlay();

        // The key hangs on its hook; taking it is a choice.
        _player.Walk(Key.Up, 5);
        _player.Walk(Key.Right, 3);
        _player.Touch(Key.Up);
        _player.Answer("取る");
        _player.ReadUntilPlay();

        _player.Walk(Key.Left, 3);
        _player.Walk(Key.Down, 5);
        game.Press(Key.Down);
        _player.ReadUntilPlay();
        _player.Walk(Key.Left, 7);
        game.Press(Key.Up);
        _player.ReadUntilPlay();
        game.Press(Key.Up);
        _player.ReadUntilPlay();
        Expect(10030);
    }

    /// <summary>The office cupboard's code padlock, with the hall clock's time typed in.</summary>
    private string OpenThePadlock()
    {
        _player.Walk(Key.Up, 5);
        _player.Walk(Key.Left, 4);
        _player.Touch(Key.Left);
        var padlock = _player.ReadUntilPuzzle();
        _player.TapControl(padlock, "code");
        game.Type("0412");
        return "padlock";
    }

    /// <summary>Opens the padlock, and walks back to the office's door.</summary>
    private void ShutThePadlock()
    {
        game.Tap("開ける");
        _player.ReadUntilPlay();
        _player.Walk(Key.Right, 4);
        _player.Walk(Key.Down, 5);
    }

    /// <summary>From the office's door to the logbook, and out into the corridor as the 紫魔 comes.</summary>
    private string ReadTheLogbookAndRun()
    {
        _player.Walk(Key.Up, 3);
        _player.Walk(Key.Left, 3);
        _player.Touch(Key.Up);
        _player.ReadUntilPlay();
        _player.Walk(Key.Right, 3);
        _player.Walk(Key.Down, 3);
        game.Press(Key.Down);
        _player.ReadUntilPlay();
        Expect(10020);
        _player.Walk(Key.Right, 2);
        return "chase";
    }

    /// <summary>Along the corridor into the locker room, and into the locker before the monster comes through the door.</summary>
    private void HideInTheLocker()
    {
        _player.Walk(Key.Right, 5);
        game.Press(Key.Up);
        game.WaitUntil(() => Play.PlayData.MapId == 10040 && IsPlaying, frames: 300);
        _player.Walk(Key.Left, 2);
        _player.Walk(Key.Up, 1);
        _player.Touch(Key.Up);
        game.WaitUntil(() => !IsPlaying);
        _player.ReadUntilPlay();
    }

    /// <summary>The story graph from the menu, once the chase is over.</summary>
    private string OpenTheStoryGraph()
    {
        game.Tap(MenuPanelTemplate.TitleText);
        game.WaitUntil(() => game.CanTap("ストーリー"));
        game.Tap("ストーリー");
        game.WaitUntil(() => Popups.IsOpen<StoryGraphPopup>() && Popups.IsShown(Popups.Open<StoryGraphPopup>()));
        game.App.StepSeconds(0.5f);
        return "story-graph";
    }

    /// <summary>
    /// Into the staff quarters, where the searcher's lamp finds the player, and on into the closet beyond as the searcher
    /// comes through the door: too late, so it opens the closet.
    /// </summary>
    private string DieInTheCloset()
    {
        _player.Walk(Key.Down, 1);
        _player.Walk(Key.Right, 2);
        game.Press(Key.Down);
        _player.ReadUntilPlay();
        _player.Walk(Key.Left, 2);
        game.Press(Key.Up);
        _player.ReadUntilPlay();
        Expect(10050);

        // Up the west wall and into the row that the searcher's lamp sweeps when it looks west.
        _player.Walk(Key.Up, 4);
        _player.Walk(Key.Right, 2);
        game.WaitUntil(() => !IsPlaying, frames: 600);
        _player.ReadUntilPlay();
        _player.Walk(Key.Up, 3);
        _player.Walk(Key.Left, 1);
        game.Press(Key.Up);
        _player.ReadUntilPlay();
        Expect(10060);

        _player.Walk(Key.Left, 2);
        game.Press(Key.Up);
        game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        game.Press(Key.Space);
        game.WaitUntil(() => game.CanTap(GameOverPopupTemplate.HomeText), frames: 900);
        game.App.StepSeconds(1);
        return "game-over";
    }

    private static void Expect(int mapId)
    {
        if (Play.PlayData.MapId != mapId)
        {
            throw new InvalidOperationException($"The tour stands on map {Play.PlayData.MapId}, where it expected {mapId}.");
        }
    }
}
