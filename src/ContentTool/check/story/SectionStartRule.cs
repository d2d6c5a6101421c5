using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Every new game starts in section 1, so every chapter that a new game starts in has its section 1, and that section
/// starts where the chapter starts. The bonus mode's chapter is only where a bonus battle's save begins, and needs none.
/// </summary>
public sealed class SectionStartRule : IContentRule
{
    private const int FirstSection = 1;

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("chapter") is not { } chapters || index.Master("section") is not { } sections)
        {
            return;
        }

        var bonus = index.Parameter("outgame_bonus_mode_chapter_id")?.Value;
        foreach (var chapter in chapters.Rows.Where(chapters.IsWhole))
        {
            if (ContentIndex.Int(chapters.Cell(chapter, "chapter_id")) is not { } id || id == bonus)
            {
                continue;
            }

            var section = sections.Rows.FirstOrDefault(row => sections.IsWhole(row)
                && ContentIndex.Int(sections.Cell(row, "chapter_id")) == id && ContentIndex.Int(sections.Cell(row, "section_id")) == FirstSection);
            if (section is null)
            {
                report.Add(chapters.Path, chapter.Line, $"chapter {id} has no section {FirstSection} in section, where every new game starts");
                continue;
            }

            foreach (var column in new[] { "start_map_id", "start_pos_x", "start_pos_y" })
            {
                if (!SameNumber(chapters.Cell(chapter, column), sections.Cell(section, column)))
                {
                    report.Add(sections.Path, section.Line,
                        $"section {FirstSection} of chapter {id} has the {column} {sections.Cell(section, column)} where its chapter has {chapters.Cell(chapter, column)}; a new game starts in it where the chapter starts");
                }
            }
        }
    }

    private static bool SameNumber(string? a, string? b) =>
        double.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
        && double.TryParse(b, NumberStyles.Float, CultureInfo.InvariantCulture, out var y) && x == y;
}
