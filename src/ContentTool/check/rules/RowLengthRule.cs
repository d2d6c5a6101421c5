namespace Vorlane.ContentTool;

/// <summary>Every row has one value for each column of the header.</summary>
public sealed class RowLengthRule : TableRule
{
    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        foreach (var row in file.Rows)
        {
            if (row.Cells.Count != file.Header.Count)
            {
                report.Add(file.Path, row.Line, $"has {row.Cells.Count} values where the header names {file.Header.Count} columns");
            }
        }
    }
}
