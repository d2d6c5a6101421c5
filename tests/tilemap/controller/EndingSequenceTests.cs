/*
 * Plays whole sequences on a PlayConductor and checks how they end: a death and its restart, an
 * answer chosen at the crate, a locked door, and hiding in the well. A test places the player
 * beside an object, sends a key press, and steps frames until a page, a state or a flag shows that
 * the sequence has got so far. Each script raises its own flag, so Runs tells how often it ran.
 * The constructor arguments choose the crate's panel and the door's lock.
 */
using TileMapGame.Config;
using static Vorlane.Tests.PlayConductor;

namespace Vorlane.Tests;

public sealed class EndingSequenceTests : IDisposable
{
    private readonly PlayConductor _play = new();
    private readonly List<int> _deaths = [];

    /// <summary>
    /// Takes the place of the controller's game-over handler, so the list gets one entry per
    /// reported end and a repeated end would show as a second one.
    /// </summary>
    public EndingSequenceTests() => _play.Controller.OnGameOver = (deadId, _, _) => _deaths.Add(deadId);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_trap_runs_its_script_then_ends_the_play_once_and_the_restart_goes_on_at_the_death_s_point()
    {
        // The trap lies one cell below, at (1.5, 1.5), and the conductor's default chance of 0
        // makes it fire on the first step.
        _play.Place(1.5f, 2.5f, Direction.Down);
        _play.Walk(Key.Down);
        _play.App.StepUntil(() => _deaths.Count > 0);

        // A second death in the same moment, as a monster's touch would bring, changes nothing.
        _play.App.Run(_play.Controller.GameOver(RandomDeath, 0, HideableType.None));
        _play.App.Step(30);
        Assert.Equal((State.GameOver, 1), (_play.State, Runs(TrapFlag)));
        Assert.Equal([TrapDeath], _deaths);
        Assert.True(_play.UI.Effect.IsBlack);

        // The row for TrapDeath names RoomB, the restart point, Left and the script that raises
        // DeathFlag, and the checks below follow it.
        _play.App.Run(_play.Controller.GameRestart(TrapDeath));
        Assert.Equal((State.Play, RoomB, 1, false), (_play.State, _play.MapId, Runs(DeathFlag), _play.UI.Effect.IsBlack));
        Assert.Equal((RestartPoint, Direction.Left), (_play.Player.Position, _play.Player.Orientation));
        // A step up shows that the restarted play takes input again.
        _play.Walk(Key.Up);
        Assert.Equal(RestartPoint + Vector3.UnitY, _play.Player.Position);
    }

    [Fact]
    public void A_random_death_in_mid_step_restarts_on_the_spot_on_a_cell_centre()
    {
        _play.Place(2.5f, 2.5f, Direction.Right);
        PlayField.Press(Key.Right);
        _play.App.Step(4);
        Assert.True(_play.Player.IsMoving);

        _play.App.Run(_play.Controller.GameOver(RandomDeath, 0, HideableType.None));
        // Released before the restart, so that a held key does not walk the player on during the
        // 30 frames after it.
        PlayField.Release(Key.Right);
        _play.App.Run(_play.Controller.GameRestart(RandomDeath));
        _play.App.Step(30);

        // The row for RandomDeath names RoomB and Up, yet the player is still in RoomA facing
        // Right: this death ignores the row's place and goes on where it happened.
        Assert.Equal((State.Play, RoomA, Direction.Right), (_play.State, _play.MapId, _play.Player.Orientation));
        var at = _play.Player.Position;
        // The step was broken off between two cells, so its start or its goal is accepted, but
        // nothing in between.
        Assert.Contains(at, new[] { new Vector3(2.5f, 2.5f, 0), new Vector3(3.5f, 2.5f, 0) });
    }

    [Fact]
    public void Pause_and_the_play_that_closes_a_start_do_not_undo_an_ended_play()
    {
        _play.App.Run(_play.Controller.GameOver(TrapDeath, 0, HideableType.None));
        // Once the state is GameOver, none of these three calls may change it; GameRestart is the
        // way back to play in these tests.
        _play.Model.Pause();
        _play.Model.UnPause();
        _play.Model.Play();

        Assert.Equal(State.GameOver, _play.State);
    }
}

public sealed class ItemChoiceTests : IDisposable
{
    private readonly PlayConductor _play = new(itemPanel: "Select");

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Finds an answer's button through its visible text: the label's parent is the widget to tap.
    /// Hidden labels are passed over, as they may hold the same text.
    /// </summary>
    private Widget Answer(string text) => Scenes.FindAll<Label>().First(label => label.Node.IsActive && label.Text == text).Node.Parent as Widget
        ?? throw new InvalidOperationException(text);

    [Fact]
    public void The_chosen_answer_shows_its_result_and_runs_its_script_before_the_item_s_after_script()
    {
        _play.Place(5.5f, 4.5f, Direction.Right);
        // The first tap touches the crate and brings up the question; the second, once the page
        // waits for input, goes on to the answers.
        _play.Tap();
        _play.WaitForPage();
        _play.Tap();
        _play.App.StepUntil(() => _play.UI._selectPanelView.Node.IsActive && Scenes.FindAll<Label>().Any(label => label.Node.IsActive && label.Text == "開ける"));
        _play.App.Step(30);

        // A message that another script opens meanwhile waits until the choice has been answered.
        var other = _play.App.Start(_play.UI.ShowPanel(PanelType.Msg, LockText, 0));
        _play.App.Step(30);
        Assert.NotEqual(LockMessage, _play.Message.Desc.CurrentValue);

        _play.App.TapOn(Answer("開ける"));
        _play.WaitForPage();
        Assert.Equal("ふたは重かった。", _play.Message.Desc.CurrentValue);
        // The result page holds the sequence, so the answer's script has not run until this page
        // is tapped away.
        Assert.Equal(0, Runs(AnswerFlag));
        _play.Tap();
        _play.App.StepUntil(() => _play.Message.Desc.CurrentValue == LockMessage);
        _play.WaitForPage();
        _play.Tap();
        _play.WaitForPlay();
        // The other message is a routine of its own, which ends after its page is tapped, so it is
        // waited for apart from the play state.
        _play.App.StepUntil(() => !other.IsRunning);
        Assert.Equal((1, 1), (Runs(AnswerFlag), Runs(ItemAfterFlag)));
    }
}

public sealed class LockedExitTests : IDisposable
{
    private readonly PlayConductor _play = new(isLocked: true);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_locked_door_shows_its_text_and_runs_its_unlock_script_and_opens_the_next_time()
    {
        _play.Place(3.5f, 4.5f, Direction.Up);
        _play.Tap();
        _play.WaitForPage();
        Assert.Equal((LockMessage, State.Pause), (_play.Message.Desc.CurrentValue, _play.State));

        _play.Tap();
        _play.WaitForPlay();
        // The first touch runs the unlock script and goes no further: the player is still in RoomA
        // and the exit's own script has not run. The unlock event asks for UnlockFlag at phase 0,
        // which the script has now raised to 1.
        Assert.Equal((RoomA, 1, 0), (_play.MapId, Runs(UnlockFlag), Runs(ExitBeforeFlag)));

        _play.App.StepSeconds(1.1f);
        _play.Tap();
        _play.WaitForPlay();
        // Room and state are checked together, because play is also running in RoomA before the
        // change of map.
        _play.App.StepUntil(() => _play.MapId == RoomB && _play.State == State.Play);
        Assert.Equal(1, Runs(ExitBeforeFlag));
    }
}

public sealed class HidingTests : IDisposable
{
    private readonly PlayConductor _play = new();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_with_no_monster_about_ends_on_a_tap_or_after_the_time_facing_the_way_out(bool isTapped)
    {
        // The well is the next cell to the right. Coming out, the player stands on this same cell
        // but faces Left, away from it.
        _play.Place(4.5f, 3.5f, Direction.Right);
        _play.Tap();
        _play.App.StepUntil(() => _play.UI.TapPanel.Node.ActiveSelf);
        Assert.Equal(State.Pause, _play.State);

        var frames = 0;
        if (isTapped)
        {
            _play.App.TapOn((Widget)_play.UI.TapPanel.Node);
        }
        else
        {
            frames = _play.App.StepUntil(() => !_play.UI.TapPanel.Node.ActiveSelf);
            // The conductor sets the hide time to 3 seconds, and the range leaves a tenth of a
            // second on either side.
            Assert.InRange(frames, Frame.CountFor(2.9f), Frame.CountFor(3.1f));
        }

        _play.WaitForPlay();
        Assert.Equal((Direction.Left, true, 1), (_play.Player.Orientation, _play.Player.Node.IsActive, Runs(HideFlag)));
        Assert.Equal(new Vector3(4.5f, 3.5f, 0), _play.Player.Position);
    }
}
