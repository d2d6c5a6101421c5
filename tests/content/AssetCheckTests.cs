/*
 * Tests the rules that tie names in the master tables and map files to asset files under buildin/
 * and packs/. The constructor takes some shipped files out of the fixture folder, so a test starts
 * without them and writes back just what it needs. Check loads that folder from disk, runs the
 * asset rules and keeps the errors of one file. A test therefore edits files first and checks
 * after, and several check twice, to see the fault appear and then go.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class AssetCheckTests : IDisposable
{
    private readonly MapFixture _maps = new();

    public AssetCheckTests()
    {
        // The cases say for themselves which of these are there.
        foreach (var shipped in new[]
        {
            "Sounds/SE/doorkick", "Movie/Prologue", "Sprites/CharaThumb/thumb_chara_1", "Sprites/Chara/chara_01_00_00_m",
            "Prefabs/Chara/Chara_01",
        })
        {
            var folder = Path.GetDirectoryName(_maps[$"buildin/{shipped}"])!;
            // The dot before the wildcard ends the name: thumb_chara_1.* takes thumb_chara_1.png
            // but leaves thumb_chara_10.png. The extension stays open, since an asset may come as
            // .wav or .ogg.
            foreach (var file in Directory.EnumerateFiles(folder, Path.GetFileName(shipped) + ".*"))
            {
                File.Delete(file);
            }
        }
    }

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// Reads the folder anew on each call, so files written or deleted between two calls count.
    /// Faults of other files are dropped, which keeps a test independent of what else the fixture
    /// lacks.
    /// </summary>
    private IReadOnlyList<string> Check(string file) =>
    [
        .. ContentCheck.Run(MasterContent.Load(_maps.Folder, ContentTool.MasterSchema.Game), ContentCheck.AssetRules).Errors
            .Where(error => error.File == file).Select(error => error.ToString()),
    ];

    // An asset is looked for in the store the game loads it from: doorkick is built in, se_quiet is downloaded, and
    // movies and camera masks are always read from the application.
    [Theory]
    [InlineData("SE,4,se_quiet,1", "", "maps/90001/scenario.csv:5: val01 'se_quiet' names Sounds/SE/se_quiet, which packs/ does not hold")]
    [InlineData("SE,4,se_quiet,1", "packs/Sounds/SE/se_quiet.wav", null)]
    [InlineData("SE,4,se_quiet,1", "buildin/Sounds/SE/se_quiet.wav", "maps/90001/scenario.csv:5: val01 'se_quiet' names Sounds/SE/se_quiet, which packs/ does not hold")]
    [InlineData("SE,4,doorkick,1", "packs/Sounds/SE/doorkick.wav", "maps/90001/scenario.csv:5: val01 'doorkick' names Sounds/SE/doorkick, which buildin/ does not hold")]
    [InlineData("SE,4,doorkick,1", "buildin/Sounds/SE/doorkick.ogg", null)]
    [InlineData("BGM,4,none,1,0", "", null)]
    [InlineData("BGS,4,bgs_rain,1,0", "packs/Sounds/BGS/bgs_rain.ogg", null)]
    [InlineData("Movie,4,Prologue,0", "", "maps/90001/scenario.csv:5: val01 'Prologue' names Movie/Prologue, which buildin/ does not hold")]
    [InlineData("Movie,4,Prologue,0", "packs/Movie/Prologue.avi", "maps/90001/scenario.csv:5: val01 'Prologue' names Movie/Prologue, which buildin/ does not hold")]
    [InlineData("Movie,4,Prologue,0", "buildin/Movie/Prologue.avi", null)]
    [InlineData("Effect,4,InLocker,true", "buildin/Prefabs/Effect/InLocker.json", null)]
    [InlineData("CameraMask,4,light_02", "packs/Sprites/CameraMask/light_02.png", "maps/90001/scenario.csv:5: val01 'light_02' names Sprites/CameraMask/light_02, which buildin/ does not hold")]
    [InlineData("CameraMask,4,light_02", "buildin/Sprites/CameraMask/light_02.png", null)]
    public void A_script_row_names_an_asset_of_the_store_it_is_loaded_from(string row, string present, string? expected)
    {
        File.AppendAllText(_maps[MapFixture.Script], $"9,5,{row}{new string(',', 13 - 1 - row.Split(',').Length - 1)}90001\n");
        if (present.Length > 0)
        {
            _maps.Write(present, "");
        }

        // The whole list is compared, so the script's other rows must raise no asset fault of
        // their own.
        Assert.Equal(expected is null ? [] : [expected], Check(MapFixture.Script));
    }

    [Fact]
    public void A_speaker_needs_a_portrait_and_a_character_its_pictures_and_template()
    {
        var text = Check("master/ingame/chara.csv");

        Assert.Contains("master/ingame/chara.csv:2: chara_id 1 names Prefabs/Chara/Chara_01, which buildin/ does not hold", text);
        // All three get .png, the prefab too, so the lookup must go by name and not by extension
        // for the fault to vanish.
        foreach (var name in new[] { "Sprites/CharaThumb/thumb_chara_1", "Sprites/Chara/chara_01_00_00_m", "Prefabs/Chara/Chara_01" })
        {
            _maps.Write($"buildin/{name}.png", "");
        }

        Assert.DoesNotContain(Check("master/ingame/chara.csv"), error => error.StartsWith("master/ingame/chara.csv:2:", StringComparison.Ordinal));
        // The comma follows the asset name in the message and keeps thumb_chara_10 from matching.
        Assert.DoesNotContain(Check("master/ingame/text.csv"), error => error.Contains("thumb_chara_1,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_monster_skin_names_a_template_that_its_store_holds()
    {
        const string skins = "master/ingame/enemy_skin.csv";
        File.AppendAllText(_maps[skins], "7,7,Enemy_07,Enemy_07,灯の紫魔,0,1\n");
        // Only the end of the message is compared, because the line number depends on how many
        // skins the table holds.
        Assert.Contains(Check(skins), error => error.EndsWith(": prefab_path 'Enemy_07' names Prefabs/Enemy/Enemy_07, which packs/ does not hold", StringComparison.Ordinal));

        _maps.Write("packs/Prefabs/Enemy/Enemy_07.json", "{}");
        Assert.DoesNotContain(Check(skins), error => error.Contains("prefab_path 'Enemy_07'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tool_detail_names_a_picture_that_its_store_holds()
    {
        const string details = "master/ingame/tool_detail.csv";
        var text = File.ReadAllText(_maps[details]);
        // Without the added line break, a table that lacks a final one would join the new row to
        // its last row.
        File.WriteAllText(_maps[details], text + (text.EndsWith('\n') ? "" : "\n") + "9001,1,5,1,099\n");
        Assert.Contains(Check(details), error => error.EndsWith(": img_path '099' names Sprites/Tool/099, which packs/ does not hold", StringComparison.Ordinal));

        _maps.Write("packs/Sprites/Tool/099.png", "");
        Assert.DoesNotContain(Check(details), error => error.Contains("099", StringComparison.Ordinal));
    }

    [Fact]
    public void A_downloaded_map_loads_its_tileset_picture_from_the_packs()
    {
        IReadOnlyList<string> Pictures() =>
            [.. ContentCheck.Run(MasterContent.Load(_maps.Folder, ContentTool.MasterSchema.Game), [new MapFilesRule()]).Errors
                .Where(static error => error.File == MapFixture.Room).Select(static error => error.ToString())];

        // Proves the map clean beforehand, so the fault below can come only from the deleted
        // picture.
        Assert.Empty(Pictures());
        File.Delete(_maps["packs/Sprites/Map/station_tiles.png"]);

        Assert.Equal(
            ["maps/90001/90001.tmj:1: loads its tileset picture Sprites/Map/station_tiles from packs/, which has no Sprites/Map/station_tiles.png"],
            Pictures());
    }
}
