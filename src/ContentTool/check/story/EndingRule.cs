namespace Vorlane.ContentTool;

/// <summary>
/// Every ending can be earned and told to the sibling apps as the game tells it: a clear of the main story publishes the
/// ending under its own id, and the side parts publish under the ids 4 to 7, so an ending's id is above 0, and one of those
/// only for the side part whose shared flag it is: every flag that earns it is raised on that part's maps and no others.
/// Endings are not filtered by part, so each names at least one flag that sets it apart, with a phase for each.
/// </summary>
public sealed class EndingRule : IContentRule
{
    // The side parts by their shared flag, as the game publishes their clears.
    private static readonly (int FlagId, int? PartId, string? Parameter)[] SideParts =
    [
        (4, EndingService.KANAME_PART_ID, null),
        (5, null, "yuzuha_part_id"),
        (6, null, "gabbo_mode_part_id"),
        (7, null, "haruki_mode_part_id"),
    ];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("ending") is not { } endings)
        {
            return;
        }

        var shared = EndingService.SidePartEDFlagIds;
        foreach (var row in endings.Rows.Where(endings.IsWhole))
        {
            var flags = Numbers(endings.Cell(row, "flag_id"));
            if (ContentIndex.Int(endings.Cell(row, "ending_id")) is { } id && (id <= 0 || shared.Contains(id) && !IsSidePartsOwn(index, id, flags)))
            {
                report.Add(endings.Path, row.Line, id <= 0
                    ? $"ending_id {id} is no ending the sibling apps can be told of; ids start at 1"
                    : $"ending_id {id} is the shared flag of a side part ({string.Join(", ", shared)}); a main ending takes another id, "
                        + "and a side part's ending takes its own only when its flags are raised on that part's maps alone");
            }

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

    // Whether every flag of the ending is raised somewhere, and only on the maps of the side part whose shared flag is its id:
    // the map groups of that part's chapters' start maps.
    private static bool IsSidePartsOwn(ContentIndex index, int sharedId, int[]? flags)
    {
        var side = SideParts.FirstOrDefault(part => part.FlagId == sharedId);
        var partId = side.PartId ?? (side.Parameter is { } keyword ? index.Parameter(keyword)?.Value : null);
        if (partId is null || flags is null || flags.Length == 0 || index.Master("chapter") is not { } chapters || index.Master("map") is not { } maps)
        {
            return false;
        }

        var starts = chapters.Rows.Where(chapters.IsWhole).Where(row => ContentIndex.Int(chapters.Cell(row, "part_id")) == partId)
            .Select(row => ContentIndex.Int(chapters.Cell(row, "start_map_id"))).ToHashSet();
        var groups = maps.Rows.Where(maps.IsWhole).Where(row => starts.Contains(ContentIndex.Int(maps.Cell(row, "map_id"))))
            .Select(row => ContentIndex.Int(maps.Cell(row, "group_id"))).ToHashSet();
        var own = maps.Rows.Where(maps.IsWhole).Where(row => groups.Contains(ContentIndex.Int(maps.Cell(row, "group_id"))))
            .Select(row => ContentIndex.Int(maps.Cell(row, "map_id")) ?? 0).ToHashSet();
        foreach (var flag in flags)
        {
            var raisedOn = index.Maps.Values
                .Where(map => MapScripts.Of(map).Values.SelectMany(static rows => rows)
                    .Any(script => script.Keyword is "Next" or "Plus" && script.Int("val01") == flag))
                .Select(static map => map.Id).ToList();
            if (raisedOn.Count == 0 || raisedOn.Any(map => !own.Contains(map)))
            {
                return false;
            }
        }

        return true;
    }

    private static int[]? Numbers(string? list)
    {
        var items = (list ?? "").Split(',').Select(ContentIndex.Int).ToArray();
        return items.All(item => item is not null) ? [.. items.Select(item => item!.Value)] : null;
    }
}
