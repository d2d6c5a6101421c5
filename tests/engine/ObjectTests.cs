/*
 * Checks the life of nodes and components: the order of steps within a frame, creation from
 * templates, destruction, scene changes, shutdown and failing steps. Most tests put a Probe into
 * the scene, which writes each lifecycle call into the shared _trace, run frames with the TestApp
 * and compare the trace. Several clear the trace just before the part they check, so that earlier
 * calls do not show up in it.
 */
namespace Vorlane.Tests;

public sealed class ObjectTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var probe = new Probe(_trace);
        _app.Spawn(probe);
        probe.Run(Routine());
        Observable.Timer(TimeSpan.Zero).Subscribe(_ => _trace.Add("timer"));
        _trace.Clear();

        _app.Step();

        Assert.Equal(["start", "update", "routine", "timer", "late"], _trace);

        Routine Routine()
        {
            // One frame is enough to reach the line below, so Run has already carried the routine
            // to this yield.
            yield return null;
            _trace.Add("routine");
        }
    }

    [Fact]
    public void A_template_is_wired_whole_before_any_creation_step_and_an_inactive_object_is_created_too()
    {
        var seen = new List<string>();
        var template = new Template(() => new Node("root").Containing(
            new Node("child").With(new Peek(seen, "child")).Inactive(),
            new Node("sibling").With(new Peek(seen, "sibling"))));

        template.Instantiate(Scenes.Current);

        // Both see two, themselves included, although "child" comes first: the whole tree was
        // linked before the first OnCreate ran.
        Assert.Equal(["child saw 2 siblings", "sibling saw 2 siblings"], seen);
    }

    [Fact]
    public void A_destroyed_object_is_recognised_at_once_and_its_subscriptions_end_at_the_end_of_the_frame()
    {
        var node = Scenes.Current.AddChild(new Node("doomed"));
        var probe = node.Add(new Probe(_trace));
        var ticks = 0;
        Observable.EveryUpdate().Subscribe(_ => ticks++).AddTo(node);
        _app.Step();

        node.Destroy();

        Assert.True(node.IsDestroyed);
        Assert.True(probe.IsDestroyed);
        Assert.False(node.IsActive);
        // The flags above change at once, but OnDestroy is only checked after this frame.
        _app.Step();
        Assert.Contains("destroy", _trace);
        // Counted after that frame, since the subscription may still tick in it; later frames must
        // add nothing.
        var ticksAtTheEnd = ticks;
        _app.Step(2);
        Assert.Equal(ticksAtTheEnd, ticks);
    }

    [Fact]
    public void Kept_objects_outlast_a_scene_load_and_the_scene_objects_do_not()
    {
        Scenes.Register("Next", () => new Node("next scene"));
        var kept = Scenes.Current.AddChild(new Node("kept"));
        Scenes.Keep(kept);
        var left = Scenes.Current.AddChild(new Node("left behind"));

        Scenes.Load("Next");
        // The switch to the new scene is checked only after a frame has run.
        _app.Step();

        Assert.False(kept.IsDestroyed);
        Assert.True(left.IsDestroyed);
        Assert.Equal("Next", Scenes.CurrentName);
        Assert.NotNull(Scenes.Current.Find("next scene"));
    }

    [Fact]
    public void Stopping_tells_the_active_components_that_the_application_quits_before_any_is_destroyed()
    {
        Scenes.Keep(Scenes.Current.AddChild(new Node("kept").With(new Probe(_trace))));
        _app.Spawn(new Probe(_trace));
        Scenes.Current.AddChild(new Node("asleep").With(new Probe(_trace)).Inactive());
        _app.Step();
        _trace.Clear();

        _app.Restart();

        // Three probes exist but only two are told of quitting, since the inactive one is skipped;
        // destruction reaches all three.
        Assert.Equal(["quit", "quit", "destroy", "destroy", "destroy"], _trace);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        // Spawned before the probe, so its exception comes in the same update pass as the probe's
        // step. Two recorded updates show that neither frame was cut short.
        _app.Spawn(new Failing());
        var probe = _app.Spawn(new Probe(_trace));

        _app.Step(2);

        _app.ExpectError(nameof(Failing));
        Assert.Equal(2, _trace.Count(step => step == "update"));
        Assert.False(probe.IsDestroyed);
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
        {
            // Quiet, because adding to the trace would grow the list and count as an allocation.
            _app.Spawn(new Probe([], quiet: true));
        }

        _app.Step(10);
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            App.Step();
            App.Step();
        }));
    }

    private sealed class Probe(List<string> trace, bool quiet = false) : Component
    {
        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnApplicationQuit() => Note("quit");

        private void Note(string step)
        {
            if (!quiet)
            {
                trace.Add(step);
            }
        }
    }

    private sealed class Peek(List<string> seen, string name) : Component
    {
        /// <summary>
        /// The count includes the node itself.
        /// </summary>
        protected override void OnCreate() => seen.Add($"{name} saw {Node.Parent!.Children.Count} siblings");
    }

    private sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException(nameof(Failing));
    }
}
