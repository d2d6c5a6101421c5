/*
 * Follows whole sequences on the play field: the entry to the saved map, the passage through a
 * door, and the crate's message with the scripts around it. Each test places the player, acts by
 * key or tap, and steps the app until a page or play itself is back. The counts of script flags
 * then show which scripts ran and how often, with the first entry already counted as 1 when a test
 * begins.
 */
using TileMapGame.Config;
using static Vorlane.Tests.PlayConductor;

namespace Vorlane.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly PlayConductor _play = new();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void The_play_starts_on_the_saved_map_and_runs_its_entry_script()
    {
        Assert.Equal((RoomA, State.Play, 1), (_play.MapId, _play.State, Runs(EntryFlag)));
        Assert.Equal(new Vector3(2.5f, 2.5f, 0), _play.Player.Position);
        Assert.False(_play.UI.Effect.IsBlack);
    }

    [Fact]
    public void Walking_into_the_door_fades_to_the_other_room_and_runs_both_sides_scripts()
    {
        _play.Place(3.5f, 4.5f, Direction.Down);
        _play.Walk(Key.Up, 0);

        Assert.Equal(State.Pause, _play.State);
        Assert.True(_play.Controller.IsEnterExitSeq);
        Assert.Equal(RoomB, _play.Controller.EnterExitSeqMapId);
        // At the first fully black frame the map is still RoomA, so the rooms are exchanged only
        // while the screen hides it.
        _play.App.StepUntil(() => _play.UI.Effect.BlackAlpha >= 1);
        Assert.Equal(RoomA, _play.MapId);

        _play.WaitForPlay();
        // The controller's map id held RoomB during the passage and is back to 0 once it is over.
        Assert.Equal((RoomB, false, 0), (_play.MapId, _play.UI.Effect.IsBlack, _play.Controller.EnterExitSeqMapId));
        // The entry count is 2: one from the start of play, one from the arrival in RoomB.
        Assert.Equal((1, 1, 2), (Runs(ExitBeforeFlag), Runs(ExitAfterFlag), Runs(EntryFlag)));

        // The arrival is the cell below the other room's door, and play goes on from there.
        Assert.Equal(new Vector3(3.5f, 4.5f, 0), _play.Player.Position);
        _play.Walk(Key.Down);
        Assert.Equal(new Vector3(3.5f, 3.5f, 0), _play.Player.Position);
    }

    [Fact]
    public void The_crate_s_pages_turn_by_taps_then_its_after_script_runs_and_play_resumes()
    {
        _play.Place(5.5f, 4.5f, Direction.Right);
        _play.Tap();
        _play.WaitForPage();
        // The before-script has run by the time the first page is up, while the after-script waits
        // for the last page to close.
        Assert.Equal((State.Pause, FirstPage, 1, 0), (_play.State, _play.Message.Desc.CurrentValue, Runs(ItemBeforeFlag), Runs(ItemAfterFlag)));

        _play.App.TapOn((Widget)_play.UI._msgPanelView.NextBtn.Node);
        _play.WaitForPage();
        Assert.Equal(SecondPage, _play.Message.Desc.CurrentValue);

        _play.App.TapOn((Widget)_play.UI._msgPanelView.NextBtn.Node);
        _play.WaitForPlay();
        Assert.Equal((1, 1), (Runs(ItemBeforeFlag), Runs(ItemAfterFlag)));
    }

    [Fact]
    public void The_space_that_closes_the_last_page_does_not_touch_the_crate_again_on_its_release()
    {
        _play.Place(5.5f, 4.5f, Direction.Right);
        _play.Tap();
        _play.WaitForPage();
        _play.Tap();
        _play.WaitForPage();

        // Read for a while, past the touch's gate; then held over the end of the message, so that play resumes while the
        // key is still down.
        _play.App.StepSeconds(1.5f);
        PlayField.Press(Key.Space);
        _play.App.StepUntil(() => _play.State == State.Play);
        PlayField.Release(Key.Space);
        // These frames give a wrongly repeated touch time to show itself as a second before-script
        // or an open message panel.
        _play.App.Step(30);

        Assert.Equal((State.Play, 1, 1), (_play.State, Runs(ItemBeforeFlag), Runs(ItemAfterFlag)));
        Assert.False(_play.UI._msgPanelView.Node.ActiveSelf);
    }

    [Fact]
    public void A_message_over_the_room()
    {
        _play.Place(5.5f, 4.5f, Direction.Right);
        _play.Tap();
        _play.WaitForPage();
        // Nothing is asserted here; the picture is the result, taken after the page has had 60
        // more frames.
        _play.App.Step(60);
        _play.App.TakePicture("sequences/message-over-room.png");
    }
}
