/*
 * Lets the player die in a small staged play and follows each way on from the game over popup:
 * continue, load, share, hint, home and the offer of an easier level. The shared play is made anew
 * for each test, and Die brings up the popup the test then taps. The checks look at the save, the
 * count of deaths and the number of open popups, so that nothing is counted twice or left over the
 * screen.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.ResultPlay;

namespace Vorlane.Tests;

public sealed class GameOverFlowTests : IDisposable
{
    private readonly ResultPlay _game = new();

    public void Dispose() => _game.Dispose();

    private TestApp App => _game.App;

    /// <summary>
    /// Read through the running save, so it needs one loaded and cannot be asked after going home.
    /// </summary>
    private static int Deaths => DeathCountService.I.GetPlayerDeathCount(Save.DeathCountId);

    [Theory]
    [InlineData(Monster, "れんじは灰霧の紫魔の灯りに呑まれた。", true, "game-over-killer.png")]
    [InlineData(0, "れんじはの灯りに呑まれた。", false, "game-over-trap.png")]
    public void A_death_tells_how_where_how_often_and_how_long_with_its_killer_when_there_is_one(int enemyId, string text, bool isKillerShown,
        string picture)
    {
        AddDeathScene(FirstScene);
        // One hour in seconds, which the popup has to write as 01:00:. Only the start of that text
        // is compared, because the seconds may run on during play.
        Save.TotalPlayTime = 3600;

        var popup = _game.Die(enemyId);

        Assert.Equal(text, popup._description!.Text);
        Assert.Equal(RoomName, popup._place.Text);
        // The texts sit crosswise to the field names: _playTime holds the number of deaths and
        // _deathCount the time played.
        Assert.Equal("紫魔に喰われた回数: 1回", popup._playTime.Text);
        Assert.StartsWith("プレイ時間: 01:00:", popup._deathCount.Text, StringComparison.Ordinal);
        // An enemy id of 0 means a death without a killer, so the picture must be off and the
        // sentence has no name in it.
        Assert.Equal(isKillerShown, popup.BgAnim!._img!.Enabled);
        Assert.Equal((true, true, true, true, true, false),
            (popup._shareBtn.Node.ActiveSelf, popup._loadBtn.Node.ActiveSelf, popup._restartBtn.Node.ActiveSelf, popup._hintBtn.Node.ActiveSelf,
                popup._homeBtn.Node.ActiveSelf, popup._bonusModeBtn.Node.ActiveSelf));
        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        App.TakePicture(picture);
    }

    [Fact]
    public void A_death_whose_scene_is_missing_shows_the_popup_without_it()
    {
        AddDeathScene(FirstScene);
        // The death scene is still on record but names an animation that does not exist, which
        // must cost the popup its background and nothing else.
        GM.M.InGame.DeadDetail.Cache.Single().DeadAnim = "Nowhere";

        var popup = _game.Die();

        Assert.Null(popup.BgAnim);
        Assert.Equal(RoomName, popup._place.Text);
        _game.Tap(popup._homeBtn);
        App.StepUntil(() => Scenes.CurrentName == nameof(SceneName.Home));
        // Going home has to let go of the running save.
        Assert.Null(SaveDataService.I.CurrentPlayingData);
    }

    [Fact]
    public void A_continue_pays_by_video_and_restarts_at_the_death_s_point_with_the_death_counted_once()
    {
        var popup = _game.Die();

        // Declined: closing the failure message gives the popup its buttons back.
        _game.Tap(popup._restartBtn);
        var failure = MenuFixture.Open<CommonPopup>();
        App.Step(30);
        App.TapOn((Widget)failure._yesBtn!.Node);
        App.StepUntil(() => failure.IsDestroyed);
        App.Step();
        // The declined video must leave everything as it was: still game over, the popup still
        // open and one death.
        Assert.Equal((1, State.GameOver, false), (Deaths, _game.Play.State, popup.IsDestroyed));

        VideoPays(true);
        _game.Tap(popup._restartBtn);
        _game.Play.WaitForPlay();

        Assert.True(popup.IsDestroyed);
        Assert.Equal((PlayConductor.RoomB, PlayConductor.RestartPoint, Direction.Left),
            (_game.Play.MapId, new Vector3(_game.Play.Player.Node.Position, 0), _game.Play.Player.Orientation));
        // The button was pressed twice, yet the death's event ran once and one death is counted,
        // so a retry does not count the death again.
        Assert.Equal((1, 1), (PlayConductor.Runs(PlayConductor.DeathFlag), Deaths));
    }

    [Fact]
    public void Load_opens_the_save_list_and_a_chosen_slot_starts_the_scene_again_on_it_while_closing_it_loads_nothing()
    {
        // Makes slot 1 a saved game in room B, apart from the running save 99, so the test can
        // tell which of them is loaded.
        var slot = SaveDataService.I.GetPlayerSaveData(1)!;
        (slot.MapId, slot.PlayerPosX, slot.PlayerPosY, slot.SaveCount, slot.TotalPlayTime, slot.PartId, slot.ChapterId) =
            (PlayConductor.RoomB, 4.5f, 2.5f, 1, 120, 1, 1);
        Assert.True(GM.M.Player.PlayerGameSaveData.Save(slot));
        var popup = _game.Die();

        _game.Tap(popup._loadBtn);
        var list = MenuFixture.Open<SaveListPopup>();
        // Slots without a save are listed too but cannot be chosen, so slot 1 is the only one
        // enabled.
        Assert.Equal(["1"], list.DataList.Where(data => data.Enable).Select(data => data.SaveId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        App.TapOn((Widget)list._closeBtn!.Node);
        App.StepUntil(() => list.IsDestroyed);
        App.Step();
        // Closing the list leaves save 99 running and the game over popup ready for another
        // choice.
        Assert.Equal((99, false), (Save.SaveId, popup.IsDestroyed));

        _game.Tap(popup._loadBtn);
        list = MenuFixture.Open<SaveListPopup>();
        // Asks directly for the first entry of the list, index 0, which is slot 1.
        list.ShowConfirmPopup(0);
        App.Step(20);
        App.TapOn((Widget)MenuFixture.Open<CommonPopup>()._yesBtn!.Node);
        // The loading popup gets its close button only when the load is done, so its being open is
        // not enough.
        App.StepUntil(() => MenuFixture.IsOpen<SaveLoadingPopup>() && MenuFixture.Open<SaveLoadingPopup>()._closeBtn!.Node.ActiveSelf);
        App.TapOn((Widget)MenuFixture.Open<SaveLoadingPopup>()._closeBtn!.Node);
        App.StepUntil(() => Tamsel.InGameSceneVM.I?.Controller?.Model?.Status.State.CurrentValue == State.Play, within: 900);

        Assert.Equal((1, 1), (Save.SaveId, PlayerInGameService.I.LastPlaySaveDataId));
        Assert.Equal(PlayConductor.RoomB, Tamsel.InGameSceneVM.I!.Controller!.Stage.Map.CurrentMap!.MapId);
        Assert.Equal(0, NQPopupManager.I.PopupCount);
    }

    [Fact]
    public void A_share_whose_picture_cannot_be_taken_leaves_nothing_over_the_popup_to_take_the_next_tap()
    {
        // Without a screen there is nothing to take a picture from, so the share fails right at
        // its start.
        ProcessState.Set(DeviceServices.Current with { Screen = null });
        var popup = _game.Die();

        _game.Tap(popup._shareBtn);
        App.StepUntil(() => popup._homeBtn.Node.ActiveSelf);
        // The one popup left is the game over itself, so no cover or share popup lies over its
        // buttons.
        Assert.Equal(1, NQPopupManager.I.PopupCount);

        _game.Tap(popup._homeBtn);
        App.StepUntil(() => Scenes.CurrentName == nameof(SceneName.Home));
    }

    [Fact]
    public void While_one_way_on_is_open_the_other_buttons_do_nothing()
    {
        var popup = _game.Die();
        var isHintOpen = true;
        // Replaces the hint with a wait that the test ends itself, so the first way on stays open
        // for as long as needed.
        popup.OnShowHint = () => Wait.While(() => isHintOpen);

        _game.Tap(popup._hintBtn);
        _game.Tap(popup._homeBtn);
        _game.Tap(popup._restartBtn);
        App.Step(30);
        // Neither tap was kept for later or acted on: the scene is the same and the restart has
        // opened no message.
        Assert.Equal((nameof(SceneName.InGame), false), (Scenes.CurrentName, MenuFixture.IsOpen<CommonPopup>()));

        isHintOpen = false;
        App.Step(2);
        _game.Tap(popup._homeBtn);
        App.StepUntil(() => Scenes.CurrentName == nameof(SceneName.Home));
    }

    [Fact]
    public void After_the_set_number_of_deaths_the_easy_level_is_offered_and_taken_for_the_running_play_only()
    {
        // Sets the offer to come at the second death, so the first one must pass without it.
        Param("suggest_easy_death_cnt", 2);
        VideoPays(true);
        var first = _game.Die();
        Assert.False(MenuFixture.IsOpen<Tamsel.LevelChangeAppealPopup>());
        _game.Tap(first._restartBtn);
        _game.Play.WaitForPlay();

        _game.Die();
        var offer = MenuFixture.Open<Tamsel.LevelChangeAppealPopup>();
        App.Step(30);
        GlobalUiFixture.AssertTextsFit((Widget)offer.Node.Find("Panel")!);
        App.TakePicture("easy-level-offer.png");
        App.TapOn((Widget)offer.Node.Find("Panel")!.GetBelow<Toggle>().Single(toggle => toggle.Node.Name == "Easy").Node);
        App.TapOn((Widget)offer._closeBtn!.Node);
        App.StepUntil(() => offer.IsDestroyed);

        Assert.Equal((int)Level.Easy, Save.Level);
        // A new DAO reads the rows from the store, so the check does not see the running game's
        // own copy. Slot 99 must still say Normal there, while the play goes on as Easy.
        var stored = new PlayerGameSaveDataDAO();
        Assert.True(stored.Record2Cache());
        Assert.Equal((int)Level.Normal, stored.Cache.Single(row => row.SaveId == 99).Level);
    }
}
