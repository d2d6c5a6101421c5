/*
 * Checks how a monster's chase carries on from hall to hall, and when it ends in a death. Scripts
 * bring the monsters in, and the player is then placed at a door or beside a spawn point and moved
 * by key. Presence holds the state of the chase across halls, while Monsters lists the bodies in
 * the current one. A follower is therefore first Coming with no body, then Appear once it arrives.
 * Deaths collects the game overs to compare.
 */
using TileMapGame.Config;
using static Vorlane.Tests.MonsterPlay;

namespace Vorlane.Tests;

public sealed class ChaseTests : IDisposable
{
    private readonly MonsterPlay _play = new();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_monster_that_touches_the_player_ends_the_play_with_its_death()
    {
        _play.RunScript(ChaserScript);
        Assert.Equal((EnemyState.Appear, 1), (_play.Presence.State.CurrentValue, _play.Monsters.Count));
        Assert.Equal(SpawnA, _play.Monsters[0].Position);

        // One cell to the left of the monster and facing it, so a single step to the right leads
        // into its touch.
        _play.Place(SpawnA - Vector3.UnitX, Direction.Right);
        _play.Walk(Key.Right);
        _play.App.StepUntil(() => _play.Deaths.Count > 0);

        Assert.Equal([(ChaserDeath, Chaser, HideableType.None)], _play.Deaths);
        Assert.Equal(State.GameOver, _play.State);
    }

    [Fact]
    public void A_chase_follows_the_player_through_a_door_after_the_random_delay_and_appears_at_the_arrival_point()
    {
        _play.RunScript(ChaserScript);
        _play.Place(DoorArrival, Direction.Up);
        PlayField.Press(Key.Up);
        _play.App.Step();
        PlayField.Release(Key.Up);
        _play.App.StepUntil(() => _play.MapId == HallB);

        // While the monster is on its way, its stay map is still the hall it left, and it has no
        // body in the new one.
        Assert.Equal((EnemyState.Coming, HallA), (_play.Presence.State.CurrentValue, _play.Presence.CurrentEnemyStayMapId));
        Assert.Empty(_play.Monsters);
        var frames = 0;
        // The frame limit ends the loop if no monster ever comes.
        while (_play.Monsters.Count == 0 && frames < 600)
        {
            // Down is pressed only while play runs and the player is still on the arrival cell;
            // once the position changes it is released, so the player steps aside without walking
            // on.
            if (_play.State == State.Play && _play.Player.Position == DoorArrival)
            {
                // Out of the way of the monster that will come in where the player did.
                PlayField.Press(Key.Down);
            }
            else
            {
                PlayField.Release(Key.Down);
            }

            _play.App.Step();
            frames++;
        }

        PlayField.Release(Key.Down);
        // Counted from the change of map, the delay lies between 2 and 4 seconds, with two frames
        // of slack at either end.
        Assert.InRange(frames, Frame.CountFor(2) - 2, Frame.CountFor(4) + 2);
        Assert.Equal(DoorArrival, _play.Monsters[0].Position);
        Assert.Equal((EnemyState.Appear, HallB, true), (_play.Presence.State.CurrentValue, _play.Presence.CurrentEnemyStayMapId, _play.Presence.IsChase.CurrentValue));
        Assert.Empty(_play.Deaths);
    }

    // While the monster is on its way from hall A, the door back into A meets it; the side door to C does not, and the
    // chase follows again from B.
    [Theory]
    [InlineData(Key.Up, true)]
    [InlineData(Key.Right, false)]
    public void While_a_monster_is_coming_only_the_way_back_to_its_hall_meets_it(Key way, bool isDeath)
    {
        _play.RunScript(ChaserScript);
        _play.Place(DoorArrival, Direction.Up);
        _play.GoThrough(Key.Up);
        Assert.Equal((HallB, EnemyState.Coming), (_play.MapId, _play.Presence.State.CurrentValue));

        // The player arrives in hall B already at the door back to A, so only the way to C needs a
        // new place.
        if (way == Key.Right)
        {
            _play.Place(SideArrival, Direction.Right);
        }

        _play.GoThrough(way);
        if (isDeath)
        {
            Assert.Equal([(ChaserDeath, Chaser, HideableType.None)], _play.Deaths);
            // The death comes before the passage completes: the map is still HallB.
            Assert.Equal((HallB, State.GameOver), (_play.MapId, _play.State));
            return;
        }

        Assert.Empty(_play.Deaths);
        Assert.Equal((HallC, EnemyState.Coming, HallB), (_play.MapId, _play.Presence.State.CurrentValue, _play.Presence.CurrentEnemyStayMapId));
    }

    [Fact]
    public void A_chase_that_runs_out_on_the_way_lets_the_monster_arrive_but_follows_no_further()
    {
        _play.RunScript(ChaserScript);
        _play.Place(DoorArrival, Direction.Up);
        _play.GoThrough(Key.Up);
        // The step down takes the player off the cell where the monster will come in.
        _play.Walk(Key.Down);
        // The chase is ended while the monster is still Coming. That clears IsChase but does not
        // call off the arrival, so the body appears and only the next door shows the difference.
        _play.Presence.SetChaseEnd();
        _play.App.StepUntil(() => _play.Monsters.Count > 0);

        Assert.Equal((EnemyState.Appear, false), (_play.Presence.State.CurrentValue, _play.Presence.IsChase.CurrentValue));
        _play.Place(SideArrival, Direction.Right);
        _play.GoThrough(Key.Right);
        Assert.Equal((HallC, EnemyState.None), (_play.MapId, _play.Presence.State.CurrentValue));
        // The wait gives a monster that was still following time to appear.
        _play.App.Step(300);
        Assert.Empty(_play.Monsters);
    }

    [Fact]
    public void A_second_monster_joins_a_chase_only_when_it_may()
    {
        _play.RunScript(ChaserScript);
        // The second run of the same script adds no second body for a monster that is already
        // here.
        _play.RunScript(ChaserScript);
        Assert.Single(_play.Monsters);

        _play.RunScript(SecondChaserScript);
        Assert.Equal(2, _play.Monsters.Count);
        // The ids stand in the order of joining, which is also the order of Monsters, so index 1
        // below is the second chaser.
        Assert.Equal([Chaser, SecondChaser], _play.Presence.CurrentEnemyIds);
        Assert.Equal(SpawnC, _play.Monsters[1].Position);
    }
}
