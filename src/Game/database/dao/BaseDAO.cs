namespace NQ.Database;

/// <summary>
/// One table: its columns, declared by its row record, and all its rows in memory. Services read and change the
/// cached records and then save; a failed save leaves the file as it was and answers false.
/// </summary>
public abstract class BaseDAO<T>(string tableName) where T : BaseDTO, new()
{
    private bool _isUnread;

    public string TableName { get; } = tableName;

    /// <summary>The rows in memory, in the order they were loaded or added.</summary>
    public List<T> Cache { get; private set; } = [];

    public IReadOnlyList<T> Datas => Cache;

    /// <summary>The first row; single-row tables are read this way.</summary>
    public T? Data => Cache.Count > 0 ? Cache[0] : null;

    public static IReadOnlyList<TableColumn> Columns => TableSchema<T>.Columns;

    /// <summary>Replaces the rows in memory with those of the file. When the file cannot be read they stay as they were.</summary>
    public bool Record2Cache()
    {
        if (SQLiteHelper.I.GetAllData(TableName) is not { } table)
        {
            _isUnread = true;
            return false;
        }

        Replace(table.Rows.ConvertAll(Row2DTO));
        return true;
    }

    /// <summary>Takes new rows whole, as a read or a download gives them.</summary>
    protected void Replace(List<T> rows)
    {
        Cache = rows;
        _isUnread = false;
    }

    /// <summary>A record from a row: every column by name, missing ones at their fallback.</summary>
    public virtual T Row2DTO(DataRow row) => TableSchema<T>.Read(row);

    /// <summary>Writes one record, which need not be in the cache.</summary>
    public bool Save(T dto) => Write([dto]);

    /// <summary>Writes the cached records that match, in cache order.</summary>
    public bool Save(Func<T, bool> cnd) => Write(Cache.Where(cnd).ToList());

    /// <summary>Writes every cached record.</summary>
    public virtual bool SaveAll() => Write(Cache);

    /// <summary>Creates or extends the table, then writes the records, as one operation.</summary>
    protected bool Write(IReadOnlyList<T> records)
    {
        if (_isUnread)
        {
            // What is in memory is not what the file holds, so writing it would overwrite rows that were never seen.
            Log.Error($"{TableName} is not saved, because reading it failed.");
            return false;
        }

        return SQLiteHelper.I.Batch(() => SQLiteHelper.I.CreateTable(TableName, Columns) == SQLiteHelper.Define.SQLITE_OK
            && SQLiteHelper.I.InsertData(TableName, Columns, records) == SQLiteHelper.Define.SQLITE_OK);
    }
}
