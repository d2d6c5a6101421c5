/*
 * Drives the treasure box, the scan spot, tools used from the menu, and a trap that does not fire
 * at once, and checks which scripts run and whether play is held. PlayConductor builds the room
 * and supplies key presses, frame steps and flag counts. Model.Status.Holds counts the pauses
 * still in force, so a sequence that lets go of its own pause brings it back to what it was. The
 * scan tests build their own conductor in the test body, since one of them varies a setting by
 * case.
 */
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.PlayConductor;

namespace Vorlane.Tests;

public sealed class TreasureBoxSequenceTests : IDisposable
{
    private readonly PlayConductor _play = new();
    private readonly List<int> _offers = [];

    public void Dispose() => _play.Dispose();

    private ItemObject Box => _play.Stage.Map.GetMapObject(MapObjectType.Item, 8) as ItemObject
        ?? throw new InvalidOperationException("The room has no treasure box.");

    private void Offer(bool isRewarded) => _play.Controller.OnTreasureBoxOpen = (mapId, report) => Popup(mapId, report, isRewarded);

    /// <summary>
    /// Stands in for the reward offer. As an iterator it runs when the controller steps it, so
    /// _offers counts offers that really started, and the half second before the report leaves time
    /// to see play held.
    /// </summary>
    private Routine Popup(int mapId, Action<bool> report, bool isRewarded)
    {
        _offers.Add(mapId);
        yield return Wait.Seconds(0.5f);
        report(isRewarded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_box_holds_play_while_its_offer_is_open_and_only_a_given_reward_opens_it(bool isRewarded)
    {
        Offer(isRewarded);
        Assert.True(Box.CanOpenTreasureBox);
        _play.Place(4.5f, 3.5f, Direction.Up);
        _play.Tap();
        Assert.Equal([RoomA], _offers);
        Assert.Equal(State.Pause, _play.State);

        _play.WaitForPlay();
        // The report decides: true uses the box up, while false leaves it as it was before the
        // tap.
        Assert.Equal(!isRewarded, Box.CanOpenTreasureBox);

        // An opened box tells so on the next touch, and offers nothing; a declined one offers again.
        _play.App.StepSeconds(1.1f);
        _play.Tap();
        if (isRewarded)
        {
            _play.WaitForPage();
            Assert.Equal("今は開かないようだ。", _play.Message.Desc.CurrentValue);
            _play.Tap();
        }

        _play.WaitForPlay();
        // A declined box makes its second offer on the second tap; an opened one stays at the
        // first.
        Assert.Equal(isRewarded ? 1 : 2, _offers.Count);
    }
}

public sealed class ScanSequenceTests
{
    private static void Stand(PlayConductor play) => play.Place(2.5f, 4.5f, Direction.Left);

    [Fact]
    public void Holding_the_press_until_the_bar_is_full_runs_the_spot_s_script_without_holding_play_meanwhile()
    {
        using var play = new PlayConductor();
        Stand(play);
        // The key is held down rather than tapped, because letting go breaks off the scan.
        PlayField.Press(Key.Space);
        play.App.Step(10);
        Assert.Equal((true, State.Play), (play.UI.ScanPanel.IsPlaying, play.State));

        var frames = play.App.StepUntil(() => Runs(ScanFlag) == 1);
        // The 10 frames stepped above belong to the same press, so they are added before the total
        // is compared with a bar of about one second.
        Assert.InRange(frames + 10, Frame.CountFor(0.9f), Frame.CountFor(1.2f));
        play.WaitForPlay();
        PlayField.Release(Key.Space);
        play.App.Step(10);
        // The key was held past the end of the script and for 10 frames after release, and the
        // flag still stands at 1: one press gives one run.
        Assert.Equal((State.Play, 0, 1), (play.State, play.Model.Status.Holds, Runs(ScanFlag)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_go_midway_runs_nothing_and_kept_progress_shortens_the_next_scan(bool isScanKept)
    {
        using var play = new PlayConductor(isScanKept: isScanKept);
        Stand(play);
        PlayField.Press(Key.Space);
        play.App.StepSeconds(0.6f);
        PlayField.Release(Key.Space);
        play.App.Step(10);
        Assert.Equal((false, 0, State.Play), (play.UI.ScanPanel.IsPlaying, Runs(ScanFlag), play.State));

        // Past the touch's gate, the spot is pressed again.
        play.App.StepSeconds(0.5f);
        PlayField.Press(Key.Space);
        var frames = play.App.StepUntil(() => Runs(ScanFlag) == 1);
        PlayField.Release(Key.Space);
        if (isScanKept)
        {
            // About 0.6 of the one second was done before the release, which leaves roughly 0.4;
            // without kept progress the bar needs its whole second again.
            Assert.InRange(frames, Frame.CountFor(0.3f), Frame.CountFor(0.6f));
        }
        else
        {
            Assert.InRange(frames, Frame.CountFor(0.9f), Frame.CountFor(1.2f));
        }
    }

    [Fact]
    public void A_cancel_does_not_let_go_of_a_pause_that_the_scan_did_not_make()
    {
        using var play = new PlayConductor();
        Stand(play);
        PlayField.Press(Key.Space);
        play.App.StepSeconds(0.5f);

        // Something else holds play while the bar runs; the release must leave that hold in place.
        play.Model.Pause();
        PlayField.Release(Key.Space);
        play.App.StepSeconds(1);

        // The one hold left is the pause made above. Had the cancel let go of a pause as well,
        // Holds would be 0 and play would be running.
        Assert.Equal((State.Pause, 1, 0), (play.State, play.Model.Status.Holds, Runs(ScanFlag)));
        Assert.False(play.UI.ScanPanel.IsPlaying);
    }
}

public sealed class ToolSequenceTests : IDisposable
{
    private readonly PlayConductor _play = new();

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Opens the menu, sets the tool on the menu's model in place of picking it in the panel, and
    /// closes the menu. The tool takes effect through the closing, so the tool must be set before
    /// the close button is tapped.
    /// </summary>
    private void UseFromMenu()
    {
        _play.App.TapOn((Widget)_play.UI.Footer._menuBtn!.Node);
        _play.App.StepUntil(() => _play.UI._menu!.Panel is { } panel && panel.Node.ActiveSelf && _play.UI.IsFooterOpen);
        _play.Model.Menu.UseTool = ToolService.I.GetTool(ToolId);
        var close = (Widget)_play.UI._menu!.Panel!._closeBtn.Node;
        // The button can exist before a tap can reach it, so the tap waits until the event system
        // finds it reachable.
        _play.App.StepUntil(() => EventSystem.IsReachable(close));
        _play.App.TapOn(close);
    }

    [Fact]
    public void A_tool_used_on_its_area_runs_its_script_and_play_resumes_after_it()
    {
        _play.Place(4.5f, 1.5f, Direction.Down);
        UseFromMenu();
        _play.App.StepUntil(() => !_play.UI.IsFooterOpen);

        // No extra wait stands here: by the time the footer counts as closed, the script has run
        // and its hold is gone.
        Assert.Equal((1, State.Play, 0), (Runs(ToolFlag), _play.State, _play.Model.Status.Holds));
    }

    [Fact]
    public void A_tool_used_elsewhere_says_it_cannot_be_used_and_play_waits_for_the_message()
    {
        _play.Place(2.5f, 2.5f, Direction.Down);
        UseFromMenu();
        _play.WaitForPage();
        Assert.Equal((CantUseMessage, State.Pause), (_play.Message.Desc.CurrentValue, _play.State));

        _play.Tap();
        _play.WaitForPlay();
        Assert.Equal((0, false), (Runs(ToolFlag), _play.UI.IsFooterOpen));
    }
}

public sealed class TrapGateTests : IDisposable
{
    // With a step gap of one, the trap keeps still on the first step onto it and goes off on the third.
    private readonly PlayConductor _play = new(trapChance: "100");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_trap_that_keeps_still_does_not_shut_out_one_that_fires_within_the_second()
    {
        _play.Place(1.5f, 2.5f, Direction.Down);
        // One press frame and 14 more make 15 frames a walk, enough for one cell. The three walks
        // take 45 frames, or 0.75 seconds, so the trap is stepped on again within a second of its
        // first, silent touch.
        _play.Walk(Key.Down, 14);
        Assert.Equal((new Vector3(1.5f, 1.5f, 0), State.Play), (_play.Player.Position, _play.State));
        _play.Walk(Key.Up, 14);
        _play.Walk(Key.Down, 14);

        _play.App.StepUntil(() => _play.State == State.GameOver);
        Assert.Equal(1, Runs(TrapFlag));
    }
}
