namespace Vorlane.ContentTool;

/// <summary>
/// Every story flag that a map event, a script, a puzzle, a choice, the story graph or a section reads or moves has its
/// row in flag, since a save stores only the flags that the table holds.
/// </summary>
public sealed class FlagRowRule : IContentRule
{
    private static readonly string[] FlagCommands = ["Next", "Prev", "Plus", "Minus"];

    private static readonly (string Table, string Column)[] MasterUses =
        [("select_content", "flag_id"), ("story_map", "flag_id"), ("story_map_second", "flag_id"), ("section", "unlock_cnd_flag_id")];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Ids("flag", "flag_id") is not { } flags)
        {
            return;
        }

        void Need(CsvFile file, CsvRow row, string column)
        {
            foreach (var item in (file.Cell(row, column) ?? "").Split(','))
            {
                if (ContentIndex.Int(item) is > 0 and var id && !flags.Contains(id))
                {
                    report.Add(file.Path, row.Line, $"{column} names the flag {id}, which has no row in flag");
                }
            }
        }

        foreach (var (table, column) in MasterUses)
        {
            if (index.Master(table) is { } file)
            {
                foreach (var row in file.Rows.Where(file.IsWhole))
                {
                    Need(file, row, column);
                }
            }
        }

        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("map_event") is { } events)
            {
                foreach (var row in events.Rows.Where(events.IsWhole))
                {
                    Need(events, row, "flag_id");
                }
            }

            if (map.Table("scenario") is { } scenario)
            {
                foreach (var row in scenario.Rows.Where(scenario.IsWhole))
                {
                    if (FlagCommands.Contains(ScriptKeywords.Read(scenario.Cell(row, "cmd") ?? "")))
                    {
                        Need(scenario, row, "val01");
                    }
                }
            }
        }

        // The switches, slots and image buttons of a puzzle write their flags.
        foreach (var question in QuestionRow.All(content).Where(question => question.HasFlags))
        {
            Need(question.File, question.Row, "val05");
        }
    }
}
