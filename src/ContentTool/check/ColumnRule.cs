namespace Vorlane.ContentTool;

/// <summary>A rule about each value of some columns, one value at a time. Rows of the wrong length are left to
/// <see cref="RowLengthRule"/>, since their values stand under the wrong names.</summary>
public abstract class ColumnRule : TableRule
{
    protected abstract bool Applies(MasterColumn column);

    /// <summary>What is wrong with the value, or null when it is fine.</summary>
    protected abstract string? Fault(MasterColumn column, string value);

    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        foreach (var column in table.Columns)
        {
            var index = file.IndexOf(column.Name);
            if (index < 0 || !Applies(column))
            {
                continue;
            }

            foreach (var row in file.Rows)
            {
                if (file.IsWhole(row) && Fault(column, row.Cells[index]) is { } fault)
                {
                    report.Add(file.Path, row.Line, fault);
                }
            }
        }
    }
}
