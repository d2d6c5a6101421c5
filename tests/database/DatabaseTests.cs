/*
 * Tests the save database through small sample tables: encryption, reading back, added columns,
 * single-row tables, batches and wrong or missing keys. Each test gets its own TestApp and a
 * passphrase in the key store, then works through a DAO whose Init prepares the table, Add fills
 * the cache, SaveAll writes it and Record2Cache reads it again. Where the file's content matters,
 * a second DAO or the raw SQLite API reads it, so that the first DAO's cache cannot hide a failed
 * write.
 */
using NQ.Database;
using SQLitePCL;

namespace Vorlane.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// Field initialisers run before this body, so the TestApp exists by the time the key is
    /// written, and the key is there before any DAO opens the file.
    /// </summary>
    public DatabaseTests() => KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_file_is_enciphered_and_opens_by_its_passphrase_alone()
    {
        var table = new SampleDAO();
        table.Init();
        table.Add(new SampleDTO { Id = table.CreateIndex(), Name = "れんじ" });
        Assert.True(table.SaveAll());

        // An unencrypted SQLite file starts with these 16 bytes, 15 characters and a zero byte.
        var header = File.ReadAllBytes(SQLiteHelper.Define.DatabasePath)[..16];
        Assert.NotEqual("SQLite format 3\0"u8.ToArray(), header);

        raw.sqlite3_open(SQLiteHelper.Define.DatabasePath, out var db);
        // The key has to be set before the first statement reads the file. Going round
        // SQLiteHelper shows that the passphrase is all that is needed to open it.
        raw.sqlite3_key(db, "a passphrase"u8);
        raw.sqlite3_prepare_v2(db, "SELECT name FROM sample;", out var statement);
        Assert.Equal(raw.SQLITE_ROW, raw.sqlite3_step(statement));
        Assert.Equal("れんじ", raw.sqlite3_column_text(statement, 0).utf8_to_string());
        raw.sqlite3_finalize(statement);
        raw.sqlite3_close(db);
    }

    [Fact]
    public void Every_kind_of_field_reads_back_as_written()
    {
        var table = new SampleDAO();
        table.Init();
        // The values are chosen to show losses: Time is above the int limit of 2,147,483,647,
        // Count is negative, 0.1f has no exact binary form, and Name is not ASCII.
        var written = new SampleDTO { Id = 1, Count = -7, Time = 4_102_444_800L, IsOn = true, Volume = 0.1f, Name = "柚葉「晴樹」" };
        table.Add(written);
        table.SaveAll();

        var again = new SampleDAO();
        Assert.True(again.Record2Cache());

        Assert.Equivalent(written, again.Data);
    }

    [Fact]
    public void Appending_columns_migrates_an_older_file_and_keeps_its_rows()
    {
        var old = new OldSampleDAO();
        old.Init();
        old.Add(new OldSampleDTO { Id = 1, Count = 3 });
        old.Add(new OldSampleDTO { Id = 2, Count = 4 });
        old.SaveAll();

        // Both DAOs use the table 'sample', so this Init meets a table that lacks four of its
        // columns and has to add them.
        var current = new SampleDAO();
        Assert.True(current.Init());
        current.Record2Cache();

        Assert.Equal([3, 4], current.Cache.Select(row => row.Count));
        // The field starts as an empty string in C#, so '0.0.0' shows that the column's default
        // filled the old rows.
        Assert.All(current.Cache, row => Assert.Equal("0.0.0", row.Name));
        Assert.All(current.Cache, row => Assert.False(row.IsOn));
    }

    [Fact]
    public void A_single_row_table_gets_its_first_row_once()
    {
        var table = new SingleDAO();
        table.Init();
        // The second Init finds the first row in place and must not add another.
        table.Init();
        table.Record2Cache();

        var row = Assert.Single(table.Cache);
        Assert.Equal((1, "0.0.0"), (row.Id, row.Version));
    }

    [Fact]
    public void A_batch_that_gives_up_stores_none_of_its_writes()
    {
        var table = new SampleDAO();
        table.Init();
        table.Add(new SampleDTO { Id = 1, Name = "before" });
        table.SaveAll();

        table.Cache[0].Name = "after";
        // SaveAll does its writing first, then '&& false' makes the batch report failure, so there
        // are real writes to roll back.
        var stored = SQLiteHelper.I.Batch(() => table.SaveAll() && false);
        _app.ExpectError("write a batch");

        Assert.False(stored);
        // The first DAO still holds 'after' in its cache, so only a new one shows what was stored.
        var again = new SampleDAO();
        again.Record2Cache();
        Assert.Equal("before", again.Data!.Name);
    }

    [Fact]
    public void A_wrong_key_reads_nothing_keeps_the_cache_and_overwrites_nothing()
    {
        var table = new SampleDAO();
        table.Init();
        table.Add(new SampleDTO { Id = 1, Name = "saved" });
        table.SaveAll();
        var file = File.ReadAllBytes(SQLiteHelper.Define.DatabasePath);

        // The file stays under the first passphrase while the store now gives another, and the
        // next access already uses the new one.
        KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "another passphrase");
        Assert.False(SQLiteHelper.I.CanRead());
        Assert.False(table.Record2Cache());
        // A failed read must leave the cached rows alone, or the player's data in memory would be
        // lost with it.
        Assert.Equal("saved", table.Data!.Name);
        Assert.False(table.SaveAll());
        _app.ExpectError("could not");
        _app.ExpectError("not saved");

        Assert.Equal(file, File.ReadAllBytes(SQLiteHelper.Define.DatabasePath));
    }

    [Fact]
    public void Without_a_key_the_file_is_never_opened()
    {
        KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "");

        // Init has to give up before SQLite creates a file, which the last assertion confirms.
        Assert.False(new SampleDAO().Init());

        _app.ExpectError("DBKey");
        Assert.False(File.Exists(SQLiteHelper.Define.DatabasePath));
    }

    public sealed class SampleDTO : PlayerBaseDTO
    {
        [Key] public int Id;
        [Column("count")] public int Count;
        /// <summary>
        /// Default is written as SQL, so a text value carries its own single quotes.
        /// </summary>
        [Column("name", Default = "'0.0.0'")] public string Name = "";
        [Column("is_on")] public bool IsOn;
        [Column("time")] public long Time;
        [Column("volume")] public float Volume;
    }

    public sealed class SampleDAO() : PlayerBaseDAO<SampleDTO>("sample");

    /// <summary>
    /// Stands for the table before columns were added: it has the key and count only, in the same
    /// order as SampleDTO.
    /// </summary>
    public sealed class OldSampleDTO : PlayerBaseDTO
    {
        [Key] public int Id;
        [Column("count")] public int Count;
    }

    public sealed class OldSampleDAO() : PlayerBaseDAO<OldSampleDTO>("sample");

    public sealed class SingleDTO : PlayerBaseDTO
    {
        [Key] public int Id;
        [Column("version", Default = "'0.0.0'")] public string Version = "";
    }

    public sealed class SingleDAO() : PlayerBaseDAO<SingleDTO>("single", isSingleRow: true);
}
