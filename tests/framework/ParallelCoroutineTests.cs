/*
 * Checks that StartParallelCoroutine runs its routines side by side, both when a caller waits for
 * the run and when a callback tells of its end. The Frames routines note their begin and end in
 * _trace with the frame number, so one list proves order and timing together.
 */
namespace Vorlane.Tests;

public sealed class ParallelCoroutineTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];
    private readonly ParallelCoroutineController _controller;

    public ParallelCoroutineTests() => _controller = _app.Spawn(new ParallelCoroutineController());

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_routines_run_side_by_side_and_the_run_ends_with_the_last()
    {
        // Run gives the number of frames it took: the 30 of the longest routine, not the 60 of all
        // three in turn.
        var frames = _app.Run(_controller.StartParallelCoroutine([Frames("a", 30), Frames("b", 10), Frames("c", 20)]));

        Assert.Equal(30, frames);
        Assert.Equal(["a begins@0", "b begins@0", "c begins@0", "b ends@10", "c ends@20", "a ends@30"], _trace);
    }

    [Fact]
    public void A_run_without_routines_ends_at_once()
    {
        Assert.Equal(0, _app.Run(_controller.StartParallelCoroutine([])));

        // No frame is stepped here, so with nothing to run the callback must come within the call
        // itself.
        _controller.StartParallelCoroutine([], () => Note("complete"));
        Assert.Equal(["complete@0"], _trace);
    }

    [Fact]
    public void A_run_started_without_waiting_calls_back_after_the_last_routine()
    {
        _controller.StartParallelCoroutine([Frames("a", 5), Frames("b", 8)], () => Note("complete"));

        _app.Step(20);

        Assert.Equal(["a begins@0", "b begins@0", "a ends@5", "b ends@8", "complete@8"], _trace);
    }

    [Fact]
    public void A_routine_that_throws_counts_as_ended()
    {
        // Throws yields once before it fails, so the exception comes while the other routine is
        // still waiting. The run must go on for that routine's full 5 frames.
        var frames = _app.Run(_controller.StartParallelCoroutine([Throws(), Frames("a", 5)]));

        Assert.Equal(5, frames);
        _app.ExpectError("boom");
    }

    [Fact]
    public void A_run_whose_object_is_destroyed_releases_its_waiter()
    {
        var waiter = _app.Start(_controller.StartParallelCoroutine([Frames("a", 100)]));
        _app.Step(5);

        _controller.Node.Destroy();
        _app.Step();

        // The routine had 95 of its frames left and never notes its end, but whoever waits for the
        // run must not hang on a destroyed object.
        Assert.False(waiter.IsRunning);
        Assert.Equal(["a begins@0"], _trace);
    }

    private Routine Frames(string name, int count)
    {
        Note($"{name} begins");
        yield return Wait.Frames(count);
        Note($"{name} ends");
    }

    private static Routine Throws()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private void Note(string what) => _trace.Add($"{what}@{Frame.Count}");
}
