/*
 * Checks how the rows of a map's event table are chosen for interactions, tools, countdowns and
 * object placement. Each test shows map 10010 with its own rows and asks the service for an
 * answer, usually recognised by its CmdId. The common rule is that the lowest priority wins among
 * the rows whose conditions hold. The kinds differ in how they treat facing, area and map, so a
 * change to one lookup should not be carried over to the others unchecked.
 */
using NQ.Database;
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class MapEventTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public MapEventTests() => NewGame();

    public void Dispose() => _game.Dispose();

    private static MapEventService Events => MapEventService.I;

    /// <summary>
    /// The defaults describe a row without conditions: no flag, any facing and any player state. A
    /// test names just the values that matter to it.
    /// </summary>
    private static MapEventDTO Row(
        string type, int evId, int cmdId, int priority = 0, string dir = "None", int flagId = 0, int phase = 0, string cnd = "none",
        string state = "None", int mapId = 0, string v1 = "", string v2 = "", string v3 = "", string v4 = "", string v5 = "") => new()
        {
            EvType = type,
            EvId = evId,
            CmdId = cmdId,
            Priority = priority,
            PlayerDir = dir,
            FlagId = flagId,
            FlagPhase = phase,
            FlagCnd = cnd,
            PlayerState = state,
            MapId = mapId,
            Val01 = v1,
            Val02 = v2,
            Val03 = v3,
            Val04 = v4,
            Val05 = v5,
        };

    /// <summary>
    /// Row 1 waits for flag 5, row 5 belongs to another map, and "item" does not match the type
    /// because of its case. Rows 2 and 3 tie, so row 2 answers until flag 5 reaches phase 1.
    /// </summary>
    [Fact]
    public void The_lowest_priority_whose_flag_holds_answers_and_ties_go_to_the_earlier_row()
    {
        _game.Show(10010, events:
        [
            Row("Item", 4, 1, priority: 1, flagId: 5, phase: 1, cnd: "more"),
            Row("Item", 4, 2, priority: 2),
            Row("Item", 4, 3, priority: 2),
            Row("Item", 4, 4, priority: 9, flagId: 6, phase: 0, cnd: "equal"),
            Row("Item", 4, 5, priority: 0, mapId: 10020),
            Row("item", 4, 6, priority: 0),
        ]);

        Assert.Equal(2, Events.GetEvent(MapEventType.Item, 4, Direction.Up, PlayerState.None)?.CmdId);
        // Row 4 could not win with priority 9, yet its flag was tested and so joined the game.
        Assert.Contains(FlagService.I.FlagDatas!, flag => flag.FlagId == 6);

        FlagService.I.NextPhase(5, 1);
        Assert.Equal(1, Events.GetEvent(MapEventType.Item, 4, Direction.Up, PlayerState.None)?.CmdId);
    }

    [Fact]
    public void Facing_state_and_event_id_select_the_rows_of_an_interaction()
    {
        _game.Show(10010, events:
        [
            Row("None", 0, 1),
            Row("None", 2, 2, dir: "Up, Left"),
            Row("None", 3, 3, state: "Riding"),
            Row("Map", 1, 4, dir: "Down"),
            Row("Map", 1, 5, priority: 1, dir: "Down,None"),
        ]);

        // Event id 0 gets no answer for this type, even though a row with that id exists.
        Assert.Null(Events.GetEvent(MapEventType.None, 0, Direction.Up, PlayerState.None));
        Assert.Equal(2, Events.GetEvent(MapEventType.None, 2, Direction.Left, PlayerState.None)?.CmdId);
        Assert.Null(Events.GetEvent(MapEventType.None, 2, Direction.Down, PlayerState.None));
        Assert.Null(Events.GetEvent(MapEventType.None, 3, Direction.Up, PlayerState.None));
        Assert.Equal(3, Events.GetEvent(MapEventType.None, 3, Direction.Up, PlayerState.Riding)?.CmdId);
        // The map's own event is asked without a facing: "Down" alone does not match, but a list
        // that includes None does.
        Assert.Equal(5, MapService.I.GetMapEvent()?.CmdId);
    }

    /// <summary>
    /// Area "0" means anywhere, and row 1 answers even though it names map 10020. Row 3 would win
    /// by priority, but its "Up, Left" is compared as one text and matches neither facing. Row 4
    /// fails on flag 4, so facing Down falls back to row 1.
    /// </summary>
    [Theory]
    [InlineData(0, Direction.Up, 1)]
    [InlineData(3, Direction.Up, 2)]
    [InlineData(3, Direction.Left, 1)]
    [InlineData(4, Direction.Down, 1)]
    public void A_tool_answers_anywhere_or_on_its_area_and_names_one_facing_as_a_whole(int areaId, Direction dir, int cmdId)
    {
        _game.Show(10010, events:
        [
            Row("Tool", 0, 1, priority: 5, dir: "None", v1: "0", mapId: 10020),
            Row("Tool", 0, 2, priority: 1, dir: "Up", v1: "3"),
            Row("Tool", 0, 3, priority: 0, dir: "Up, Left", v1: "0"),
            Row("Tool", 0, 4, priority: 0, dir: "Down", v1: "0", flagId: 4, phase: 1, cnd: "more"),
        ]);

        Assert.Equal(cmdId, Events.GetToolEventData(new ToolDTO { EventId = 0 }, dir, areaId)?.CmdId);
        Assert.Equal(cmdId, Events.GetToolDetailEventData(new ToolDetailDTO { TouchEventId = 0 }, dir, areaId)?.CmdId);
    }

    [Fact]
    public void A_countdown_answers_with_the_current_maps_time_out_event()
    {
        // Row 1 has the lowest priority number but belongs to another map, so unlike a tool's row
        // it is passed over.
        _game.Show(10010, events: [Row("TimeOut", 0, 1, mapId: 10020), Row("TimeOut", 0, 2, priority: 3), Row("TimeOut", 0, 3, priority: 4)]);

        Assert.Equal(2, Events.GetTimeOutEventData(0)?.CmdId);
    }

    /// <summary>
    /// An object is identified by type and id together, so Gimmick 12 and Item 12 are placed
    /// separately. Item 7 is missing because its one row needs flag 6 at phase 1. Visibility is
    /// read regardless of case and surrounding spaces, and the results follow the order in which
    /// the objects first appear.
    /// </summary>
    [Fact]
    public void Each_object_takes_its_placement_of_lowest_priority_among_those_whose_flags_hold()
    {
        _game.Show(10010, events:
        [
            Row("Place", 1, 0, priority: 2, v1: "Gimmick", v2: "12", v3: "true", v4: "open"),
            Row("Place", 1, 0, priority: 1, flagId: 5, phase: 1, cnd: "more", v1: "Gimmick", v2: "12", v3: "false"),
            Row("Place", 1, 0, priority: 1, v1: "Item", v2: "12", v3: "False"),
            Row("Place", 1, 0, priority: 0, flagId: 6, phase: 1, cnd: "equal", v1: "Item", v2: "7", v3: "True"),
            Row("Place", 1, 0, priority: 0, v1: "Gimmick", v2: "3", v3: " TRUE ", v5: "Wait"),
        ]);

        var placed = Events.GetObjectPlaceEventDatas(10010).Select(place => (place.ObjectType, place.ObjectId, place.Visible, place.SpriteName, place.Anim));
        Assert.Equal(
            [(MapObjectType.Gimmick, 12, true, "open", ""), (MapObjectType.Item, 12, false, "", ""), (MapObjectType.Gimmick, 3, true, "", "Wait")],
            placed);

        // The hidden placement has priority 1 against 2, so it takes over as soon as its flag
        // holds.
        FlagService.I.NextPhase(5, 1);
        Assert.False(Events.GetObjectPlaceEventDatas(10010).First().Visible);
    }

    /// <summary>
    /// A game is running, but no map has been shown. Single lookups give null and lists come back
    /// empty, even where a map id is passed in.
    /// </summary>
    [Fact]
    public void Without_a_current_map_no_event_answers()
    {
        var tool = new ToolDTO { EventId = 1 };
        Assert.Null(Events.GetEvent(MapEventType.Map, 1, Direction.None, PlayerState.None));
        Assert.Null(Events.GetToolEventData(tool, Direction.Up, 0));
        Assert.Null(Events.GetTimeOutEventData(1));
        Assert.Empty(Events.GetObjectPlaceEventDatas(10010));
        Assert.Empty(ScenarioService.I.GetCommands(10010, 1));
        Assert.Null(MapObjectService.I.GetMapObject(MapObjectType.Exit, 1));
    }
}
