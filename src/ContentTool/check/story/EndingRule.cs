namespace Vorlane.ContentTool;

/// <summary>
/// Every ending can be earned and told to the sibling apps as the game tells it: a clear of the main story publishes the
/// ending under its own id, and the side parts publish under the ids 4 to 7, so an ending's id is above 0 and none of
/// those, unless it is the side part's own ending: its id the part's shared flag, and every flag it names raised only in
/// the maps of the part's chapters. Endings are not filtered by part, so each names at least one flag that sets it apart,
/// with a phase for each.
/// </summary>
public sealed class EndingRule : IContentRule
{
    // The side part that publishes each shared flag, by its id or the parameter that names it, as the ending service has them.
    private static readonly (int Flag, string? Keyword, int PartId)[] SideParts =
        [(4, null, EndingService.KANAME_PART_ID), (5, "yuzuha_part_id", 0), (6, "gabbo_mode_part_id", 0), (7, "haruki_mode_part_id", 0)];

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
            if (ContentIndex.Int(endings.Cell(row, "ending_id")) is { } id && (id <= 0 || shared.Contains(id) && !IsSidePartsOwn(index, content, id, endings, row)))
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

    // The ending names flags that only the side part of that shared flag raises, in the maps of its chapters' groups.
    private static bool IsSidePartsOwn(ContentIndex index, MasterContent content, int flag, CsvFile endings, CsvRow row)
    {
        var (_, keyword, partId) = SideParts.First(part => part.Flag == flag);
        if (keyword is not null)
        {
            partId = index.Parameter(keyword)?.Value ?? 0;
        }

        if (partId <= 0 || Numbers(endings.Cell(row, "flag_id")) is not { Length: > 0 } flags
            || index.Master("chapter") is not { } chapters || index.Master("map") is not { } maps)
        {
            return false;
        }

        var starts = chapters.Rows.Where(chapters.IsWhole).Where(chapter => ContentIndex.Int(chapters.Cell(chapter, "part_id")) == partId)
            .Select(chapter => ContentIndex.Int(chapters.Cell(chapter, "start_map_id"))).ToHashSet();
        var groups = maps.Rows.Where(maps.IsWhole).Where(map => starts.Contains(ContentIndex.Int(maps.Cell(map, "map_id"))))
            .Select(map => maps.Cell(map, "group_id")).ToHashSet();
        var own = maps.Rows.Where(maps.IsWhole).Where(map => groups.Contains(maps.Cell(map, "group_id")))
            .Select(map => ContentIndex.Int(maps.Cell(map, "map_id")) ?? 0).ToHashSet();
        var raisedIn = new Dictionary<int, HashSet<int>>();
        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("scenario") is not { } scenario)
            {
                continue;
            }

            foreach (var line in scenario.Rows.Where(scenario.IsWhole))
            {
                if (ScriptKeywords.Read(scenario.Cell(line, "cmd") ?? "") is "Next" or "Plus" && ContentIndex.Int(scenario.Cell(line, "val01")) is { } raised)
                {
                    (raisedIn.TryGetValue(raised, out var at) ? at : raisedIn[raised] = []).Add(map.Id);
                }
            }
        }

        return flags.All(named => raisedIn.TryGetValue(named, out var at) && at.All(own.Contains));
    }

    private static int[]? Numbers(string? list)
    {
        var items = (list ?? "").Split(',').Select(ContentIndex.Int).ToArray();
        return items.All(item => item is not null) ? [.. items.Select(item => item!.Value)] : null;
    }
}
