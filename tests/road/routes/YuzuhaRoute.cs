using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// 柚葉's story by input alone, from home to its clear: chosen on the chapter screen, the balloon room's theodolite, the
/// darkroom lit red and its lock set to the day's three skies, and the walkway past the turning lamp to the hall's door.
/// Pictures of each room and scene go under road/hall/.
/// </summary>
public sealed class YuzuhaRoute(GameHost game, RoadPlayer player)
{
    public const string Chapter = "柚葉\u3000霧の塔";

    private const string Pictures = "road/hall";

    public void Play()
    {
        player.StartChapter(Chapter);
        Assert.Equal((90010, 3), (RoadPlayer.Play.PlayData.MapId, RoadPlayer.Play.PlayData.CharaId));
        game.TakePicture($"{Pictures}/yuzuha-balloon-room.png");

        FromTheTheodoliteDownToTheDarkroom();
        LightTheDarkroomAndOpenItsLock();
        PastTheLampToTheHall();
    }

    private void FromTheTheodoliteDownToTheDarkroom()
    {
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        player.ReadUntilReading("紫色の灯り");
        game.App.StepSeconds(3);
        game.TakePicture($"{Pictures}/yuzuha-theodolite.png");
        player.ReadUntilPlay();

        player.Walk(Key.Down, 5);
        player.Walk(Key.Left, 2);
        game.Press(Key.Down);
        player.ReadUntilReading("真っ暗");
        game.App.StepSeconds(1.5f);
        game.TakePicture($"{Pictures}/yuzuha-darkroom-dark.png");
        player.ReadUntilPlay();
        Assert.Equal(90020, RoadPlayer.Play.PlayData.MapId);
    }

    // The safelight beside the door, the three prints on the wall, and the door's lock set to their skies in order.
    private void LightTheDarkroomAndOpenItsLock()
    {
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        game.TakePicture($"{Pictures}/yuzuha-darkroom-red.png");
        player.Walk(Key.Right, 2);
        foreach (var sky in new[] { "すじ雲", "盛り上がった雲", "灰色の雲" })
        {
            player.Touch(Key.Up);
            Assert.Contains(sky, player.WaitForReading());
            player.ReadUntilPlay();
            player.Walk(Key.Right, sky == "灰色の雲" ? 0 : 1);
        }

        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 6);
        player.Walk(Key.Left, 1);
        player.Touch(Key.Down);
        var lockOnTheDoor = player.ReadUntilPuzzle();
        game.TakePicture($"{Pictures}/yuzuha-darkroom-lock.png");
        player.TapControl(lockOnTheDoor, "first");
        player.TapControl(lockOnTheDoor, "third", times: 2);
        Assert.Contains("錠がかちりと外れた", player.WaitForReading());
        player.ReadUntilPlay();
        game.Press(Key.Down);
        player.ReadUntilReading("渡り廊下");
        game.App.StepSeconds(1.5f);
        game.TakePicture($"{Pictures}/yuzuha-walkway.png");
        player.ReadUntilPlay();
        Assert.Equal(90030, RoadPlayer.Play.PlayData.MapId);
    }

    // Down the west side while the lamp looks up or east, and on to the hall's door at the far end.
    private void PastTheLampToTheHall()
    {
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 2);
        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 2);
        player.WatchUntil(static (_, facing) => facing is Direction.Up or Direction.Right);
        player.Walk(Key.Down, 3);
        game.TakePicture($"{Pictures}/yuzuha-walkway-past.png");
        player.Walk(Key.Down, 4);
        player.Walk(Key.Right, 1);
        player.Walk(Key.Down, 2);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Down);
        player.ReadUntilReading("錠の落ちる音");
        game.App.StepSeconds(4);
        game.TakePicture($"{Pictures}/yuzuha-ending.png");
        player.ReadUntil(Popups.IsOpen<StoryGraphPopup>, "her story's graph");
        player.WaitUntilShown(Popups.Open<StoryGraphPopup>());
        game.TakePicture($"{Pictures}/yuzuha-graph.png");
        for (var page = 0; !Scenes.FindAll<GameClearPopup>().Any(static popup => !popup.IsDestroyed); page++)
        {
            Assert.True(page < 30, "the clear never came");
            game.App.StepSeconds(1.5f);
            if (game.CanTap("閉じる"))
            {
                game.Tap("閉じる");
            }
            else if (!Scenes.FindAll<GameClearPopup>().Any(static popup => !popup.IsDestroyed))
            {
                game.Press(Key.Space);
            }
        }

        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/yuzuha-clear.png");
    }
}
