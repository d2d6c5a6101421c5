/*
 * Walks and taps the player about the fixture room and checks which events its surroundings raise.
 * The constructor turns each event into a short text in one shared list, so a test can compare
 * kind, ids and order at once. Tests first place the player, then post keys and step the app. The
 * expected ids and destinations come from the object rows that PlayField writes for the room.
 */
using TileMapGame;

namespace Vorlane.Tests;

public sealed class PlayerInteractionTests : IDisposable
{
    private readonly PlayField _field = new();
    private readonly List<string> _events = [];

    public PlayerInteractionTests()
    {
        var player = _field.Player;
        player.OnExitEnter.Subscribe(e => _events.Add($"exit {e.ObjectId} to {e.NextMapId}/{e.NextExitId}"));
        player.OnTouchItem.Subscribe(e => _events.Add($"item {e.ObjectId} text {e.TextId}"));
        player.OnTrapEnter.Subscribe(e => _events.Add($"trap {e.ObjectId}"));
        player.OnTouchScan.Subscribe(e => _events.Add($"scan {e.ObjectId}"));
        player.OnCancelScan.Subscribe(_ => _events.Add("cancel"));
    }

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// The extra frame lets the new place take effect before any key is posted.
    /// </summary>
    private void Place(float x, float y, Direction dir)
    {
        _field.Player.SetPosition(new Vector3(x, y, 0), dir);
        _field.App.Step();
    }

    private void Tap(Key key = Key.Space)
    {
        PlayField.Press(key);
        _field.App.Step();
        PlayField.Release(key);
        _field.App.Step();
    }

    /// <summary>
    /// The key is down for one frame only, so the player takes at most one step, and the remaining
    /// frames let it finish.
    /// </summary>
    private void Walk(Key key, int frames)
    {
        PlayField.Press(key);
        _field.App.Step();
        PlayField.Release(key);
        _field.App.Step(frames);
    }

    [Fact]
    public void Walking_into_the_door_raises_its_exit_with_the_row_s_destination()
    {
        Place(3.5f, 4.5f, Direction.Down);
        Walk(Key.Up, 2);

        // The destination is the door's row: map 902, exit 1. The player turns from Down to Up but
        // stays in its cell, since the door blocks the step.
        Assert.Equal([$"exit 1 to {PlayField.RoomB}/1"], _events);
        Assert.Equal(new Vector3(3.5f, 4.5f, 0), _field.Player.Position);
    }

    /// <summary>
    /// In the last case the crate is two cells ahead, at (6.5, 4.5), so the tap finds nothing.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 4.5f, Direction.Up, Key.Space, "exit 1 to 902/1")]
    [InlineData(5.5f, 4.5f, Direction.Right, Key.Enter, "item 2 text 10")]
    [InlineData(4.5f, 4.5f, Direction.Right, Key.Space, "")]
    public void A_tap_touches_what_is_one_cell_ahead(float x, float y, Direction facing, Key key, string expected)
    {
        Place(x, y, facing);
        Tap(key);

        Assert.Equal(expected, string.Join("; ", _events));
    }

    [Fact]
    public void An_item_is_not_touched_while_a_monster_is_about()
    {
        // The place and the tap are those that raise "item 2" above, so only the monster makes the
        // difference.
        _field.Model.Enemy.SetAppear(1, PlayField.RoomA, 30);
        Place(5.5f, 4.5f, Direction.Right);
        Tap();

        Assert.Empty(_events);
    }

    [Fact]
    public void A_step_that_ends_on_a_trap_raises_it_once()
    {
        // One step down ends at (1.5, 1.5), and the frames left over show that standing there does
        // not fire the trap again.
        Place(1.5f, 2.5f, Direction.Down);
        Walk(Key.Down, 30);

        Assert.Equal(new Vector3(1.5f, 1.5f, 0), _field.Player.Position);
        Assert.Equal(["trap 3"], _events);
    }

    [Fact]
    public void Holding_the_tap_before_a_scan_spot_scans_and_the_release_cancels_it()
    {
        Place(1.5f, 3.5f, Direction.Up);
        PlayField.Press(Key.Space);
        // Five frames of holding raise one scan, not one a frame.
        _field.App.Step(5);
        Assert.Equal(["scan 6"], _events);
        Assert.True(_field.Model.Player.IsScaning);

        PlayField.Release(Key.Space);
        _field.App.Step();
        Assert.Equal(["scan 6", "cancel"], _events);
        Assert.False(_field.Model.Player.IsScaning);
    }

    [Fact]
    public void A_step_cancels_a_running_scan()
    {
        Place(1.5f, 3.5f, Direction.Up);
        PlayField.Press(Key.Space);
        _field.App.Step();
        // Space is still held here, so the cancel comes from the step and not from a release.
        PlayField.Press(Key.Right);
        _field.App.Step();

        Assert.Equal(["scan 6", "cancel"], _events);
    }

    [Fact]
    public void The_area_under_the_player_is_found_after_several_steps_inside_it()
    {
        // The area covers (3.5, 1.5) and (4.5, 1.5).
        Place(2.5f, 1.5f, Direction.Right);
        Assert.Null(_field.Player.GetOverlapObject<AreaObject>());

        // Each walk is one cell, so x goes 3.5, 4.5, 5.5: two cells inside the area, then out of
        // it on the far side.
        Walk(Key.Right, 30);
        Assert.Equal(4, _field.Player.GetOverlapObject<AreaObject>()?.ObjectId);

        Walk(Key.Right, 30);
        Assert.Equal(new Vector3(4.5f, 1.5f, 0), _field.Player.Position);
        Assert.Equal(4, _field.Player.GetOverlapObject<AreaObject>()?.ObjectId);

        Walk(Key.Right, 30);
        Assert.Null(_field.Player.GetOverlapObject<AreaObject>());
    }

    [Fact]
    public void Nothing_is_touched_while_play_is_paused()
    {
        Place(5.5f, 4.5f, Direction.Right);
        _field.Model.Pause();
        Tap();

        Assert.Empty(_events);
    }
}
