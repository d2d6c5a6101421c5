/*
 * Checks when routines run relative to frames, and what happens when one is stopped, throws or
 * destroys its own host. Routine bodies write to a shared trace through Note, which stamps each
 * entry with Frame.Count, so one assertion covers both order and timing. xUnit builds a new
 * instance for each test case, so neither the app nor the trace carries over.
 */
namespace Vorlane.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_nesting_costs_no_frame()
    {
        _app.Start(Outer());
        Assert.Equal(["outer@0", "inner@0"], _trace);

        _app.Step();
        Assert.Equal(["outer@0", "inner@0", "inner done@1", "outer done@1"], _trace);

        Routine Outer()
        {
            Note("outer");
            // The condition already holds, so this wait takes no frame: "inner@0" is in the trace
            // before the first Step.
            yield return Wait.Until(() => true);
            yield return Inner();
            Note("outer done");
        }

        Routine Inner()
        {
            Note("inner");
            yield return null;
            Note("inner done");
        }
    }

    /// <summary>
    /// The counts fit sixty frames to a second: 0.11 s is 6.6 frames and so takes 7, while a wait
    /// of zero still takes one.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(3f, 180)]
    public void A_wait_ends_in_the_first_frame_by_which_its_time_has_passed(float seconds, int frames) =>
        Assert.Equal(frames, _app.Run(Wait.Seconds(seconds)));

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_routine_that_is_cut_short_cleans_up_and_releases_its_waiter(string how)
    {
        var parent = Scenes.Current.AddChild(new Node());
        // The routine runs on a child, so deactivating or destroying the parent has to reach down
        // to it.
        var endless = parent.AddChild(new Node()).Run(Endless());
        var waiter = _app.Start(endless);
        _app.Step(3);
        Assert.True(waiter.IsRunning);

        Action cut = how switch { "stop" => endless.Stop, "deactivate" => () => parent.SetActive(false), _ => parent.Destroy };
        cut();
        _app.Step();

        Assert.False(waiter.IsRunning);
        // Frame 3 shows that the finally block ran inside cut(), before the Step that follows.
        Assert.Equal(["cleaned up@3"], _trace);

        Routine Endless()
        {
            try
            {
                yield return Wait.Forever();
            }
            finally
            {
                Note("cleaned up");
            }
        }
    }

    [Fact]
    public void A_routine_that_throws_is_logged_with_its_stack_and_its_caller_goes_on()
    {
        _app.Run(Caller());

        Assert.Equal(["went on@1"], _trace);
        _app.ExpectError(nameof(Explode));

        Routine Caller()
        {
            yield return Explode();
            Note("went on");
        }
    }

    [Fact]
    public void A_routine_may_destroy_its_own_host()
    {
        var host = Scenes.Current.AddChild(new Node());

        var running = host.Run(Suicide());
        _app.Step(2);

        Assert.False(running.IsRunning);
        Assert.Equal(["same step@0"], _trace);

        Routine Suicide()
        {
            // This runs inside host.Run, and the body still carries on to its next yield.
            host.Destroy();
            Note("same step");
            yield return null;
            Note("next step");
        }
    }

    private static Routine Explode()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private void Note(string what) => _trace.Add($"{what}@{Frame.Count}");
}
