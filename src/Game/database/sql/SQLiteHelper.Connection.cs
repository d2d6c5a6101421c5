using SQLitePCL;

namespace NQ.Database;

public sealed partial class SQLiteHelper
{
    /// <summary>Runs one operation on the open file, opening and closing it unless a batch holds it open.</summary>
    private bool Run(string what, Func<SQLiteHelper, bool> work)
    {
        var opens = _db is null;
        if (opens && !Open())
        {
            return false;
        }

        if (opens)
        {
            _batchFailed = false;
        }

        try
        {
            if (work(this))
            {
                return true;
            }

            // An operation inside this one that failed has told why already; the message of the rollback that
            // followed it would only hide the cause.
            if (!_batchFailed)
            {
                Log.Error($"The database could not {what}: {raw.sqlite3_errmsg(_db).utf8_to_string()}");
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The database could not {what}", exception);
        }
        finally
        {
            if (opens)
            {
                raw.sqlite3_close_v2(_db);
                _db = null;
            }
        }

        _batchFailed = true;
        return false;
    }

    /// <summary>
    /// Begins deriving the key of the database file on a worker thread, with the passphrase in the key store that start-up
    /// is about to copy into the data folder, so that the derivation runs while the window opens rather than after it.
    /// Start-up opens the file as before and finds the key made, or waits less for it.
    /// </summary>
    /// <param name="keyStore">The key store that ships with the build.</param>
    /// <param name="database">The database file in the data folder.</param>
    public static void PrepareKey(string keyStore, string database) =>
        ThreadPool.UnsafeQueueUserWorkItem(static files =>
        {
            // Any failure here loses only the head start; the open that follows meets it again and tells it.
            try
            {
                if (KeyValueStore.Peek(files.keyStore, "DBKey") is { Length: > 0 } passphrase)
                {
                    DatabaseKey.Prepare(files.database, passphrase);
                }
            }
            catch (Exception exception) when (exception.IsFileError())
            {
            }
        }, (keyStore, database), preferLocal: false);

    private bool Open()
    {
        var path = Define.DatabasePath;
        var passphrase = KeyStoreUtility.GetDBKey();
        if (string.IsNullOrEmpty(passphrase))
        {
            // Opening unkeyed would write a plain file that anyone can read.
            return false;
        }

        if (raw.sqlite3_open_v2(path, out var db, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null) != raw.SQLITE_OK
            || raw.sqlite3_key(db, System.Text.Encoding.UTF8.GetBytes(DatabaseKey.For(path, passphrase))) != raw.SQLITE_OK)
        {
            Log.Error($"The database at {path} cannot be opened: {raw.sqlite3_errmsg(db).utf8_to_string()}");
            raw.sqlite3_close_v2(db);
            return false;
        }

        _db = db;
        return true;
    }

    /// <summary>Runs the work inside a transaction, or inside the batch's when one is open.</summary>
    private bool InTransaction(Func<bool> work)
    {
        if (_inTransaction)
        {
            return work();
        }

        if (!Execute("BEGIN;"))
        {
            return false;
        }

        _inTransaction = true;
        try
        {
            if (work() && Execute("COMMIT;"))
            {
                return true;
            }

            // A full disk or a damaged page may have rolled the transaction back already.
            if (raw.sqlite3_get_autocommit(_db) == 0)
            {
                Execute("ROLLBACK;");
            }

            return false;
        }
        finally
        {
            _inTransaction = false;
        }
    }

    private bool Execute(string sql) => raw.sqlite3_exec(_db, sql) == raw.SQLITE_OK;

    /// <summary>Whether the table exists; null when the file cannot answer.</summary>
    private bool? Exists(string tableName)
    {
        var table = new DataTable();
        return Query($"SELECT count(*) FROM sqlite_master WHERE type='table' AND name='{tableName}';", table)
            ? table.Rows[0].Get("count(*)", 0L) is long count && count > 0
            : null;
    }

    private int? Count(string tableName)
    {
        var table = new DataTable();
        return Query($"SELECT COUNT(id) from {tableName};", table) ? (int)(long)table.Rows[0].Get("COUNT(id)", 0L) : null;
    }

    /// <summary>Runs a statement and collects its rows, when a table is given.</summary>
    private bool Query(string sql, DataTable? into)
    {
        if (raw.sqlite3_prepare_v2(_db, sql, out var statement) != raw.SQLITE_OK)
        {
            raw.sqlite3_finalize(statement);
            return false;
        }

        using (statement)
        {
            var columns = raw.sqlite3_column_count(statement);
            for (var i = 0; into is not null && i < columns; i++)
            {
                into.Columns.Add(raw.sqlite3_column_name(statement, i).utf8_to_string());
            }

            int step;
            while ((step = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
            {
                into?.AddRow(ReadRow(statement, columns));
            }

            return step == raw.SQLITE_DONE;
        }
    }

    private static object?[] ReadRow(sqlite3_stmt statement, int columns)
    {
        var values = new object?[columns];
        for (var i = 0; i < columns; i++)
        {
            values[i] = raw.sqlite3_column_type(statement, i) switch
            {
                raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, i),
                raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, i),
                raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, i).utf8_to_string(),
                raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, i).ToArray(),
                _ => null,
            };
        }

        return values;
    }
}
