namespace Vorlane.ContentTool;

/// <summary>
/// Every ending can be earned and told to the sibling apps as the game tells it: a clear of the main story publishes the
/// ending under its own id, and the side parts publish under the ids 4 to 7, so an ending's id is above 0 and a main
/// ending's none of those. A side part's own ending, one whose flags only that part's rooms raise, may carry its part's
/// id. Endings are not filtered by part, so each names at least one flag that sets it apart, with a phase for each.
/// </summary>
public sealed class EndingRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        if (new ContentIndex(content).Master("ending") is not { } endings)
        {
            return;
        }

        var shared = EndingService.SidePartEDFlagIds;
        var raisedOnlyInSideParts = FlagsRaisedOnlyInSideParts(content);
        foreach (var row in endings.Rows.Where(endings.IsWhole))
        {
            var own = Numbers(endings.Cell(row, "flag_id")) is { Length: > 0 } named && named.All(raisedOnlyInSideParts.Contains);
            if (ContentIndex.Int(endings.Cell(row, "ending_id")) is { } id && (id <= 0 || shared.Contains(id) && !own))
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

    // The flags that scripts raise, and only scripts of the rooms of side parts: the map groups of the start maps of the
    // chapters of every part but the main story and the bonus mode's, whose battles are the main story's rooms.
    private static HashSet<int> FlagsRaisedOnlyInSideParts(MasterContent content)
    {
        var index = new ContentIndex(content);
        var groups = new Dictionary<int, int>();
        if (index.Master("map") is { } maps)
        {
            foreach (var row in maps.Rows.Where(maps.IsWhole))
            {
                if (ContentIndex.Int(maps.Cell(row, "map_id")) is { } mapId && ContentIndex.Int(maps.Cell(row, "group_id")) is { } group)
                {
                    groups[mapId] = group;
                }
            }
        }

        var bonus = index.Parameter("outgame_bonus_mode_part_id")?.Value;
        var sideGroups = new HashSet<int>();
        if (index.Master("chapter") is { } chapters)
        {
            foreach (var row in chapters.Rows.Where(chapters.IsWhole))
            {
                if (ContentIndex.Int(chapters.Cell(row, "part_id")) is { } part && part != EndingService.MAIN_PART_ID && part != bonus
                    && ContentIndex.Int(chapters.Cell(row, "start_map_id")) is { } start && groups.TryGetValue(start, out var group))
                {
                    sideGroups.Add(group);
                }
            }
        }

        var side = new HashSet<int>();
        var elsewhere = new HashSet<int>();
        foreach (var map in content.Maps.Maps)
        {
            var inSidePart = groups.TryGetValue(map.Id, out var group) && sideGroups.Contains(group);
            foreach (var row in MapScripts.Of(map).Values.SelectMany(static rows => rows))
            {
                if (row.Keyword is "Next" or "Plus" && row.Int("val01") is { } flag)
                {
                    (inSidePart ? side : elsewhere).Add(flag);
                }
            }
        }

        side.ExceptWith(elsewhere);
        return side;
    }

    private static int[]? Numbers(string? list)
    {
        var items = (list ?? "").Split(',').Select(ContentIndex.Int).ToArray();
        return items.All(item => item is not null) ? [.. items.Select(item => item!.Value)] : null;
    }
}
