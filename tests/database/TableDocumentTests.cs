/*
 * Tests how master tables take their rows from a JSON document and when they refuse it. xUnit
 * builds a new instance for each case, so each has its own TestApp and writes the database key
 * before a table is used. The model tests feed a TableSamples document to CacheFromJson, write it
 * with SaveAllCache and read it back through CacheFromDB on a second model, so cache and file are
 * both checked. The tests on single tables stay in memory and look at value conversion, the 32-bit
 * range and column defaults.
 */
using System.Collections;
using NQ.Database;

namespace Vorlane.Tests;

public sealed class TableDocumentTests : IDisposable
{
    private readonly TestApp _app = new();

    public TableDocumentTests() => KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(typeof(VersionModel))]
    [InlineData(typeof(OutgameModel))]
    [InlineData(typeof(IngameModel))]
    public void A_master_group_is_taken_from_its_document_and_stored_whole(Type type)
    {
        var model = (MasterModel)Activator.CreateInstance(type)!;
        var tables = TableSamples.TablesOf(model);
        // Each table gets one row with id 7 and its other columns away from their defaults, so a
        // column lost on the way cannot pass unnoticed.
        var rows = tables.Select(static table => new[] { TableSamples.Row(table.GetType(), 7) }).ToArray();

        var document = TableSamples.Document([.. tables.Select((table, i) => (table, (IEnumerable)rows[i]))]);

        Assert.True(model.CacheFromJson(document));
        Assert.True(model.SaveAllCache());

        // A second instance is read so that the comparison covers the file and not just the cache
        // filled above.
        var stored = (MasterModel)Activator.CreateInstance(type)!;
        Assert.True(stored.CacheFromDB());
        var storedTables = TableSamples.TablesOf(stored);
        for (var i = 0; i < tables.Length; i++)
        {
            Assert.Equivalent(rows[i], TableSamples.Cache(tables[i]), strict: true);
            Assert.Equivalent(rows[i], TableSamples.Cache(storedTables[i]), strict: true);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_version_document_without_exactly_one_version_row_changes_nothing(int versionRows)
    {
        var model = new VersionModel();
        var version = (VersionInfoDTO)TableSamples.Row(typeof(VersionInfoDAO), 1);
        var resource = (ResourceInfoDTO)TableSamples.Row(typeof(ResourceInfoDAO), 1);
        model.CacheFromJson(TableSamples.Document((model.VersionInfo, new[] { version }), (model.ResourceInfo, new[] { resource })));
        model.SaveAllCache();

        // Range(2, 0) gives no version row and Range(2, 2) gives ids 2 and 3. The resource row is
        // well formed in both cases, so it can only be turned away together with its sibling
        // table.
        var refused = TableSamples.Document(
            (model.VersionInfo, Enumerable.Range(2, versionRows).Select(static id => TableSamples.Row(typeof(VersionInfoDAO), id)).ToArray()),
            (model.ResourceInfo, new[] { TableSamples.Row(typeof(ResourceInfoDAO), 2) }));
        Assert.False(model.CacheFromJson(refused));

        var stored = new VersionModel();
        stored.CacheFromDB();
        Assert.All([model, stored], group =>
        {
            Assert.Equivalent(version, Assert.Single(group.VersionInfo.Cache), strict: true);
            Assert.Equivalent(resource, Assert.Single(group.ResourceInfo.Cache), strict: true);
        });
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A quoted number may have
    /// spaces around it, and a null in a text column becomes an empty string.
    /// </summary>
    [Theory]
    [InlineData("map_id", "2.5", 2)]
    [InlineData("map_id", "3.5", 4)]
    [InlineData("map_id", "\" -12 \"", -12)]
    [InlineData("red", "\"0.25\"", 0.25f)]
    [InlineData("name", "7", "7")]
    [InlineData("name", "1.5", "1.5")]
    [InlineData("name", "true", "True")]
    [InlineData("name", "null", "")]
    public void A_document_value_is_converted_by_its_column(string column, string json, object expected)
    {
        var map = new MapDAO();

        // The JSON text is inserted as it stands, so a case that means a string brings its own
        // quote marks.
        Assert.True(map.CacheFromJson(TableSamples.Parse($$"""{"map": [["id", "{{column}}"], [], [1, {{json}}]]}""")));

        Assert.Equal(expected, TableSamples.Field(typeof(MapDAO), column).GetValue(Assert.Single(map.Cache)));
    }

    /// <summary>
    /// The limit applies after rounding: -2147483648.6 becomes -2147483649, one below the smallest
    /// int, while 2147483647.4 in the first document still rounds down to int.MaxValue and is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("3000000000")]
    [InlineData("3000000000.0")]
    [InlineData("1e20")]
    [InlineData("-2147483648.6")]
    [InlineData("\"3000000000\"")]
    public void A_whole_number_beyond_32_bits_refuses_the_table_and_keeps_its_rows(string json)
    {
        var map = new MapDAO();
        Assert.True(map.CacheFromJson(TableSamples.Parse("""{"map": [["id", "map_id"], [], [1, 2147483647.4]]}""")));

        Assert.False(map.CacheFromJson(TableSamples.Parse($$"""{"map": [["id", "map_id"], [], [2, {{json}}]]}""")));

        Assert.Equal((1, int.MaxValue), (Assert.Single(map.Cache).Id, map.Cache[0].MapId));
    }

    [Fact]
    public void Columns_missing_from_a_document_take_their_declared_defaults()
    {
        var map = new MapDAO();
        var resource = new ResourceInfoDAO();

        Assert.True(map.CacheFromJson(TableSamples.Parse("""{"map": [["map_id"], [], [5]]}""")));
        Assert.True(resource.CacheFromJson(TableSamples.Parse("""{"resource_info": [["id", "android_res_version"], [], [3, "2.0"]]}""")));

        var place = Assert.Single(map.Cache);
        Assert.Equal((1, 5, 0, 0f, "0"), (place.Id, place.MapId, place.GroupId, place.Red, place.Bgm));

        // A text default is taken as its literal stands, quote marks and all.
        var version = Assert.Single(resource.Cache);
        Assert.Equal((3, "'0.0.0'", "0", "2.0"), (version.Id, version.AppVersion, version.IosResVersion, version.AndroidResVersion));
    }
}
