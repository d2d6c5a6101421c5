/*
 * Checks pushing a crate or cart, sliding on slippery floor, and the cart's sides and layers,
 * mostly through key presses and frames. The player starts one cell left of the crate, so a press
 * of Right begins a push onto the area cell; other tests first place player or crate elsewhere.
 * One frame of a key is enough, as the move then runs to its cell without it.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class PushTests : IDisposable
{
    private readonly PushField _field = new(new Vector3(1.5f, 4.5f, 0));

    public void Dispose() => _field.Dispose();

    private PlayerCharaObject Player => _field.Player;

    private PushableObject Crate => _field.Crate;

    [Fact]
    public void A_push_onto_the_area_moves_crate_and_player_a_cell_together_and_fires_its_event_once()
    {
        var gaps = new List<float>();
        PlayField.Press(Key.Right);
        _field.App.Step();
        PlayField.Release(Key.Right);
        Assert.True(Player._isPush);
        var frames = 1;
        // The frame that began the push has already run, hence the count from 1. Gaps are taken
        // before each further step, so they cover the move while it is under way.
        while (Player.IsMoving)
        {
            gaps.Add(Crate.Position.X - Player.Position.X);
            _field.App.Step();
            frames++;
        }

        Assert.Equal((new Vector3(2.5f, 4.5f, 0), new Vector3(3.5f, 4.5f, 0)), (Player.Position, Crate.Position));
        Assert.All(gaps, gap => Assert.Equal(1, gap, 0.0001f));
        Assert.False(Player._isPush);
        Assert.Equal(1, Player.Step);
        Assert.Equal([PushField.RoomA], _field.Mounted);

        // At the carry rate of one half, a cell takes half a second instead of a quarter.
        Assert.InRange(frames, Frame.CountFor(0.5f) - 1, Frame.CountFor(0.5f) + 2);

        // Pushed on, off the area, it fires nothing more.
        _field.Walk(Key.Right);
        Assert.Equal((new Vector3(3.5f, 4.5f, 0), new Vector3(4.5f, 4.5f, 0)), (Player.Position, Crate.Position));
        Assert.Equal([PushField.RoomA], _field.Mounted);
    }

    [Fact]
    public void Every_part_of_the_crate_ends_a_push_on_the_blocking_layer()
    {
        var block = Layers.Of(LAYER_NAME.BLOCK);
        // With a single part the loop below would change nothing. The other parts are taken off
        // the blocking layer first, so that finding them on it shows that the push put them there.
        Assert.True(Crate.Objects.Count > 1);
        foreach (var part in Crate.Objects.Skip(1))
        {
            part.Layer = Layers.Of(LAYER_NAME.RIDEABLE);
        }

        _field.Walk(Key.Right);

        Assert.Equal(new Vector3(3.5f, 4.5f, 0), Crate.Position);
        Assert.All(Crate.Objects, part => Assert.Equal(block, part.Layer));
    }

    [Theory]
    [InlineData(3.5f, 4.5f, Key.Left, 2.5f, 4.5f)] // its row does not let it go left
    [InlineData(2.5f, 4.5f, Key.Up, 2.5f, 5.5f)] // the wall above
    [InlineData(1.5f, 3.5f, Key.Down, 1.5f, 2.5f)] // the cannon below
    public void A_refused_push_leaves_crate_and_player_where_they_are(float x, float y, Key key, float crateX, float crateY)
    {
        Crate.SetPosition(new Vector3(crateX, crateY, 0));
        Player.SetPosition(new Vector3(x, y, 0), Direction.Down);
        _field.App.Step();

        PlayField.Press(key);
        // Held for 40 frames, longer than the 30 of a whole push, so a push that began late would
        // show too.
        _field.App.Step(40);
        PlayField.Release(key);
        _field.App.Step();

        Assert.Equal((new Vector3(x, y, 0), new Vector3(crateX, crateY, 0)), (Player.Position, Crate.Position));
        Assert.Equal((0, false, Direction.None), (Player.Step, Player._isPush, Crate.AttempMoveDir));
        Assert.Empty(_field.Mounted);
    }

    [Fact]
    public void A_push_is_heard_at_its_start()
    {
        Scenes.Kept.AddChild(GA.Build());
        // The sound has to be there under this name before the key goes down. Just one frame runs
        // after that, so a sound played at the push's end would come too late.
        PlayField.Ship("BuildIn", "Sounds/SE/push.wav", File.ReadAllBytes(Repository.PathOf("content/buildin/Sounds/SE/switchpush.wav")));

        PlayField.Press(Key.Right);
        _field.App.Step();
        PlayField.Release(Key.Right);

        Assert.True(GA.I.SE.IsPlaying("push"));
    }

    [Fact]
    public void A_push_cut_short_puts_the_crate_on_its_cell_and_fires_nothing()
    {
        PlayField.Press(Key.Right);
        _field.App.Step(5);
        PlayField.Release(Key.Right);
        Assert.True(Player._isPush);

        // Five frames at 2 cells a second take the crate about 0.17 of a cell. Moving the player
        // away ends the push, and the crate lands on the cell it was bound for, not the one it
        // left; though that is the area's cell, no event comes.
        Player.SetPosition(new Vector3(5.5f, 2.5f, 0), Direction.Down);
        _field.App.Step(40);

        Assert.Equal((new Vector3(3.5f, 4.5f, 0), false), (Crate.Position, Player._isPush));
        Assert.Empty(_field.Mounted);
    }

    [Fact]
    public void A_step_onto_slippery_floor_slides_a_tile_each_0_3_s_onto_the_trap_which_fires()
    {
        var traps = new List<int>();
        Player.OnTrapEnter.Subscribe(e => traps.Add(e.ObjectId));
        Player.SetPosition(new Vector3(6.5f, 5.5f, 0), Direction.Down);
        _field.App.Step();

        var frames = _field.Walk(Key.Down);

        Assert.Equal(new Vector3(6.5f, 1.5f, 0), Player.Position);
        Assert.Equal([PushField.TrapId], traps);
        // The walked step counts, the three slides do not. The time is 0.25 s from y 5.5 to 4.5,
        // then 0.3 s each to 3.5, 2.5 and 1.5: 1.15 s, or 69 frames.
        Assert.Equal(1, Player.Step);
        // A frame at each arrival at most, for the touches of its last move to come in.
        Assert.InRange(frames, Frame.CountFor(0.25f + (3 * 0.3f)) - 2, Frame.CountFor(0.25f + (3 * 0.3f)) + 4);
    }

    [Fact]
    public void A_picture_of_a_push()
    {
        PlayField.Press(Key.Right);
        // Twelve frames at 2 cells a second put the crate 0.4 of a cell along, so the picture
        // shows it between cells.
        _field.App.Step(12);
        _field.App.TakePicture("tilemap/push.png");
        PlayField.Release(Key.Right);
        _field.App.StepUntil(() => !Player.IsMoving);

        Assert.Equal(new Vector3(3.5f, 4.5f, 0), Crate.Position);
    }

    [Theory]
    [InlineData(Key.Left, 3.5f)]
    [InlineData(Key.Right, 4.5f)]
    public void A_cart_is_pushed_like_a_crate_in_the_directions_of_its_rideable_row(Key key, float cartX)
    {
        // The player stands on the side opposite the push. The cart's row names Left alone, so a
        // push to the right leaves it at 4.5.
        var from = key == Key.Left ? 5.5f : 3.5f;
        Player.SetPosition(new Vector3(from, 2.5f, 0), Direction.Down);
        _field.App.Step();

        _field.Walk(key);

        Assert.Equal(new Vector3(cartX, 2.5f, 0), _field.Cart.Position);
    }

    [Fact]
    public void A_cart_says_from_which_side_it_is_got_on_and_moves_its_parts_off_the_blocking_layer_and_back()
    {
        var cart = _field.Cart;
        // The argument is the way the player moves, not the side it stands on: Left means getting
        // on from the right.
        Assert.Equal((true, false), (cart.AttemptRide(Direction.Left), cart.AttemptRide(Direction.Up)));

        cart.SetIgnoreBlockingLayer();
        Assert.All(cart.Objects, part => Assert.Equal(Layers.Of(LAYER_NAME.RIDEABLE), part.Layer));
        cart.SetBlockingLayer();
        Assert.All(cart.Objects, part => Assert.Equal(Layers.Of(LAYER_NAME.BLOCK), part.Layer));
    }
}
