namespace Vorlane.ContentTool;

/// <summary>
/// Every ending can be earned and told to the sibling apps as the game tells it: a clear of the main story publishes the
/// ending under its own id, and the side parts publish under the ids 4 to 7, so an ending's id is above 0 and none of
/// those, but for a side part's own ending, which may bear its part's id: every flag it names is raised only on the maps
/// of that part. Endings are not filtered by part, so each names at least one flag that sets it apart, with a phase for
/// each.
/// </summary>
public sealed class EndingRule : IContentRule
{
    // The shared flag of each side part, and the part, by its id or the parameter that holds it.
    private static readonly (int Flag, int PartId, string? Keyword)[] SideParts =
    [
        (4, EndingService.KANAME_PART_ID, null), (5, 0, "yuzuha_part_id"), (6, 0, "gabbo_mode_part_id"), (7, 0, "haruki_mode_part_id"),
    ];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("ending") is not { } endings)
        {
            return;
        }

        var shared = EndingService.SidePartEDFlagIds;
        var raised = RaisedFlags(index);
        foreach (var row in endings.Rows.Where(endings.IsWhole))
        {
            if (ContentIndex.Int(endings.Cell(row, "ending_id")) is { } id && (id <= 0 || shared.Contains(id))
                && !(id > 0 && IsSidePartsOwn(index, id, Numbers(endings.Cell(row, "flag_id")), raised)))
            {
                report.Add(endings.Path, row.Line, id <= 0
                    ? $"ending_id {id} is no ending the sibling apps can be told of; ids start at 1"
                    : $"ending_id {id} is the shared flag of a side part ({string.Join(", ", shared)}); a main ending takes another id");
            }

            var flags = Numbers(endings.Cell(row, "flag_id"));
            var phases = Numbers(endings.Cell(row, "flag_phase"));
            if (flags is null || phases is null)
            {
                // Lists that do not read are told by the rule of list columns.
                continue;
            }

            if (flags.Length != phases.Length)
            {
                report.Add(endings.Path, row.Line, $"flag_id names {flags.Length} flags and flag_phase {phases.Length} phases; the ending could never be earned");
            }
            else if (flags.All(flag => flag <= 0))
            {
                report.Add(endings.Path, row.Line, "names no flag; endings are not filtered by part, so every clear of every part would earn it");
            }
        }
    }

    // Where each flag is raised: the maps whose scripts move it on.
    private static Dictionary<int, HashSet<int>> RaisedFlags(ContentIndex index)
    {
        var raised = new Dictionary<int, HashSet<int>>();
        foreach (var (mapId, map) in index.Maps)
        {
            foreach (var row in MapScripts.Of(map).Values.SelectMany(rows => rows).Where(row => row.Keyword is "Next" or "Plus"))
            {
                if (row.Int("val01") is > 0 and var flag)
                {
                    (raised.TryGetValue(flag, out var maps) ? maps : raised[flag] = []).Add(mapId);
                }
            }
        }

        return raised;
    }

    // An ending with a side part's id whose every flag is raised, and only on maps of the groups that the part's chapters
    // start in.
    private static bool IsSidePartsOwn(ContentIndex index, int id, int[]? flags, Dictionary<int, HashSet<int>> raised)
    {
        var (_, partId, keyword) = SideParts.First(part => part.Flag == id);
        if (keyword is not null)
        {
            partId = index.Parameter(keyword)?.Value ?? 0;
        }

        if (partId <= 0 || flags is not { Length: > 0 } || index.Master("chapter") is not { } chapters || index.Master("map") is not { } maps)
        {
            return false;
        }

        var groups = chapters.Rows.Where(row => chapters.IsWhole(row) && ContentIndex.Int(chapters.Cell(row, "part_id")) == partId)
            .Select(row => index.Row("map", "map_id", ContentIndex.Int(chapters.Cell(row, "start_map_id")) ?? 0))
            .Where(row => row is not null).Select(row => ContentIndex.Int(maps.Cell(row!, "group_id"))).ToHashSet();
        var partMaps = maps.Rows.Where(row => maps.IsWhole(row) && groups.Contains(ContentIndex.Int(maps.Cell(row, "group_id"))))
            .Select(row => ContentIndex.Int(maps.Cell(row, "map_id")) ?? 0).ToHashSet();
        return flags.All(flag => raised.TryGetValue(flag, out var where) && where.IsSubsetOf(partMaps));
    }

    private static int[]? Numbers(string? list)
    {
        var items = (list ?? "").Split(',').Select(ContentIndex.Int).ToArray();
        return items.All(item => item is not null) ? [.. items.Select(item => item!.Value)] : null;
    }
}
