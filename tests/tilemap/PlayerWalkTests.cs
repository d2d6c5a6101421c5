/*
 * Checks how the player moves from cell to cell in the fixture room: single steps, held walks,
 * walls, slippery floor, placing and pausing. Each test posts keys to a fresh play field, where
 * the player starts at (2.5, 2.5) with a speed of 4 cells a second. It then steps frame by frame
 * and compares exact positions, which works because a finished step lands exactly on a cell
 * centre.
 */
namespace Vorlane.Tests;

public sealed class PlayerWalkTests : IDisposable
{
    private readonly PlayField _field = new();

    public void Dispose() => _field.Dispose();

    private Vector3 Position => _field.Player.Position;

    [Fact]
    public void A_short_press_takes_one_step_onto_the_next_cell_centre()
    {
        PlayField.Press(Key.Right);
        _field.App.Step();
        PlayField.Release(Key.Right);
        _field.StepUntilStill();
        // Ten more frames show that the one press does not lead to a second step.
        _field.App.Step(10);

        Assert.Equal(new Vector3(3.5f, 2.5f, 0), Position);
        Assert.Equal(Direction.Right, _field.Player.Orientation);
        Assert.Equal(1, _field.Player.Step);
    }

    [Fact]
    public void A_held_key_walks_on_without_a_still_frame_until_something_blocks()
    {
        // The pillar stands at (5.5, 2.5): two free cells to the right, then the player stops against it.
        PlayField.Press(Key.Right);
        var xs = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            _field.App.Step();
            xs.Add(Position.X);
        }

        // IndexOf gives -1 if the player never reaches 4.5, and the assert then prints the whole
        // path.
        var arrival = xs.IndexOf(4.5f);
        Assert.True(arrival > 0, string.Join(", ", xs));
        for (var i = 1; i <= arrival; i++)
        {
            // Every frame must gain ground, also the one that passes 3.5, where the first step
            // ends and the second begins.
            Assert.True(xs[i] > xs[i - 1], $"The player stood still in frame {i}: {string.Join(", ", xs)}");
        }

        Assert.All(xs.Skip(arrival), x => Assert.Equal(4.5f, x));
        Assert.Equal(Direction.Right, _field.Player.Orientation);
        Assert.Equal(2, _field.Player.Step);
    }

    [Theory]
    [InlineData(Key.Left, 1.5f, 2.5f)]
    [InlineData(Key.Down, 2.5f, 1.5f)]
    [InlineData(Key.Up, 2.5f, 4.5f)]
    public void Walls_of_the_block_layer_stop_a_held_walk(Key key, float x, float y)
    {
        PlayField.Press(key);
        _field.App.Step(90);

        Assert.Equal(new Vector3(x, y, 0), Position);
        Assert.False(_field.Player.IsMoving);
    }

    [Fact]
    public void A_step_takes_a_quarter_second_at_four_cells_a_second()
    {
        PlayField.Press(Key.Down);
        _field.App.Step();
        PlayField.Release(Key.Down);
        // The one added is the frame already run with the key down. At 4 cells a second a cell
        // takes 0.25 seconds, give or take a frame.
        var frames = _field.StepUntilStill() + 1;

        Assert.InRange(frames, Frame.CountFor(0.25f) - 1, Frame.CountFor(0.25f) + 1);
    }

    [Fact]
    public void Placing_the_player_ends_a_step_under_way_on_a_cell_centre()
    {
        PlayField.Press(Key.Right);
        _field.App.Step(3);
        PlayField.Release(Key.Right);
        Assert.True(_field.Player.IsMoving);

        // A restart after a death mid-step gives the position the player had, between two cells.
        _field.Player.SetPosition(new Vector3(1.8f, 3.2f, 0), Direction.Up);
        _field.App.Step(30);

        // Each coordinate goes to the centre of the cell it lies in: 1.8 becomes 1.5 and 3.2
        // becomes 3.5. The 30 frames before show that the old step does not carry on.
        Assert.Equal((new Vector3(1.5f, 3.5f, 0), false, Direction.Up), (Position, _field.Player.IsMoving, _field.Player.Orientation));
    }

    [Fact]
    public void A_step_onto_slippery_floor_slides_on_until_a_wall_stops_it()
    {
        // The floor at (6.5, 2.5) and (6.5, 1.5) is slippery; the wall lies below it.
        _field.Player.SetPosition(new Vector3(6.5f, 3.5f, 0), Direction.Down);
        PlayField.Press(Key.Down);
        _field.App.Step();
        PlayField.Release(Key.Down);
        var frames = _field.StepUntilStill();

        // The player crosses two cells, but the slide is not counted, so Step is 1. The time is
        // 0.25 seconds for the step and 0.3 for the slide.
        Assert.Equal((new Vector3(6.5f, 1.5f, 0), 1), (Position, _field.Player.Step));
        Assert.InRange(frames, Frame.CountFor(0.25f + 0.3f) - 2, Frame.CountFor(0.25f + 0.3f) + 2);
    }

    [Fact]
    public void Nothing_moves_while_play_is_paused_even_with_a_key_held()
    {
        _field.Model.Pause();
        PlayField.Press(Key.Right);
        _field.App.Step(30);
        Assert.Equal(PlayField.Middle, Position);

        // The key is not posted again: being held through the pause is enough to start the walk.
        _field.Model.UnPause();
        _field.App.Step(30);
        Assert.NotEqual(PlayField.Middle, Position);
    }
}
