/*
 * Tests the declared tables as a whole, using reflection through TableSamples so that a newly
 * declared table is covered without a new test. The first tests check the declarations themselves:
 * names, keys, columns and the model that owns each table. The others write rows through one
 * instance and read them through another, or let PlayerModel.Init create the file and then inspect
 * it. Every test relies on the passphrase from the constructor, which StoredTables repeats to open
 * the same file directly.
 */
using NQ.Database;
using SQLitePCL;

namespace Vorlane.Tests;

public sealed class TableTests : IDisposable
{
    private readonly TestApp _app = new();

    public TableTests() => KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_table_has_a_name_of_its_own_its_key_first_and_a_column_for_each_field()
    {
        // Grouping by name and keeping groups larger than one makes a failure show the names that
        // clash.
        Assert.Empty(TableSamples.All.GroupBy(TableSamples.Name).Where(static names => names.Count() > 1).Select(static names => names.Key));
        Assert.All(TableSamples.All, static table =>
        {
            var columns = TableSamples.Columns(table);
            Assert.True(columns[0].IsKey);
            Assert.Equal(columns.Count, columns.Select(static column => column.Name).Distinct().Count());
            // TableSamples pairs columns and fields by position, so a missing or extra field would
            // shift each pair after it.
            Assert.Equal(columns.Count, TableSamples.Fields(TableSamples.RowType(table)).Length);
        });
    }

    [Fact]
    public void Every_table_belongs_to_one_model_except_the_per_map_tables()
    {
        object[] models = [new PlayerModel(), new VersionModel(), new OutgameModel(), new IngameModel()];
        var held = models.SelectMany(TableSamples.TablesOf).Select(static table => table.GetType()).ToList();

        Assert.Equal(held.Count, held.Distinct().Count());
        // These three tables are the ones no model holds. The expected names must stay sorted,
        // because the actual ones are ordered before comparing.
        Assert.Equal(["map_event", "map_object", "scenario"], TableSamples.All.Except(held).Select(TableSamples.Name).Order());
    }

    [Fact]
    public void Every_table_reads_back_from_the_file_the_rows_it_wrote()
    {
        Assert.All(TableSamples.All, static type =>
        {
            // The table type is known only at run time, hence dynamic. The casts to object below
            // keep the Cache calls statically bound, so rows are added through IList.Add, which
            // takes an object.
            dynamic table = Activator.CreateInstance(type)!;
            // The sample values are chosen to be awkward to store: for id 1 the column at index 1
            // has n = 101, giving -101 for an int, 5000000101 for a long, and for text a quote
            // mark beside a non-ASCII character.
            object[] rows = [TableSamples.Row(type, 1), TableSamples.Row(type, 2)];
            foreach (var row in rows)
            {
                TableSamples.Cache((object)table).Add(row);
            }

            Assert.True((bool)table.SaveAll());

            dynamic again = Activator.CreateInstance(type)!;
            Assert.True((bool)again.Record2Cache());
            Assert.Equivalent(rows, TableSamples.Cache((object)again), strict: true);
        });
    }

    [Fact]
    public void A_fresh_file_gets_every_player_table_and_each_single_row_at_its_defaults()
    {
        var model = new PlayerModel();
        Assert.True(model.Init());
        // The second call must accept tables that already exist, and the single-row check below
        // shows that it adds no second default row.
        Assert.True(model.Init());
        Assert.True(model.CacheFromDB());

        var players = TableSamples.All.Where(static type => TableSamples.Derives(type, typeof(PlayerBaseDAO<>))).Select(TableSamples.Name);
        // An exact match: the file holds the player tables and no master table.
        Assert.Equal(players.Order(), StoredTables().Order());

        var tables = TableSamples.TablesOf(model);
        var single = tables.Where(static table => ((dynamic)table)._isSingleCol).Select(static table => TableSamples.Name(table.GetType()));
        Assert.Equal(
            ["player_account", "player_ad", "player_data_migration", "player_hash", "player_info", "player_ingame", "player_option"],
            single.Order());
        Assert.All(tables, static table =>
        {
            var rows = TableSamples.Cache(table);
            if (!((dynamic)table)._isSingleCol)
            {
                Assert.Empty(rows);
                return;
            }

            var row = Assert.Single(rows);
            var columns = TableSamples.Columns(table.GetType());
            var fields = TableSamples.Fields(row!.GetType());
            Assert.Equal(1, fields[0].GetValue(row));
            for (var i = 1; i < fields.Length; i++)
            {
                // A text default is declared as an SQL literal, so '0.0.0' in the column is
                // expected as 0.0.0 in the row read from the file. Other types are expected at
                // zero or false.
                object expected = fields[i].FieldType switch
                {
                    var type when type == typeof(string) => columns[i].Default.Trim('\''),
                    var type when type == typeof(bool) => false,
                    var type when type == typeof(float) => 0f,
                    var type when type == typeof(long) => 0L,
                    _ => 0,
                };
                Assert.Equal(expected, fields[i].GetValue(row));
            }
        });
        // The loop takes its text expectations from the column declarations, so these fixed values
        // pin a few of them independently.
        Assert.Equal(("0.0.0", "0.0.0", "0"), (model.PlayerInfo.Data!.AppVersion, model.PlayerInfo.Data.OldAppVersion, model.PlayerAccount.Data!.Usid));
    }

    [Fact]
    public void A_player_row_written_in_one_run_is_read_in_the_next()
    {
        var model = new PlayerModel();
        model.Init();
        model.CacheFromDB();
        // Data is the single row that Init created and CacheFromDB loaded. The value is larger
        // than an int can hold, so it also shows that the column keeps 64 bits.
        model.PlayerInfo.Data!.LastVersionMasterDownloadTime = 4_102_444_800L;
        model.PlayerGameSaveData.Add(new PlayerGameSaveDataDTO { Id = model.PlayerGameSaveData.CreateIndex(), SaveId = 3, PlayerName = "柚葉" });
        model.PlayerInfo.SaveAll();
        model.PlayerGameSaveData.SaveAll();

        var next = new PlayerModel();
        // Init runs again on the existing file and must leave the saved rows alone.
        Assert.True(next.Init());
        Assert.True(next.CacheFromDB());

        Assert.Equal(4_102_444_800L, next.PlayerInfo.Data!.LastVersionMasterDownloadTime);
        var slot = Assert.Single(next.PlayerGameSaveData.Cache);
        // The id 1 came from CreateIndex on an empty table.
        Assert.Equal((1, 3, "柚葉"), (slot.Id, slot.SaveId, slot.PlayerName));
    }

    /// <summary>
    /// Lists the tables by asking SQLite itself, so the result does not depend on the table classes
    /// under test.
    /// </summary>
    private static List<string> StoredTables()
    {
        var names = new List<string>();
        raw.sqlite3_open(SQLiteHelper.Define.DatabasePath, out var db);
        // The key has to be given before the first statement reads the file, and must match the
        // passphrase written in the constructor.
        raw.sqlite3_key(db, "a passphrase"u8);
        raw.sqlite3_prepare_v2(db, "SELECT name FROM sqlite_master WHERE type = 'table';", out var statement);
        while (raw.sqlite3_step(statement) == raw.SQLITE_ROW)
        {
            names.Add(raw.sqlite3_column_text(statement, 0).utf8_to_string());
        }

        // The statement is finalized first because sqlite3_close refuses to close a connection
        // that still has one open.
        raw.sqlite3_finalize(statement);
        raw.sqlite3_close(db);
        return names;
    }
}
