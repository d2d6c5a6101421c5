namespace Vorlane.ContentTool;

/// <summary>A table that is read as its first row alone holds exactly one row.</summary>
public sealed class SingleRowRule(string tableName) : TableRule
{
    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        if (table.Name == tableName && file.Rows.Count != 1)
        {
            report.Add(file.Path, file.Rows.Count > 1 ? file.Rows[1].Line : 1, $"{tableName} has {file.Rows.Count} rows where it holds exactly one");
        }
    }
}
