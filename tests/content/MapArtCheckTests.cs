/*
 * Runs one art rule at a time over the content of a MapFixture and compares its errors as text.
 * Most tests first show that the rule accepts the untouched fixture, then change one piece of a
 * file and run the rule again, so the error can only come from that change. The two room tests go
 * the other way: the fixture's bare, identical rooms are reported first and then put right.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The look of the rooms and of those who walk them, with one thing broken at a time.</summary>
public sealed class MapArtCheckTests : IDisposable
{
    private const string Props = "packs/Sprites/Map/station_props.sheet.json";
    private const string Tiles = "packs/Sprites/Map/station_tiles.sheet.json";

    private readonly MapFixture _maps = new();

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// Loads the folder anew on each call, so a change made between two calls is seen by the
    /// second.
    /// </summary>
    private IReadOnlyList<string> Check(IContentRule rule) =>
        [.. ContentCheck.Run(MasterContent.Load(_maps.Folder, MasterSchema.Game), [rule]).Errors.Select(error => error.ToString())];

    /// <summary>
    /// The text matched closes the properties, the object, the object list and the layer in one go,
    /// which fits the notice because it is the last object of its layer; the door's ObjectId is
    /// followed by SpawnY. Change asserts that the text is there, so a new layout in MapFixture's
    /// JSON fails here.
    /// </summary>
    private void NoticeShows(string properties) =>
        _maps.Change(MapFixture.Room, "{\"name\":\"ObjectId\",\"type\":\"int\",\"value\":1}]}]}", $"{{\"name\":\"ObjectId\",\"type\":\"int\",\"value\":1}},{properties}]}}]}}");

    /// <summary>
    /// A prop 20 pixels wide covers one and a quarter cells of 16, and a tile cut at 18 starts 2
    /// pixels past the grid line at 16.
    /// </summary>
    [Theory]
    [InlineData(Props, "\"crate\", \"rect\": [48, 120, 16, 16]", "\"crate\", \"rect\": [48, 120, 20, 16]",
        "packs/Sprites/Map/station_props.sheet.json:1: the prop 'crate' is 20 pixels wide at 16 to the cell, where props are drawn 16 to the cell and whole cells wide")]
    [InlineData(Tiles, "\"floor_planks_0\", \"rect\": [16, 0, 16, 16]", "\"floor_planks_0\", \"rect\": [18, 0, 16, 16]",
        "packs/Sprites/Map/station_tiles.sheet.json:1: the tile 'floor_planks_0' is cut at [18, 0, 16, 16], off the 16-pixel grid")]
    public void Map_art_keeps_to_the_sixteen_pixel_grid(string file, string from, string to, string expected)
    {
        Assert.Empty(Check(new MapGridRule()));
        _maps.Change(file, from, to);

        Assert.Equal([expected], Check(new MapGridRule()));
    }

    /// <summary>
    /// Without a Sheet property the sprite is looked up in station_props. States lists name=sprites
    /// pairs parted by semicolons, with commas between the sprites of one state, so of
    /// 'crate,crate_gone' just the second is told.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"Sprite\",\"type\":\"string\",\"value\":\"no_such\"}",
        "maps/90001/90001.tmj:1: the ItemObject 1 shows the sprite 'no_such', which packs/Sprites/Map/station_props does not hold")]
    [InlineData("{\"name\":\"Sheet\",\"type\":\"string\",\"value\":\"nowhere\"},{\"name\":\"Sprite\",\"type\":\"string\",\"value\":\"crate\"}",
        "maps/90001/90001.tmj:1: the ItemObject 1 shows Sprites/Map/nowhere, which packs/ does not hold")]
    [InlineData("{\"name\":\"States\",\"type\":\"string\",\"value\":\"Default=crate; Open=crate,crate_gone\"}",
        "maps/90001/90001.tmj:1: the ItemObject 1 shows the sprite 'crate_gone', which packs/Sprites/Map/station_props does not hold")]
    public void What_an_object_shows_lies_in_the_sheet_of_its_map_store(string properties, string expected)
    {
        Assert.Empty(Check(new MapSpriteRule()));
        NoticeShows(properties);

        Assert.Equal([expected], Check(new MapSpriteRule()));
    }

    [Fact]
    public void A_place_row_gives_an_object_a_sprite_of_its_sheet()
    {
        // The sheet is sought where the map itself is stored: room 10030 is built in, so the error
        // names buildin/, where those of 90001 name packs/.
        _maps.Change("maps/10030/map_event.csv", "true,cupboard_open,", "true,cupboard_gone,");

        Assert.Equal(["maps/10030/map_event.csv:9: val04 of the Item 5 shows the sprite 'cupboard_gone', which buildin/Sprites/Map/station_props does not hold"],
            Check(new MapSpriteRule()));
    }

    [Fact]
    public void Two_rooms_drawn_alike_are_told_until_one_has_a_floor_of_its_own()
    {
        // Both rooms get the same floor from MapFixture, hence 0 %. The pair is told once, at the
        // second map.
        Assert.Equal(["maps/90002/90002.tmj:1: its tiles differ from map 90001's in 0 % of the cells; a room differs from every other in most of them"],
            Check(new RoomLikenessRule()));

        // The new floor has another tile in all 25 cells: 9 for 8 inside, and 22 to 25 for 21
        // along the walls.
        _maps.Change("maps/90002/90002.tmj", "[21,21,21,21,21, 21,8,8,8,21, 21,8,8,8,21, 21,8,8,8,21, 21,21,21,21,21]", "[24,24,24,24,24, 23,9,9,9,25, 23,9,9,9,25, 23,9,9,9,25, 22,22,22,22,22]");
        Assert.Empty(Check(new RoomLikenessRule()));
    }

    [Fact]
    public void A_room_with_nothing_on_its_floor_is_told_until_it_is_furnished()
    {
        // The Block layer leaves 10 cells open, the 3 x 3 inside and the doorway, so a single
        // thing drawn is enough.
        Assert.Contains("maps/90001/90001.tmj:1: 10 free cells have 0 things drawn on them; a room has one for every 10 cells or fewer", Check(new FurnishedRoomRule()));

        NoticeShows("{\"name\":\"Sprite\",\"type\":\"string\",\"value\":\"crate\"}");
        // Room 90002 has no notice and stays bare, so only errors of the changed room count here.
        Assert.DoesNotContain(Check(new FurnishedRoomRule()), error => error.StartsWith(MapFixture.Room, StringComparison.Ordinal));
    }

    /// <summary>
    /// Renaming frame 11 to 12 keeps the number of frames as it was, so the rule has to look for
    /// the names and not just count them.
    /// </summary>
    [Theory]
    [InlineData("buildin/Prefabs/Chara/Chara_02.json", "\"StopUp\": { \"frames\": [11] },", "",
        "buildin/Prefabs/Chara/Chara_02.json:1: has no state StopUp; a walker has Walk and Stop for each of the four facings")]
    [InlineData("buildin/Sprites/Chara/chara_02_00_00_m.sheet.json", "chara_02_00_00_m_11", "chara_02_00_00_m_12",
        "buildin/Sprites/Chara/chara_02_00_00_m.sheet.json:1: has no frame chara_02_00_00_m_11; a walker's sheet has 12, three for each facing")]
    [InlineData("buildin/Prefabs/Chara/Chara_02.json", "\"sheet\": \"Sprites/Chara/chara_02_00_00_m\"", "\"sheet\": \"Sprites/Chara/chara_09_00_00_m\"",
        "buildin/Prefabs/Chara/Chara_02.json:1: draws from Sprites/Chara/chara_09_00_00_m, which packs/ does not hold")]
    public void Whoever_walks_has_four_facings_and_a_walk_cycle(string file, string from, string to, string expected)
    {
        // The fixture leaves this folder out, so it is copied in before the rule first runs.
        _maps.CopyPacks("Sprites/Enemy");
        Assert.Empty(Check(new CharacterArtRule()));
        _maps.Change(file, from, to);

        Assert.Equal([expected], Check(new CharacterArtRule()));
    }
}
