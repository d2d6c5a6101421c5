/*
 * Checks when the three timers call back, whether they still play afterwards and what stops them.
 * The callbacks go through Note, which adds the frame number, so an expected entry such as
 * "tick@60" fixes both the event and its moment. At 60 frames a second, one second of a timer is
 * 60 steps of the app.
 */
using NQ.Time;

namespace Vorlane.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A last step shorter than the interval still takes a whole interval: 2.5 seconds reports 0.5
    /// at frame 121 and completes at 181, not at 151. Zero seconds reports nothing and completes in
    /// the first frame, and an interval below one frame gives one report a frame.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, new[] { "3@1", "2@61", "1@121", "complete@181" })]
    [InlineData(2.5f, 1f, new[] { "2.5@1", "1.5@61", "0.5@121", "complete@181" })]
    [InlineData(0f, 1f, new[] { "complete@1" })]
    [InlineData(0.05f, 0.01f, new[] { "0.05@1", "0.04@2", "0.03@3", "0.02@4", "0.01@5", "complete@6" })]
    public void A_countdown_reports_what_is_left_at_each_step_and_then_completes(float sec, float interval, string[] expected)
    {
        var timer = new CountDownTimer();

        timer.Start(sec, left => Note($"{MathF.Round(left, 3)}"), () => Note("complete"), interval);
        _app.Step(240);

        Assert.Equal(expected, _trace);
        // A countdown counts as playing even after it completes, until Stop is called.
        Assert.True(timer.IsPlaying);
        timer.Stop();
        Assert.False(timer.IsPlaying);
    }

    [Fact]
    public void A_stopped_countdown_reports_nothing_more()
    {
        var timer = new CountDownTimer();
        timer.Start(3, left => Note($"{left}"), () => Note("complete"), 1);
        _app.Step(70);

        timer.Stop();
        // A second Stop must do no harm.
        timer.Stop();
        _app.Step(240);

        Assert.Equal(["3@1", "2@61"], _trace);
        Assert.False(timer.IsPlaying);
    }

    [Fact]
    public void A_timer_started_again_forgets_its_first_callback()
    {
        var timer = new CountTimer();
        timer.Start(2, () => Note("first"));
        _app.Step(60);
        Assert.True(timer.IsPlaying);

        timer.Start(5, () => Note("second"));
        _app.Step(600);

        // Restarted at frame 60 with 5 seconds, so it is due at 60 + 300 = 360; the first callback
        // would have come at 120.
        Assert.Equal(["second@360"], _trace);
        Assert.False(timer.IsPlaying);
    }

    [Fact]
    public void A_timer_may_start_itself_again_from_its_callback()
    {
        var timer = new CountTimer();
        // The inner start happens while the first run is ending, at frame 60, and must not be
        // cleared by that ending; it fires at 120.
        timer.Start(1, () => timer.Start(1, () => Note("again")));

        _app.Step(180);

        Assert.Equal(["again@120"], _trace);
        Assert.False(timer.IsPlaying);
    }

    [Fact]
    public void An_interval_timer_fires_every_interval_until_stopped_and_never_completes()
    {
        var timer = new IntervalTimer();
        timer.Start(1, () => Note("tick"), () => Note("complete"));
        _app.Step(200);

        timer.Stop();
        _app.Step(200);

        Assert.Equal(["tick@60", "tick@120", "tick@180"], _trace);
    }

    [Fact]
    public void An_interval_shorter_than_a_frame_ticks_once_a_frame()
    {
        var timer = new IntervalTimer();
        // Many intervals fit into one frame, but the missed ones are not made up for.
        timer.Start(0.001f, () => Note("tick"), null);

        _app.Step(3);

        Assert.Equal(["tick@1", "tick@2", "tick@3"], _trace);
    }

    [Fact]
    public void A_callback_that_throws_stops_its_timer()
    {
        var timer = new IntervalTimer();
        timer.Start(1, () => throw new InvalidOperationException("boom"), null);

        // Long enough for a second tick at frame 120, had the timer gone on after the throw at 60.
        _app.Step(130);

        Assert.False(timer.IsPlaying);
        _app.ExpectError("boom");
    }

    [Fact]
    public void A_timer_owned_by_an_object_stops_with_it()
    {
        var owner = Scenes.Current.AddChild(new Node());
        var timer = new IntervalTimer().AddTo(owner);
        timer.Start(1, () => Note("tick"), null);
        _app.Step(70);

        // Destroyed at frame 70, between the tick at 60 and the one due at 120.
        owner.Destroy();
        _app.Step(120);

        Assert.Equal(["tick@60"], _trace);
        Assert.False(timer.IsPlaying);
    }

    private void Note(string what) => _trace.Add($"{what}@{Frame.Count}");
}
