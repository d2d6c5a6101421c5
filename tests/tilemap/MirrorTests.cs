/*
 * Checks that a MirrorObject shows the player's reflection only while the player stands in its
 * reflecting area. The test builds a mirror with two marked sprites in the current room, then
 * walks the player into the area and out again. After each walk it compares the direction shown
 * and the sprite on the mirror's view.
 */
using TileMapGame;

namespace Vorlane.Tests;

public sealed class MirrorTests : IDisposable
{
    private readonly PlayField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void A_mirror_shows_the_player_facing_the_way_they_face_while_they_stand_before_it_and_plain_glass_after()
    {
        // A mirror on the wall above the cell to the player's right, reflecting that one cell.
        var glass = new Sprite(new Texture(new Image(1, 1)), new Rect(0, 0, 1, 1), Vector2.Zero, 1, "glass");
        var right = new Sprite(new Texture(new Image(1, 1)), new Rect(0, 0, 1, 1), Vector2.Zero, 1, "right");
        var view = new Node("View").With(new SpriteRenderer { Sprite = glass });
        // The mirror fills cell (3, 3) and reflects cell (3, 2) just below it. The player starts
        // one cell to the left of that, outside the area.
        var mirror = _field.Stage.Map.CurrentMapVM!.Node.AddChild(new Node("Mirror") { Position = new Vector2(3.5f, 3.5f) }.Containing(view))
            .Add(new MirrorObject { View = view, _reflect = new Rect(3, 2, 1, 1), _none = glass, _right = right });
        var shown = view.Require<SpriteRenderer>();
        _field.App.Step();
        Assert.Equal((Direction.None, glass), (mirror.ShownDir, shown.Sprite));

        Walk(Key.Right);
        Assert.Equal((Direction.Right, right), (mirror.ShownDir, shown.Sprite));

        // Leaving the area matters more than the new facing: the player now looks left, yet the
        // mirror goes back to None and the glass.
        Walk(Key.Left);
        Assert.Equal((Direction.None, glass), (mirror.ShownDir, shown.Sprite));
    }

    /// <summary>
    /// Holds the key for one step to start a walk of one cell, then lets the walk finish. The last
    /// step gives the mirror a frame to see where the player came to rest.
    /// </summary>
    private void Walk(Key key)
    {
        PlayField.Press(key);
        _field.App.Step();
        PlayField.Release(key);
        _field.StepUntilStill();
        _field.App.Step();
    }
}
