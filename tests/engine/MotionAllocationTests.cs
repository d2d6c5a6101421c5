/*
 * Checks that frames with running tweens and animations allocate no managed memory. It measures an
 * idle application first, then one with ten animated node trees; both times some frames run
 * beforehand, so that start-up work stays out of the measurement.
 */
namespace Vorlane.Tests;

public sealed class MotionAllocationTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Frames_of_running_tweens_and_animations_allocate_nothing()
    {
        _app.Step(5);
        // An empty baseline: if this fails, the cause lies in the frame itself and not in the
        // animations below.
        Assert.Equal(0, AllocatedOver(frames: 30));

        var clip = AnimationClipReader.Read(
            """
            {
              "name": "Pulse", "length": 1, "loop": true,
              "tracks": [
                { "property": "position.x", "keys": [{ "t": 0, "v": 0, "mode": "curve" }, { "t": 1, "v": 1 }] },
                { "property": "alpha", "keys": [{ "t": 0, "v": 0 }, { "t": 1, "v": 1 }] },
                { "path": "Icon", "property": "color.r", "keys": [{ "t": 0, "v": 0 }, { "t": 1, "v": 1 }] },
                { "path": "Icon", "property": "sprite", "keys": [{ "t": 0, "v": "a" }, { "t": 0.5, "v": "b" }] },
                { "path": "Icon/Badge", "property": "active", "keys": [{ "t": 0, "v": true }, { "t": 0.5, "v": false }] }
              ]
            }
            """,
            name => Sprite.Whole(new Texture(new Image(1, 1), name: name)));
        for (var i = 0; i < 10; i++)
        {
            // Even turns get an Animator and odd ones a SimpleAnimation, so both players run the
            // same clip; Get returns null for the former.
            var node = Scenes.Current.AddChild(
                new Node().With(new TestGroup(), i % 2 == 0 ? new Animator(new AnimatorLayer(new AnimatorState("Pulse", clip))) : new SimpleAnimation(clip))
                    .Containing(new Node("Icon").With(new TestGraphic()).Containing(new Node("Badge"))));
            node.Get<SimpleAnimation>()?.Play("Pulse");
            var icon = node.Find("Icon")!;
            icon.TweenPosition(new Vector2(3, 4), 0.7f).WithLoops(-1, LoopKind.BackAndForth).WithEase(Ease.InOutBack);
            icon.Require<TestGraphic>().TweenColor(Color.Black, 1.3f).WithLoops(-1).WithEase(Curve.Linear);
            Tweens.Sequence()
                .Append(icon.ShakeRotation(0.4f, 5))
                .Join(icon.TweenScale(new Vector2(2), 0.2f).WithLoops(2, LoopKind.BackAndForth))
                .AppendInterval(0.3f)
                .AppendCallback(static () => { })
                .WithLoops(-1);
        }

        _app.Step(10);
        Assert.Equal(0, AllocatedOver(frames: 120));
    }

    private static long AllocatedOver(int frames)
    {
        // The counter covers the current thread, so it sees what App.Step allocates on this thread
        // and nothing from tests running on others.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            App.Step();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
