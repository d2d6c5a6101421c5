using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// The bonus mode can start what it offers: each bonus boss names a boss battle, and while there are bonus bosses the
/// parameters of the bonus part and chapter name a chapter of that part, which the game needs to make the battle's save.
/// </summary>
public sealed class BonusModeRule : IContentRule
{
    private const string PartKey = "outgame_bonus_mode_part_id";
    private const string ChapterKey = "outgame_bonus_mode_chapter_id";

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("bonus_boss") is not { } bosses || !bosses.Rows.Any(bosses.IsWhole))
        {
            return;
        }

        if (index.Ids("boss_battle", "boss_battle_id") is { } battles)
        {
            foreach (var row in bosses.Rows.Where(bosses.IsWhole))
            {
                if (ContentIndex.Int(bosses.Cell(row, "boss_battle_id")) is { } battle && !battles.Contains(battle))
                {
                    report.Add(bosses.Path, row.Line, $"boss_battle_id {battle} has no row in boss_battle");
                }
            }
        }

        if (index.Master("parameter") is { } parameters && index.Master("chapter") is { } chapters && index.Ids("part", "part_id") is { } parts)
        {
            CheckStart(parameters, chapters, parts, report);
        }
    }

    // A keyword that is missing altogether is told by the keyword rule.
    private static void CheckStart(CsvFile parameters, CsvFile chapters, HashSet<int> parts, CheckReport report)
    {
        var partRow = Parameter(parameters, PartKey);
        if (partRow is { } part && !parts.Contains(part.Value))
        {
            report.Add(parameters.Path, part.Line, $"{PartKey} {part.Value} has no row in part");
        }

        if (Parameter(parameters, ChapterKey) is not { } chapter)
        {
            return;
        }

        var chapterRow = chapters.Rows.Where(chapters.IsWhole).FirstOrDefault(row => ContentIndex.Int(chapters.Cell(row, "chapter_id")) == chapter.Value);
        if (chapterRow is null)
        {
            report.Add(parameters.Path, chapter.Line, $"{ChapterKey} {chapter.Value} has no row in chapter");
        }
        else if (partRow is { } bonusPart && ContentIndex.Int(chapters.Cell(chapterRow, "part_id")) is { } owner && owner != bonusPart.Value)
        {
            report.Add(parameters.Path, chapter.Line, $"{ChapterKey} {chapter.Value} is a chapter of part {owner}, not of the bonus part {bonusPart.Value}");
        }
    }

    // The game reads the number and drops its fraction.
    private static (int Value, int Line)? Parameter(CsvFile parameters, string keyword)
    {
        foreach (var row in parameters.Rows.Where(parameters.IsWhole))
        {
            if (parameters.Cell(row, "keyword") == keyword &&
                double.TryParse(parameters.Cell(row, "number"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                return ((int)number, row.Line);
            }
        }

        return null;
    }
}
