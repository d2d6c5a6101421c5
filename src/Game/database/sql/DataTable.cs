namespace NQ.Database;

/// <summary>A query result: the column names and the rows in the order the statement produced them.</summary>
public sealed class DataTable
{
    public List<string> Columns { get; } = [];

    public List<DataRow> Rows { get; } = [];

    public DataRow this[int index] => Rows[index];

    public void AddRow(object?[] values)
    {
        if (values.Length != Columns.Count)
        {
            throw new ArgumentException("The number of values in the row must match the number of column");
        }

        var row = new DataRow();
        for (var i = 0; i < values.Length; i++)
        {
            row[Columns[i]] = values[i];
        }

        Rows.Add(row);
    }
}
