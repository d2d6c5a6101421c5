using TileMapGame.Config;
using static Vorlane.Tests.MonsterPlay;

namespace Vorlane.Tests;

/// <summary>Chasers walking the halls: round walls, through one another, and on into the next hall.</summary>
public sealed class ChaseOnFootTests : IDisposable
{
    private static readonly Vector3 BelowPillar = new(4.5f, 1.5f, 0);
    private static readonly Vector2Int Pillar = new(4, 2);

    // The hall's middle row walled off above and below, the side door at its end.
    private static readonly string[] Corridor =
    [
        "####D#####",
        "##########",
        "#........D",
        "##########",
        "#........#",
        "#...#....#",
        "#........#",
        "##########",
    ];

    private readonly MonsterPlay _play = new(chaserMove: "Target");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_chaser_walks_round_the_pillar_to_the_player_and_its_touch_ends_the_play()
    {
        _play.Place(BelowPillar, Direction.Up);
        _play.RunScript(ChaserAtSScript);
        var chaser = _play.Monsters[0];
        var cells = new List<Vector2Int> { CellOf(chaser.Position) };
        var pictured = (Cell: Pillar, Facing: Direction.None);
        _play.App.StepUntil(
            () =>
            {
                var cell = CellOf(chaser.Position);
                if (cell != cells[^1])
                {
                    cells.Add(cell);
                }

                // Standing on the first cell off the pillar's column, the chaser is pictured facing the step that took it there.
                if (pictured.Facing == Direction.None && cell.X != Pillar.X && IsOnCell(chaser.Position))
                {
                    _play.App.TakePicture("tilemap/enemy/chase-round-pillar.png");
                    pictured = (cell, chaser.Orientation);
                }

                return _play.Deaths.Count > 0;
            });

        Assert.Equal([(ChaserDeath, Chaser, HideableType.None)], _play.Deaths);
        Assert.DoesNotContain(Pillar, cells);
        Assert.All(cells.Zip(cells.Skip(1)), step => Assert.Equal(1, Math.Abs(step.First.X - step.Second.X) + Math.Abs(step.First.Y - step.Second.Y)));

        // The shortest way round, one cell aside and four down, and the touch as it steps back under the pillar.
        Assert.Equal((6, 1), (cells.Count, Math.Abs(cells[^1].X - Pillar.X)));
        Assert.Equal(CellOf(BelowPillar).Y, cells[^1].Y);
        // Two down to the pillar, then aside: ties in the route go left first.
        Assert.Equal((new Vector2Int(3, 3), Direction.Left), pictured);
    }

    [Fact]
    public void A_faster_chaser_passes_through_a_slower_one_in_a_corridor()
    {
        using var play = new MonsterPlay(chaserMove: "Target", hall: Corridor);
        play.Place(new Vector3(1.5f, 5.5f, 0), Direction.Right);
        play.Stage.Enemy.AddEnemy(Chaser, HallA, new Vector3(6.5f, 5.5f, 0), ChaseTime, 1);
        play.Stage.Enemy.AddEnemy(SecondChaser, HallA, new Vector3(8.5f, 5.5f, 0), ChaseTime, 3);
        var (slow, fast) = (play.Monsters[0], play.Monsters[1]);
        var isShared = false;
        play.App.StepUntil(
            () =>
            {
                isShared |= CellOf(slow.Position) == CellOf(fast.Position);
                return play.Deaths.Count > 0;
            });

        // Had the slower one stood in its way, the faster could not have come first down a corridor one cell wide.
        Assert.True(isShared);
        Assert.Equal([(ChaserDeath, SecondChaser, HideableType.None)], play.Deaths);
        Assert.Equal(5.5f, fast.Position.Y);
    }

    [Fact]
    public void A_chaser_that_follows_through_a_door_walks_on_to_the_player_in_the_next_hall()
    {
        _play.RunScript(ChaserScript);
        _play.Place(DoorArrival, Direction.Up);
        _play.GoThrough(Key.Up);
        Assert.Equal((HallB, EnemyState.Coming), (_play.MapId, _play.Presence.State.CurrentValue));

        // Out of the doorway, two cells down and two across, where the player waits.
        _play.Walk(Key.Down);
        _play.Walk(Key.Down);
        _play.Walk(Key.Right);
        _play.Walk(Key.Right);
        var waiting = _play.Player.Position;
        _play.App.StepUntil(() => _play.Monsters.Count > 0, (int)Frame.CountFor(4) + 2);
        Assert.Equal(DoorArrival, _play.Monsters[0].Position);
        Assert.Empty(_play.Deaths);

        // Four cells at three a second, less the reach of the touch.
        var frames = _play.App.StepUntil(() => _play.Deaths.Count > 0, (int)Frame.CountFor(2));
        Assert.Equal([(ChaserDeath, Chaser, HideableType.None)], _play.Deaths);
        Assert.Equal((HallB, waiting), (_play.MapId, _play.Player.Position));
        Assert.InRange(frames, Frame.CountFor(0.9f), Frame.CountFor(1.4f));
    }

    private static Vector2Int CellOf(Vector3 position) => new((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y));

    private static bool IsOnCell(Vector3 position) => position.X % 1 == 0.5f && position.Y % 1 == 0.5f;
}
