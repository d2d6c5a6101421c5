namespace Vorlane.ContentTool;

/// <summary>A column of one table in which no value occurs twice, such as the keywords that texts are looked up by.</summary>
public sealed class UniqueValueRule(string tableName, string columnName) : TableRule
{
    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        if (table.Name != tableName)
        {
            return;
        }

        var lines = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in file.Rows)
        {
            if (file.Cell(row, columnName) is not { } value)
            {
                continue;
            }

            if (!lines.TryAdd(value, row.Line))
            {
                report.Add(file.Path, row.Line, $"{columnName} '{value}' is used again; line {lines[value]} has it first");
            }
        }
    }
}
