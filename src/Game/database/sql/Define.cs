/*
 * Names the database file and repeats SQLite's codes, where 1 is both a failed result and the
 * integer column type, so a code only has meaning beside the call that gave it.
 */
namespace NQ.Database;

public sealed partial class SQLiteHelper
{
    /// <summary>The file and the library's result codes.</summary>
    public static class Define
    {
        public const string DB_NAME = "tmp.png";
        public const int SQLITE_OK = 0;
        public const int SQLITE_ERROR = 1;
        public const int SQLITE_ROW = 100;
        public const int SQLITE_DONE = 101;
        public const int SQLITE_INTEGER = 1;
        public const int SQLITE_FLOAT = 2;
        public const int SQLITE_TEXT = 3;
        public const int SQLITE_BLOB = 4;
        public const int SQLITE_NULL = 5;

        public static string DatabasePath => Path.Join(App.DataFolder, DB_NAME);
    }
}
