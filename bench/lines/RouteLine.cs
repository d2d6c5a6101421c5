/*
 * Measures a route search that cannot succeed and judges it by its cost relative to a flood fill.
 * Measure starts the app on a temporary folder, lets Field build the walls and the mover in the
 * current scene, then times both algorithms on that same field. Field depends on the app running,
 * since it adds nodes to Scenes.Current and steps the app, so both calls fall between App.Start
 * and App.Stop.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Bench;

/// <summary>
/// The route finder's worst case, a goal walled in on all four sides on an open floor, so that the search opens every
/// cell of its window and finds no route, against a flood fill of the same window with the same line casts.
/// </summary>
public static class RouteLine
{
    private static readonly Vector2Int Start = new(0, 0);
    private static readonly Vector2Int Goal = new(6, 5);

    public static Line Measure()
    {
        // Disposed on leaving the method, after the finally block has stopped the app that uses
        // the folder.
        using var data = new TempFolder();
        App.Start(new AppHost
        {
            DataFolder = data.Path,
            AppFolder = data.Path,
            Clock = new FakeClock(),
            Random = new Random(1),
            Http = new HttpClientHandler(),
            Log = _ => { },
        });
        try
        {
            var (router, flood) = Field();
            var searches = Timing.Rounds(() => router.GetDirByRouter(Start, Goal), rounds: 3000, warmUp: 500);
            var floods = Timing.Rounds(() => flood.Fill(Start), rounds: 3000, warmUp: 500);
            var allocated = Allocations.Fewest(() => router.GetDirByRouter(Start, Goal), rounds: 5);
            var search = Timing.Median(searches);
            var fill = Timing.Median(floods);
            // With a search of 0.60 ms and a fill of 0.25 ms the ratio is 2.40, which passes, but
            // only if the search also allocated nothing.
            return new Line("worst-case route search (median)", $"{Timing.Ms(search)}, {allocated} B", Timing.Ms(fill),
                "≤ 3 × flood fill, 0 B", search <= 3 * fill && allocated == 0, $"{search / fill:F2} ×");
        }
        finally
        {
            App.Stop();
        }
    }

    private static (ObjectRouter Router, FloodFill Flood) Field()
    {
        MapGrid.DefineLayers();
        var mapSet = Scenes.Current.AddChild(new Node("MapSet"));
        Vector2Int[] around = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];
        foreach (var offset in around)
        {
            var wall = Goal + offset;
            mapSet.AddChild(new Node("Wall") { Position = new Vector2(wall.X + 0.5f, wall.Y + 0.5f), Layer = Layers.Of(LAYER_NAME.BLOCK) }
                .With(new BoxCollider()));
        }

        var mover = new NPCObject();
        mapSet.AddChild(new Node("Mover") { Position = new Vector2(Start.X + 0.5f, Start.Y + 0.5f), Layer = MapGrid.IgnoreRaycastLayer }
            .With(new BoxCollider(), mover));
        App.Step();
        var router = new ObjectRouter(mover, mover.blockingLayer);
        var flood = new FloodFill(mover);
        // Guards the measurement: 30 × 30 = 900 cells, less the four walls and the goal they
        // enclose, leaves 895 to fill.
        if (router.GetDirByRouter(Start, Goal) != Direction.Down || flood.Fill(Start) != (30 * 30) - 5)
        {
            throw new InvalidOperationException("The field is not the one meant: the goal is reachable or the floor is not open.");
        }

        return (router, flood);
    }
}
