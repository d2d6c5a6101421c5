using Tamsel;
using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// かなめ's night played by input: from home, her part chosen on the chapter screen, through the canteen and its orders
/// for an emergency, the signal sent from the roof, the lamps that answer it and chase her down through the canteen, to the
/// locker in the back passage and the clear that follows. Pictures go under road/quarters.
/// </summary>
public sealed class KanameRoute(GameHost game, RoadPlayer player)
{
    public const string ChapterTitle = "灯りへの合図";
    private const string Pictures = "road/quarters";

    /// <summary>From home, a new game of かなめ's part, read until her play begins in the canteen.</summary>
    public void StartFromHome()
    {
        game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        game.WaitUntil(() => Scenes.FindAll<ChapterSelectChapterCell>().Any(static cell => cell._title.Text == ChapterTitle), frames: 300);
        game.App.StepSeconds(1);
        game.TakePicture($"{Pictures}/chapter-choice.png");
        var start = Scenes.FindAll<ChapterSelectChapterCell>().Single(static cell => cell._title.Text == ChapterTitle)._btn;
        game.App.TapOn((Widget)start.Node);
        game.WaitUntil(() => TileMapGameController.Existing?.Model is not null, frames: 900);
        game.App.StepSeconds(1);
        game.TakePicture($"{Pictures}/kaname-start.png");
        player.ReadUntilPlay();
        Assert.Equal(80010, Play.PlayData.MapId);
    }

    /// <summary>From play in the canteen to the clear popup of her part.</summary>
    public void Run()
    {
        SendTheSignal();
        RunDownIntoTheCanteen();
        RunForTheBackDoor();
        HideAndEnd();
    }

    /// <summary>From play in the canteen, by its orders for an emergency, to the roof's signal lamp and the lamps' answer.</summary>
    public void SendTheSignal()
    {
        game.TakePicture($"{Pictures}/canteen.png");

        // Between the tables to the orders by the stair door, and the dead telephone.
        player.Walk(Key.Up, 1);
        player.Walk(Key.Right, 2);
        player.Walk(Key.Up, 6);
        player.Touch(Key.Up);
        Assert.Contains("赤・白・赤", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Right, 4);
        player.Touch(Key.Up);
        player.ReadUntilPlay();

        // Up the stairs to the roof, and down the deck to the signal lamp at the railing.
        player.Walk(Key.Right, 3);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(80020, Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/roof.png");
        player.Walk(Key.Down, 7);
        player.Touch(Key.Down);
        var lamp = player.ReadUntilPuzzle();
        game.TakePicture($"{Pictures}/signal-lamp-glasses.png");
        player.TapControl(lamp, "first");
        player.TapControl(lamp, "third");
        game.App.StepSeconds(0.5f);
        game.TakePicture($"{Pictures}/signal-lamp.png");
        player.ReadUntil(() => Reading().Contains("人の灯りじゃない", StringComparison.Ordinal), "the lamps' answer");
        game.TakePicture($"{Pictures}/roof-answer.png");
        player.ReadUntilPlay();
    }

    /// <summary>
    /// Up the walkway to the stair door, so many cells below it (7 from the signal lamp, 0 where a death starts her again),
    /// and down into the canteen, where the lamps come in at the windows.
    /// </summary>
    public void RunDownIntoTheCanteen(int cellsBelowTheDoor = 7)
    {
        player.Walk(Key.Up, cellsBelowTheDoor);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(80010, Play.PlayData.MapId);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
    }

    /// <summary>Down past the counter to the back door, two more lamps joining on the way, and out into the back passage.</summary>
    public void RunForTheBackDoor()
    {
        player.Walk(Key.Down, 3);
        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 4);
        game.TakePicture($"{Pictures}/canteen-chase.png");
        Assert.Equal(4, Play.Model!.Enemy.CurrentEnemyIds.Count);
        player.Walk(Key.Right, 1);
        game.Press(Key.Down);
        game.WaitUntil(() => Play.PlayData.MapId == 80030 && IsPlaying, frames: 300);
    }

    /// <summary>Into the locker by the door before the first of them comes through, and on to the clear.</summary>
    public void HideAndEnd()
    {
        player.Walk(Key.Down, 1);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        game.WaitUntil(() => Reading().Contains("灯りが流れていく", StringComparison.Ordinal), frames: 900);
        game.TakePicture($"{Pictures}/back-passage.png");
        player.ReadUntil(() => Scenes.FindAll<GameClearPopup>().Any(static popup => !popup.IsDestroyed), "the clear");
        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/kaname-clear.png");
    }
}
