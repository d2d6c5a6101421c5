using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The shipped game from an empty data folder through the opening, played by input alone.</summary>
public sealed class OpeningRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();

    public void Dispose() => _game.Dispose();

    private static TileMapGameController Play => TileMapGameController.I;

    private static Vector3 Position => Play.PlayData.Position;

    [Fact]
    public void A_new_player_starts_under_a_typed_name_takes_the_key_opens_the_office_saves_quits_and_continues()
    {
        _game.GoHome();
        _game.TakePicture("road/home.png");
        _game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/chapters.png");
        _game.Tap("始める");
        _game.App.StepSeconds(1);
        _game.Tap("ふつう");
        _game.App.StepSeconds(1);
        _game.Tap(WordService.GetWord("popup_confirm_level_select_yes"));
        _game.App.StepSeconds(1);
        _game.App.TapOn(Scenes.FindAll<TextField>().Single(static field => field.Node.IsActive).Widget);
        for (var i = 0; i < 3; i++)
        {
            _game.Press(Key.Backspace);
        }

        _game.Type("あおい");
        _game.Tap("決定");
        _game.WaitUntil(() => _game.CanTap("ダウンロード"), frames: 900);
        _game.App.StepSeconds(0.5f);
        _game.Tap("ダウンロード");
        _game.App.StepSeconds(4);
        _game.TakePicture("road/prologue.png");

        ReadUntilPlay();
        Assert.Equal(10010, Play.PlayData.MapId);
        _game.TakePicture("road/hall.png");
        Walk(Key.Up, 5);
        _game.TakePicture("road/hall-walked.png");

        // Through the hall's inner door into the corridor, and along it to the locker room.
        _game.Press(Key.Up);
        _game.App.StepSeconds(1.5f);
        _game.TakePicture("road/corridor-arrival.png");
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        _game.TakePicture("road/corridor.png");
        Walk(Key.Up, 2);
        Walk(Key.Right, 3);
        _game.Press(Key.Up);
        ReadUntilPlay();
        Assert.Equal(10040, Play.PlayData.MapId);
        _game.TakePicture("road/lockers.png");

        // The key hangs on its hook; taking it is a choice.
        Walk(Key.Up, 5);
        Walk(Key.Right, 3);
        _game.Press(Key.Up);
        _game.Press(Key.Space);
        for (var page = 0; !_game.CanTap("取る"); page++)
        {
            Assert.True(page < 10, "the choice never came");
            _game.App.StepSeconds(1.5f);
            _game.Press(Key.Space);
        }

        _game.TakePicture("road/key-choice.png");
        _game.Tap("取る");
        ReadUntilPlay();
        Assert.Contains(ToolService.I.ToolDatas!, static tool => tool.ToolId == 1);
        _game.TakePicture("road/key-gone.png");

        // Back along the corridor to the office, whose door the key opens.
        Walk(Key.Left, 3);
        Walk(Key.Down, 5);
        _game.Press(Key.Down);
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        _game.TakePicture("road/corridor-again.png");
        Walk(Key.Left, 7);
        _game.Press(Key.Up);
        ReadUntilPlay();
        _game.Press(Key.Up);
        ReadUntilPlay();
        Assert.Equal(10030, Play.PlayData.MapId);
        _game.TakePicture("road/office.png");

        // The menu saves the game into the first free file.
        _game.Tap("メニュー");
        _game.App.StepSeconds(1);
        _game.TakePicture("road/menu.png");
        _game.Tap("セーブ");
        _game.App.StepSeconds(1);
        _game.TakePicture("road/save-list.png");
        _game.Tap("ファイル1");
        _game.App.StepSeconds(1);
        _game.TakePicture("road/save-confirm.png");
        _game.Tap(WordService.GetWord("popup_ingame_confirm_save_yes"));
        _game.App.StepSeconds(3);
        _game.TakePicture("road/saving.png");
        _game.Tap("閉じる");
        _game.App.StepSeconds(1);
        _game.TakePicture("road/menu-saved.png");

        // The first save after the download asks once for a review.
        _game.Tap(WordService.GetWord("popup_review_no"));
        _game.App.StepSeconds(1);
        _game.Tap("閉じる");
        _game.WaitUntil(() => Play.Model!.Status is { IsPlaying: true, Holds: 0 });
        var saved = Position;

        // Quit, start again, and continue from the file.
        _game.App.Restart();
        GameScenes.Start();
        _game.WaitUntil(GameHost.TitleStarted);
        _game.GoHome();
        _game.Tap(NQ.Home.HomeSceneLayout.ContinueText);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/load-list.png");
        _game.Tap("ファイル1");
        _game.App.StepSeconds(1);
        _game.Tap(WordService.GetWord("popup_ingame_confirm_load_yes"));
        _game.App.StepSeconds(2);
        _game.TakePicture("road/loading.png");
        _game.Tap("閉じる");
        _game.WaitUntil(() => TileMapGameController.Existing?.Model?.Status is { IsPlaying: true, Holds: 0 }, frames: 900);
        _game.TakePicture("road/continued.png");
        Assert.Equal((10030, saved, "あおい"), (Play.PlayData.MapId, Position, SaveDataService.I.CurrentPlayingData!.PlayerName));
        Assert.Contains(ToolService.I.ToolDatas!, static tool => tool.ToolId == 1);
        Walk(Key.Down, 1);

        // The on-screen pad steers with the mouse as well: a drag up from the middle of the room walks up.
        var from = Position;
        _game.App.Drag(new Vector2(320, 480), new Vector2(320, 620), release: false);
        _game.WaitUntil(() => Position.Y >= from.Y + 1, frames: 120);
        WidgetPointer.Up(new Vector2(320, 620));
        _game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
        Assert.Equal(from.X, Position.X);
    }

    // Reads every panel that opens by pressing Space, and closes what opens over them, until play goes on.
    private void ReadUntilPlay()
    {
        for (var page = 0; !(Play.Model?.Status is { IsPlaying: true, Holds: 0 }); page++)
        {
            Assert.True(page < 60, "play never went on");
            _game.App.StepSeconds(1.5f);
            if (_game.CanTap("閉じる"))
            {
                _game.Tap("閉じる");
            }
            else
            {
                _game.Press(Key.Space);
            }
        }
    }

    // Short presses, one cell each.
    private void Walk(Key key, int cells)
    {
        for (var i = 0; i < cells; i++)
        {
            var from = Position;
            _game.Press(key);
            _game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
            Assert.True(Vector3.Distance(from, Position) > 0.9f, $"the step {key} from {from} went nowhere");
        }
    }
}
