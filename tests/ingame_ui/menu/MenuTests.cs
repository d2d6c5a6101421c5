/*
 * Drives the in-game menu by taps through saving, a failing save, retiring and reopening. Each
 * test starts a game, takes a menu and its model from the fixture, hooks the model's callbacks
 * where it needs them and starts Show, whose routine keeps running while the menu is open. Steps
 * between taps give popups time to appear before they are looked up. Results are read from the
 * panel's texts, the model and the save data.
 */
using TileMapGame;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly MenuFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    [Fact]
    public void Saving_from_the_menu_writes_the_chosen_slot_shows_the_new_count_and_the_slot_is_then_loadable()
    {
        NewGame("かなめ");
        PartyService.I.AddParty(2);
        PartyService.I.AddParty(1);
        var (menu, model) = _fixture.Menu();
        var reviews = 0;
        // The model expects a routine back, and the counter goes up only when that routine is run,
        // so this proves that the review is played and not merely requested.
        model.OnReview = () => Count(() => reviews++);
        var opening = App.Start(menu.Show());
        App.Step(30);
        var panel = menu.Panel!;
        Assert.Equal("0回", panel._saveCountText.Text);
        Assert.Equal(["かなめ", "柚葉"], model.PartyList.Cells.Select(cell => cell.Name));
        App.TakePicture("menu.png");

        App.TapOn((Widget)panel._saveBtn.Node);
        App.Step(20);
        var list = MenuFixture.Open<SaveListPopup>();
        // The card is found by its label, which must match exactly one; slot 1 carries the label
        // ファイル1.
        App.TapOn((Widget)list.Node.GetBelow<SaveListItem>().Single(card => card._btn.Text!.Text == "ファイル1")._btn.Node);
        App.Step(20);
        App.TapOn((Widget)MenuFixture.Open<CommonPopup>()._yesBtn!.Node);
        App.Step(20);
        var gauge = MenuFixture.Open<SaveLoadingPopup>();
        App.TakePicture("save-loading.png");
        // The gauge's button is not active at once, so the test steps until it is. Tapping it then
        // lets the save list close as well.
        App.StepUntil(() => gauge._closeBtn!.Node.IsActive);
        App.TapOn((Widget)gauge._closeBtn!.Node);
        App.StepUntil(() => list.IsDestroyed);

        Assert.Equal("1回", panel._saveCountText.Text);
        Assert.Equal((1, "廊下"), (Saves.CurrentPlayingData!.SaveId, Saves.CurrentPlayingData.Desc));
        App.Step(5);
        Assert.Equal(1, reviews);
        // Saving leaves the menu open: its routine ends only after the close button is tapped
        // further down.
        Assert.True(opening.IsRunning);

        var load = NQPopupManager.I.Create<SaveListPopup>(Popup.SaveList)!;
        // Init alone fills the list's data, so the popup is never shown. In loading mode only slot
        // 1, just written, may be enabled.
        load.Init(false, null);
        Assert.Equal([1], load.DataList.Where(data => data.Enable).Select(data => data.SaveId));
        load.Hide();
        App.TapOn((Widget)panel._closeBtn.Node);
        App.StepUntil(() => !opening.IsRunning);
        Assert.False(model.IsShow);
    }

    [Fact]
    public void A_save_that_fails_ends_at_the_error_panel_without_a_review()
    {
        NewGame();
        var (menu, model) = _fixture.Menu();
        var reviews = 0;
        model.OnReview = () => Count(() => reviews++);
        App.Start(menu.Show());
        App.Step(30);

        // The save list is started directly instead of by its button, so that the test holds the
        // routine and can wait for it to end.
        var saving = App.Start(menu.Panel!.ShowSaveListPopup());
        App.Step(20);
        var list = MenuFixture.Open<SaveListPopup>();
        // The argument is a position in the list counted from zero, so 0 asks about slot 1.
        list.ShowConfirmPopup(0);
        App.Step(20);

        // A game that is gone by the time of the save cannot be written.
        Saves.CurrentPlayingData = null;
        App.TapOn((Widget)MenuFixture.Open<CommonPopup>()._yesBtn!.Node);
        var gauge = MenuFixture.Open<SaveLoadingPopup>();
        App.StepUntil(() => gauge._closeBtn!.Node.IsActive);
        App.TapOn((Widget)gauge._closeBtn!.Node);
        App.StepUntil(() => !saving.IsRunning);

        // The failure must surface in the global error panel, leave the playing data unset and
        // never reach the review.
        Assert.True(_fixture.Ui.Error.IsShowing);
        Assert.Null(Saves.CurrentPlayingData);
        Assert.Equal(0, reviews);
    }

    [Fact]
    public void Retire_asks_first_no_returns_to_the_open_menu_and_yes_leaves_without_closing_it()
    {
        NewGame();
        var (menu, model) = _fixture.Menu();
        var retired = 0;
        model.OnRetire = () => retired++;
        App.Start(menu.Show());
        App.Step(30);
        var panel = menu.Panel!;

        App.TapOn((Widget)panel._homeBtn.Node);
        App.Step(20);
        var confirm = MenuFixture.Open<CommonPopup>();
        Assert.Equal("タイトルに戻る", confirm._title!.Text);
        Assert.False(panel._nativeAd._icon.RaycastTarget);
        App.TakePicture("menu-retire.png");
        App.TapOn((Widget)confirm._noBtn!.Node);
        App.Step(20);
        // After No nothing has been retired, the menu still counts as shown and the advertisement
        // takes taps again.
        Assert.Equal((0, true, true), (retired, model.IsShow, panel._nativeAd._icon.RaycastTarget));

        App.TapOn((Widget)panel._homeBtn.Node);
        App.Step(20);
        App.TapOn((Widget)MenuFixture.Open<CommonPopup>()._yesBtn!.Node);
        App.Step(20);
        // After Yes the model no longer counts as shown while the panel is still active: retiring
        // skips the menu's closing.
        Assert.Equal((1, false, true), (retired, model.IsShow, panel.Node.IsActive));
    }

    [Fact]
    public void Each_opening_reads_the_figures_afresh_and_the_play_time_counts_up_while_open()
    {
        NewGame();
        var (menu, model) = _fixture.Menu();
        // A tool left over from earlier is put in place before Show, because opening the menu must
        // clear it.
        model.UseTool = GM.M.InGame.Tool.Cache[0];
        App.Start(menu.Show());
        App.Step(30);
        Assert.Null(model.UseTool);
        var first = model.PlayTime.CurrentValue;
        App.StepSeconds(3);
        // The play time counts in seconds, and three seconds of steps may fall on either side of a
        // tick, so a difference of 2 to 4 passes.
        Assert.InRange(model.PlayTime.CurrentValue - first, 2, 4);
        Assert.Equal(GameTimeService.PlayTime2Str(model.PlayTime.CurrentValue), menu.Panel!._playTimeText.Text);

        var panel = menu.Panel;
        App.TapOn((Widget)panel._closeBtn.Node);
        App.StepUntil(() => !model.IsShow);
        // This save goes past the menu while it is closed. As the same panel is used again, the
        // new count can appear only if opening refreshes it.
        Assert.True(Saves.Save(Play(2)));
        App.Start(menu.Show());
        App.Step(30);
        Assert.Same(panel, menu.Panel);
        Assert.Equal("1回", panel._saveCountText.Text);
    }

    /// <summary>
    /// As an iterator it does nothing when called; count runs at the first step of the routine,
    /// which then ends.
    /// </summary>
    private static Routine Count(Action count)
    {
        count();
        yield break;
    }
}
