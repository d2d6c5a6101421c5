/*
 * Checks how a play ends, either by a script that reaches game over or game clear, or by the
 * controller being retired as the scene is left. Both tests open the crate to get a sequence
 * going, then try to push play on from there. The first gathers the controller's end callbacks in
 * a list, so that the kind and number of ends can be compared; the second goes by the model's
 * state and the counts of scripts run.
 */
using TileMapGame.Config;
using static Vorlane.Tests.PlayConductor;

namespace Vorlane.Tests;

public sealed class PlayEndTests
{
    private static PlayConductor Play(int crateScript, List<string> ends)
    {
        var play = new PlayConductor(crateScript: crateScript);
        play.Controller.OnGameOver = (deadId, _, _) => ends.Add($"over {deadId}");
        play.Controller.OnGameClear = () => ends.Add("clear");
        return play;
    }

    private static void OpenCrate(PlayConductor play)
    {
        play.Place(5.5f, 4.5f, Direction.Right);
        play.Tap();
    }

    [Theory]
    [InlineData(GameOverScript, State.GameOver, "over 1")]
    [InlineData(GameClearScript, State.GameClear, "clear")]
    public void A_script_that_ends_the_play_ends_its_sequence_there_and_a_second_end_changes_nothing(int script, State ended, string end)
    {
        var ends = new List<string>();
        using var play = Play(script, ends);
        OpenCrate(play);
        play.App.StepUntil(() => ends.Count > 0);
        // The extra second gives the rest of the sequence time to run, so the zero counts below
        // mean it was cut short and not merely late.
        play.App.StepSeconds(1);

        // Neither the script's rows after the end, nor the crate's message and after-script, nor the resume happen.
        Assert.Equal((ended, 0, 0), (play.State, Runs(AfterEndFlag), Runs(ItemAfterFlag)));
        Assert.False(play.Message.IsInput.Value);
        Assert.True(play.UI.Effect.IsBlack);

        play.App.Run(play.Controller.GameOver(RandomDeath, 0, HideableType.None));
        play.App.Run(play.Controller.GameClear());
        play.Model.UnPause();
        Assert.Equal(ended, play.State);
        Assert.Equal([end], ends);
    }

    [Fact]
    public void Once_the_scene_is_being_left_play_stays_paused_whatever_lets_go_of_it()
    {
        using var play = new PlayConductor();
        OpenCrate(play);
        play.WaitForPage();

        play.Controller.Retire();
        play.Tap();
        play.Tap();
        play.App.StepSeconds(1);
        // Even a direct call of Play leaves the state at Pause after Retire.
        play.Model.Play();

        Assert.Equal((State.Pause, 0), (play.State, Runs(ItemAfterFlag)));

        // Nothing on the play field starts a sequence any more.
        play.App.StepSeconds(1);
        play.Place(3.5f, 4.5f, Direction.Up);
        // From this cell, facing up, the player stands before the door out of RoomA.
        play.Tap();
        play.App.Step(60);
        Assert.Equal((RoomA, 0), (play.MapId, Runs(ExitBeforeFlag)));
    }
}
