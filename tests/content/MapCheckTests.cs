/*
 * Checks what ContentCheck says about maps, their tables and the story rows that point to them,
 * and then what the build makes of a map. The fault tests break one thing in a MapFixture, run the
 * check without the art rules and compare errors written as file:line: message. The build tests
 * turn content into resources and read them back with the game's own readers, TiledMap and
 * ScenarioDAO. The last test looks at the finished build in BuiltContent instead of the fixture.
 */
using System.Text.Json;
using NQ.Database;
using NQAssetBundle;
using TileMapGame.Tiled;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class MapCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts from its own unbroken copy
    /// and may change files freely.
    /// </summary>
    private readonly MapFixture _maps = new();

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// Reads the folder from disk on each call, so a test can check, change a file and check again.
    /// The art rules are left out because the fixture's plain rooms do not meet them;
    /// MapArtCheckTests runs those one by one.
    /// </summary>
    private IReadOnlyList<string> Check() =>
        [.. ContentCheck.RunWithoutArt(MasterContent.Load(_maps.Folder, MasterSchema.Game)).Errors.Select(error => error.ToString())];

    /// <summary>
    /// The other fault tests rest on this one: if the untouched fixture had errors, an error found
    /// after a change would prove little.
    /// </summary>
    [Fact]
    public void Two_rooms_that_name_only_what_exists_pass() => Assert.Empty(Check());

    [Theory]
    [InlineData(MapFixture.Objects, "2,Item,1,look,,0,1,Flavor,90001,0,,,90001\n", "",
        "maps/90001/map_object.csv:1: has no row for the ItemObject 1 of the map (obj_type Item)")]
    [InlineData(MapFixture.Objects, "2,Item,1,", "2,Item,7,", "maps/90001/map_object.csv:3: the map places no ItemObject or MirrorObject with the ObjectId 7")]
    [InlineData(MapFixture.Objects, "1,Exit,1,door_open,,0,0,90002,", "1,Exit,1,door_open,,0,0,90009,", "maps/90001/map_object.csv:2: val01 90009 has no map folder")]
    [InlineData(MapFixture.Objects, "0,0,90002,1,", "0,0,90002,5,", "maps/90001/map_object.csv:2: val02 5 is no exit that map 90002 places")]
    [InlineData(MapFixture.Objects, "Flavor,90001", "Flavor,99999", "maps/90001/map_object.csv:3: val02 99999 has no row in text")]
    [InlineData(MapFixture.Objects, "Flavor,90001", "Flavour,90001", "maps/90001/map_object.csv:3: val01 'Flavour' is no panel: None, Msg, Flavor, Select, SavePoint, Story")]
    [InlineData(MapFixture.Objects, "1,Exit,1,door_open", "1,Exit,1,door_opens", "maps/90001/map_object.csv:2: before_anim 'door_opens' has no row in map_obj_anim")]
    [InlineData(MapFixture.Objects, "look,,0,1,", "look,,0,2,", "maps/90001/map_object.csv:3: after_event_id 2 is no Item event of map 90001")]
    [InlineData(MapFixture.Objects, "0,,90001\n", "0,,90002\n", "maps/90001/map_object.csv:2: map_id 90002 is not the map 90001 whose folder holds the row")]
    [InlineData(MapFixture.Events, "None,None,5,", "None,None,6,", "maps/90001/map_event.csv:2: cmd_id 6 is no script of map 90001")]
    [InlineData(MapFixture.Events, "equal,None,", "equal,0,", "maps/90001/map_event.csv:2: player_dir '0' names no facing: Up, Down, Left, Right, or None for any")]
    [InlineData(MapFixture.Events, "1,Item,1,1,1001,", "1,Item,1,1,4242,", "maps/90001/map_event.csv:2: flag_id names the flag 4242, which has no row in flag")]
    [InlineData("master/ingame/story_map_second.csv", "part_id,column\n", "part_id,column\n9001,9001,1,0,峠,4242,1,1,0\n",
        "master/ingame/story_map_second.csv:2: flag_id names the flag 4242, which has no row in flag")]
    [InlineData(MapFixture.Script, "5,Panel,", "5,panel,", "maps/90001/scenario.csv:2: cmd 'panel' names no command: keywords keep their letter case, Panel")]
    [InlineData(MapFixture.Script, "5,Panel,", "5,Show,", "maps/90001/scenario.csv:2: cmd 'Show' names no command; the script would stop here")]
    [InlineData(MapFixture.Script, "Next,2,1001,", "Next,2,4242,", "maps/90001/scenario.csv:3: val01 names the flag 4242, which has no row in flag")]
    [InlineData(MapFixture.Script, "ToolAdd,3,1,", "ToolAdd,3,77,", "maps/90001/scenario.csv:4: val01 77 has no row in tool")]
    [InlineData(MapFixture.Script, "Next,2,1001,1,", "Next,2,1001,one,", "maps/90001/scenario.csv:3: val02 'one' is not a whole number, as Next reads it; the script would stop here")]
    [InlineData(MapFixture.Script, "Msg,90001,0,", "Msg,90001,,", "maps/90001/scenario.csv:2: val03 '' is not a whole number, as Panel reads it; the script would stop here")]
    [InlineData("master/ingame/select_answer.csv", "2,2,1,1,", "2,2,1,2,", "master/ingame/select_answer.csv:3: sort_order 2 of select_id 1 should be 1: a choice's answers run 0, 1, 2 …")]
    [InlineData("master/ingame/select_answer.csv", "2,2,1,1,", "2,2,1,0,", "master/ingame/select_answer.csv:3: sort_order 0 of select_id 1 should be 1: a choice's answers run 0, 1, 2 …")]
    [InlineData("master/outgame/chapter.csv", ",1,none,none,", ",0,none,none,", "master/outgame/chapter.csv:2: speed_rate is 0; it must be above 0")]
    [InlineData("master/ingame/tool.csv", ",1,1,001", ",1,0,001", "master/ingame/tool.csv:2: max_count is 0; it must be above 0")]
    [InlineData("master/outgame/parameter.csv", "ingame_player_carry_rate,0.6", "ingame_player_carry_rate,-0.6", "master/outgame/parameter.csv:50: ingame_player_carry_rate is -0.6; it must be above 0")]
    [InlineData("master/outgame/bonus_boss.csv", ",0,1,100,", ",0,9,100,", "master/outgame/bonus_boss.csv:2: boss_battle_id 9 has no row in boss_battle")]
    [InlineData("master/outgame/parameter.csv", "outgame_bonus_mode_part_id,10", "outgame_bonus_mode_part_id,11",
        "master/outgame/parameter.csv:74: outgame_bonus_mode_part_id 11 has no row in part")]
    [InlineData("master/outgame/parameter.csv", "outgame_bonus_mode_chapter_id,1001", "outgame_bonus_mode_chapter_id,1009",
        "master/outgame/parameter.csv:75: outgame_bonus_mode_chapter_id 1009 has no row in chapter")]
    [InlineData("master/outgame/parameter.csv", "outgame_bonus_mode_chapter_id,1001", "outgame_bonus_mode_chapter_id,1",
        "master/outgame/parameter.csv:75: outgame_bonus_mode_chapter_id 1 is a chapter of part 1, not of the bonus part 10")]
    [InlineData(MapFixture.Room, "{\"name\":\"SpawnY\"", "{\"name\":\"SpawnX\",\"type\":\"float\",\"value\":-2},{\"name\":\"SpawnY\"",
        "maps/90001/90001.tmj:1: the ExitObject 1 puts an arriving player on column 0, row 1 from the top, which is no free cell")]
    [InlineData(MapFixture.Room, "\"name\":\"SpawnY\",\"type\":\"float\",\"value\":-1", "\"name\":\"SpawnY\",\"type\":\"float\",\"value\":1",
        "maps/90001/90001.tmj:1: the ExitObject 1 puts an arriving player on column 2, row -1 from the top, which is no free cell")]
    [InlineData(MapFixture.Room, "\"value\":1}]}]}", "\"value\":0}]}]}", "maps/90001/90001.tmj:1: the ItemObject (editor id 2) has no ObjectId above 0")]
    [InlineData(MapFixture.Room, "../tilesets/station_tiles.tsj", "../../station_tiles.tsj",
        "maps/90001/90001.tmj:1: names the tileset \"../../station_tiles.tsj\", which lies outside maps/tilesets/")]
    [InlineData("master/ingame/map.csv", "90002,90002,9000,奥の部屋,none,0,0,0,0,none\n", "", "maps/90002/90002.tmj:1: map 90002 has no row in master/ingame/map.csv")]
    public void Each_fault_of_a_map_is_told_at_its_line(string file, string from, string to, string expected)
    {
        // Change fails the test if the text is missing, which shows at once when shipped content
        // has moved on. It replaces every match, so the text has to be long enough to fit one
        // place only.
        _maps.Change(file, from, to);

        // Contains and not Equal, as one change can cause several errors: moving the Item row from
        // object 1 to 7 also leaves ItemObject 1 without a row.
        Assert.Contains(expected, Check());
    }

    [Fact]
    public void A_mirror_is_an_item_that_its_item_row_names()
    {
        // The notice is the room's one ItemObject and keeps its ObjectId 1, so the Item row in
        // map_object.csv and the Item event still fit it.
        _maps.Change(MapFixture.Room, "\"type\":\"ItemObject\"", "\"type\":\"MirrorObject\"");
        Assert.Empty(Check());

        // With the row gone, the error names the type the map uses, MirrorObject, but still asks
        // for a row of obj_type Item.
        _maps.Change(MapFixture.Objects, "2,Item,1,look,,0,1,Flavor,90001,0,,,90001\n", "");
        Assert.Equal(["maps/90001/map_object.csv:1: has no row for the MirrorObject 1 of the map (obj_type Item)"], Check());
    }

    [Fact]
    public void A_character_without_a_glyph_is_told_at_its_row()
    {
        // The ghost takes two UTF-16 chars but is one character, U+1F47B. It must be told once and
        // whole, not as two halves.
        _maps.Change("master/ingame/text.csv", "掲示板に貼り紙がある。", "掲示板に貼り紙👻がある。");
        // The fixture appends its text row after the shipped ones, so the line is looked up rather
        // than written down. FindIndex counts from 0 and lines from 1, hence the + 1.
        var line = File.ReadAllText(_maps["master/ingame/text.csv"]).Split('\n').ToList().FindIndex(text => text.Contains("👻", StringComparison.Ordinal)) + 1;

        Assert.Equal([$"master/ingame/text.csv:{line}: desc has '👻' (U+1F47B), which the font has no glyph for"], Check());
    }

    [Fact]
    public void Rows_of_the_story_name_maps_scripts_and_free_cells()
    {
        // Moves the start of the story to room 90001, at a place that is not free and with a
        // script 9 that the room does not have.
        _maps.Change("master/outgame/chapter.csv", ",10010,6.5,3.5,1,", ",90001,2.5,4.5,9,");

        // The list is compared in order. The missing script is told twice, as unknown and as not
        // opening with the prologue, and the map once for each of its two resources, Prefabs and
        // Json. Errors of other files are filtered out, since this test is about the chapter row
        // alone.
        Assert.Equal(
        [
            "master/outgame/chapter.csv:2: start_cmd_id 9 is no script of map 90001",
            "master/outgame/chapter.csv:2: (2.5, 4.5) on map 90001 is no free cell",
            "master/outgame/chapter.csv:2: the start script 9 of map 90001 does not begin with Movie,Prologue; the opening plays the prologue while the packs download",
            "master/outgame/chapter.csv:2: Prefabs/Map/90001 is not in the built-in list (GlobalConst.ResourceData.BuildInResources), yet the main story starts there before the first download",
            "master/outgame/chapter.csv:2: Json/Map/90001 is not in the built-in list (GlobalConst.ResourceData.BuildInResources), yet the main story starts there before the first download",
        ], Check().Where(error => error.StartsWith("master/outgame/chapter.csv", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Follows room 90001 through the build twice: first the names of the files that would be
    /// written, then the bytes of its two documents before they are packed.
    /// </summary>
    [Fact]
    public void A_map_outside_the_built_in_list_goes_into_a_pack_and_its_documents_read_as_the_game_reads_them()
    {
        var content = MasterContent.Load(_maps.Folder, MasterSchema.Game);
        var files = ContentBuild.Files(content, 90);

        // A packed resource is stored under the key that ToPackKey makes of its AssetBundle/ path,
        // so its plain path must not turn up in any file name. Finding it there would mean that
        // the room was shipped outside the packs.
        Assert.DoesNotContain(files.Keys, path => path.Contains("Map/90001", StringComparison.Ordinal));
        Assert.Contains(files.Keys, path => path.EndsWith("/" + NQAssetBundleUtil.ToPackKey("AssetBundle/Prefabs/Map/90001"), StringComparison.Ordinal));
        Assert.Contains(files.Keys, path => path.EndsWith("/" + NQAssetBundleUtil.ToPackKey("AssetBundle/Json/Map/90001"), StringComparison.Ordinal));

        // ToDictionary throws on a repeated key, so this also demands that no two resources made
        // from the maps share a path.
        var made = MapBuild.Make(content.Maps).ToDictionary(resource => resource.Path);
        var map = TiledMap.Read(made["Prefabs/Map/90001"].Bytes);
        // The map's source file points to a .tsj tileset. In the built map the tileset is embedded
        // and its Image is a resource path, with no folder such as packs/ and no .png.
        Assert.Equal("Sprites/Map/station_tiles", Assert.Single(map.Tilesets).Image);
        // The elements read below belong to this document, so it must stay undisposed until
        // CacheFromJson has run.
        using var tables = JsonDocument.Parse(made["Json/Map/90001"].Bytes);
        var scenario = new ScenarioDAO();
        Assert.True(scenario.CacheFromJson(tables.RootElement.GetProperty("gameMaster")));
        // The three rows of the fixture's scenario.csv, in the order of the file.
        Assert.Equal(["Panel", "Next", "ToolAdd"], scenario.Cache.Select(row => row.Cmd));
        Assert.All(scenario.Cache, row => Assert.Equal(90001, row.MapId));
    }

    [Fact]
    public void The_opening_ships_built_in_with_its_tileset_embedded()
    {
        // This is the folder of resources that ship with the app, in the shared finished build;
        // nothing from _maps is used here.
        var built = Path.Join(BuiltContent.Folder, ContentBuild.AppFolder, GlobalConst.ResourceRoot.BuildIn);
        // For each of these rooms both documents must be there, the map and its tables, as a room
        // needs the two together.
        foreach (var id in new[] { 10010, 10020, 10030, 10040 })
        {
            var map = TiledMap.Read(File.ReadAllBytes(Path.Join(built, $"Prefabs/Map/{id}.json")));
            Assert.Equal("Sprites/Map/station_tiles", Assert.Single(map.Tilesets).Image);
            Assert.True(File.Exists(Path.Join(built, $"Json/Map/{id}.json")));
        }

        // The embedded tilesets only name their picture, so the file they name has to ship beside
        // them.
        Assert.True(File.Exists(Path.Join(built, "Sprites/Map/station_tiles.png")));
    }
}
