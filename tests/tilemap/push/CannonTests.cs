/*
 * Checks when a cannon shoots, how far its bullets fly and what clears them away, by running a
 * whole play field frame by frame. xUnit makes a new instance for each case, so each starts on a
 * fresh field with the player about 3.6 cells from the cannon. Where the flight matters,
 * TestBullet.Way is set before the shot, as only bullets made afterwards take it.
 */
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The fixture's cannon stands at (1.5, 1.5) and shoots once a second.</summary>
public sealed class CannonTests : IDisposable
{
    private static readonly Vector3 CannonCell = new(1.5f, 1.5f, 0);

    private readonly PushField _field = new(new Vector3(4.5f, 3.5f, 0), isCannonArmed: true);

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// Looked up on the current map at each use, so a test that changes the map must keep the old
    /// cannon in a local.
    /// </summary>
    private CannonObject Cannon => _field.Cannon;

    private int Count => Cannon.Bullets.Count;

    [Fact]
    public void It_fires_every_interval_while_the_player_is_in_range_with_at_most_three_bullets_alive()
    {
        // Bullets that stand still neither reach the player nor leave the range, so a rise of the
        // count is a shot. Shots fall near 1, 2 and 3 s; the two seconds left would show a fourth.
        TestBullet.Way = Direction.None;
        var shots = new List<int>();
        for (var frame = 1; frame <= Frame.CountFor(5); frame++)
        {
            var before = Count;
            _field.App.Step();
            if (Count > before)
            {
                shots.Add(frame);
            }
        }

        Assert.Equal(CannonObject.BULLET_CNT_LIMIT, Count);
        Assert.Equal(3, shots.Count);
        Assert.InRange(shots[0], Frame.CountFor(1) - 1, Frame.CountFor(1) + 2);
        Assert.InRange(shots[1] - shots[0], Frame.CountFor(1) - 1, Frame.CountFor(1) + 1);
        Assert.InRange(shots[2] - shots[1], Frame.CountFor(1) - 1, Frame.CountFor(1) + 1);
        Assert.All(Cannon.Bullets, bullet => Assert.Equal(CannonCell, bullet.Position));
    }

    [Theory]
    [InlineData(11.5f, 1.5f, false)] // ten cells to the right
    [InlineData(9.5f, 7.5f, false)] // ten cells away on the slant
    [InlineData(10.5f, 5.5f, true)] // just under ten
    public void The_player_is_in_range_only_when_nearer_than_ten_cells(float x, float y, bool isInRange)
    {
        _field.Player.SetPosition(new Vector3(x, y, 0), Direction.Left);
        // 1.2 s holds the first shot but not a second. Offsets from the cannon of 10 and 0, or 8
        // and 6, make 10 cells; 9 and 4 make about 9.85.
        _field.App.StepSeconds(1.2f);

        Assert.Equal((isInRange, isInRange, isInRange ? 1 : 0), (Cannon.IsRange, Cannon.IsFiring, Count));
    }

    [Fact]
    public void Leaving_the_range_stops_the_timer_and_coming_back_waits_a_whole_interval()
    {
        _field.App.StepSeconds(0.6f);
        _field.Player.SetPosition(new Vector3(20.5f, 1.5f, 0), Direction.Left);
        _field.App.Step();
        Assert.False(Cannon.IsFiring);

        _field.App.StepSeconds(1);
        _field.Player.SetPosition(new Vector3(4.5f, 3.5f, 0), Direction.Left);
        // A timer that had kept its 0.6 s would shoot 0.4 s after the return; this one needs its
        // full second.
        _field.App.StepSeconds(0.8f);
        Assert.Equal(0, Count);
        _field.App.StepSeconds(0.3f);
        Assert.Equal(1, Count);
    }

    [Fact]
    public void Bullets_fly_through_walls_and_vanish_once_more_than_ten_cells_from_the_cannon()
    {
        TestBullet.Way = Direction.Left;
        _field.App.StepUntil(() => Count == 1);
        var bullet = Cannon.Bullets[0];
        var farthest = 0f;
        _field.App.StepUntil(() =>
        {
            if (!bullet.IsDestroyed)
            {
                farthest = MathF.Max(farthest, Vector3.Distance(bullet.Position, CannonCell));
            }

            return bullet.IsDestroyed;
        });

        Assert.DoesNotContain(bullet, Cannon.Bullets);
        // At 4 cells a second a frame covers 4/60 of a cell, so the last live position is at most
        // one such move past 10; the 1.01 allows for rounding.
        Assert.InRange(farthest, 10, 10 + (4f / 60 * 1.01f));
    }

    [Theory]
    [InlineData(11.5f, false)]
    [InlineData(11.52f, true)]
    public void A_bullet_ten_cells_away_stays_and_one_any_further_vanishes(float x, bool isGone)
    {
        TestBullet.Way = Direction.None;
        _field.App.StepUntil(() => Count == 1);
        var bullet = Cannon.Bullets[0];

        // The bullet does not move by itself, so just this distance is judged: 11.5 - 1.5 is 10,
        // 11.52 - 1.5 is 10.02.
        bullet.SetPosition(new Vector3(x, 1.5f, 0));
        _field.App.Step(2);

        Assert.Equal((isGone, isGone), (bullet.IsDestroyed, !Cannon.Bullets.Contains(bullet)));
    }

    [Fact]
    public void Nothing_fires_while_play_is_paused_not_even_a_shot_due_as_play_resumes()
    {
        _field.App.StepSeconds(0.9f);
        _field.Model.Pause();
        _field.App.StepSeconds(2);
        Assert.Equal(0, Count);

        _field.Model.UnPause();
        // Whether or not the two paused seconds count, the next whole second is about 0.1 s away,
        // and three frames are 0.05 s.
        _field.App.Step(3);
        Assert.Equal(0, Count);

        // The next tick of the running timer fires as usual.
        _field.App.StepSeconds(0.3f);
        Assert.Equal(1, Count);
    }

    [Fact]
    public void A_change_of_map_removes_the_old_map_s_bullets_and_stops_its_cannon()
    {
        TestBullet.Way = Direction.None;
        _field.App.StepUntil(() => Count == 2);
        var old = Cannon;
        // Copied, because the cannon's own list is empty by the time the bullets are checked.
        var bullets = old.Bullets.ToList();

        _field.App.Run(_field.Stage.ChangeMap(PushField.RoomB, 0, 4.5f, 3.5f));
        _field.App.StepSeconds(2);

        Assert.Equal((0, false), (old.Bullets.Count, old.IsFiring));
        Assert.All(bullets, bullet => Assert.True(bullet.IsDestroyed));
        Assert.NotSame(old, Cannon);
    }

    [Fact]
    public void A_reset_of_the_stage_takes_the_bullets_away_and_stops_firing()
    {
        TestBullet.Way = Direction.None;
        _field.App.StepUntil(() => Count == 1);
        var (cannon, bullet) = (Cannon, Cannon.Bullets[0]);

        _field.Stage.Reset(4.5f, 3.5f, Direction.Down);
        _field.App.StepSeconds(2);

        Assert.Equal((true, 0, false), (bullet.IsDestroyed, cannon.Bullets.Count, cannon.IsFiring));
    }

    [Fact]
    public void A_bullet_that_reaches_the_player_is_a_hit_by_a_monster()
    {
        var hits = new List<EnemyObject>();
        _field.Player.OnHitEnemy.Subscribe(hits.Add);
        TestBullet.Way = Direction.Right;
        _field.Player.SetPosition(new Vector3(4.5f, 1.5f, 0), Direction.Left);

        // The shot comes after about 1 s and needs at most 0.75 s for the three cells.
        _field.App.StepUntil(() => hits.Count > 0, within: (int)Frame.CountFor(2.5f));

        Assert.Same(Cannon.Bullets[0], Assert.Single(hits));
    }
}
