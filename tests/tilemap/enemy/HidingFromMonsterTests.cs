/*
 * Plays a hide in the well from start to finish in a fresh MonsterPlay, with the chaser script run
 * first. Each row sets the level and whether the player leaves through the door beforehand, so
 * that the chaser is still on its way when the hide begins. After the tap, the shared steps follow
 * the pause to its end. From there a row ends either in the chaser's death or in play resumed
 * beside the well.
 */
using TileMapGame.Config;
using static Vorlane.Tests.MonsterPlay;

namespace Vorlane.Tests;

public sealed class HidingFromMonsterTests
{
    // The well stands in the top left corner; the player hides facing left into it and comes out facing right.
    private static readonly Vector3 BesideWell = new(2.5f, 6.5f, 0);

    [Theory]
    [InlineData(Level.Easy, false, false)]
    [InlineData(Level.Normal, false, true)]
    [InlineData(Level.Normal, true, false)]
    public void Hiding_from_a_monster_gets_away_on_the_easy_level_or_before_it_has_come_and_is_death_otherwise(Level level, bool isComing, bool isDeath)
    {
        using var play = new MonsterPlay(level);
        play.RunScript(ChaserScript);
        if (isComing)
        {
            // DoorArrival is the cell below the door, so one step up leaves the hall and turns the
            // chaser from present to coming.
            play.Place(DoorArrival, Direction.Up);
            play.GoThrough(Key.Up);
            Assert.Equal(EnemyState.Coming, play.Presence.State.CurrentValue);
        }

        play.Place(BesideWell, Direction.Left);
        play.Tap();
        Assert.Equal(State.Pause, play.State);

        // The well's cut-in closes, holds three seconds and opens.
        play.App.Step();
        Assert.Empty(play.Monsters);
        var cutIn = play.App.StepUntil(() => play.State != State.Pause || play.Deaths.Count > 0, 1200);
        Assert.Equal(EnemyState.None, play.Presence.State.CurrentValue);
        if (isDeath)
        {
            play.App.StepUntil(() => play.Deaths.Count > 0);
            Assert.Equal([(ChaserDeath, Chaser, HideableType.Well)], play.Deaths);
            Assert.Equal((State.GameOver, 0), (play.State, Runs(HideFlag)));
            return;
        }

        Assert.Equal(State.Play, play.State);
        Assert.True(cutIn > Frame.CountFor(3), $"The cut-in took {cutIn} frames.");
        Assert.Equal(("StopRight", Direction.Right, true, 1),
            (play.Player.CurrentAnimStateName, play.Player.Orientation, play.Player.Node.IsActive, Runs(HideFlag)));
        Assert.Empty(play.Deaths);
        // Five seconds outlast the longest arrival delay of four, so a follower still due would
        // have shown up by now.
        play.App.Step(300);
        Assert.Empty(play.Monsters);
    }
}
