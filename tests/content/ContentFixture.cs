using NQ.Database;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>
/// A small content folder that passes the check, over a few tables: the two version tables, word, and a sample with a
/// column of every kind. A test breaks one thing in it.
/// </summary>
public sealed class ContentFixture : IDisposable
{
    public const string SampleHeader = "id,count,total,rate,start_date,flag_id,name\n";

    public const string Keys = """
        // Sample values.
        {
          "DBKey": "a passphrase",
          "ServerTimeKey": "000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f",
          "ServerTimeIV": "f0f1f2f3f4f5f6f7f8f9fafbfcfdfeff",
          "ABCryptKey": 1234
        }
        """;

    public static readonly MasterSchema Schema = MasterSchema.Of(
    [
        new FixtureModel(NQAPI.MasterType.Version, new VersionInfoDAO(), new ResourceInfoDAO()),
        new FixtureModel(NQAPI.MasterType.Outgame, new WordDAO(), new SampleMasterDAO()),
    ]);

    private readonly TempFolder _folder = new();

    public ContentFixture()
    {
        Write("master/version/version_info.csv", """
            id,game_version,min_version_ios,min_version_android,force_update_link_ios,force_update_link_android,every_time_update
            1,1,1.0.0,1.0.0,https://example.com/vorlane,https://example.com/vorlane,0

            """);
        Write("master/version/resource_info.csv", """
            id,app_version,ios_res_version,android_res_version
            1,0.9.0,1,1
            2,1.0.0,2,auto

            """);
        Write("master/outgame/word.csv", """"
            id,keyword,text
            1,title,紫魔X
            2,start,"はじめる, または ""つづき"""

            """");
        Write("master/outgame/sample.csv", SampleHeader + """
            1,-5,5000000000,0.5,2024-3-9 5:00:00,"1,2",first
            3,2147483647,0,1e-3,none,0,"two
            lines"
            4,0,-1,-2,2024-12-31 23:59:59,0,

            """);
        Write("keys.json", Keys);
    }

    public string Folder => _folder.Path;

    public string this[string relative] => _folder[relative];

    /// <summary>Writes a file of the content, or deletes it when the text is null.</summary>
    public void Write(string relative, string? text)
    {
        var path = _folder[relative];
        if (text is null)
        {
            File.Delete(path);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.ReplaceLineEndings("\n"));
    }

    public MasterContent Load() => MasterContent.Load(Folder, Schema);

    /// <summary>The faults as the tool tells them.</summary>
    public IReadOnlyList<string> Check() => [.. ContentCheck.Run(Load()).Errors.Select(error => error.ToString())];

    public void Dispose() => _folder.Dispose();
}
