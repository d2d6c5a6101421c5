/*
 * Checks the strategies that tell a mover which way to go next: following a target, random runs, a
 * fixed way, turning on the spot and patrolling. Each is built for the field's NPC and asked
 * through GetMoveDir, which gives a direction; the tests place or move the NPC themselves. Turning
 * also depends on time, so its tests step the application between answers.
 */
using TileMapGame;

namespace Vorlane.Tests;

public sealed class MoveStrategyTests : IDisposable
{
    private readonly RouteField _field = new();

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// Offsets are from the goal's centre. In SG, -1 puts the target on the NPC, and -0.7 with 0.4
    /// puts it 0.3 to the right and 0.4 above; both give None. At exactly one cell the plain
    /// direction is the answer, at two a route is searched.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, Direction.None, false, "SG")]
    [InlineData(-0.7f, 0.4f, Direction.None, false, "SG")]
    [InlineData(0f, 0f, Direction.Right, false, "SG")]
    [InlineData(0f, 0f, Direction.Right, false, "Sg")]
    [InlineData(0f, 0f, Direction.Right, true, "S.G")]
    // Straight up is walled off: the route goes round, where the plain direction would be Up.
    [InlineData(0f, 0f, Direction.Left, true, "G", "#", "S")]
    [InlineData(0f, 0.3f, Direction.Left, true, "G", "#", "S")]
    public void Follow_searches_a_route_only_for_a_target_farther_than_one_cell(
        float offsetX, float offsetY, Direction expected, bool isSearched, params string[] rows)
    {
        var (start, goal) = _field.Draw(rows);
        _field.PlaceNpc(start);
        var target = Target(new Vector3(goal.X + 0.5f + offsetX, goal.Y + 0.5f + offsetY, 0));
        var follow = new MoveAIToTarget(_field.Npc, _field.Npc.blockingLayer);
        _field.Npc.Casts = 0;

        // A tuple is evaluated from left to right, so the direction is asked for before the casts
        // are read. The counter was cleared just before, so a count above zero means that this
        // call searched.
        Assert.Equal((expected, isSearched), (follow.GetMoveDir(target), _field.Npc.Casts > 0));
    }

    [Fact]
    public void Random_runs_are_five_or_six_answers_of_one_direction_each_after_a_None()
    {
        var random = new MoveAIToRandom(_field.Npc, _field.Npc.blockingLayer);
        var target = Target(Vector3.Zero);
        var answers = Enumerable.Range(0, 600).Select(_ => random.GetMoveDir(target)).ToList();

        Assert.Equal(Direction.None, answers[0]);
        // The last run may be cut short by the end of the answers.
        var runs = Runs(answers)[..^1];
        // The None before each draw keeps two draws of one direction from merging into a longer
        // run. A drawn None merges with it instead, 1 + 5 or more, which is why the last check
        // looks for at least 6.
        Assert.All(runs.Where(run => run.Dir != Direction.None), run => Assert.InRange(run.Length, 5, 6));
        Assert.Equal(
            [Direction.Up, Direction.Down, Direction.Left, Direction.Right],
            runs.Select(run => run.Dir).Where(dir => dir != Direction.None).Distinct().Order());
        Assert.Equal([5, 6], runs.Where(run => run.Dir != Direction.None).Select(run => run.Length).Distinct().Order());

        // A run drawn as None stands still for as long as a run would walk.
        Assert.Contains(runs, run => run.Dir == Direction.None && run.Length >= 6);
    }

    [Fact]
    public void Random_runs_repeat_with_the_host_s_seed()
    {
        List<Direction> Draw(int seed)
        {
            // A field of its own for each draw makes the answers begin from the seed, not from
            // where an earlier draw ended.
            using var field = new RouteField(seed);
            var random = new MoveAIToRandom(field.Npc, field.Npc.blockingLayer);
            var target = Target(Vector3.Zero);
            return Enumerable.Range(0, 100).Select(_ => random.GetMoveDir(target)).ToList();
        }

        Assert.Equal(Draw(5), Draw(5));
        Assert.NotEqual(Draw(5), Draw(6));
    }

    [Theory]
    [InlineData(Direction.Up)]
    [InlineData(Direction.None)]
    public void A_fixed_way_is_always_the_answer(Direction vec)
    {
        var toVec = new MoveAIToVec(_field.Npc, vec);

        Assert.Equal([vec, vec], new[] { toVec.GetMoveDir(Target(Vector3.Zero)), toVec.GetMoveDir(Target(new Vector3(9, 9, 0))) });
    }

    /// <summary>
    /// Interval 1 turns at 1, 2 and 3 s: Up, Left, Down and round to Up. Interval 2 turns once
    /// before the last reading, at 2 s. Zero or less does not turn. A stopAfter of -1 matches no
    /// reading; 1 stops after the second, so its Left stays.
    /// </summary>
    [Theory]
    [InlineData(1f, -1, "Up Left Down Up")]
    [InlineData(2f, -1, "Up Up Left Left")]
    [InlineData(0f, -1, "Up Up Up Up")]
    [InlineData(-1f, -1, "Up Up Up Up")]
    [InlineData(1f, 1, "Up Left Left Left")]
    [InlineData(1f, -1, "Right Right Right Right", "Right")]
    public void Stand_turns_to_its_next_direction_every_interval_until_its_timer_stops(
        float interval, int stopAfter, string expected, params string[] directions)
    {
        var turns = directions.Length == 0 ? [Direction.Up, Direction.Left, Direction.Down] : directions.Select(Enum.Parse<Direction>).ToArray();
        var stand = new MoveAIStand(_field.Npc, interval, turns);
        var target = Target(Vector3.Zero);
        var seen = new List<Direction>();

        // Read halfway between turns: at 0.5, 1.5, 2.5 and 3.5 seconds.
        _field.App.StepSeconds(0.5f);
        for (var second = 0; second < 4; second++)
        {
            seen.Add(stand.GetMoveDir(target));
            if (second == stopAfter)
            {
                stand.StopTimer();
            }

            _field.App.StepSeconds(1);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Stand_without_directions_stands_facing_as_it_is()
    {
        var stand = new MoveAIStand(_field.Npc, 1, []);
        // Long enough for two turns, which an empty list must survive without an error.
        _field.App.StepSeconds(2.5f);

        Assert.Equal(Direction.None, stand.GetMoveDir(Target(Vector3.Zero)));
    }

    /// <summary>
    /// points holds x, y and order in threes, reached holds x and y in pairs. The first case has
    /// orders 2, 0 and 1, so it goes to (0, 4), (5, 4), (6, 0) and back to (0, 4).
    /// </summary>
    [Theory]
    // Given out of order: walked by their orders, then round to order 0 again.
    [InlineData(new[] { 6, 0, 2, 0, 4, 0, 5, 4, 1 }, new[] { 0, 4, 5, 4, 6, 0, 0, 4, 5, 4 }, false)]
    // Two points of order 0: the one given first.
    [InlineData(new[] { 3, 0, 0, 0, 5, 0, 5, 5, 1 }, new[] { 3, 0, 5, 5, 3, 0, 5, 5 }, false)]
    // No point of order 2: the patrol stops for good after order 1.
    [InlineData(new[] { 0, 3, 0, 4, 3, 1, 6, 6, 3 }, new[] { 0, 3, 4, 3 }, true)]
    [InlineData(new int[0], new int[0], true)]
    public void Patrol_walks_its_points_by_order_round_and_round(int[] points, int[] reached, bool stops)
    {
        var patrolDatas = points.Chunk(3).Select(p => new PatrolPointData(p[0] + 0.5f, p[1] + 0.5f, p[2])).ToList();
        var patrol = new MoveAIPatrol(_field.Npc, _field.Npc.blockingLayer, patrolDatas);
        var target = Target(Vector3.Zero);
        _field.PlaceNpc(new Vector2Int(0, 0));
        var seen = new List<int>();
        var isStopped = false;
        // The limit of 80 ends the loop for a patrol that does not arrive; the longest case here
        // needs about 30 steps.
        for (var step = 0; step < 80 && (stops || seen.Count < reached.Length) && !isStopped; step++)
        {
            var before = patrol.GetCurrentPatrolPos();
            var dir = patrol.GetMoveDir(target);
            // GetMoveDir goes on to the next point once the NPC stands on the current one, so a
            // changed point means that the earlier one was reached. The cast drops the half: 4.5
            // becomes cell 4.
            if (patrol.GetCurrentPatrolPos() != before)
            {
                seen.AddRange([(int)before.X, (int)before.Y]);
            }

            isStopped = dir == Direction.None;
            _field.Npc.SetPosition(_field.Npc.Position + new Vector3(MapGrid.Step(dir), 0));
        }

        Assert.Equal(reached, seen);
        if (stops)
        {
            // The loop can also end at its step limit, so the stop itself has to be checked.
            Assert.True(isStopped);
            Assert.Equal((Direction.None, false), (patrol.GetMoveDir(target), patrol.ExistPatrolData()));
        }
    }

    [Fact]
    public void Patrol_points_are_kept_in_a_list_of_its_own()
    {
        var points = new List<PatrolPointData> { new(2.5f, 0.5f, 1), new(0.5f, 2.5f, 0) };
        var patrol = new MoveAIPatrol(_field.Npc, _field.Npc.blockingLayer, points);
        points.Clear();

        // GetNextPatrolPos also moves the patrol on: the first call goes to order 1, the second
        // wraps round to order 0. The current position must therefore be read first.
        Assert.Equal((new Vector3(0.5f, 2.5f, 0), new Vector3(2.5f, 0.5f, 0)), (patrol.GetCurrentPatrolPos(), patrol.GetNextPatrolPos()));
        Assert.Equal(new Vector3(0.5f, 2.5f, 0), patrol.GetNextPatrolPos());
    }

    private MapObject Target(Vector3 position)
    {
        var target = new MapObject();
        _field.MapSet.AddChild(new Node("Target") { Position = new Vector2(position.X, position.Y) }.With(target));
        return target;
    }

    private static List<(Direction Dir, int Length)> Runs(List<Direction> answers)
    {
        var runs = new List<(Direction Dir, int Length)>();
        foreach (var answer in answers)
        {
            if (runs.Count > 0 && runs[^1].Dir == answer)
            {
                // A tuple read from a list is a copy, so the longer run has to be written back.
                runs[^1] = (answer, runs[^1].Length + 1);
            }
            else
            {
                runs.Add((answer, 1));
            }
        }

        return runs;
    }
}
