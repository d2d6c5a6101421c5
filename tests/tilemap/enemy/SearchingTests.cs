using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.MonsterPlay;

namespace Vorlane.Tests;

/// <summary>Searchers at their search, on the game clock: turning where they stand, walking their rounds, and the find.</summary>
public sealed class SearchingTests
{
    // Two of the four tiles show looking down at the pillar; looking left, three show up to the hall's wall.
    [Fact]
    public void A_standing_searcher_turns_on_its_interval_with_its_sight_and_sees_the_player_it_turns_onto()
    {
        using var play = new MonsterPlay(chaserMove: "Target", searcher: Row("Stand", "2", "Down,Left"));
        play.RunScript(SearcherScript);
        var searcher = (SearcherEnemyObject)play.Monsters[0];
        (double At, Direction Facing, int Tiles)[] turns = [(1, Direction.Down, 2), (3, Direction.Left, 3), (5, Direction.Down, 2), (7, Direction.Left, 3)];
        var clock = 0d;
        foreach (var (at, facing, tiles) in turns)
        {
            play.App.StepSeconds((float)(at - clock));
            clock = at;
            Assert.Equal((facing, tiles, true), (searcher.Orientation, Shown(searcher).Count, searcher.IsSearching));
            Assert.All(Shown(searcher), tile => Assert.Equal(facing, Toward(searcher, tile)));
        }

        play.App.TakePicture("tilemap/enemy/searcher-turned-left.png");

        // Facing down again, the sight passes the player by; on the next turn, half a second on, it falls on the player,
        // who is seen at once.
        play.App.StepSeconds(2);
        play.Place(SpawnS - (2 * Vector3.UnitX), Direction.Right);
        play.App.Step(30);
        Assert.Equal((true, 0), (searcher.IsSearching, Runs(FoundFlag)));
        var frames = play.App.StepUntil(() => !searcher.IsSearching, (int)Frame.CountFor(2));
        Assert.InRange(frames, Frame.CountFor(0.5f) - 2, Frame.CountFor(0.5f) + 1);
        Assert.Equal((Direction.Left, 0), (searcher.Orientation, Shown(searcher).Count));

        play.App.StepUntil(() => play.Deaths.Count > 0);
        Assert.Equal(1, Runs(FoundFlag));
        Assert.Equal([(SearcherDeath, Searcher, HideableType.None)], play.Deaths);
    }

    [Fact]
    public void A_standing_searcher_with_no_known_direction_keeps_its_facing_and_its_sight()
    {
        using var play = new MonsterPlay(chaserMove: "Target", searcher: Row("Stand", "2", "Aside,Around"));
        play.RunScript(SearcherScript);
        var searcher = (SearcherEnemyObject)play.Monsters[0];
        play.App.StepSeconds(3);

        Assert.Equal((Direction.Down, 2), (searcher.Orientation, Shown(searcher).Count));
    }

    // The round names a point the hall lacks between p and q: were it given an order, the round would end at p for good.
    [Fact]
    public void A_patrolling_searcher_walks_its_round_at_its_own_speed_and_chases_at_the_monster_speed_once_it_sees()
    {
        using var play = new MonsterPlay(chaserMove: "Target", searcher: Row("Patrol", "21,29,22,23", "1.5"));
        play.Place(new Vector3(1.5f, 1.5f, 0), Direction.Up);
        play.RunScript(SearcherScript);
        var searcher = (SearcherEnemyObject)play.Monsters[0];
        var arrivals = new List<(int Frame, Vector3 At)>();
        var frame = 0;
        bool Track(Func<bool> until)
        {
            var at = searcher.Position;
            if (at.X % 1 == 0.5f && at.Y % 1 == 0.5f && (arrivals.Count == 0 || arrivals[^1].At != at))
            {
                arrivals.Add((frame, at));
            }

            frame++;
            return until();
        }

        var (p, q, r) = (PatrolPoints[0], PatrolPoints[1], PatrolPoints[2]);
        play.App.StepUntil(() => Track(() => arrivals.Count(a => a.At == p) == 2), 2000);
        Vector3 Cell(float x, float y) => new(x, y, 0);
        Vector3[] round =
        [
            Cell(5.5f, 5.5f), p, Cell(6.5f, 4.5f), Cell(6.5f, 3.5f), q, Cell(7.5f, 2.5f), r,
            Cell(7.5f, 2.5f), q, Cell(6.5f, 3.5f), Cell(6.5f, 4.5f), p,
        ];
        Assert.Equal(round, arrivals.Select(a => a.At));
        Assert.True(searcher.IsSearching);
        AssertPace(arrivals, 1.5f);

        // Back at p and about to go down again, it finds the player four cells below, and comes at the monster's speed.
        play.Place(p - (4 * Vector3.UnitY), Direction.Up);
        var seen = arrivals.Count;
        play.App.StepUntil(() => Track(() => play.Deaths.Count > 0));
        Assert.Equal(1, Runs(FoundFlag));
        Assert.Equal([(SearcherDeath, Searcher, HideableType.None)], play.Deaths);
        var chase = arrivals.Skip(seen - 1).ToList();
        Assert.True(chase.Count >= 3, "three cells of chase");
        AssertPace(chase, 3);
    }

    // The searcher looks down over the pillar at the trap behind it, turning as the player's step onto the trap is half
    // done: the sight sweeping over the player is no floor to end the step on, and the wall keeps the player unseen.
    [Fact]
    public void A_step_onto_a_trap_that_a_turning_sight_sweeps_over_still_fires_the_trap()
    {
        using var play = new MonsterPlay(chaserMove: "Target", searcher: Row("Stand", "2", "Left,Down"), isTrapped: true);
        play.Place(TrapCell + Vector3.UnitX, Direction.Left);
        play.RunScript(SearcherScript);
        var searcher = (SearcherEnemyObject)play.Monsters[0];
        play.App.StepUntil(() => searcher.Orientation == Direction.Down);

        // Down again four seconds on: the step, a quarter of a second long, starts half of it before.
        play.App.Step((int)Frame.CountFor(4) - (int)Frame.CountFor(0.125f));
        Assert.Equal(Direction.Left, searcher.Orientation);
        play.Walk(Key.Left);
        Assert.Equal((TrapCell, Direction.Down), (play.Player.Position, searcher.Orientation));

        play.App.StepUntil(() => Runs(TrapFlag) > 0 && play.State == State.Play);
        Assert.Equal((1, 0, true), (Runs(TrapFlag), Runs(FoundFlag), searcher.IsSearching));
    }

    // Each cell takes the time of a cell at that speed, and a frame or two more for the idle frame between steps.
    private static void AssertPace(List<(int Frame, Vector3 At)> arrivals, float cellsPerSecond) =>
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair =>
            Assert.InRange(pair.Second.Frame - pair.First.Frame, Frame.CountFor(1 / cellsPerSecond), Frame.CountFor(1 / cellsPerSecond) + 2));

    private static EnemySearcherDTO Row(string moveType, string aiVal01, string aiVal02) =>
        new() { Id = 1, EnemyId = Searcher, MoveType = moveType, AiVal01 = aiVal01, AiVal02 = aiVal02, CmdId = 30 };

    private static List<SpriteRenderer> Shown(SearcherEnemyObject searcher) => searcher._findableAreaRenderers.Where(tile => tile.Enabled).ToList();

    // The way from the searcher to a tile of its sight, along the greater offset.
    private static Direction Toward(SearcherEnemyObject searcher, SpriteRenderer tile)
    {
        var offset = tile.Node.WorldPosition - searcher.Node.WorldPosition;
        return MathF.Abs(offset.X) > MathF.Abs(offset.Y)
            ? offset.X < 0 ? Direction.Left : Direction.Right
            : offset.Y < 0 ? Direction.Down : Direction.Up;
    }
}
