/*
 * Plays two modes that open on a typed player name, one before any download and one from the
 * downloaded packs, and checks their clears, rewards, deaths and continues, along with the popups
 * that home shows. The mode tests go home, name a new game, wait for its first text and hand over
 * to a PomeruRoute or GabboRoute built on the same host and player. After the route, one helper
 * carries on from being caught until play resumes, the other from the reward popup to the clear's
 * summary.
 */
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// The two lighter modes, opened by the name typed for a new game and played by input alone from an empty data folder
/// to their clear and the monster skin that the clear pays; and what home greets a new player with.
/// </summary>
public sealed class ModesRoadTests : IDisposable
{
    private const string Pictures = "road/modes";
    /// <summary>
    /// These are the ids asked of EnemyService.IsUnlock, and the reward pictures carry the same
    /// numbers: id 3 goes with Enemy_03, id 4 with Enemy_04.
    /// </summary>
    private const int KnitCap = 3;
    private const int Bucket = 4;

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public ModesRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    // Caught, the game over tells the death; a continue after the rewarded card starts again where the death says.
    private GameOverPopup AssertCaughtAndContinued(string description, string pictures)
    {
        // A popup that exists but still has its block panel active does not count, so the button
        // is not tapped too early.
        static bool Ready() => Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf);

        // A house card may come over the game over first, and be closed.
        _game.WaitUntil(() => Ready() || _game.CanTap(CommonPopupTemplate.CloseText), frames: 900);
        // The wait above ends on either the game over or a closable card, so this check tells
        // which one came; with the game over ready there is no card to close.
        if (!Ready())
        {
            _game.TakePicture($"{pictures}/game-over-card.png");
            _game.Tap(CommonPopupTemplate.CloseText);
            _game.WaitUntil(Ready, frames: 300);
        }

        // Single also fails the test if two live game over popups exist at once.
        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture($"{pictures}/game-over.png");
        // The text is compared before the restart button is tapped, while the popup is still up.
        Assert.Equal(description, popup._description!.Text);
        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(4);
        // This closes the rewarded card, four seconds after the restart button brought it up; play
        // resumes only after that.
        _game.Tap(CommonPopupTemplate.CloseText);
        _player.ReadUntilPlay();
        return popup;
    }

    // The reward shows over the clear's summary, with the skin's picture; closed, it leaves the summary.
    private void AssertTheRewardOverTheClear(string title, string picture, string pictures)
    {
        var reward = MenuFixture.Open<ImagePopup>();
        // The popup fades in, so the picture waits for full opacity.
        _game.WaitUntil(() => reward.Node.Require<CanvasGroup>().Alpha >= 1);
        _game.TakePicture($"{pictures}/reward.png");
        // A missing sprite gives a null name here, so it shows up as a failed comparison and not
        // as an exception.
        Assert.Equal((title, picture), (reward._title!.Text, reward._img.Sprite?.Texture.Name));
        _game.Tap(CommonPopupTemplate.CloseText);
        // Both conditions are needed: the reward must be gone and the home button within reach
        // before the summary is pictured.
        _game.WaitUntil(() => reward.IsDestroyed && _game.CanTap(GameClearPopupTemplate.HomeText), frames: 300);
        _game.TakePicture($"{pictures}/clear.png");
    }

    [Fact]
    public void A_new_game_under_the_name_ポメル_plays_its_built_in_mode_before_any_download_and_its_clear_pays_the_knitted_cap()
    {
        _game.GoHome();
        _player.NameNewGame("ポメル");
        // The model is checked first, so the text is read only once play exists; a text of some
        // length means the mode's opening has begun.
        _game.WaitUntil(() => RoadPlayer.Play is { Model: not null } && RoadPlayer.Reading().Length > 0, frames: 900);
        // The typed name alone selects the mode: ポメル must lead to part 5, chapter 501.
        Assert.Equal((5, 501), (SaveDataService.I.CurrentPlayingData!.PartId, SaveDataService.I.CurrentPlayingData.ChapterId));
        // With the download flag still false, the mode must be running on built-in content.
        Assert.False(PlayerService.I.IsFirstAssetBundleDLComplete);

        new PomeruRoute(_game, _player).Play($"{Pictures}/pomeru");
        AssertTheRewardOverTheClear("ポメルの贈り物", "Enemy_03", $"{Pictures}/pomeru");
        Assert.True(EnemyService.I.IsUnlock(KnitCap));
    }

    [Fact]
    public void After_the_first_download_a_new_game_under_the_name_ガッボ_plays_its_mode_from_the_packs_and_its_clear_pays_the_bucket()
    {
        _game.GoHome();
        // An ordinary new game comes first because it brings the download; quitting it returns
        // home, where the mode's name can be typed.
        _player.StartNewGameFromHome();
        _player.QuitToHome();
        _player.NameNewGame("ガッボ");
        _game.WaitUntil(() => RoadPlayer.Play is { Model: not null } && RoadPlayer.Reading().Length > 0, frames: 900);
        Assert.Equal((6, 601), (SaveDataService.I.CurrentPlayingData!.PartId, SaveDataService.I.CurrentPlayingData.ChapterId));

        new GabboRoute(_game, _player).Play($"{Pictures}/gabbo");
        AssertTheRewardOverTheClear("ガッボの贈り物", "Enemy_04", $"{Pictures}/gabbo");
        Assert.True(EnemyService.I.IsUnlock(Bucket));
    }

    [Fact]
    public void Home_greets_a_new_player_with_the_stations_letter_and_a_gift_of_100_紫貨_and_the_first_snow_once_the_packs_are_in()
    {
        _game.EnterHome();
        var letter = MenuFixture.Open<CommonPopup>();
        _game.WaitUntil(() => letter.Node.Require<CanvasGroup>().Alpha >= 1);
        _game.TakePicture($"{Pictures}/announcement.png");
        Assert.Equal("観測所だより", letter._title!.Text);
        _game.Tap(CommonPopupTemplate.CloseText);
        // The letter and the gift are both CommonPopup, so the letter must be destroyed first;
        // otherwise it could be taken for the gift.
        _game.WaitUntil(() => letter.IsDestroyed && MenuFixture.IsOpen<CommonPopup>(), frames: 300);

        var gift = MenuFixture.Open<CommonPopup>();
        _game.WaitUntil(() => gift.Node.Require<CanvasGroup>().Alpha >= 1);
        _game.TakePicture($"{Pictures}/gift.png");
        Assert.Equal("ようこそ、観測所へ", gift._title!.Text);
        _game.Tap(WordService.GetWord("popup_compensate_yes"));
        _game.WaitUntil(GameHost.HomeReady, frames: 300);
        Assert.Equal(100, CoinService.I.Coin.CurrentValue);

        // The picture comes with the packs: it waits for the first download, and then greets once.
        _player.StartNewGameFromHome();
        _player.LeaveForHome();
        _game.WaitUntil(() => MenuFixture.IsOpen<ImagePopup>(), frames: 900);
        var snow = MenuFixture.Open<ImagePopup>();
        _game.WaitUntil(() => snow.Node.Require<CanvasGroup>().Alpha >= 1);
        _game.TakePicture($"{Pictures}/announcement-picture.png");
        Assert.Equal(("峠に初雪が降りました", "first_snow"), (snow._title!.Text, snow._img.Sprite?.Texture.Name));
        _game.PassTheGreetings();
        // The balance is still 100 after the second visit home, so the welcome gift was not paid
        // twice.
        Assert.Equal(100, CoinService.I.Coin.CurrentValue);
    }

    [Fact]
    public void Caught_in_the_ポメル_mode_the_player_wakes_by_the_duty_room_door_and_the_storeroom_sets_the_chase_off_again()
    {
        _game.GoHome();
        _player.NameNewGame("ポメル");
        _game.WaitUntil(() => RoadPlayer.Play is { Model: not null } && RoadPlayer.Reading().Length > 0, frames: 900);
        var route = new PomeruRoute(_game, _player);
        route.ReadTheLetter($"{Pictures}/pomeru-caught");
        route.RunIntoTheStoreroom($"{Pictures}/pomeru-caught");

        AssertCaughtAndContinued("毛糸帽の紫魔にぎゅうっと抱きつかれたポメルは、冷たいもやに包まれて、くしゃみが止まらなくなった。",
            $"{Pictures}/pomeru-caught");
        // The continue puts the player at a fixed cell of the duty room, not where the chase
        // caught them.
        Assert.Equal((PomeruRoute.DutyRoom, new Vector3(7.5f, 6.5f, 0)), (RoadPlayer.Play.PlayData.MapId, RoadPlayer.Position));
        _game.TakePicture($"{Pictures}/pomeru-caught/woken.png");
        // One step down leaves the waking cell, from y 6.5 to 5.5, before the storeroom run is
        // repeated.
        _player.Walk(Key.Down, 1);
        route.RunIntoTheStoreroom($"{Pictures}/pomeru-caught/again");
    }

    [Fact]
    public void A_slide_along_the_frozen_pond_ends_head_first_in_the_snowbank_and_a_continue_starts_again_by_the_yards_door()
    {
        _game.GoHome();
        _player.StartNewGameFromHome();
        _player.QuitToHome();
        _player.NameNewGame("ガッボ");
        _game.WaitUntil(() => RoadPlayer.Play is { Model: not null } && RoadPlayer.Reading().Length > 0, frames: 900);
        var route = new GabboRoute(_game, _player);
        // The route's own steps come first and in this order, since the pond is reached only
        // through the yard.
        route.MeetTheBucket($"{Pictures}/gabbo-snowbank");
        _player.Walk(Key.Right, 1);
        route.GoOutToTheYard($"{Pictures}/gabbo-snowbank");

        // Down onto the pond above its first rock, and east along its top row, which nothing stops.
        _player.Walk(Key.Down, 2);
        _player.Walk(Key.Right, 7);
        _player.Slide(Key.Down, Key.Right);
        AssertCaughtAndContinued("氷の上を勢いよく滑ったガッボは、雪だまりに頭から突っこんだ。長靴だけが、雪の上に突き出ている。",
            $"{Pictures}/gabbo-snowbank");
        // Play resumes in the yard at (2.5, 9.5), so the slide is undone but the player is not
        // sent back to the mode's start.
        Assert.Equal((GabboRoute.Yard, new Vector3(2.5f, 9.5f, 0)), (RoadPlayer.Play.PlayData.MapId, RoadPlayer.Position));
        _game.TakePicture($"{Pictures}/gabbo-snowbank/back-at-the-door.png");
    }
}
