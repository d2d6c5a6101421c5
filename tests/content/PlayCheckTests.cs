using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>Rooms that the game cannot play as meant: traps too close, hiding places that cannot be entered, chasers that lose their way.</summary>
public sealed class PlayCheckTests : IDisposable
{
    private const string ObjectHeader = "id,obj_type,obj_id,before_anim,after_anim,before_event_id,after_event_id,val01,val02,val03,val04,val05,map_id\n";
    private const string EventHeader = "id,ev_type,ev_id,priority,flag_id,flag_phase,flag_cnd,player_dir,player_state,cmd_id,val01,val02,val03,val04,val05,map_id\n";

    private readonly MapFixture _maps = new();

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// The folder is loaded anew on each call, so a test may edit a file and check again. Each
    /// error is turned into text as path, line and message.
    /// </summary>
    private IReadOnlyList<string> Check(IContentRule rule) =>
        [.. ContentCheck.Run(MasterContent.Load(_maps.Folder, MasterSchema.Game), [rule]).Errors.Select(error => error.ToString())];

    // Two firing traps, each "column,row,width,height"; steps are counted between their nearest cells.
    [Theory]
    [InlineData("1,1,1,1", "4,1,1,1", 3)]
    [InlineData("1,1,1,1", "5,1,1,1", null)]
    [InlineData("1,1,1,1", "3,3,1,1", null)]
    [InlineData("1,1,2,2", "3,2,1,1", 1)]
    [InlineData("1,1,8,1", "1,4,8,1", 3)]
    [InlineData("1,1,8,1", "1,5,8,1", null)]
    public void Firing_traps_lie_four_steps_apart(string first, string second, int? steps)
    {
        // "1,1,2,2" becomes column 1, row 1, two wide and two high, so its nearest cell to a trap
        // at 3,2 is 2,2, one step away. Steps are counted across plus down: from 1,1 to 3,3 is 2 +
        // 2 = 4, far enough. Text without exactly four numbers gives no object.
        string Trap(int id, string at) => at.Split(',').Select(int.Parse).ToArray() is [var c, var r, var w, var h]
            ? MapFixture.Object(id, "TrapObject", c, r, w, h, $"ObjectId={id}") : "";
        _maps.Write(MapFixture.Room, MapFixture.RoomMap(12, 9, Trap(1, first) + "," + Trap(2, second)));
        // Both rows hold 3 in val02, which makes them traps that fire; the test below sets it to 0
        // for one that does nothing.
        _maps.Write(MapFixture.Objects, ObjectHeader + "1,Trap,1,,,0,0,0,3,0,,,90001\n2,Trap,2,,,0,0,0,3,0,,,90001\n");

        var expected = steps is null ? [] : new[]
        {
            $"maps/90001/90001.tmj:1: the firing traps 1 and 2 lie {steps} steps apart; one event passes a second, so firing traps lie 4 or more apart",
        };
        Assert.Equal(expected, Check(new TrapSpacingRule()));
    }

    [Fact]
    public void A_trap_that_does_nothing_may_lie_next_to_one_that_fires()
    {
        _maps.Write(MapFixture.Room, MapFixture.RoomMap(12, 9,
            MapFixture.Object(1, "TrapObject", 1, 1, properties: "ObjectId=1") + "," + MapFixture.Object(2, "TrapObject", 2, 1, properties: "ObjectId=2")));
        // Trap 2 differs from trap 1 only in val02, 0 instead of 3. The two lie one step apart,
        // which would be reported if both fired.
        _maps.Write(MapFixture.Objects, ObjectHeader + "1,Trap,1,,,0,0,0,3,0,,,90001\n2,Trap,2,,,0,0,0,0,0,,,90001\n");

        Assert.Empty(Check(new TrapSpacingRule()));
    }

    // A hiding place at column 2, row 1, with what stands below it and the facing its event names.
    [Theory]
    [InlineData("Locker", false, "Up", null)]
    [InlineData("Closet", false, "None", null)]
    [InlineData("Well", true, "Down", null)]
    [InlineData("Locker", true, "Up", "maps/90001/90001.tmj:1: the Locker 1 has no free cell below it; a locker is entered facing up, from below")]
    [InlineData("Closet", false, "Down,Left",
        "maps/90001/map_event.csv:2: player_dir 'Down,Left' leaves out Up, the one facing that the Closet 1 is entered with; the event would never run")]
    [InlineData("Cupboard", false, "Up",
        "maps/90001/90001.tmj:1: the HideableObject 1 has the HideableType 'Cupboard', which is none of Locker, Well, Closet; it could never be entered")]
    public void Lockers_and_closets_are_entered_facing_up_from_a_free_cell(string kind, bool blockedBelow, string facing, string? expected)
    {
        // Rows count from the top, so row 2 is the cell right below the hiding place on row 1.
        var below = blockedBelow ? "," + MapFixture.Object(2, "GimmickObject", 2, 2, properties: "ObjectId=1") : "";
        _maps.Write(MapFixture.Room, MapFixture.RoomMap(6, 6, MapFixture.Object(1, "HideableObject", 2, 1, properties: ["ObjectId=1", $"HideableType={kind}"]) + below));
        _maps.Write(MapFixture.Objects, ObjectHeader + "1,Hideable,1,,,0,0,0,1,,,,90001\n");
        // The facing is quoted because "Down,Left" holds a comma and would otherwise shift the
        // columns after it. "None" asks for no facing and so passes.
        _maps.Write(MapFixture.Events, EventHeader + $"1,Hideable,1,1,0,0,none,\"{facing}\",None,5,,,,,,90001\n");

        Assert.Equal(expected is null ? [] : [expected], Check(new HidingPlaceRule()));
    }

    // The first room, a corridor, brings the 紫魔 in at its left end; the search sees 14 cells to the right of the monster.
    [Theory]
    [InlineData(15, null)]
    [InlineData(17, null)]
    [InlineData(18, "maps/90001/90001.tmj:1: a chasing monster on column 1, row 1 from the top finds no way to the player on column 16, row 1: the way leaves the 30 × 30 cells about the monster that its route search sees")]
    public void A_chaser_finds_the_player_anywhere_in_its_room(int width, string? expected)
    {
        // Columns count from 0 and the last one is wall, so a room 17 wide has floor up to column
        // 15, just 14 cells from the monster on column 1. At 18 wide the player can stand on
        // column 16, 15 cells away and out of sight of the search.
        _maps.Write(MapFixture.Room, MapFixture.RoomMap(width, 4, MapFixture.Object(1, "SpawnObject", 1, 1, properties: "ObjectId=1")));
        File.AppendAllText(_maps[MapFixture.Script], "9,5,Enemy,4,1,1,1,20,,,,,90001\n");

        Assert.Equal(expected is null ? [] : [expected], Check(new ChaseRouteRule()));
    }

    [Fact]
    public void A_chase_that_follows_through_a_door_must_find_the_player_in_the_next_room()
    {
        // The spawn point goes into the first room only. The second room gets nothing but an exit
        // at column 1, row 0, and the chaser is reckoned to arrive right below it, on column 1,
        // row 1. That room is 30 wide, so column 16 is the first one its search misses.
        _maps.Change(MapFixture.Room, "\"objects\":[", "\"objects\":[" + MapFixture.Object(9, "SpawnObject", 1, 2, properties: "ObjectId=1") + ",");
        File.AppendAllText(_maps[MapFixture.Script], "9,5,Enemy,4,1,1,1,20,,,,,90001\n");
        var exit = MapFixture.Object(1, "ExitObject", 1, 0, properties: "ObjectId=1");
        _maps.Write("maps/90002/90002.tmj", MapFixture.RoomMap(30, 4, exit));

        Assert.Equal(
            ["maps/90002/90002.tmj:1: a chasing monster on column 1, row 1 from the top finds no way to the player on column 16, row 1: the way leaves the 30 × 30 cells about the monster that its route search sees"],
            Check(new ChaseRouteRule()));

        // A searcher does not follow.
        _maps.Change(MapFixture.Script, "Enemy,4,1,1,1,20", "Enemy,4,3,1,1,600");
        // The rooms are unchanged and only the script row differs, so the error above came from
        // the monster's following, not from the shape of the room.
        Assert.Empty(Check(new ChaseRouteRule()));
    }

    [Fact]
    public void What_the_built_in_list_names_ships_and_the_main_story_starts_on_a_built_in_map()
    {
        File.Delete(_maps["buildin/Sounds/SE/doorkick.wav"]);
        // Only the start of the chapter moves, to a map that the built-in list does not name. One
        // row thus gives two errors, as a map needs both its prefab and its tables; the deleted
        // sound gives the third.
        _maps.Change("master/outgame/chapter.csv", ",10010,6.5,3.5,1,", ",90001,2.5,1.5,5,");

        Assert.Equal(
        [
            "buildin:1: has nothing of Sounds/SE/doorkick, which the built-in list names; the application would ship without it",
            "master/outgame/chapter.csv:2: Prefabs/Map/90001 is not in the built-in list (GlobalConst.ResourceData.BuildInResources), yet the main story starts there before the first download",
            "master/outgame/chapter.csv:2: Json/Map/90001 is not in the built-in list (GlobalConst.ResourceData.BuildInResources), yet the main story starts there before the first download",
        ], Check(new BuiltInRule()));
    }
}
