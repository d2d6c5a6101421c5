using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Rates and counts that the game divides by or moves with are above 0: a chapter's speed_rate, a tool's max_count, and
/// the player's walk speed and carry rate among the parameters. At 0 the player stands still or never holds the tool.
/// </summary>
public sealed class PositiveRule : IContentRule
{
    private static readonly string[] Parameters = ["ingame_player_walk_speed", "ingame_player_carry_rate"];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        foreach (var (table, column) in new[] { ("chapter", "speed_rate"), ("tool", "max_count") })
        {
            if (index.Master(table) is not { } file)
            {
                continue;
            }

            foreach (var row in file.Rows.Where(file.IsWhole))
            {
                Above(file, row, column, column, report);
            }
        }

        if (index.Master("parameter") is { } parameters)
        {
            foreach (var row in parameters.Rows.Where(parameters.IsWhole))
            {
                if (parameters.Cell(row, "keyword") is { } keyword && Parameters.Contains(keyword))
                {
                    Above(parameters, row, "number", keyword, report);
                }
            }
        }
    }

    private static void Above(CsvFile file, CsvRow row, string column, string what, CheckReport report)
    {
        // A value that is no number at all is told by the rule of its column's kind.
        if (double.TryParse(file.Cell(row, column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && !(value > 0))
        {
            report.Add(file.Path, row.Line, $"{what} is {file.Cell(row, column)}; it must be above 0");
        }
    }
}
