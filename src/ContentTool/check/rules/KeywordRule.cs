namespace Vorlane.ContentTool;

/// <summary>Every keyword that the game reads from a keyword table is in it.</summary>
public sealed class KeywordRule : IContentRule
{
    private const string Column = "keyword";

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var file in content.Files)
        {
            var index = file.Header.ToList().IndexOf(Column);
            if (file.Table is not { } table || index < 0 || !content.Schema.Keywords.TryGetValue(table.Name, out var keywords))
            {
                continue;
            }

            // Rows may be shorter than the header; such a row yields null here instead of
            // throwing, and null matches no keyword.
            var present = file.Rows.Select(row => row.Cells.ElementAtOrDefault(index)).ToHashSet(StringComparer.Ordinal);
            foreach (var keyword in keywords.Where(keyword => !present.Contains(keyword)))
            {
                report.Add(file.Path, 1, $"{table.Name} lacks the keyword \"{keyword}\", which the game reads");
            }
        }
    }
}
