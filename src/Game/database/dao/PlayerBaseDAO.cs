namespace NQ.Database;

/// <summary>A player table, created and extended on the device; new rows take ids 1, 2, 3 … in order of creation.</summary>
/// <param name="isSingleRow">The table holds exactly the row with id 1, which <see cref="Init"/> creates.</param>
public abstract class PlayerBaseDAO<T>(string tableName, bool isSingleRow = false) : BaseDAO<T>(tableName) where T : PlayerBaseDTO, new()
{
    public bool _isSingleCol => isSingleRow;

    /// <summary>Creates the table or appends the columns it lacks, and gives a single-row table its row.</summary>
    public virtual bool Init() =>
        SQLiteHelper.I.CreateTable(TableName, Columns) == SQLiteHelper.Define.SQLITE_OK && (!_isSingleCol || SQLiteHelper.I.InsertInitData(TableName));

    /// <summary>Appends a record to the cache; nothing is written.</summary>
    public void Add(T dto) => Cache.Add(dto);

    /// <summary>The id for a new record.</summary>
    public int CreateIndex() => Cache.Count + 1;
}
