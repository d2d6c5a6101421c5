using TileMapGame;

namespace Vorlane.Tests;

public sealed class ObjectRouterTests : IDisposable
{
    private readonly RouteField _field = new();

    public void Dispose() => _field.Dispose();

    [Theory]
    [InlineData(Direction.Right, "SG")]
    [InlineData(Direction.Right, "Sg")]
    [InlineData(Direction.Up, "#G#", "#.#", "#.#", "#S#")]
    // A cup between the start and the goal, open toward the start: the first step of the shorter way round.
    [InlineData(Direction.Left, "...G.....", ".........", ".######..", ".#....#..", ".#....#..", "...S.....")]
    [InlineData(Direction.Right, ".....G...", ".........", "..######.", "..#....#.", "..#....#.", ".....S...")]
    // Ways of equal length: the one whose first cell was opened first, in the order left, right, up, down.
    [InlineData(Direction.Left, "G.", ".S")]
    [InlineData(Direction.Right, ".G", "S.")]
    [InlineData(Direction.Left, ".G.", ".#.", ".S.")]
    [InlineData(Direction.Up, "...", "G#S", "...")]
    // Walled in: the whole window is searched in vain.
    [InlineData(Direction.Down, ".....", "..#..", ".#G#.", "..#..", "S....")]
    // No way out of the start's pocket.
    [InlineData(Direction.Down, "..###", "G.#S#", "..###")]
    public void The_first_step_of_a_route(Direction expected, params string[] rows)
    {
        var (start, goal) = _field.Draw(rows);

        Assert.Equal(expected, _field.Route(start, goal));
    }

    [Theory]
    [InlineData(-16, 0, Direction.Down)]
    [InlineData(15, 0, Direction.Down)]
    [InlineData(0, -16, Direction.Down)]
    [InlineData(14, 0, Direction.Right)]
    [InlineData(-15, 0, Direction.Left)]
    [InlineData(0, 14, Direction.Up)]
    [InlineData(-15, -15, Direction.Left)]
    [InlineData(0, 0, Direction.Down)]
    public void A_goal_is_found_only_inside_the_window_around_the_start(int dx, int dy, Direction expected)
    {
        var start = new Vector2Int(3, -2);

        Assert.Equal(expected, _field.Route(start, start + new Vector2Int(dx, dy)));
    }

    [Fact]
    public void A_cell_first_found_behind_a_wall_stays_closed_though_another_way_leads_into_it()
    {
        // The cell right of the start is behind a thin wall, and is the only way into the goal's pocket. Coming down into
        // it from above would reach the goal, but the start found it first, through the wall.
        var (start, goal) = _field.Draw(
            "....",
            ".SC#",
            "##G#",
            "####");
        _field.WallRightOf(start);

        Assert.Equal(Direction.Down, _field.Route(start, goal));
    }

    [Fact]
    public void A_thin_wall_between_cells_is_gone_round()
    {
        var (start, goal) = _field.Draw("S.G");
        _field.WallAbove(start + new Vector2Int(0, -1));
        _field.WallRightOf(start);

        Assert.Equal(Direction.Up, _field.Route(start, goal));
    }

    [Fact]
    public void Each_search_starts_afresh_from_the_mover_s_cell()
    {
        var (start, goal) = _field.Draw(
            "#G#",
            "#.#",
            "#S#");

        Assert.Equal(Direction.Down, _field.Route(start, new Vector2Int(40, 40)));
        Assert.Equal(Direction.Up, _field.Route(start, goal));
        Assert.Equal(Direction.Down, _field.Route(goal, start));
    }

    [Fact]
    public void A_search_allocates_nothing_once_its_window_and_lists_are_made()
    {
        var (start, goal) = _field.Draw(".....", "..#..", ".#G#.", "..#..", "S....");
        var far = start + new Vector2Int(5, 7);
        _field.Route(start, goal);
        _field.Route(start, far);

        // The mover stands where the searches start, so that placing it (which sets its pose) is not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var walledIn = _field.Router.GetDirByRouter(start, goal);
        var open = _field.Router.GetDirByRouter(start, far);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0L, Direction.Down, Direction.Right), (allocated, walledIn, open));
    }

    [Fact]
    public void The_wall_test_is_the_mover_s_own_line_cast_between_cell_centres()
    {
        var (start, goal) = _field.Draw("S.G");
        _field.Npc.Casts = 0;

        Assert.Equal(Direction.Right, _field.Route(start, goal));

        // The start's four neighbours, then two of the three new ones of the cell on its right: the goal needs no test.
        Assert.Equal(6, _field.Npc.Casts);
    }

    [Theory]
    [InlineData(3, 1, Direction.Right, Direction.Up)]
    [InlineData(1, 1, Direction.Up, Direction.Right)]
    [InlineData(-2, 0, Direction.Left, Direction.Down)]
    [InlineData(0, -1, Direction.Down, Direction.Left)]
    [InlineData(-1, 4, Direction.Up, Direction.Left)]
    [InlineData(0, 0, Direction.None, Direction.None)]
    public void The_plain_direction_takes_the_longer_axis_and_the_vertical_one_on_a_tie(int x, int y, Direction first, Direction second)
    {
        var start = new Vector2Int(0, 0);
        var goal = new Vector2Int(x, y);

        Assert.Equal(
            (first, second),
            (ObjectRouter.GetTargetDirSimple(start, goal, false), ObjectRouter.GetTargetDirSimple(start, goal, true)));
    }
}
