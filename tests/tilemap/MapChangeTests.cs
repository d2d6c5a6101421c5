/*
 * Checks how the stage moves play between maps, and what happens to the loaded maps, the player,
 * the camera and a running chase. A PlayField starts in room A, whose group also holds room B;
 * OtherGroup is a map outside that group. ChangeMap is run to its end as a routine, after which
 * the model's map rows and the view's prefabs are compared. Loaded turns the prefabs into one line
 * of text for this purpose.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class MapChangeTests : IDisposable
{
    private readonly PlayField _field = new();

    public void Dispose() => _field.Dispose();

    private MapListVM Maps => _field.Stage.Map;

    /// <summary>
    /// Names the loaded maps in order and marks the active ones, so "901 shown, 902" means both are
    /// loaded and only the first is visible.
    /// </summary>
    private string Loaded => string.Join(", ", Maps.Prefabs.Select(vm => $"{vm.Node.Name}{(vm.Node.ActiveSelf ? " shown" : "")}"));

    [Fact]
    public void The_first_map_loads_its_whole_group_and_shows_only_itself()
    {
        Assert.Equal("901 shown, 902", Loaded);
        Assert.Equal([PlayField.RoomA, PlayField.RoomB], _field.Model.MapList.Maps.Select(map => map.MapId));
    }

    [Fact]
    public void A_change_within_the_group_switches_what_is_shown_and_puts_the_player_at_the_door()
    {
        // Copied to a list before the change, so that the later comparison is with the earlier
        // rows and not with the live collection.
        var rows = _field.Model.MapList.Maps.ToList();
        // Exit 1 exists in room B, so the player goes to its arrival point and the coordinates 0,
        // 0 are not used.
        _field.App.Run(_field.Stage.ChangeMap(PlayField.RoomB, 1, 0, 0));

        Assert.Equal("901, 902 shown", Loaded);
        Assert.Equal(rows, _field.Model.MapList.Maps);
        Assert.Equal(PlayField.RoomB, Maps.CurrentMap?.MapId);

        // The door's arrival point is the cell below it.
        Assert.Equal(new Vector3(3.5f, 4.5f, 0), _field.Player.Position);

        // Entering the second room sets up its objects as its place events say.
        Assert.False(Maps.GetMapObject(MapObjectType.Item, 2)!.Node.ActiveSelf);
        // Item 2 exists in both rooms, and hiding it in room B must leave the one in room A
        // active.
        Assert.True(rows[0].VM!.GetMapObject(MapObjectType.Item, 2)!.Node.ActiveSelf);
    }

    [Fact]
    public void The_pad_s_direction_may_change_mid_step_and_turns_the_player_at_the_next_cell()
    {
        PlayField.Press(Key.Right);
        _field.App.Step(2);
        PlayField.Release(Key.Right);
        PlayField.Press(Key.Down);
        _field.App.Step();
        // The player is still between cells, so the new key has not turned them yet.
        Assert.Equal(Direction.Right, _field.Player.Orientation);

        _field.StepUntilStill();
        // Down is held long enough after the first cell for a step down to begin; releasing it
        // then lets that step finish, one cell right and one down from the start.
        _field.App.Step(12);
        PlayField.Release(Key.Down);
        _field.StepUntilStill();

        Assert.Equal((new Vector3(3.5f, 1.5f, 0), Direction.Down), (_field.Player.Position, _field.Player.Orientation));
    }

    [Fact]
    public void The_player_s_animation_is_waited_for_even_when_asked_not_to_wait()
    {
        // The last argument asks not to wait, yet for the player the routine must still take
        // frames. The NPC move below takes none with its own arguments.
        var frames = _field.App.Run(_field.Stage.Play(MapObjectType.Player, 0, "Walk", Direction.Left, true));

        Assert.True(frames > 0);
        Assert.Equal("WalkLeft", _field.Player.CurrentAnimStateName);
        Assert.Equal(0, _field.App.Run(_field.Stage.Move(MapObjectType.NPC, 1, Direction.Left, 0.2f, "Walk")));
    }

    [Fact]
    public void The_camera_follows_only_while_play_runs()
    {
        Assert.True(_field.Stage.Camera.IsFollow);
        // Pausing the model switches following off and unpausing restores it, without a call to
        // the camera here.
        _field.Model.Pause();
        Assert.False(_field.Stage.Camera.IsFollow);
        _field.Model.UnPause();
        Assert.True(_field.Stage.Camera.IsFollow);
    }

    [Fact]
    public void A_change_to_another_group_unloads_the_old_group()
    {
        _field.App.Run(_field.Stage.ChangeMap(PlayField.OtherGroup, 0, 1.5f, 2.5f));
        // One more step is taken before counting the MapVMs in the scene, so that removal of the
        // old group has a frame to finish.
        _field.App.Step();

        Assert.Equal("903 shown", Loaded);
        Assert.Equal([PlayField.OtherGroup], _field.Model.MapList.Maps.Select(map => map.MapId));
        Assert.Single(Scenes.FindAll<MapVM>());
        Assert.Equal(new Vector3(1.5f, 2.5f, 0), _field.Player.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(77)]
    public void Without_a_door_of_that_id_the_player_arrives_at_the_given_point_and_the_chase_ends(int exitId)
    {
        // A chase is started first, so that the change has something to end: afterwards the flag
        // is false and the enemy id is 0. Neither 0 nor 77 is a door in room B, so the given point
        // is used.
        _field.Model.Enemy.SetAppear(1, PlayField.RoomA, 30);
        _field.App.Run(_field.Stage.ChangeMap(PlayField.RoomB, exitId, 4.5f, 1.5f));

        Assert.Equal(new Vector3(4.5f, 1.5f, 0), _field.Player.Position);
        Assert.Equal((false, 0), (_field.Model.Enemy.IsChase.CurrentValue, _field.Model.Enemy.CurrentEnemyId));
    }

    [Fact]
    public void The_objects_are_looked_up_on_the_current_map_by_kind_and_id()
    {
        Assert.Equal(2, Maps.GetMapObject(MapObjectType.Item, 2)?.ObjectId);
        Assert.IsType<ExitObject>(Maps.GetMapObject(MapObjectType.Exit, 1));
        Assert.Equal(5, Maps.GetMapObject<SpawnObject>(5)?.ObjectId);
        // Ids are counted per kind: exit 1 exists, yet item 1 does not. The player is not among a
        // map's objects, so asking for that kind also gives null.
        Assert.Null(Maps.GetMapObject(MapObjectType.Item, 1));
        Assert.Null(Maps.GetMapObject(MapObjectType.Player, 1));
        Assert.Same(Maps.CurrentMapVM, Maps.GetMapObject(MapObjectType.Exit, 1)!.Node.GetAbove<MapVM>());
    }

    [Fact]
    public void A_reset_unloads_every_map_but_keeps_the_last_one_named_for_the_next_change()
    {
        _field.Stage.Reset(1.5f, 1.5f, Direction.Up);
        _field.App.Step();

        Assert.Empty(Maps.Prefabs);
        Assert.Empty(_field.Model.MapList.Maps);
        // The current map still names room A although nothing is loaded. A change to that same
        // room must therefore load the group again and not stop because the ids match.
        Assert.Equal(PlayField.RoomA, Maps.CurrentMap?.MapId);
        Assert.Equal((new Vector3(1.5f, 1.5f, 0), Direction.Up), (_field.Player.Position, _field.Player.Orientation));

        _field.App.Run(_field.Stage.ChangeMap(PlayField.RoomA, 0, 2.5f, 2.5f));
        Assert.Equal("901 shown, 902", Loaded);
    }

    [Fact]
    public void The_camera_stays_on_the_room_s_centre_where_the_room_is_narrower_than_the_view()
    {
        // The player stands in a corner, so a camera that followed would leave the middle. The
        // room is 8 by 6, smaller than the view both ways, which fixes the camera at (4, 3).
        _field.Player.SetPosition(new Vector3(1.5f, 1.5f, 0), Direction.Down);
        _field.App.Step();

        Assert.Equal(new Vector2(4, 3), _field.Stage.Camera.Node.Position);
        Assert.Equal(new Rect(0, 0, 8, 6), Maps.Scope);
    }
}
