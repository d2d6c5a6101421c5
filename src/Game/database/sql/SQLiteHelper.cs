using SQLitePCL;

namespace NQ.Database;

/// <summary>
/// The only code that talks to the database file. Every operation opens and keys the file, does its work and closes it
/// again; writes replace whole rows inside one transaction. <see cref="Batch"/> lets several writes share one opening and
/// one transaction, so that a save or a master group is stored whole or not at all. A failure is logged and reported to
/// the caller, never answered as success.
/// </summary>
public sealed partial class SQLiteHelper : Singleton<SQLiteHelper>
{
    private sqlite3? _db;
    private bool _inTransaction;
    private bool _batchFailed;

    static SQLiteHelper() => Batteries_V2.Init();

    public enum TableState
    {
        NOT_EXIST_TABLE = 0,
        EXIST_TABLE = 1,
        ERROR_PREPARE_SQL = 2,
        ERROR_EXECUTE_SQL = 3,
        ERROR_UNKNOWN = 4,
    }

    /// <summary>Whether the file opens with its key and reads as a database. A new file counts as readable.</summary>
    public bool CanRead() => Run("check the file", static helper => helper.Query("SELECT count(*) FROM sqlite_master;", null));

    /// <summary>Creates the table, or appends the columns that the stored table lacks.</summary>
    public int CreateTable(string tableName, IReadOnlyList<TableColumn> columns) =>
        Code(Run($"create {tableName}", helper => helper.CreateOrExtend(tableName, columns)));

    /// <summary>Writes the rows, each replacing the stored row of its id.</summary>
    public int InsertData<T>(string tableName, IReadOnlyList<TableColumn> columns, IEnumerable<T> rows) where T : new() =>
        Code(Run($"write {tableName}", helper => helper.InTransaction(() => helper.Replace(tableName, columns, rows))));

    /// <summary>Whether the table existed and was dropped.</summary>
    public bool DropTable(string tableName)
    {
        var dropped = false;
        Run($"drop {tableName}", helper => helper.Exists(tableName) is { } exists && (!exists || (dropped = helper.Execute($"DROP TABLE {tableName};"))));
        return dropped;
    }

    /// <summary>Every row of the table; empty when the table does not exist; null when the file cannot be read.</summary>
    public DataTable? GetAllData(string tableName)
    {
        var table = new DataTable();
        return Run($"read {tableName}", helper => helper.Exists(tableName) is { } exists && (!exists || helper.Query($"SELECT * FROM {tableName};", table)))
            ? table
            : null;
    }

    /// <summary>Gives a table that has no row its first row, with id 1 and every other column at its default.</summary>
    public bool InsertInitData(string tableName) =>
        Run($"fill {tableName}", helper => helper.InTransaction(() =>
            helper.Count(tableName) is not { } count ? false : count > 0 || helper.Execute($"INSERT INTO {tableName} ( id ) VALUES ( 1 );")));

    /// <summary>The number of rows; 0 when it cannot be counted.</summary>
    public int CountAllData(string tableName)
    {
        var count = 0;
        Run($"count {tableName}", helper => helper.Count(tableName) is { } counted && (count = counted) >= 0);
        return count;
    }

    /// <summary>Runs several writes on one opening in one transaction: all of them are stored, or none.</summary>
    /// <param name="writes">Answers false to give up; the transaction is then rolled back.</param>
    public bool Batch(Func<bool> writes)
    {
        return Run("write a batch", helper => helper.InTransaction(() => writes() && !helper._batchFailed));
    }

    /// <summary>
    /// Runs several operations on one opening of the file, outside a transaction, so that each does not open it again;
    /// each stores what it writes as it would alone.
    /// </summary>
    public bool OnOneOpening(string what, Func<bool> work) => Run(what, _ => work());

    private static int Code(bool succeeded) => succeeded ? Define.SQLITE_OK : Define.SQLITE_ERROR;
}
