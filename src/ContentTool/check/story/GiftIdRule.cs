namespace Vorlane.ContentTool;

/// <summary>A gift's id is its compensate_id, so that the two names of one gift never part.</summary>
public sealed class GiftIdRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        if (new ContentIndex(content).Master("compensate") is not { } gifts)
        {
            return;
        }

        foreach (var row in gifts.Rows.Where(gifts.IsWhole))
        {
            if (ContentIndex.Int(gifts.Cell(row, "id")) is { } id && ContentIndex.Int(gifts.Cell(row, "compensate_id")) is { } gift && id != gift)
            {
                report.Add(gifts.Path, row.Line, $"id {id} is not its compensate_id {gift}");
            }
        }
    }
}
