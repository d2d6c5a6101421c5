/*
 * Checks the popup that sums up a cleared game: what it shows for the main story and for another
 * part, and when it takes taps. The first test runs the whole clear through the controller, with
 * endings and rescue flags laid down beforehand, and leaves for home. The second makes the popup
 * on its own, to test its input lock without the scene that normally opens it.
 */
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

public sealed class GameClearFlowTests
{
    // Seven endings, of which three were seen before this clear; the one reached now is among those seen.
    private static void AddEndings()
    {
        for (var id = 1; id <= 7; id++)
        {
            GM.M.InGame.Ending.Cache.Add(new EndingDTO { Id = id, EndingId = id });
        }

        var seen = GM.M.Player.PlayerEnding;
        foreach (var id in new[] { 1, 2, 3 })
        {
            seen.Add(new PlayerEndingDTO { Id = seen.CreateIndex(), EndingId = id, IsClear = true });
        }

        Assert.True(seen.SaveAll());
        // Ties the three rescues to flags 10, 11 and 12, so that the test can decide by number who
        // was saved.
        ResultPlay.Param("ingame_rescue_flg_chara_02", 10);
        ResultPlay.Param("ingame_rescue_flg_chara_03", 11);
        ResultPlay.Param("ingame_rescue_flg_chara_04", 12);
    }

    [Theory]
    [InlineData(1, true, "game-clear-main.png")]
    [InlineData(2, false, "game-clear-short.png")]
    public void A_clear_is_recorded_and_summed_up_with_the_main_story_s_rescues_and_endings_for_part_1_only(int partId, bool isMain, string picture)
    {
        using var game = new ResultPlay(partId, rows: AddEndings);
        // Flags 10 and 12 move on and 11 does not, so one of the three is left unsaved. That gives
        // 1人 and the second failure icon alone below.
        FlagService.I.NextPhase(10, 1);
        FlagService.I.NextPhase(12, 1);

        game.App.Run(game.Play.Controller.GameClear());
        game.App.StepUntil(() => MenuFixture.IsOpen<GameClearPopup>());
        game.App.Step(30);
        var popup = MenuFixture.Open<GameClearPopup>();

        Assert.True(ResultPlay.Save.IsClear);
        // The clear must reach both the running save and the stored one in slot 99.
        Assert.True(SaveDataService.I.GetPlayerSaveData(99)!.IsClear);
        Assert.Equal(("0回", "0歩"), (popup._deathCount.Text, popup._stepCount.Text));
        Assert.Equal((isMain, isMain, isMain), (popup._mainScenarioData.ActiveSelf, popup._charaContainer.ActiveSelf, popup._level.Node.ActiveSelf));
        if (isMain)
        {
            // 3/7 are the three endings seen out of seven. The ending reached now was among them,
            // so it does not raise the count.
            Assert.Equal(("難易度【ふつう】", "1人", "3/7"), (popup._level.Text, popup._failureNum.Text, popup._clearEndingNum.Text));
            Assert.Equal([false, true, false], popup._failureIcon.Select(icon => icon.ActiveSelf));
        }

        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        game.App.TakePicture(picture);
        game.Tap(popup._homeBtn);
        game.App.StepUntil(() => Scenes.CurrentName == nameof(SceneName.Home));
    }

    [Fact]
    public void Taps_before_the_scene_lets_the_popup_take_input_do_nothing()
    {
        using var game = new ResultPlay();
        var popup = NQPopupManager.I.Create<GameClearPopup>(Popup.GameClear)!;
        var homes = 0;
        popup.Init(false);
        // Counts the calls home, so that a tap let through too early or taken twice can be seen.
        popup.OnGoHome = () => homes++;
        popup.Show();
        game.App.Step(30);

        game.Tap(popup._homeBtn);
        game.App.Step(30);
        Assert.Equal((0, false), (homes, popup.IsDestroyed));

        popup.SetInput(true);
        game.Tap(popup._homeBtn);
        // The second tap lands while the popup is on its way out and must not call home again, so
        // the count stays at 1.
        game.Tap(popup._homeBtn);
        game.App.StepUntil(() => popup.IsDestroyed);
        Assert.Equal(1, homes);
    }
}
