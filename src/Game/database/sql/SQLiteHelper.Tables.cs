/*
 * Brings a stored table up to its declared columns and writes records into it, over the connection
 * that Run holds in _db. Both methods answer false at the first SQLite failure and leave undoing
 * to the caller: InsertData wraps Replace in a transaction, but CreateTable opens none, so outside
 * a batch the columns already appended stay.
 */
using SQLitePCL;

namespace NQ.Database;

public sealed partial class SQLiteHelper
{
    /// <summary>
    /// Creates the table, or migrates it by appending the declared columns that it lacks, in order. Columns are never
    /// removed or changed, so an older file keeps its rows and they take each new column's default.
    /// </summary>
    private bool CreateOrExtend(string tableName, IReadOnlyList<TableColumn> columns)
    {
        switch (Exists(tableName))
        {
            case null:
                return false;
            case false:
                return Execute($"CREATE TABLE {tableName} ( {string.Join(", ", columns.Select(column => column.Definition))} );");
        }

        // Prepared but never stepped: the column count is known from the statement alone, whether
        // or not row 1 exists.
        if (raw.sqlite3_prepare_v2(_db, $"SELECT * FROM {tableName} WHERE {columns[0].Name} = 1", out var statement) != raw.SQLITE_OK)
        {
            raw.sqlite3_finalize(statement);
            return false;
        }

        int stored;
        using (statement)
        {
            stored = raw.sqlite3_column_count(statement);
        }

        // Columns are compared by count, not name: with 5 stored and 7 declared, indexes 5 and 6
        // are appended. A new field must therefore be declared last.
        for (var i = stored; i < columns.Count; i++)
        {
            if (!Execute($"ALTER TABLE {tableName} ADD COLUMN {columns[i].Definition}"))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Writes the rows with one prepared statement, each replacing the stored row of its id.</summary>
    private bool Replace<T>(string tableName, IReadOnlyList<TableColumn> columns, IEnumerable<T> rows) where T : new()
    {
        var names = string.Join(",", columns.Select(column => column.Name));
        var parameters = string.Join(",", columns.Select(_ => "?"));
        if (raw.sqlite3_prepare_v2(_db, $"REPLACE INTO {tableName} ({names}) VALUES ({parameters});", out var statement) != raw.SQLITE_OK)
        {
            raw.sqlite3_finalize(statement);
            return false;
        }

        using (statement)
        {
            foreach (var row in rows)
            {
                var values = TableSchema<T>.Values(row);
                for (var i = 0; i < values.Length; i++)
                {
                    // Parameters count from 1, values from 0. Any other type becomes an error
                    // code, which ends the write.
                    var bound = values[i] switch
                    {
                        long whole => raw.sqlite3_bind_int64(statement, i + 1, whole),
                        double real => raw.sqlite3_bind_double(statement, i + 1, real),
                        string text => raw.sqlite3_bind_text(statement, i + 1, text),
                        _ => raw.SQLITE_MISUSE,
                    };
                    if (bound != raw.SQLITE_OK)
                    {
                        return false;
                    }
                }

                // The statement must be reset before the next row can be bound and stepped.
                if (raw.sqlite3_step(statement) != raw.SQLITE_DONE
                    || raw.sqlite3_reset(statement) != raw.SQLITE_OK
                    || raw.sqlite3_clear_bindings(statement) != raw.SQLITE_OK)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
