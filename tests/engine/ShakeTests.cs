/*
 * Checks that shakes stay in bounds, repeat exactly and return the node to rest, by stepping an
 * app frame by frame and reading the node. ShakeOnce plays a whole shake in an app of its own, so
 * two calls start alike and their paths can be compared.
 */
namespace Vorlane.Tests;

public sealed class ShakeTests
{
    [Fact]
    public void A_shake_stays_within_its_strength_ends_where_it_began_and_repeats_with_the_seed()
    {
        var first = ShakeOnce(out var endedAt);
        var second = ShakeOnce(out _);

        Assert.Equal(first, second);
        Assert.Equal(new Vector2(5, 5), endedAt);
        Assert.All(first, at => Assert.InRange(Vector2.Abs(at - new Vector2(5, 5)).X, 0, 2.0001f));
        Assert.All(first, at => Assert.InRange(Vector2.Abs(at - new Vector2(5, 5)).Y, 0, 1.0001f));
        Assert.True(first.Distinct().Count() > 20);
    }

    [Fact]
    public void A_looping_shake_in_a_sequence_pauses_between_shakes()
    {
        using var app = new TestApp();
        var node = Scenes.Current.AddChild(new Node());
        Tweens.Sequence().Append(node.ShakeRotation(0.5f, 10, vibrato: 20)).AppendInterval(0.5f).WithLoops(-1);

        // The checks fall at 0.25 s, in the first shake, at 0.75 s, in the pause, and at 1.25 s,
        // in the second shake.
        app.Step(15);
        Assert.NotEqual(0, node.Rotation);
        app.Step(30);
        Assert.Equal(0, node.Rotation);
        app.Step(30);
        Assert.NotEqual(0, node.Rotation);
    }

    private static List<Vector2> ShakeOnce(out Vector2 endedAt)
    {
        using var app = new TestApp();
        var node = Scenes.Current.AddChild(new Node());
        node.Position = new Vector2(5, 5);
        node.ShakePosition(1, new Vector2(2, 1), vibrato: 30);
        var path = new List<Vector2>();
        // The shake lasts 60 frames; the last is stepped separately because it gives the resting
        // position.
        for (var i = 0; i < 59; i++)
        {
            app.Step();
            path.Add(node.Position);
        }

        app.Step();
        endedAt = node.Position;
        return path;
    }
}
