/*
 * Walks the rows of a table once, remembering the line of each id and the highest id so far, to
 * report repeated and descending keys.
 */
namespace Vorlane.ContentTool;

/// <summary>Ids are unique and ascend down the file, so that a look-up by id finds the one row an author means.</summary>
public sealed class IdOrderRule : TableRule
{
    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        if (table.Columns.FirstOrDefault(column => column.IsKey) is not { } key)
        {
            return;
        }

        var lines = new Dictionary<long, int>();
        long? previous = null;
        foreach (var row in file.Rows)
        {
            // A key that does not read is skipped and leaves the highest id as it was.
            if (file.Cell(row, key.Name) is not { } value || !CellValue.TryRead(key, value, out var parsed, out _))
            {
                continue;
            }

            var id = (long)parsed;
            if (lines.TryGetValue(id, out var first))
            {
                report.Add(file.Path, row.Line, $"{key.Name} {id} is used again; line {first} has it first");
            }
            else if (id < previous)
            {
                report.Add(file.Path, row.Line, $"{key.Name} {id} comes after {previous}; ids ascend");
                lines[id] = row.Line;
            }
            else
            {
                lines[id] = row.Line;
            }

            // Keeping the maximum means one low id does not lower the bar: in 1, 5, 3, 4 both 3
            // and 4 are reported as coming after 5.
            previous = Math.Max(id, previous ?? id);
        }
    }
}
