namespace Vorlane.ContentTool;

/// <summary>
/// The answers of one choice have the sort_order 0, 1, 2 … without a gap or a repeat: the panel puts each answer on
/// the button of its sort_order, so a gap leaves a button empty and a repeat hides an answer.
/// </summary>
public sealed class ChoiceOrderRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        if (new ContentIndex(content).Master("select_answer") is not { } answers)
        {
            return;
        }

        var choices = answers.Rows.Where(answers.IsWhole)
            .Select(row => (Row: row, Select: ContentIndex.Int(answers.Cell(row, "select_id")), Order: ContentIndex.Int(answers.Cell(row, "sort_order"))))
            .Where(answer => answer.Select is not null && answer.Order is not null)
            .GroupBy(answer => answer.Select!.Value);
        foreach (var choice in choices)
        {
            var expected = 0;
            foreach (var answer in choice.OrderBy(answer => answer.Order).ThenBy(answer => answer.Row.Line))
            {
                if (answer.Order != expected)
                {
                    report.Add(answers.Path, answer.Row.Line,
                        $"sort_order {answer.Order} of select_id {choice.Key} should be {expected}: a choice's answers run 0, 1, 2 …");
                }

                expected++;
            }
        }
    }
}
