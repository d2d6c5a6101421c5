/*
 * Checks how the rows of a map become the data that exits, items, scans, traps, hiding places,
 * pushes and rides act on. A test puts a map on the stage with Show, handing over object rows and
 * event rows, then asks a service about one object by id. The service reads the object's string
 * columns and follows the ids in them to an event row, and the CmdId shows which row was picked.
 * Flags, steps and the last monster step live in the running game, so a new game is started before
 * each test.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class MapObjectTests : IDisposable
{
    private readonly ProgressGame _game = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so the field initializer has already booted
    /// the game when this runs. Flags and the monster step therefore start from zero in each case.
    /// </summary>
    public MapObjectTests() => NewGame();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The Val columns are plain strings whose meaning depends on ObjType. For an Exit they are the
    /// next map, the next exit, the id of its ExitUnlock rows and the text shown while locked.
    /// </summary>
    private static MapObjectDTO Object(
        string type, int objId, string v1 = "", string v2 = "", string v3 = "", string v4 = "", int before = 0, int after = 0) =>
        new() { ObjType = type, ObjId = objId, Val01 = v1, Val02 = v2, Val03 = v3, Val04 = v4, BeforeEventId = before, AfterEventId = after };

    /// <summary>
    /// A flag id of 0 gives the condition "none", so the row applies whatever the flags say. Any
    /// other id gives "equal", which matches while that flag stands at exactly the given phase.
    /// Direction and state are "None", which does not stop a row from matching the Direction.Up the
    /// tests pass.
    /// </summary>
    private static MapEventDTO Event(
        string type, int evId, int cmdId, int priority = 0, int flagId = 0, int phase = 0, string v1 = "", string v2 = "", string v3 = "") =>
        new()
        {
            EvType = type,
            EvId = evId,
            CmdId = cmdId,
            Priority = priority,
            PlayerDir = "None",
            PlayerState = "None",
            FlagId = flagId,
            FlagPhase = phase,
            FlagCnd = flagId == 0 ? "none" : "equal",
            Val01 = v1,
            Val02 = v2,
            Val03 = v3
        };

    /// <summary>
    /// The null-forgiving mark relies on the object having a row on the shown map; without one the
    /// service returns null.
    /// </summary>
    private static ExitEventData Exit(int objectId) =>
        ExitService.I.CreateExitEventData(new ExitObject { ObjectId = objectId }, Direction.Up, PlayerState.None)!;

    [Fact]
    public void An_exit_leads_where_its_row_says_until_the_flags_select_an_unlock_row()
    {
        // Exit 1 names no unlock rows. Exit 2 points to group 8, where phase 0 or 1 of flag 5
        // picks the row, and exit 3 points to group 6, whose single row needs phase 9.
        _game.Show(10010,
            [
                Object("Exit", 1, "10020", "2"), Object("Exit", 2, "10020", "3", v3: "8", v4: "9001", after: 4),
                Object("Exit", 3, "10030", "1", v3: "6"),
            ],
            [
                Event("ExitUnlock", 8, 70, priority: 1, flagId: 5, phase: 0, v1: "1"),
                Event("ExitUnlock", 8, 71, priority: 0, flagId: 5, phase: 1, v1: "0", v2: "10030", v3: "4"),
                Event("ExitUnlock", 6, 72, flagId: 5, phase: 9, v1: "1"),
                Event("Exit", 4, 73),
            ]);

        var open = Exit(1);
        Assert.Equal((true, 10020, 2, 0, 0), (open.IsUnlock, open.NextMapId, open.NextExitId, open.LockTextId, open.UnlockCmdId));
        // Flag 5 is still at phase 0, so row 70 is picked, and its Val01 of "1" keeps the exit
        // locked. The text 9001 comes from the object row, not from the event row.
        var locked = Exit(2);
        Assert.Equal((false, 9001, 70), (locked.IsUnlock, locked.LockTextId, locked.UnlockCmdId));
        // Phase 0 does not match phase 9, so no unlock row applies. The exit then counts as open,
        // keeps its own destination and reports command 0.
        var noUnlockRow = Exit(3);
        Assert.Equal((true, 10030, 1, 0), (noUnlockRow.IsUnlock, noUnlockRow.NextMapId, noUnlockRow.NextExitId, noUnlockRow.UnlockCmdId));

        // Phase 1 switches exit 2 from row 70 to row 71. Its Val01 of "0" opens the exit, and its
        // Val02 and Val03 replace destination 10020/3 with 10030/4.
        FlagService.I.NextPhase(5, 1);
        var unlocked = Exit(2);
        Assert.Equal((true, 10030, 4), (unlocked.IsUnlock, unlocked.NextMapId, unlocked.NextExitId));
        Assert.Equal((9001, 71), (unlocked.LockTextId, unlocked.UnlockCmdId));
        // The after-event belongs to the exit arrived at. Exit 1 leads to exit 2, whose
        // AfterEventId 4 selects command 73, while exit 1 has no after-event of its own.
        Assert.Equal(73, ExitService.I.GetNextExitAfterEvent(Exit(1))?.CmdId);
    }

    [Fact]
    public void An_object_without_its_row_raises_no_interaction()
    {
        _game.Show(10010, [Object("Exit", 1, "10020", "2")]);
        // The single row now claims map 10020 while 10010 is on show, so no service finds a row
        // for object 1. The calls that build data answer null and the direction checks answer
        // false.
        _game.Stage.CurrentMap!.ObjectDatas[0].MapId = 10020;

        Assert.Null(ExitService.I.CreateExitEventData(new ExitObject { ObjectId = 1 }, Direction.Up, PlayerState.None));
        Assert.Null(ItemService.I.CreateItemEventData(new ItemObject { ObjectId = 1 }, Direction.Up, PlayerState.None));
        Assert.Null(ScanService.I.CreateScanEventData(new ScanObject { ObjectId = 1 }, Direction.Up, PlayerState.None));
        Assert.Null(TrapService.I.CreateTrapEventData(new TrapObject { ObjectId = 1 }, Direction.Up, PlayerState.None, 100));
        var well = new HideableObject { ObjectId = 1, Type = HideableType.Well };
        Assert.Null(HideableService.I.CreateHideableEventData(well, Direction.Up, PlayerState.None));
        Assert.Null(RideableService.I.CreateRideableEventData(new RideableObject { ObjectId = 1 }, true, Direction.Up, PlayerState.None));
        Assert.Null(PushableService.I.GetPushableEvent(1, 0, Direction.Up, PlayerState.None));
        Assert.False(PushableService.I.IsUnlockPushDir(1, Direction.Up, MapObjectType.Pushable));
        Assert.False(RideableService.I.IsUnlockRideDir(1, Direction.Up));
    }

    /// <summary>
    /// Val03 is the chance. With "0" the trap fires even beside an active monster and leaves the
    /// last monster step alone. With "100" it needs no active monster and a step count past the
    /// gap: 50 - 0 is more than 30, so it fires and records step 50.
    /// </summary>
    [Theory]
    [InlineData("0", true, true, 0)]
    [InlineData("100", false, true, 50)]
    [InlineData("100", true, false, 0)]
    public void A_trap_with_a_chance_fires_only_with_no_monster_shown_and_the_step_gap_passed(
        string chance, bool isActiveEnemy, bool fires, int lastStep)
    {
        _game.Show(10010, [Object("Trap", 1, "3", "2", chance)], [Event("Trap", 3, 80)]).IsActiveEnemy = isActiveEnemy;

        var trap = TrapService.I.CreateTrapEventData(new TrapObject { ObjectId = 1 }, Direction.Up, PlayerState.None, 50)!;

        // DeadId and the event are filled in even when the trap does not fire, so a caller has to
        // look at IsFire before acting on them.
        Assert.Equal((fires, 2, 80), (trap.IsFire, trap.DeadId, trap.Event?.CmdId));
        // The recorded step starts the next gap. A trap held back by a monster leaves it at 0 and
        // so does not use up the chance.
        Assert.Equal(lastStep, Saves.CurrentPlayingData!.LastRandomEnemyAppearStepCount);
    }

    /// <summary>
    /// The permitted side depends on the type: a locker accepts Up but not Left, a closet refuses
    /// Down and a well accepts Right. Type None is refused even from Up, which suits a locker.
    /// </summary>
    [Theory]
    [InlineData(HideableType.Locker, Direction.Up, true)]
    [InlineData(HideableType.Locker, Direction.Left, false)]
    [InlineData(HideableType.Closet, Direction.Down, false)]
    [InlineData(HideableType.Well, Direction.Right, true)]
    [InlineData(HideableType.None, Direction.Up, false)]
    public void A_hiding_place_is_entered_only_from_its_side(HideableType type, Direction dir, bool canHide)
    {
        _game.Show(10010, [Object("Hideable", 1, v2: "5")], [Event("Hideable", 5, 81)]);

        var hide = HideableService.I.CreateHideableEventData(new HideableObject { ObjectId = 1, Type = type }, dir, PlayerState.None)!;

        // A wrong side still yields data with its event, and the refusal shows in CanHideDir
        // alone. Null is the answer for a missing row, so the two cases stay apart.
        Assert.Equal((type, canHide, 81), (hide.Type, hide.CanHideDir, hide.Event?.CmdId));
    }

    [Fact]
    public void Items_scans_pushes_and_rides_take_their_values_and_events_from_their_rows()
    {
        // Each type reads the columns its own way. The scan takes its interval, success event,
        // through event and save mark from Val01 to Val04; the pushable takes a count, an event
        // and a list of directions; the rideable takes its directions from Val03 and its events
        // from the before and after ids.
        _game.Show(10010,
            [
                Object("Item", 1, "Select", "9001", "4", before: 1), Object("Scan", 2, "2.5", "6", "7", "TRUE"),
                Object("Pushable", 3, "2", "8", "Up,Down"), Object("Rideable", 4, v3: "Left", before: 9, after: 10),
            ],
            [
                Event("Item", 1, 90), Event("Scan", 6, 91), Event("Scan", 7, 92), Event("Pushable", 8, 93), Event("Rideable", 9, 94),
                Event("Rideable", 10, 95),
            ]);

        var item = ItemService.I.CreateItemEventData(new ItemObject { ObjectId = 1 }, Direction.Up, PlayerState.None)!;
        Assert.Equal((PanelType.Select, 9001, 4, 90), (item.PanelType, item.TextId, item.SelectId, item.BeforeEvent?.CmdId));
        var scan = ScanService.I.CreateScanEventData(new ScanObject { ObjectId = 2 }, Direction.Up, PlayerState.None)!;
        Assert.Equal((2.5f, 91, 92, true), (scan.Interval, scan.SuccessEvent?.CmdId, scan.ThroughEvent?.CmdId, scan.IsSaveProgress));
        // The second argument is compared with Val01, here "2". The event comes at 2 and does not
        // come again at 3.
        Assert.Equal(93, PushableService.I.GetPushableEvent(3, 2, Direction.Up, PlayerState.None)?.CmdId);
        Assert.Null(PushableService.I.GetPushableEvent(3, 3, Direction.Up, PlayerState.None));
        // Val03 "Up,Down" is read as a list, so Down is allowed and Left, which is not in it, is
        // refused.
        Assert.True(PushableService.I.IsUnlockPushDir(3, Direction.Down, MapObjectType.Pushable));
        Assert.False(PushableService.I.IsUnlockPushDir(3, Direction.Left, MapObjectType.Pushable));
        Assert.Equal((true, false), (RideableService.I.IsUnlockRideDir(4, Direction.Left), RideableService.I.IsUnlockRideDir(4, Direction.Up)));
        var ride = new RideableObject { ObjectId = 4 };
        // The flag chooses the event: true follows BeforeEventId 9 to command 94, false follows
        // AfterEventId 10 to command 95. Both calls pass Up although the row allows Left, so
        // building the data does not check the direction; IsUnlockRideDir has to be asked
        // separately.
        Assert.Equal(94, RideableService.I.CreateRideableEventData(ride, true, Direction.Up, PlayerState.None)!.Event?.CmdId);
        Assert.Equal(95, RideableService.I.CreateRideableEventData(ride, false, Direction.Up, PlayerState.None)!.Event?.CmdId);
    }

    [Fact]
    public void The_map_master_answers_maps_groups_animations_and_where_the_endings_play()
    {
        // ProgressGame seeds no animation rows, so the one looked up below is added here.
        GM.M.InGame.MapObjAnim.Cache.Add(new MapObjAnimDTO { Id = 1, Name = "door_open" });
        var maps = MapService.I;

        Assert.Equal("書斎", maps.GetMap(10020)?.Name);
        // The group answer includes both maps of group 1 and leaves out 10030, which is in group
        // 2.
        Assert.Equal([10010, 10020], maps.GetSameGroupMaps(1).Select(map => map.MapId));
        Assert.Equal(("door_open", null), (maps.GetMapObjAnim("door_open")?.Name, maps.GetMapObjAnim("0")));
        // An ending's map id comes from a parameter. TimeOut has one with 19030, while none is
        // seeded for Normal, which gives 0.
        Assert.Equal((19030, 0), (maps.GetEDMapId(ED.TimeOut), maps.GetEDMapId(ED.Normal)));
        Assert.Equal(new Vector3(4.5f, 3.5f, 0), maps.GetEDMapPlayerPos(ED.True));
    }
}
