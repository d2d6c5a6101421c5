using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// A chasing monster finds the player wherever the player can run from it. The route search looks afresh at every step
/// from the monster's cell, over a window of 30 × 30 cells about it (15 cells to the left and below, 14 to the right and
/// above), and a monster whose search finds no way stands still. So on every map where a chaser can be, which is where a
/// script brings in a monster that chases or searches and every map that a following chase reaches through exits, every
/// cell that can be reached from where the monster comes in has a way to every other one inside the window of the first.
/// </summary>
public sealed class ChaseRouteRule : IContentRule
{
    private const int Below = ObjectRouter.WindowSize / 2;
    private const int Above = ObjectRouter.WindowSize - 1 - Below;

    private static readonly (int, int)[] Steps = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("enemy") is not { } enemies)
        {
            return;
        }

        var searchers = index.Ids("enemy_searcher", "enemy_id") ?? [];
        var starts = new Dictionary<int, HashSet<(int Column, int Row)>>();
        var following = new Queue<int>();
        foreach (var map in content.Maps.Maps.Where(map => map.Map is not null))
        {
            var spawns = MapObjects.Placed(map).Where(item => item.Class == "SpawnObject").ToList();
            foreach (var row in MapScripts.Of(map).Values.SelectMany(rows => rows).Where(row => row.Keyword == "Enemy"))
            {
                var enemyId = row.Int("val01") ?? 0;
                var enemy = index.Row("enemy", "enemy_id", enemyId);
                var isSearcher = searchers.Contains(enemyId);
                if (enemy is null || (enemies.Cell(enemy, "move_type") != nameof(MoveAIType.Target) && !isSearcher)
                    || spawns.FirstOrDefault(spawn => spawn.ObjectId == row.Int("val02")) is not { } at)
                {
                    continue;
                }

                Add(starts, map.Id, (at.Left, at.Top));
                if (!isSearcher)
                {
                    following.Enqueue(map.Id);
                }
            }
        }

        Follow(index, starts, following);
        foreach (var (mapId, cells) in starts.OrderBy(pair => pair.Key))
        {
            Judge(index.Maps[mapId], cells, report);
        }
    }

    private static void Add(Dictionary<int, HashSet<(int, int)>> starts, int mapId, (int, int) cell)
    {
        if (!starts.TryGetValue(mapId, out var cells))
        {
            starts[mapId] = cells = [];
        }

        cells.Add(cell);
    }

    // A chase that follows the player comes out of every exit's arrival point of every map the chase can reach.
    private static void Follow(ContentIndex index, Dictionary<int, HashSet<(int, int)>> starts, Queue<int> following)
    {
        var reached = new HashSet<int>();
        while (following.TryDequeue(out var mapId))
        {
            if (!reached.Add(mapId) || !index.Maps.TryGetValue(mapId, out var map))
            {
                continue;
            }

            foreach (var (nextId, exitId) in Exits(map))
            {
                if (index.Maps.TryGetValue(nextId, out var next) && next.Map is not null
                    && MapObjects.Placed(next).FirstOrDefault(item => item.Class == "ExitObject" && item.ObjectId == exitId) is { } exit)
                {
                    Add(starts, nextId, MapObjects.Arrival(next, exit));
                    following.Enqueue(nextId);
                }
            }
        }
    }

    // The maps and arrival exits that a map's doors lead to, locked ones included.
    private static IEnumerable<(int Map, int Exit)> Exits(MapSource map)
    {
        foreach (var (table, type, mapColumn, exitColumn) in new[] { ("map_object", "Exit", "val01", "val02"), ("map_event", "ExitUnlock", "val02", "val03") })
        {
            if (map.Table(table) is not { } file)
            {
                continue;
            }

            var typeColumn = table == "map_object" ? "obj_type" : "ev_type";
            foreach (var row in file.Rows.Where(row => file.IsWhole(row) && file.Cell(row, typeColumn) == type))
            {
                if (ContentIndex.Int(file.Cell(row, mapColumn)) is > 0 and var next && ContentIndex.Int(file.Cell(row, exitColumn)) is > 0 and var exit)
                {
                    yield return (next, exit);
                }
            }
        }
    }

    private static void Judge(MapSource map, HashSet<(int Column, int Row)> starts, CheckReport report)
    {
        var placed = MapObjects.Placed(map);
        var tiled = map.Map!;
        var blocked = new bool[tiled.Width, tiled.Height];
        for (var column = 0; column < tiled.Width; column++)
        {
            for (var row = 0; row < tiled.Height; row++)
            {
                blocked[column, row] = MapObjects.IsBlocked(map, placed, column, row);
            }
        }

        var judged = new HashSet<(int, int)>();
        foreach (var start in starts.Order())
        {
            if (judged.Contains(start))
            {
                continue;
            }

            var region = Reach(blocked, start, _ => true);
            judged.UnionWith(region);
            foreach (var from in region.Order())
            {
                // Rows count down from the top, so the window's cells above the monster are rows of smaller numbers.
                var seen = Reach(blocked, from, cell => cell.Column - from.Column is >= -Below and <= Above
                    && from.Row - cell.Row is >= -Below and <= Above);
                if (seen.Count < region.Count)
                {
                    var lost = region.Where(cell => !seen.Contains(cell)).Min();
                    report.Add(map.MapFile, 1,
                        $"a chasing monster on column {from.Column}, row {from.Row} from the top finds no way to the player on column {lost.Column}, row {lost.Row}: the way leaves the {ObjectRouter.WindowSize} × {ObjectRouter.WindowSize} cells about the monster that its route search sees");
                    return;
                }
            }
        }
    }

    // The free cells reached by steps from the start without leaving the cells allowed.
    private static HashSet<(int Column, int Row)> Reach(bool[,] blocked, (int Column, int Row) start, Func<(int Column, int Row), bool> allowed)
    {
        var reached = new HashSet<(int Column, int Row)> { start };
        var queue = new Queue<(int Column, int Row)>([start]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var (dc, dr) in Steps)
            {
                var next = (Column: cell.Column + dc, Row: cell.Row + dr);
                if (next.Column >= 0 && next.Row >= 0 && next.Column < blocked.GetLength(0) && next.Row < blocked.GetLength(1)
                    && !blocked[next.Column, next.Row] && allowed(next) && reached.Add(next))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return reached;
    }
}
