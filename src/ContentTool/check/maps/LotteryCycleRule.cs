/*
 * Finds loops among the Lottery rows of a map's scenario table and reports the rows that lie on
 * them. For a map, Draws first turns the rows into a graph from a script to the scripts it may
 * draw. Check then goes over the same rows again and asks Path for a way from the drawn script
 * back to the row's own. The graph is built per map, so draws are followed within one scenario
 * table.
 */
namespace Vorlane.ContentTool;

/// <summary>
/// No script reaches itself through Lottery rows. A Lottery runs its drawn script within its own, so a loop of them
/// nests without end.
/// </summary>
public sealed class LotteryCycleRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("scenario") is not { } scenario)
            {
                continue;
            }

            var draws = Draws(scenario);
            foreach (var row in scenario.Rows.Where(scenario.IsWhole))
            {
                if (ScriptKeywords.Read(scenario.Cell(row, "cmd") ?? "") != "Lottery" || ContentIndex.Int(scenario.Cell(row, "cmd_id")) is not { } own)
                {
                    continue;
                }

                foreach (var column in new[] { "val02", "val03" })
                {
                    // The search starts at the drawn script, since starting at own would end at
                    // once. A script 5 that draws itself gives the path [5], shown as 5 → 5. When
                    // 5 draws 7 and 7 draws 5, the row of 5 shows 5 → 7 → 5, and the row of 7 is
                    // reported as well.
                    if (ContentIndex.Int(scenario.Cell(row, column)) is > 0 and var drawn && Path(draws, drawn, own) is { } path)
                    {
                        report.Add(scenario.Path, row.Line,
                            $"{column} {drawn} runs script {own} again through Lottery rows ({own} → {string.Join(" → ", path)}); the scripts would nest without end");
                    }
                }
            }
        }
    }

    // The scripts that each script's Lottery rows may run.
    private static Dictionary<int, List<int>> Draws(CsvFile scenario)
    {
        var draws = new Dictionary<int, List<int>>();
        foreach (var row in scenario.Rows.Where(scenario.IsWhole))
        {
            if (ScriptKeywords.Read(scenario.Cell(row, "cmd") ?? "") != "Lottery" || ContentIndex.Int(scenario.Cell(row, "cmd_id")) is not { } own)
            {
                continue;
            }

            foreach (var column in new[] { "val02", "val03" })
            {
                if (ContentIndex.Int(scenario.Cell(row, column)) is > 0 and var drawn)
                {
                    if (!draws.TryGetValue(own, out var list))
                    {
                        draws[own] = list = [];
                    }

                    list.Add(drawn);
                }
            }
        }

        return draws;
    }

    // The scripts from one to the other through Lottery rows, both ends included; null when there is no way.
    private static List<int>? Path(Dictionary<int, List<int>> draws, int from, int to)
    {
        // Doubles as the visited set: a script is queued once, when TryAdd first records where it
        // was reached from, so the search ends even on a loop that misses the target. The start
        // points at itself and is thus never queued again.
        var cameFrom = new Dictionary<int, int> { [from] = from };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out var at))
        {
            if (at == to)
            {
                var path = new List<int> { at };
                while (at != from)
                {
                    at = cameFrom[at];
                    path.Add(at);
                }

                path.Reverse();
                return path;
            }

            foreach (var next in draws.GetValueOrDefault(at) ?? [])
            {
                if (cameFrom.TryAdd(next, at))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }
}
