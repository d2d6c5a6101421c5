namespace Vorlane.ContentTool;

/// <summary>
/// Every ending can be earned and told to the sibling apps as the game tells it: a clear of the main story publishes the
/// ending under its own id, and the side parts publish under the ids 4 to 7, so an ending's id is above 0 and none of
/// those. Endings are not filtered by part, so each names at least one flag that sets it apart, with a phase for each.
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
        foreach (var row in endings.Rows.Where(endings.IsWhole))
        {
            if (ContentIndex.Int(endings.Cell(row, "ending_id")) is { } id && (id <= 0 || shared.Contains(id)))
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

    private static int[]? Numbers(string? list)
    {
        var items = (list ?? "").Split(',').Select(ContentIndex.Int).ToArray();
        return items.All(item => item is not null) ? [.. items.Select(item => item!.Value)] : null;
    }
}
