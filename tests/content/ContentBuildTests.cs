/*
 * Tests the content build from source folder to output tree: what it writes, how the game's own
 * readers get it back, and what happens to folders already there. Most tests build the small
 * fixture content into a temporary folder, and one builds the repository's content. Tree takes a
 * snapshot of an output folder, which lets two builds, or one folder before and after a failed
 * build, be compared byte for byte. Builds go to named subfolders where a test also has to see
 * what is left beside the output.
 */
using System.Text.Json;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Given both to the build and to GetUnzipData, which must get the same value to read a
    /// document back.
    /// </summary>
    private const byte Scramble = 90;

    private readonly ContentFixture _content = new();
    private readonly TempFolder _out = new();

    public void Dispose()
    {
        _content.Dispose();
        _out.Dispose();
    }

    [Fact]
    public void The_same_content_builds_to_the_same_bytes()
    {
        ContentBuild.Run(Repository.PathOf("content"), _out["a"], Scramble, MasterSchema.Game);
        ContentBuild.Run(Repository.PathOf("content"), _out["b"], Scramble, MasterSchema.Game);

        var a = Tree(_out["a"]);
        // Art paths are left out of this list because they change with the content, but the
        // comparison below still covers them. The literal list must stay in ordinal order, the
        // order of Tree's keys.
        Assert.Equal(
        [
            "app/Data.bytes",
            "server/master/prd/ingame.json.encrypted.zip",
            "server/master/prd/outgame.json.encrypted.zip",
            "server/master/prd/version.json.encrypted.zip",
        ], a.Keys.Where(path => !path.StartsWith("server/resources/", StringComparison.Ordinal) && !path.StartsWith("app/BuildIn/", StringComparison.Ordinal)));
        Assert.Equal(a, Tree(_out["b"]));
    }

    [Fact]
    public void A_document_holds_every_table_with_its_names_types_and_typed_values_in_declared_order()
    {
        // The file orders its columns otherwise than the table declares them; the document follows the declaration.
        _content.Write("master/outgame/sample.csv", "name,id,count,total,rate,start_date,flag_id\n\"a, \"\"b\"\"\",1,-5,5000000000,0.5,none,\"1,2\"\n");
        Assert.False(ContentBuild.Run(_content.Folder, _out.Path, Scramble, ContentFixture.Schema).HasErrors);

        var text = NQMasterAPIClient.GetUnzipData(File.ReadAllBytes(_out["server/master/prd/outgame.json.encrypted.zip"]), Scramble);
        using var document = JsonDocument.Parse(text!);
        var gameMaster = document.RootElement.GetProperty("gameMaster");
        // Tables come in the order in which the fixture's schema lists them, word before sample.
        Assert.Equal(["word", "sample"], gameMaster.EnumerateObject().Select(table => table.Name));
        Assert.Equal("""
            [["id","count","total","rate","start_date","flag_id","name"],["INTEGER","INTEGER","INTEGER","REAL","TEXT","TEXT","TEXT"],[1,-5,5000000000,0.5,"none","1,2","a, \"b\""]]
            """, gameMaster.GetProperty("sample").GetRawText());
        // Row 2 is the first data row and column 2 is text, so this is the text of id 1.
        Assert.Equal("紫魔X", gameMaster.GetProperty("word")[2][2].GetString());
    }

    [Fact]
    public void Data_bytes_carries_the_key_store_values_as_the_game_reads_them()
    {
        ContentBuild.Run(_content.Folder, _out.Path, Scramble, ContentFixture.Schema);
        // Never used by name, but the store is read while it is alive.
        using var app = new TestApp();

        var store = _out["app/Data.bytes"];
        Assert.Equal("a passphrase", KeyValueStore.Read<string>($"{store}?tag=DBKey"));
        Assert.Equal(1234, KeyValueStore.Read<int>($"{store}?tag=ABCryptKey"));
        Assert.Equal("f0f1f2f3f4f5f6f7f8f9fafbfcfdfeff", KeyValueStore.Read<string>($"{store}?tag={ServerTimeReply.IVTag}"));
    }

    [Fact]
    public void A_key_store_from_outside_the_content_replaces_its_samples_and_a_faulty_one_stops_the_build()
    {
        File.WriteAllText(_out["own-keys.json"], ContentFixture.Keys.Replace("a passphrase", "the publisher's own", StringComparison.Ordinal));
        // Turns the 32 digits of ServerTimeIV into 30 characters that begin with zz, so both its
        // length and its digits are wrong.
        File.WriteAllText(_out["broken-keys.json"], ContentFixture.Keys.Replace("f0f1", "zz", StringComparison.Ordinal));

        Assert.False(ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema, withArt: false, keysFile: _out["own-keys.json"]).HasErrors);
        using (new TestApp())
        {
            Assert.Equal("the publisher's own", KeyValueStore.Read<string>($"{_out["build/app/Data.bytes"]}?tag=DBKey"));
        }

        // A bad key file given from outside answers 2, where faulty content answers 1.
        Assert.Equal(2, Commands.Build(_content.Folder, _out["refused"], Repository.PathOf("src/Desktop/settings.json"), _out["broken-keys.json"]));
        Assert.False(Directory.Exists(_out["refused"]));
    }

    [Fact]
    public void Faulty_content_writes_nothing_and_leaves_an_earlier_build_whole()
    {
        ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema);
        var before = Tree(_out["build"]);
        // Id 1 appears twice, which the check refuses.
        _content.Write("master/outgame/word.csv", "id,keyword,text\n1,a,b\n1,c,d\n");

        var report = ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema);

        Assert.True(report.HasErrors);
        Assert.Equal(before, Tree(_out["build"]));
        // Nothing but the earlier build may remain, so a failed run must not leave a partial
        // folder beside it.
        Assert.Equal(["build"], Directory.EnumerateFileSystemEntries(_out.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_build_replaces_an_earlier_one_whole_but_no_other_folder()
    {
        ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema);
        File.WriteAllText(_out["build/server/stale.txt"], "left over");
        Directory.CreateDirectory(_out["other"]);
        File.WriteAllText(_out["other/notes.txt"], "mine");

        ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema);

        Assert.False(File.Exists(_out["build/server/stale.txt"]));
        // A folder that is not an earlier build is refused with an exception instead of being
        // replaced, which protects a mistyped output path.
        Assert.Throws<IOException>(() => ContentBuild.Run(_content.Folder, _out["other"], Scramble, ContentFixture.Schema));
        Assert.Equal(["notes.txt"], Directory.EnumerateFileSystemEntries(_out["other"]).Select(Path.GetFileName));
    }

    [Fact]
    public void A_build_after_an_interrupted_one_takes_the_output_name_back()
    {
        ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema);

        // A build that stopped between its two renames leaves the old tree and the new one beside the output.
        Directory.Move(_out["build"], _out["build.old"]);
        // Now the output name is free while both side names are taken, so the next build has to
        // cope with each of them and clear them away.
        Directory.CreateDirectory(_out["build.partial/app"]);
        ContentBuild.Run(_content.Folder, _out["build"], Scramble, ContentFixture.Schema);

        Assert.True(File.Exists(_out["build/app/Data.bytes"]));
        Assert.Equal(["build"], Directory.EnumerateFileSystemEntries(_out.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Maps each file's relative path to its bytes. Slashes are made uniform so that the expected
    /// paths hold on Windows too. Empty folders do not show, and a missing folder throws.
    /// </summary>
    private static SortedDictionary<string, byte[]> Tree(string folder) => new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes),
        StringComparer.Ordinal);
}
