using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped game from an empty data folder through the opening, played by input alone.</summary>
public sealed class OpeningRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public OpeningRoadTests() => _player = new RoadPlayer(_game) { Pictures = "road" };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_starts_under_a_typed_name_takes_the_key_opens_the_office_saves_quits_and_continues()
    {
        _player.StartNewGame();
        _player.TakeTheKey();
        _player.OpenTheOffice();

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
        _player.Walk(Key.Up, 1);

        // The on-screen pad steers with the mouse as well: a drag up from the middle of the room walks up.
        var from = Position;
        _game.App.Drag(new Vector2(320, 480), new Vector2(320, 620), release: false);
        _game.WaitUntil(() => Position.Y >= from.Y + 1, frames: 120);
        WidgetPointer.Up(new Vector2(320, 620));
        _game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
        Assert.Equal(from.X, Position.X);
    }

    [Fact]
    public void The_first_chase_is_hidden_from_in_the_locker_and_the_corridors_far_door_ends_the_opening_in_the_choice_of_a_section()
    {
        _player.Pictures = "road/opening";
        _player.PlayOpening();
        Assert.True(SectionService.I.IsClear(1));
        Assert.True(FlagService.I.CheckFlag(14001, 1, "equal"));

        // The opening is where the player stands; every other section, the ropeway's among them, is open after it.
        var choice = MenuFixture.Open<SectionSelectPopup>();
        var open = choice.Buttons.ToDictionary(static button => button.Text!.Text, static button => button.Btn.Interactable);
        Assert.Equal((false, true), (open["ひとり残されて"], open["索道"]));
        Assert.All(open.Where(static button => button.Key != "ひとり残されて"), static button => Assert.True(button.Value, button.Key));
        _player.ChooseSection("索道");
        Assert.Equal(5, SaveDataService.I.CurrentPlayingData!.SectionId);
    }
}
