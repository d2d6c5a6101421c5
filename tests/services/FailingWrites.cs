using System.Security.Cryptography;
using NQ.Database;
using SQLitePCL;

namespace Vorlane.Tests;

/// <summary>
/// Makes the game's database file refuse one row written into the named tables, as a full disk or a failing card would:
/// a trigger in the file counts the rows written in each transaction and aborts the one chosen with <see cref="FailAt"/>.
/// The game's own code is not touched.
/// </summary>
public sealed class FailingWrites
{
    public const string Message = "injected failure";

    private readonly byte[] _key;

    public FailingWrites(string passphrase, params string[] tables)
    {
        var path = SQLiteHelper.Define.DatabasePath;
        var salt = File.ReadAllBytes(path)[..16];
        var key = Rfc2898DeriveBytes.Pbkdf2(passphrase, salt, 256_000, HashAlgorithmName.SHA512, 32);
        _key = System.Text.Encoding.UTF8.GetBytes($"x'{System.Convert.ToHexString(key)}{System.Convert.ToHexString(salt)}'");
        Execute("CREATE TABLE injected (written INTEGER NOT NULL, fail_at INTEGER NOT NULL); INSERT INTO injected VALUES (0, 0);");
        foreach (var table in tables)
        {
            Execute($"""
                CREATE TRIGGER fail_{table} BEFORE INSERT ON {table} BEGIN
                    UPDATE injected SET written = written + 1;
                    SELECT RAISE(ABORT, '{Message}') FROM injected WHERE written = fail_at;
                END;
                """);
        }
    }

    /// <summary>The <paramref name="row"/>th row written from now on fails; 0 lets every row through.</summary>
    public void FailAt(int row) => Execute($"UPDATE injected SET written = 0, fail_at = {row};");

    private void Execute(string sql)
    {
        Assert.Equal(raw.SQLITE_OK, raw.sqlite3_open(SQLiteHelper.Define.DatabasePath, out var db));
        try
        {
            Assert.Equal(raw.SQLITE_OK, raw.sqlite3_key(db, _key));
            Assert.True(raw.sqlite3_exec(db, sql) == raw.SQLITE_OK, raw.sqlite3_errmsg(db).utf8_to_string());
        }
        finally
        {
            raw.sqlite3_close(db);
        }
    }
}
