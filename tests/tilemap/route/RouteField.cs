using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A map of walls for route finding: blocking boxes on cells or along cell edges, under a map set that stands away from
/// the world's origin, and one NPC whose blocking test the router uses.
/// </summary>
public sealed class RouteField : IDisposable
{
    private const float Thin = 0.1f;

    private readonly HashSet<Vector2Int> _wallCells = [];

    // Each thin wall as the pair of cells it parts, the lower or left one first.
    private readonly HashSet<(Vector2Int, Vector2Int)> _thinWalls = [];

    public RouteField(int seed = 1)
    {
        App = new TestApp(host => host with { Random = new Random(seed) });
        MapGrid.DefineLayers();
        Npc = new CastCountingNPC();
        MapSet.AddChild(new Node("Npc") { Layer = MapGrid.IgnoreRaycastLayer }.With(new BoxCollider(), Npc));
        App.Step();
        Router = new ObjectRouter(Npc, Npc.blockingLayer);
    }

    public TestApp App { get; }

    /// <summary>Positions are local to it; it stands off the origin so that a cast in world units would miss.</summary>
    public Node MapSet { get; } = Scenes.Current.AddChild(new Node("MapSet") { Position = new Vector2(-7, 4) });

    public CastCountingNPC Npc { get; }

    public ObjectRouter Router { get; }

    /// <summary>
    /// Builds a map drawn in rows, the top row first, with the cell (0, 0) at the bottom left: '#' a wall, 'S' the start,
    /// 'G' the goal, 'g' a goal on a wall cell, anything else floor. Answers the start and goal cells.
    /// </summary>
    public (Vector2Int Start, Vector2Int Goal) Draw(params string[] rows)
    {
        Vector2Int start = default, goal = default;
        for (var row = 0; row < rows.Length; row++)
        {
            var y = rows.Length - 1 - row;
            for (var x = 0; x < rows[row].Length; x++)
            {
                var cell = new Vector2Int(x, y);
                switch (rows[row][x])
                {
                    case '#': Wall(cell); break;
                    case 'S': start = cell; break;
                    case 'G': goal = cell; break;
                    case 'g': goal = cell; Wall(cell); break;
                }
            }
        }

        return (start, goal);
    }

    /// <summary>A wall that fills the cell.</summary>
    public void Wall(Vector2Int cell)
    {
        if (_wallCells.Add(cell))
        {
            Box(new Vector2(cell.X + 0.5f, cell.Y + 0.5f), Vector2.One);
        }
    }

    /// <summary>A thin wall along the edge on the right of the cell.</summary>
    public void WallRightOf(Vector2Int cell)
    {
        if (_thinWalls.Add((cell, cell + new Vector2Int(1, 0))))
        {
            Box(new Vector2(cell.X + 1, cell.Y + 0.5f), new Vector2(Thin, 1));
        }
    }

    /// <summary>A thin wall along the edge above the cell.</summary>
    public void WallAbove(Vector2Int cell)
    {
        if (_thinWalls.Add((cell, cell + new Vector2Int(0, 1))))
        {
            Box(new Vector2(cell.X + 0.5f, cell.Y + 1), new Vector2(1, Thin));
        }
    }

    public bool IsWallCell(Vector2Int cell) => _wallCells.Contains(cell);

    /// <summary>
    /// Whether a straight walk from the centre of one cell to the centre of a neighbour meets a wall, worked out from the
    /// walls as drawn rather than from the boxes.
    /// </summary>
    public bool IsWallBetween(Vector2Int from, Vector2Int to) =>
        _wallCells.Contains(from) || _wallCells.Contains(to) || _thinWalls.Contains((from, to)) || _thinWalls.Contains((to, from));

    /// <summary>Puts the NPC on the centre of the cell.</summary>
    public void PlaceNpc(Vector2Int cell) => Npc.SetPosition(new Vector3(cell.X + 0.5f, cell.Y + 0.5f, 0));

    /// <summary>The router's answer from the NPC standing on the start cell.</summary>
    public Direction Route(Vector2Int start, Vector2Int goal)
    {
        PlaceNpc(start);
        return Router.GetDirByRouter(start, goal);
    }

    public void Dispose() => App.Dispose();

    private void Box(Vector2 centre, Vector2 size) =>
        MapSet.AddChild(new Node("Wall") { Position = centre, Layer = Layers.Of(LAYER_NAME.BLOCK) }.With(new BoxCollider { Size = size }));

    /// <summary>An NPC that counts the wall tests made between two points.</summary>
    public sealed class CastCountingNPC : NPCObject
    {
        public int Casts { get; set; }

        public override bool ExistBlockingObject(Vector3 start, Vector3 end, out RaycastHit hit)
        {
            Casts++;
            return base.ExistBlockingObject(start, end, out hit);
        }
    }
}
