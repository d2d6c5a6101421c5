using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// 晴樹's part played by input: from home, a new game of it on the chapter screen, the battery in the equipment store, the
/// lodge's padlock opened by the yard's plan, and the run across the instrument yard from the three shapes to the far
/// gate, on to the clear.
/// </summary>
public sealed class HarukiRoute(GameHost game, RoadPlayer player)
{
    public const int Store = 70010;
    public const int Lodge = 70020;
    public const int Yard = 70030;
    public const int ControlRoom = 70040;
    public const int YardBattle = 2;
    public const string ChapterTitle = "霧の露場";

    private const string Pictures = "road/pump/haruki";

    /// <summary>From home with the content packs in, to the yard's battle begun.</summary>
    public void PlayToTheYard()
    {
        player.StartChapterFromHome(ChapterTitle, $"{Pictures}/chapters.png");
        Assert.Equal((Store, 4), (RoadPlayer.Play.PlayData.MapId, SaveDataService.I.CurrentPlayingData!.CharaId));
        game.TakePicture($"{Pictures}/store.png");

        // The way back to the station is no use yet; the battery is on the shelf, the gate's code on the bench.
        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 1);
        player.Touch(Key.Down);
        Assert.Contains("電池を見つけないと", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Up, 4);
        player.Touch(Key.Up);
        Assert.Contains("無線機の電池が残っていた", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.Equal(1, Held(30));
        player.Walk(Key.Right, 3);
        player.Walk(Key.Down, 1);
        player.Touch(Key.Down);
        Assert.Contains("百葉箱・雨量計・風速計", player.WaitForReading());
        game.App.StepSeconds(3);
        game.TakePicture($"{Pictures}/checklist.png");
        player.ReadUntilPlay();
        player.Walk(Key.Left, 3);
        player.Walk(Key.Down, 3);
        player.Touch(Key.Down);
        Assert.Contains("紫色の灯り", player.WaitForReading());
        player.ReadUntilPlay();

        player.Walk(Key.Right, 6);
        player.Walk(Key.Up, 5);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(Lodge, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/lodge.png");

        // The plan counts the yard's instruments; the padlock takes them in the checklist's order.
        player.Walk(Key.Up, 4);
        player.Touch(Key.Up);
        Assert.Contains("雨量計が三つ", player.WaitForReading());
        game.App.StepSeconds(3);
        game.TakePicture($"{Pictures}/plan.png");
        player.ReadUntilPlay();
        player.Walk(Key.Right, 2);
        player.Touch(Key.Up);
        var padlock = player.ReadUntilPuzzle();
        player.TypeAnswer(padlock, "213", "開ける");
        Assert.Contains("番号が違う", player.WaitForReading());
        player.ReadUntilPlay();
        player.Touch(Key.Up);
        padlock = player.ReadUntilPuzzle();
        game.TakePicture($"{Pictures}/padlock.png");
        player.TypeAnswer(padlock, "231", "開ける");
        Assert.Contains("錠が外れた", player.WaitForReading());
        player.ReadUntilPlay();

        player.Touch(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(Yard, RoadPlayer.Play.PlayData.MapId);
        Assert.True(RoadPlayer.Play.Model!.IsBossBattle);
        game.TakePicture($"{Pictures}/yard.png");
    }

    /// <summary>Up the yard's path past the shapes that rise on either side, through the gate into the control room, to the clear.</summary>
    public void RunTheYard()
    {
        RunToTheGate();
        player.ReadUntilPlay();
        Assert.Equal(ControlRoom, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/control-room.png");

        // Shut in the pump's control room: the console is dead and the door will not open again; the part ends there.
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        Assert.Contains("何の音もしない", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Down, 1);
        player.Touch(Key.Down);
        ReadUntilClear();
        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/clear.png");
    }

    /// <summary>
    /// Runs from the yard's start along its four lanes to the gate, the shapes rising behind as each lane is entered; the
    /// battle is won there.
    /// </summary>
    public void RunToTheGate()
    {
        player.Walk(Key.Left, 8);
        player.Walk(Key.Up, 3);
        player.ReadUntilPlay();
        game.TakePicture($"{Pictures}/yard-second-shape.png");
        Assert.Equal(2, RoadPlayer.Play.Model!.Enemy.CurrentEnemyIds.Count);
        player.Walk(Key.Up, 2);
        player.Walk(Key.Right, 10);
        player.Walk(Key.Up, 1);
        player.ReadUntilPlay();
        game.TakePicture($"{Pictures}/yard-third-shape.png");
        Assert.Equal(3, RoadPlayer.Play.Model!.Enemy.CurrentEnemyIds.Count);
        player.Walk(Key.Up, 2);
        player.Walk(Key.Left, 10);
        player.Walk(Key.Up, 3);
        player.Walk(Key.Right, 9);
        Assert.True(BossBattleService.I.IsClear(YardBattle));
    }

    // Reads the part's last panels until the clear's popup shows.
    private void ReadUntilClear()
    {
        for (var page = 0; !Scenes.FindAll<GameClearPopup>().Any(static popup => !popup.IsDestroyed); page++)
        {
            Assert.True(page < 40, "the game clear never came");
            game.App.StepSeconds(1.5f);
            if (!Scenes.FindAll<GameClearPopup>().Any(static popup => !popup.IsDestroyed))
            {
                game.Press(Key.Space);
            }
        }
    }
}
