/*
 * Checks the rules of the play state and of the footer on a model without a scene. Most of the
 * tests make a model, bring it to a starting state, call one or more actions and read the state or
 * the footer flag. Two things are kept apart: the state itself, and whether the play has ended,
 * which can be true while the state is Pause. The footer flag depends on the state, boss battle,
 * bonus mode, camera shake and countdown as well as on what the caller asks for.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class PlayModelTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    private static TileMapGameModel NewModel(bool isBonusMode = false) =>
        new(new PlayerGameSaveDataDTO { SaveId = 3, CharaId = 3 }, isBonusMode);

    /// <summary>
    /// Brings a new model to the state by the calls a play goes through. None needs no call, and
    /// the ended states are set on the status after Play, since the model's own actions do not lead
    /// to them.
    /// </summary>
    private static void Reach(TileMapGameModel model, State state)
    {
        switch (state)
        {
            case State.Play:
                model.Play();
                break;
            case State.Pause:
                model.Play();
                model.Pause();
                break;
            case State.GameOver or State.GameClear:
                model.Play();
                model.Status.ChangeState(state);
                break;
        }
    }

    /// <summary>
    /// Play starts from None but does not resume a pause: Pause with Play stays Pause, and only
    /// UnPause goes back to Play. UnPause in turn does not start a play that is still in None.
    /// </summary>
    [Theory]
    [InlineData(State.None, "Play", State.Play)]
    [InlineData(State.None, "Pause", State.Pause)]
    [InlineData(State.None, "UnPause", State.None)]
    [InlineData(State.Play, "Pause", State.Pause)]
    [InlineData(State.Play, "UnPause", State.Play)]
    [InlineData(State.Pause, "Play", State.Pause)]
    [InlineData(State.Pause, "UnPause", State.Play)]
    [InlineData(State.GameOver, "Play", State.GameOver)]
    [InlineData(State.GameOver, "Pause", State.GameOver)]
    [InlineData(State.GameOver, "UnPause", State.GameOver)]
    [InlineData(State.GameClear, "Play", State.GameClear)]
    [InlineData(State.GameClear, "Pause", State.GameClear)]
    [InlineData(State.GameClear, "UnPause", State.GameClear)]
    public void Starting_pausing_and_resuming_move_the_state_but_never_undo_an_ended_play(State from, string action, State expected)
    {
        var model = NewModel();
        Reach(model, from);

        // The last arm takes every other name, which in the rows above is only "UnPause".
        Action act = action switch { "Play" => model.Play, "Pause" => model.Pause, _ => model.UnPause };
        act();

        Assert.Equal(expected, model.Status.State.CurrentValue);
        Assert.Equal(expected is State.GameOver or State.GameClear, model.Status.IsEnded);
    }

    [Fact]
    public void A_script_that_ends_the_play_inside_a_sequence_stops_it_and_is_not_undone_by_the_resume()
    {
        var model = NewModel();
        var seen = new List<State>();
        using var subscription = model.Status.State.Subscribe(seen.Add);

        model.Play();
        model.Pause();
        model.Status.ChangeState(State.GameOver);
        Assert.True(model.Status.IsEnded);
        model.UnPause();
        model.Play();

        // Four entries, the first being the value at subscribing: the UnPause and Play after the
        // game over publish nothing.
        Assert.Equal([State.None, State.Play, State.Pause, State.GameOver], seen);
    }

    [Theory]
    [InlineData(State.Play, State.Pause)]
    [InlineData(State.Pause, State.Pause)]
    [InlineData(State.GameOver, State.GameOver)]
    [InlineData(State.GameClear, State.GameClear)]
    public void A_play_ended_without_game_over_or_clear_stays_paused(State from, State expected)
    {
        // A bonus-mode clear and the leaving of the scene end the play this way.
        var model = NewModel(isBonusMode: true);
        Reach(model, from);

        // End turns Play into Pause but leaves GameOver and GameClear as they are. The three calls
        // after it change nothing, since the play counts as ended even in Pause.
        model.End();
        model.UnPause();
        model.Play();
        model.Pause();

        Assert.Equal(expected, model.Status.State.CurrentValue);
        Assert.True(model.Status.IsEnded);
    }

    [Fact]
    public void A_restart_reopens_a_game_over_paused_and_its_closing_play_resumes_unless_its_script_ended_the_play_again()
    {
        var model = NewModel();
        Reach(model, State.GameOver);

        model.Restart();
        Assert.Equal((State.Pause, false), (model.Status.State.CurrentValue, model.Status.IsEnded));
        // After Restart, Play does lead from Pause to Play, unlike after an ordinary pause.
        model.Play();
        Assert.True(model.Status.IsPlaying);

        model.Status.ChangeState(State.GameOver);
        model.Restart();
        // The play ends again between Restart and its closing Play, so that Play must leave
        // GameClear standing.
        model.Status.ChangeState(State.GameClear);
        model.Play();
        Assert.Equal(State.GameClear, model.Status.State.CurrentValue);
    }

    /// <summary>
    /// Without force the footer needs a wish to show it, the state Play, no boss battle and no
    /// bonus mode. With force the wish alone decides: it shows in GameOver, and the last row hides
    /// it in an undisturbed play.
    /// </summary>
    [Theory]
    [InlineData(State.Play, false, false, true, false, true)]
    [InlineData(State.Play, false, false, false, false, false)]
    [InlineData(State.Pause, false, false, true, false, false)]
    [InlineData(State.Play, true, false, true, false, false)]
    [InlineData(State.Play, false, true, true, false, false)]
    [InlineData(State.Play, true, true, true, true, true)]
    [InlineData(State.GameOver, false, false, true, true, true)]
    [InlineData(State.Play, false, false, false, true, false)]
    public void The_footer_is_shown_only_while_play_runs_undisturbed_unless_forced(
        State state, bool bossBattle, bool bonusMode, bool visible, bool force, bool shown)
    {
        var model = NewModel(bonusMode);
        Reach(model, state);
        model.SetBossBattle(bossBattle);

        model.SetFooterInput(visible, force);

        Assert.Equal(shown, model.IsFooterInput.CurrentValue);
    }

    [Fact]
    public void A_running_countdown_keeps_the_footer_hidden_whoever_asks_to_show_it()
    {
        var model = NewModel();
        model.Play();
        var timer = _app.Spawn(new TimeController());
        // The timer works on the model's own status, which is how the model comes to know of the
        // countdown. It hides the footer even though its own display is off.
        timer.Init(model.Status);
        timer.SetTimerInMap(30, 0, [], false, isShowUI: false);

        model.SetFooterInput(true, false);
        Assert.False(model.IsFooterInput.CurrentValue);

        timer.StopTimer();
        // The footer is asked for again after the stop; the earlier refused request is not relied
        // on to bring it back.
        model.SetFooterInput(true, false);
        Assert.True(model.IsFooterInput.CurrentValue);
    }

    [Fact]
    public void A_boss_battle_or_a_camera_shake_hides_the_footer_and_its_end_shows_it_again()
    {
        var model = NewModel();
        model.Play();
        model.SetFooterInput(true, false);

        model.SetBossBattle(true);
        Assert.False(model.IsFooterInput.CurrentValue);
        // The shake starts before the battle ends, so the two overlap. The footer stays hidden
        // until both are over, and then returns without a new request.
        model.SetCameraShake(true);
        model.SetBossBattle(false);
        Assert.False(model.IsFooterInput.CurrentValue);
        model.SetCameraShake(false);

        Assert.True(model.IsFooterInput.CurrentValue);
    }

    /// <summary>
    /// With neither parameter set, 0 is the id that matches. Once they are set 0 no longer does,
    /// and 40.7 matches 40, so the fraction is cut off and not rounded.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 12, false)]
    [InlineData(true, 12, true)]
    [InlineData(true, 40, true)]
    [InlineData(true, 0, false)]
    public void The_two_random_monster_deaths_come_from_the_parameters(bool withParams, int deadId, bool isRandom)
    {
        if (withParams)
        {
            _app.Param("random_enemy_dead_id", 12);
            _app.Param("random_enemy_haruki_dead_id", 40.7f);
        }

        Assert.Equal(isRandom, NewModel().IsRandomEnemyDead(deadId));
    }

    [Fact]
    public void A_new_model_waits_in_None_with_the_footer_hidden_and_quick_panels()
    {
        _app.Param("ingame_hideable_object_hide_time", 2.5f);
        var model = NewModel();

        Assert.Equal((State.None, false, 2.5f), (model.Status.State.CurrentValue, model.IsFooterInput.CurrentValue, model.HideableTime));
        Assert.All<MVVM.Model>([model.MsgPanel, model.FlavorPanel, model.SelectPanel, model.StoryPanel],
            panel => Assert.Equal(UI.PANEL_SHOW_DUR, panel.Duration.Value));
        // The player's model must hold the same status and enemy objects as the play, not copies,
        // or changes made through one would be missed by the other.
        Assert.Same(model.Status, model.Player.Status);
        Assert.Same(model.Enemy, model.Player.Enemy);
    }
}
