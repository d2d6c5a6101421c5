/*
 * Plays the falling boss's battle through BossBattle and checks timing, movement, deaths, restarts
 * and clearing. Each test gets a fresh battle, starts it from the landing and then drives it by
 * running the shaft's scripts and stepping frames. Script returns once the script has ended, while
 * the boss's action goes on, so the tests step on to watch it. Times are measured in frames,
 * mostly with a small tolerance.
 */
using CommandGame;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.BossBattle;

namespace Vorlane.Tests;

public sealed class BossFightTests : IDisposable
{
    private readonly BossBattle _battle = new();

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// Looks the boss up anew at each use, because a restart makes another one. Tests that expect
    /// no boss ask _battle.Boss instead.
    /// </summary>
    private FallDownEnemyObject Boss => _battle.Boss ?? throw new InvalidOperationException("No boss.");

    private int FramesUntil(Func<bool> condition) => _battle.App.StepUntil(condition, 900);

    [Fact]
    public void The_boss_comes_in_on_the_shaft_and_its_arms_strike_the_player_s_column_on_their_timers()
    {
        // The player stands low in the left half: inside the left arm's reach, outside the right arm's, out of the slams.
        var made = _battle.StartBattle();
        _battle.Place(1.5f, 3.5f);
        Assert.Equal((Shaft, true, false), (_battle.MapId, _battle.Model.IsBossBattle, _battle.Model.IsFooterInput.CurrentValue));
        Assert.Equal(BodyStart, Boss.Node.WorldPosition);
        _battle.App.Step();

        // The camera keeps to the boss at the top of the shaft, not to the player at its foot.
        Assert.True(_battle.Stage.Camera.Node.WorldPosition.Y > 20);
        Assert.False(Boss.BreathPart!.Node.ActiveSelf);

        var right = Boss.ArmRight!;
        var left = Boss.ArmLeft!;
        FramesUntil(() => right.IsMoving);
        // Counted from the frame in which the boss was made, not from the end of the start script,
        // since the arm's wait of 2.4 seconds already runs by then.
        Assert.InRange(Frame.Count - made, Frame.CountFor(2.4f) - 2, Frame.CountFor(2.4f) + 2);
        FramesUntil(() => left.IsMoving);
        Assert.InRange(Frame.Count - made, Frame.CountFor(3.8f) - 2, Frame.CountFor(3.8f) + 2);

        // Each slides over its column in a second, then slams down eight or nine cells below the boss.
        _battle.App.StepSeconds(1.05f);
        // The player at 1.5 is within the left arm's reach, so that arm aims at the player's
        // column. The right arm cannot reach it and only has to land on the middle of some cell on
        // its own side.
        Assert.Equal(1.5f, left.Node.WorldPosition.X, 3);
        var column = right.Node.WorldPosition.X;
        Assert.InRange(column, 5.5f, 10.5f);
        Assert.Equal(0.5f, column % 1, 3);
        FramesUntil(() => !left.IsMoving);
        Assert.Equal(0.5f, left.Node.Position.Y, 3);

        // The next wait starts when the strike has come back up; after "Arm" 0.5 it is half as long.
        _battle.Script(ArmScript);
        // One whole strike is let pass after the script, so the wait measured next lies entirely
        // under the new rate: 2.4 * 0.5 = 1.2 seconds.
        FramesUntil(() => right.IsMoving);
        FramesUntil(() => !right.IsMoving);
        var back = Frame.Count;
        FramesUntil(() => right.IsMoving);
        Assert.InRange(Frame.Count - back, Frame.CountFor(1.2f) - 2, Frame.CountFor(1.2f) + 2);
        // The landing's script set the speed to 0, so the boss has not sunk at all.
        Assert.Equal(BodyStart, Boss.Node.WorldPosition);
        Assert.Equal((State.Play, 0), (_battle.State, _battle.Deaths.Count));
    }

    [Fact]
    public void A_rush_draws_back_lunges_and_returns_and_a_second_one_meanwhile_is_ignored()
    {
        _battle.StartBattle();
        _battle.Place(1.5f, 3.5f);
        var body = Boss.Body!.Node;
        _battle.Script(RushScript);
        _battle.App.StepSeconds(0.21f);
        // The body first rises 1.2 cells above its rest before it lunges to the -4 the script asks
        // for.
        Assert.Equal(1.2f, body.Position.Y, 2);
        // Sent while the first rush is still drawing back. The lunge and the return below keep the
        // first one's timing, so the second neither restarts nor queues.
        _battle.Script(RushScript);
        _battle.App.StepSeconds(0.04f + 1.01f);
        Assert.Equal(-4f, body.Position.Y, 2);
        Assert.True(Boss.IsRush);

        var frames = FramesUntil(() => !Boss.IsRush);
        Assert.InRange(frames, Frame.CountFor(1.35f), Frame.CountFor(1.45f));
        Assert.Equal(0f, body.Position.Y, 3);
    }

    [Fact]
    public void A_breath_shakes_the_body_shoots_down_lingers_and_goes_back_hidden_and_a_second_one_meanwhile_is_ignored()
    {
        _battle.StartBattle();
        _battle.Place(1.5f, 3.5f);
        var breath = Boss.BreathPart!.Node;
        // Taken before the script runs, to compare with both the shaking phase, when the breath
        // has not yet moved, and the end, when it is back.
        var start = breath.Position;
        _battle.Script(BreathScript);
        Assert.True(breath.ActiveSelf);
        _battle.App.StepSeconds(1);
        Assert.Equal(start, breath.Position);
        Assert.NotEqual(Vector2.Zero, Boss.Body!.Node.Position);

        _battle.App.StepSeconds(1.05f);
        // The first breath is about two seconds in and its shaking is over. Had this one been
        // taken, the body would shake again and the end would come later than checked below.
        _battle.Script(BreathScript);
        Assert.Equal(Vector2.Zero, Boss.Body!.Node.Position);
        _battle.App.StepSeconds(3);
        Assert.Equal(FallDownEnemyObject.BREATH_POS_Y, breath.Position.Y, 2);
        Assert.True(breath.ActiveSelf);

        var frames = FramesUntil(() => !Boss.IsBreath);
        Assert.InRange(frames, Frame.CountFor(1), Frame.CountFor(1.2f));
        Assert.Equal((false, start), (breath.ActiveSelf, breath.Position));
    }

    [Fact]
    public void An_unknown_action_does_nothing_and_the_script_goes_on_but_a_known_one_with_a_bad_number_ends_it()
    {
        _battle.StartBattle();
        _battle.Place(1.5f, 3.5f);
        _battle.Script(LowerCaseScript);
        // The action's name is matched by exact case, so "rush" is passed over, its "far" is never
        // parsed, and the Plus behind it raises the flag to 1.
        Assert.Equal((false, 1), (Boss.IsRush, Runs(ClearFlag)));

        _battle.Script(BadRushScript);
        _battle.App.ExpectError("far");
        // The flag would stand at 2 had the script gone on to its Plus after the error.
        Assert.Equal((false, 1), (Boss.IsRush, Runs(ClearFlag)));
    }

    [Fact]
    public void Touching_the_falling_boss_ends_the_play_with_its_death_and_the_continue_starts_the_battle_again()
    {
        _battle.StartBattle();
        // The boss hangs still at speed 0 until this script lets it fall onto the player.
        _battle.Script(SpeedScript);
        FramesUntil(() => _battle.Deaths.Count > 0);
        Assert.Equal([(BossDeath, BossId)], _battle.Deaths);
        Assert.Equal(State.GameOver, _battle.State);
        Assert.Null(_battle.Boss);

        // This death restarts in the shaft, where its script starts the battle again and raises
        // the death flag.
        _battle.App.Run(_battle.Controller.GameRestart(BossDeath), 900);
        Assert.Equal((State.Play, Shaft, 1), (_battle.State, _battle.MapId, Runs(DeathFlag)));
        Assert.True(_battle.Model.IsBossBattle);
        Assert.Equal(BodyStart, Boss.Node.WorldPosition);
        Assert.Equal(1f, _battle.Model.FallDownEnemy.IntervalRate);
    }

    [Fact]
    public void A_continue_away_from_the_boss_s_map_ends_the_battle_and_brings_the_footer_back()
    {
        _battle.StartBattle();
        // Halves the arms' waits first, so that the rate of 1 checked below proves a reset.
        _battle.Script(ArmScript);
        _battle.App.Run(_battle.Controller.GameOver(LandingDeath, 0, HideableType.None));
        _battle.App.Run(_battle.Controller.GameRestart(LandingDeath), 900);

        Assert.Equal((State.Play, Landing, 1), (_battle.State, _battle.MapId, Runs(LandingFlag)));
        Assert.False(_battle.Model.IsBossBattle);
        Assert.True(_battle.Model.IsFooterInput.CurrentValue);
        Assert.Null(_battle.Boss);
        Assert.Equal(1f, _battle.Model.FallDownEnemy.IntervalRate);
        // Three seconds outlast the right arm's first wait of 2.4, so a strike left over from the
        // ended battle would have had time to add a death.
        _battle.App.StepSeconds(3);
        Assert.Equal([(LandingDeath, 0)], _battle.Deaths);
    }

    [Fact]
    public void Clearing_the_battle_records_it_takes_the_boss_off_and_runs_the_clear_script_on_to_the_next_map()
    {
        _battle.StartBattle();
        // The battle is cleared in the middle of a breath, so the boss is taken off with an action
        // still under way.
        _battle.Script(BreathScript);
        _battle.App.StepSeconds(0.5f);
        var run = _battle.App.Start(CommandManager.I.Exce(ClearScript));
        _battle.App.StepUntil(() => !run.IsRunning, 900);

        Assert.True(BossBattleService.I.IsClear(BattleId));
        Assert.Null(_battle.Boss);
        Assert.False(_battle.Model.IsBossBattle);
        // The clear flag and the move to the landing both come from script 42, which the battle's
        // row names, so the outer script has waited for it.
        Assert.Equal((Landing, 1, false), (_battle.MapId, Runs(ClearFlag), _battle.UI.Effect.IsBlack));
        Assert.False(_battle.Model.FallDownEnemy.CanAttackRight || _battle.Model.FallDownEnemy.CanAttackLeft);
    }

    [Fact]
    public void A_picture_of_the_fight()
    {
        // Both arms on their way down or across, and the breath half way down the shaft.
        _battle.StartBattle();
        _battle.Place(1.5f, 14.5f);
        _battle.App.StepSeconds(1.3f);
        _battle.Script(BreathScript);
        _battle.App.StepSeconds(3.2f);
        _battle.App.TakePicture("boss/fight.png");
        // About 4.5 seconds in, both arms have passed their first waits of 2.4 and 3.8, and the
        // breath has run for 3.2.
        Assert.True(Boss.ArmLeft!.IsMoving && Boss.ArmRight!.IsMoving && Boss.IsBreath);
    }
}
