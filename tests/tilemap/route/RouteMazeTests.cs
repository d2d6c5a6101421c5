/*
 * Checks the router's directions against ReferenceRoute on seeded random mazes. Build fills a
 * RouteField with walls and returns two enclosed cells, then the test picks four floor cells as
 * starts and draws goals for each. Both finders answer for the same walls, one through
 * IsWallBetween and the other through the boxes. Walls must all be in place before FloorCell runs,
 * since it looks up the wall cells.
 */
namespace Vorlane.Tests;

public sealed class RouteMazeTests
{
    /// <summary>
    /// Starts lie between -8 and 7 and the window spans offsets -15 to 14, so a search stays within
    /// -23 to 21, inside the maze's -24 to 23.
    /// </summary>
    private const int Extent = 24;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_router_answers_as_the_plain_statement_of_its_rules_on_random_mazes(int seed)
    {
        using var field = new RouteField(seed);
        var pockets = Build(field);
        var reached = 0;
        // Five goals for each start, three outside the window and two pockets, cannot be reached,
        // which makes at least 20 over the four starts.
        var unreached = 0;
        // Differences are gathered, not asserted one by one, so a failure lists every differing
        // pair of the seed.
        var mismatches = new List<string>();
        for (var s = 0; s < 4; s++)
        {
            var start = FloorCell(field, -8, 8);
            foreach (var goal in Goals(start, pockets))
            {
                var (expected, isReached) = ReferenceRoute.FirstStep(start, goal, field.IsWallBetween);
                var actual = field.Route(start, goal);
                if (actual != expected)
                {
                    mismatches.Add($"{start} -> {goal}: {actual}, not {expected}");
                }

                _ = isReached ? reached++ : unreached++;
            }
        }

        Assert.Empty(mismatches);

        // The mazes make both kinds of answer, or the comparison would prove little.
        Assert.True(reached > 20 && unreached > 10, $"{reached} routes found, {unreached} not");
    }

    // Walls on about a quarter of the cells, thin walls on some edges, and two walled-in pockets.
    private static Vector2Int[] Build(RouteField field)
    {
        for (var x = -Extent; x < Extent; x++)
        {
            for (var y = -Extent; y < Extent; y++)
            {
                var cell = new Vector2Int(x, y);
                var roll = Rng.Index(100);
                if (roll < 25)
                {
                    field.Wall(cell);
                }
                else if (roll < 30)
                {
                    field.WallRightOf(cell);
                }
                else if (roll < 35)
                {
                    field.WallAbove(cell);
                }
            }
        }

        var pockets = new Vector2Int[2];
        for (var i = 0; i < pockets.Length; i++)
        {
            var pocket = new Vector2Int(Rng.Index(20) - 10, Rng.Index(20) - 10);
            // Steps go only along the axes, so four walls enclose the pocket. Wall ignores a cell
            // that is already walled, so no box is doubled.
            field.Wall(pocket + new Vector2Int(-1, 0));
            field.Wall(pocket + new Vector2Int(1, 0));
            field.Wall(pocket + new Vector2Int(0, -1));
            field.Wall(pocket + new Vector2Int(0, 1));
            pockets[i] = pocket;
        }

        field.App.Step();
        return pockets;
    }

    // Goals near the start, anywhere in its window (walls included), just outside the window, and the pockets.
    private static IEnumerable<Vector2Int> Goals(Vector2Int start, Vector2Int[] pockets)
    {
        for (var i = 0; i < 8; i++)
        {
            yield return start + new Vector2Int(Rng.Index(7) - 3, Rng.Index(7) - 3);
        }

        for (var i = 0; i < 8; i++)
        {
            yield return start + new Vector2Int(Rng.Index(30) - 15, Rng.Index(30) - 15);
        }

        // Offsets -16 and 15 are the first ones beyond the window's -15 to 14.
        yield return start + new Vector2Int(-16, Rng.Index(10) - 5);
        yield return start + new Vector2Int(15, Rng.Index(10) - 5);
        yield return start + new Vector2Int(Rng.Index(10) - 5, 15);
        foreach (var pocket in pockets)
        {
            yield return pocket;
        }
    }

    private static Vector2Int FloorCell(RouteField field, int from, int to)
    {
        // Draws again until the cell holds no full wall; thin walls on its edges do not count. The
        // range leaves out its upper end and must hold a floor cell, or the loop would not end.
        while (true)
        {
            var cell = new Vector2Int(from + Rng.Index(to - from), from + Rng.Index(to - from));
            if (!field.IsWallCell(cell))
            {
                return cell;
            }
        }
    }
}
