using BenchmarkDotNet.Attributes;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Bench;

/// <summary>
/// The route finder's worst case, a goal that cannot be reached so that the whole window is searched, against a flood fill
/// of the same window with the same line casts.
/// </summary>
[MemoryDiagnoser]
public class RouteBench
{
    private static readonly Vector2Int Start = new(0, 0);
    private static readonly Vector2Int Goal = new(6, 5);

    private TempFolder? _data;
    private ObjectRouter _router = null!;
    private FloodFill _flood = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = new TempFolder();
        App.Start(new AppHost
        {
            DataFolder = _data.Path,
            AppFolder = _data.Path,
            Clock = new StillClock(),
            Random = new Random(1),
            Http = new HttpClientHandler(),
            Log = _ => { },
        });
        MapGrid.DefineLayers();

        // An open floor with walls on the four sides of the goal.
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
        _router = new ObjectRouter(mover, mover.blockingLayer);
        _flood = new FloodFill(mover);
        if (_router.GetDirByRouter(Start, Goal) != Direction.Down || _flood.Fill(Start) != (30 * 30) - 5)
        {
            throw new InvalidOperationException("The field is not the one meant: the goal is reachable or the floor is not open.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        App.Stop();
        _data?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public int FloodFillOfTheWindow() => _flood.Fill(Start);

    [Benchmark]
    public Direction RouteToAWalledInGoal() => _router.GetDirByRouter(Start, Goal);
}
