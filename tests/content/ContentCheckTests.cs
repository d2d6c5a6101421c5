/*
 * Tests the check of the master tables and the key file, and the exit codes of the commands built
 * on it. Most cases start from the small fixture that passes, break one file and compare the
 * messages, which give file, line and fault. Others use the repository's content, either as it
 * stands or as a temporary copy that can be damaged. The fixture must stay free of faults, because
 * the cases expect their own fault and no other.
 */
using System.Text;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private const string Word = "master/outgame/word.csv";
    private const string Sample = "master/outgame/sample.csv";
    private const string SampleRow = "1,5,5,0.5,none,0,a\n";

    /// <summary>
    /// The test framework creates the class anew for each case, so a file broken in one case is
    /// whole again in the next.
    /// </summary>
    private readonly ContentFixture _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_clean_content_folder_passes() => Assert.Empty(_content.Check());

    [Fact]
    public void The_content_in_the_repository_passes_against_the_games_own_tables()
    {
        var content = MasterContent.Load(Repository.PathOf("content"), MasterSchema.Game);

        // The art is still being drawn; what of it is missing the check tells on its own.
        Assert.Empty(ContentCheck.Run(content).Errors);
        // Guards against an empty pass: a group without tables would have nothing to check and so
        // no errors.
        Assert.All(MasterSchema.Game.Groups, group => Assert.NotEmpty(group.Tables));
    }

    [Fact]
    public void A_keyword_that_the_game_reads_is_missed_at_its_table()
    {
        using var copy = new TempFolder();
        RepositoryContent.CopyTo(copy, "");
        var words = copy["master/outgame/word.csv"];
        // Works on raw lines. The commas on both sides match the keyword as a whole middle column,
        // so a longer keyword that merely contains chara_name stays.
        File.WriteAllLines(words, File.ReadAllLines(words).Where(line => !line.Contains(",chara_name,", StringComparison.Ordinal)));

        var errors = ContentCheck.Run(MasterContent.Load(copy.Path, MasterSchema.Game)).Errors.Select(error => error.ToString());

        Assert.Contains("master/outgame/word.csv:1: word lacks the keyword \"chara_name\", which the game reads", errors);
    }

    /// <summary>
    /// Null deletes the file, and any other text replaces all of it. The numeric cases sit just
    /// past a limit: 2147483648 is one more than 32 bits hold, 9223372036854775808 one more than 64
    /// bits hold, and 1e39 is beyond a single-precision number. An unquoted 0,5 splits into two
    /// values, which is why that row counts 8 against 7 columns. A list column needs "0" for no
    /// entries, since an empty value is refused.
    /// </summary>
    [Theory]
    [InlineData(Word, null, "master/outgame/word.csv:1: the table word of outgame has no file; an empty table is its header row alone")]
    [InlineData("master/outgame/extra.csv", "id\n", "master/outgame/extra.csv:1: outgame declares no table extra")]
    [InlineData("master/ingame/word.csv", "id,keyword,text\n", "master/ingame/word.csv:1: ingame declares no table word; it belongs to outgame")]
    [InlineData("master/word.csv", "id,keyword,text\n", "master/word.csv:1: lies outside the group folders version, outgame, ingame")]
    [InlineData(Word, "", "master/outgame/word.csv:1: has no header row of column names")]
    [InlineData(Word, "id,keyword,text,colour\n1,a,b,c\n", "master/outgame/word.csv:1: word declares no column 'colour'")]
    [InlineData(Word, "id,keyword\n1,a\n", "master/outgame/word.csv:1: the header lacks the column text")]
    [InlineData(Word, "id,keyword,text,text\n1,a,b,c\n", "master/outgame/word.csv:1: the header names text twice")]
    [InlineData(Word, "id,keyword,text\n1,a,b\n2,c\n", "master/outgame/word.csv:3: has 2 values where the header names 3 columns")]
    [InlineData(Word, "id,keyword,text\n1,a,b\n\n1,c,d\n", "master/outgame/word.csv:4: id 1 is used again; line 2 has it first")]
    [InlineData(Word, "id,keyword,text\n2,a,b\n1,c,d\n", "master/outgame/word.csv:3: id 1 comes after 2; ids ascend")]
    [InlineData(Word, "id,keyword,text\none,a,b\n", "master/outgame/word.csv:2: id 'one' is no whole number")]
    [InlineData(Word, "id,keyword,text\n1,title,\"a\nb\"\n2,title,c\n", "master/outgame/word.csv:4: keyword 'title' is used again; line 2 has it first")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,x,5,0.5,none,0,a\n", "master/outgame/sample.csv:2: count 'x' is no whole number")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,2147483648,5,0.5,none,0,a\n",
        "master/outgame/sample.csv:2: count 2147483648 does not fit in 32 bits")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,5,9223372036854775808,0.5,none,0,a\n",
        "master/outgame/sample.csv:2: total '9223372036854775808' is no whole number")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,5,5,0.5,none,0,a\n2,5,5,1e39,none,0,a\n",
        "master/outgame/sample.csv:3: rate '1e39' is no decimal number")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,5,5,0,5,none,0,a\n", "master/outgame/sample.csv:2: has 8 values where the header names 7 columns")]
    [InlineData(Sample, ContentFixture.SampleHeader + SampleRow + "2,5,5,0.5,2024/3/9 5:00:00,0,a\n",
        "master/outgame/sample.csv:3: start_date '2024/3/9 5:00:00' is no date like 2024-3-9 5:00:00, nor \"none\"")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,5,5,0.5,2024-3-9,0,a\n",
        "master/outgame/sample.csv:2: start_date '2024-3-9' is no date like 2024-3-9 5:00:00, nor \"none\"")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,5,5,0.5,none,\"1,,2\",a\n",
        "master/outgame/sample.csv:2: flag_id '1,,2' is no list of whole numbers joined by commas, nor \"0\"")]
    [InlineData(Sample, ContentFixture.SampleHeader + "1,5,5,0.5,none,,a\n",
        "master/outgame/sample.csv:2: flag_id '' is no list of whole numbers joined by commas, nor \"0\"")]
    [InlineData("master/version/version_info.csv", "id,game_version,min_version_ios,min_version_android,force_update_link_ios,"
        + "force_update_link_android,every_time_update\n", "master/version/version_info.csv:1: version_info has 0 rows where it holds exactly one")]
    [InlineData("master/version/version_info.csv", "id,game_version,min_version_ios,min_version_android,force_update_link_ios,"
        + "force_update_link_android,every_time_update\n1,1,0,0,0,0,0\n2,1,0,0,0,0,0\n",
        "master/version/version_info.csv:3: version_info has 2 rows where it holds exactly one")]
    [InlineData("master/version/resource_info.csv", "id,app_version,ios_res_version,android_res_version\n1,1.0.1,1,1\n",
        "master/version/resource_info.csv:1: no row has the app_version 1.0.0 of the application")]
    [InlineData("keys.json", null, "keys.json:1: is missing; it gives the key store's values")]
    [InlineData("keys.json", "{\n  \"DBKey\": \"x\",\n  \"ServerTimeKey\": \"00ff\",\n  \"ServerTimeIV\": \"f0f1f2f3f4f5f6f7f8f9fafbfcfdfeff\",\n"
        + "  \"ABCryptKey\": 1\n}", "keys.json:3: \"ServerTimeKey\" is not 64 hexadecimal digits")]
    [InlineData("keys.json", "{\n  \"ServerTimeKey\": \"000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f\",\n"
        + "  \"ServerTimeIV\": \"f0f1f2f3f4f5f6f7f8f9fafbfcfdfeff\",\n  \"ABCryptKey\": 1\n}", "keys.json:1: \"DBKey\" is no text")]
    [InlineData("keys.json", "{\n  \"DBKey\": \"x\",\n  \"ServerTimeKey\": \"000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f\",\n"
        + "  \"ServerTimeIV\": \"f0f1f2f3f4f5f6f7f8f9fafbfcfdfeff\",\n  \"ABCryptKey\": 4294967296\n}",
        "keys.json:5: \"ABCryptKey\" is no whole number of 32 bits")]
    [InlineData("keys.json", "{\n  \"DBKey\": \"x\",\n", "keys.json:3: is no JSON")]
    public void The_check_tells_each_fault_at_its_file_and_line(string file, string? text, string expected)
    {
        _content.Write(file, text);

        // Exactly one error is allowed, so a fault must not bring further ones with it; a missing
        // column, for example, is told once at the header and not again for each row.
        var error = Assert.Single(_content.Check());

        Assert.StartsWith(expected, error);
    }

    [Fact]
    public void Every_fault_of_every_file_is_told_in_one_run_by_file_and_line()
    {
        // The last row breaks two rules at once, the order of ids and the single use of a keyword,
        // and both must be told.
        _content.Write(Word, "id,keyword,text\n2,a,b\n1,a,c\n");
        _content.Write(Sample, null);
        // In Latin-1 the é is the single byte E9, which UTF-8 does not allow before a line break.
        // The bytes are written directly because the fixture's Write would encode the text as
        // valid UTF-8.
        File.WriteAllBytes(_content["master/version/resource_info.csv"], Encoding.Latin1.GetBytes("id,app_version\n1,\u00e9\n"));

        // Order counts here: by file, then by line, and on one line the id before the keyword. The
        // file that is not UTF-8 gives one error only, though its header also lacks columns.
        Assert.Equal(
        [
            "master/outgame/sample.csv:1: the table sample of outgame has no file; an empty table is its header row alone",
            "master/outgame/word.csv:3: id 1 comes after 2; ids ascend",
            "master/outgame/word.csv:3: keyword 'a' is used again; line 2 has it first",
            "master/version/resource_info.csv:1: is not UTF-8 text",
        ], _content.Check());
    }

    [Fact]
    public void The_commands_answer_one_for_faulty_content_and_zero_for_clean()
    {
        // The builds go beside the content, not into it, where the content's size would count them.
        using var copy = new TempFolder();
        using var output = new TempFolder();
        RepositoryContent.CopyTo(copy, "");
        copy.CopyIn(Repository.PathOf("content/packs"), "packs");
        var settings = Repository.PathOf("src/Desktop/settings.json");
        Assert.Equal(0, Commands.Build(copy.Path, output["first"], settings));
        // Checking after a build, and then building again, shows that a build leaves its content
        // folder fit to pass.
        Assert.Equal(0, Commands.Check(copy.Path));
        Assert.Equal(0, Commands.Build(copy.Path, output["built"], settings));

        // Adds a second, well-formed row to a table that must hold exactly one, so the row count
        // is the only fault.
        File.AppendAllText(copy["master/version/version_info.csv"], "2,1,1.0.0,1.0.0,0,0,0\n");

        Assert.Equal(1, Commands.Check(copy.Path));
        Assert.Equal(1, Commands.Build(copy.Path, output["again"], settings));
        Assert.False(Directory.Exists(output["again"]));
        // The content is still faulty, yet the answer is 2 and not 1: a settings file that does
        // not exist takes precedence.
        Assert.Equal(2, Commands.Build(copy.Path, output["again"], copy["no-settings.json"]));
    }
}
