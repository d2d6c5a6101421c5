namespace Vorlane.ContentTool;

/// <summary>The header names each declared column once and nothing else.</summary>
public sealed class HeaderRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var file in content.Files)
        {
            if (file.Table is not { } table)
            {
                continue;
            }

            if (file.Header.Count == 0)
            {
                report.Add(file.Path, 1, "has no header row of column names");
                continue;
            }

            // A repeat is found by its first position: in "id,name,id" the last "id" is at 2 while
            // IndexOf gives 0, so the second one alone is reported.
            for (var i = 0; i < file.Header.Count; i++)
            {
                var name = file.Header[i];
                if (table.Column(name) is null)
                {
                    report.Add(file.Path, 1, $"{table.Name} declares no column '{name}'");
                }
                else if (file.IndexOf(name) < i)
                {
                    report.Add(file.Path, 1, $"the header names {name} twice");
                }
            }

            foreach (var column in table.Columns)
            {
                if (file.IndexOf(column.Name) < 0)
                {
                    report.Add(file.Path, 1, $"the header lacks the column {column.Name}");
                }
            }
        }
    }
}
