using NQ.Database;

namespace Vorlane;

/// <summary>
/// The rows of one table's cache as they stood, put back in place when a write that changed them is rolled back. The
/// very row objects return, with their old values, so that whoever holds a row keeps a valid one.
/// </summary>
public sealed class CacheSnapshot<T> where T : BaseDTO, new()
{
    private readonly BaseDAO<T> _table;
    private readonly T[] _rows;
    private readonly object?[][] _values;

    public CacheSnapshot(BaseDAO<T> table)
    {
        _table = table;
        _rows = [.. table.Cache];
        _values = Array.ConvertAll(_rows, static row => Array.ConvertAll([.. TableSchema<T>.Columns], column => column.Field.GetValue(row)));
    }

    public void Restore()
    {
        _table.Cache.Clear();
        _table.Cache.AddRange(_rows);
        var columns = TableSchema<T>.Columns;
        for (var i = 0; i < _rows.Length; i++)
        {
            for (var c = 0; c < columns.Count; c++)
            {
                columns[c].Field.SetValue(_rows[i], _values[i][c]);
            }
        }
    }
}
