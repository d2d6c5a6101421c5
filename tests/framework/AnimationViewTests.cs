/*
 * Animation waits are checked here by counting frames. Helpers build a node that carries an
 * animation player beside the view under test, with clips of half a second or one second. Tests
 * then either run a coroutine to its end and compare the number of frames, or start it, disturb it
 * and see when it stops. Callbacks write their name and the frame number to a shared trace, so
 * expected values such as "done@31" rely on a new app starting at frame 0. At 60 frames a second a
 * half-second clip takes 30 frames, and the wait ends on the one after.
 */
using Ostra;

namespace Vorlane.Tests;

public sealed class AnimationViewTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_animated_object_calls_back_when_the_state_it_starts_in_has_finished()
    {
        // Nothing calls Play, so the animator is in Intro, the first state of its layer. That
        // lasts 30 frames, and the callback comes on frame 31.
        Animated(new BaseAnimator { AfterEvent = () => Note("after") });

        _app.Step(40);

        Assert.Equal(["after@31"], _trace);
    }

    /// <summary>
    /// Pop moves on to Idle by itself, but the wait covers only Pop's own 30 frames. Idle loops
    /// without end, and the wait takes one pass of 60 frames.
    /// </summary>
    [Theory]
    [InlineData("Show", 31)]
    [InlineData("Pop", 31)]
    [InlineData("Idle", 61)]
    public void Playing_a_state_waits_until_it_has_played_once_through(string state, int frames)
    {
        var view = Animated(new BaseAnimator());

        Assert.Equal(frames, _app.Run(view.PlayCoroutine(state, () => Note("done"))));
        Assert.Equal([$"done@{frames}"], _trace);
    }

    [Fact]
    public void Playing_the_state_already_playing_restarts_it_and_waits_its_full_length()
    {
        var view = Animated(new BaseAnimator());
        view.Animator!.Play("Show");
        // Twenty frames of Show have gone by, so without a restart the wait would end after about
        // 11 frames and not 31.
        _app.Step(20);

        Assert.Equal(31, _app.Run(view.PlayCoroutine("Show")));
    }

    [Fact]
    public void A_wait_for_a_state_ends_as_soon_as_the_animator_moves_to_another()
    {
        var view = Animated(new BaseAnimator());
        var waiting = _app.Start(view.PlayCoroutine("Show", () => Note("done")));
        _app.Step(10);

        // The change comes after frame 10 and the waiting coroutine notices it on its next step.
        // The callback runs even though Show was cut short, so it means that the wait is over, not
        // that the state played through.
        view.Animator!.Play("Idle");
        _app.Step();

        Assert.False(waiting.IsRunning);
        Assert.Equal(["done@11"], _trace);
    }

    [Fact]
    public void Without_the_animator_or_the_state_playing_calls_back_at_once()
    {
        // One view has no animator beside it and the other has no state called Dance. Both must
        // still call back, without using a frame, or a caller waiting for them would hang.
        var bare = _app.Spawn(new BaseAnimator());
        var view = Animated(new BaseAnimator());

        Assert.Equal(0, _app.Run(bare.PlayCoroutine("Show", () => Note("bare"))));
        Assert.Equal(0, _app.Run(view.PlayCoroutine("Dance", () => Note("no state"))));
        Assert.Equal(["bare@0", "no state@0"], _trace);
        Assert.Null(bare.Animator);
    }

    /// <summary>
    /// Speed divides the length: at 2 the 30 frames of Default become 15, and the wait ends on
    /// frame 16. Loop counts as one pass.
    /// </summary>
    [Theory]
    [InlineData("Default", 1f, 31)]
    [InlineData("Default", 2f, 16)]
    [InlineData("Loop", 1f, 61)]
    public void A_simple_view_plays_a_state_for_its_length(string state, float speed, int frames)
    {
        var view = Simple(new SimpleAnimationView());

        Assert.Equal(frames, _app.Run(view.Play(state, speed)));
        Assert.Equal(state, view.CurrentAnimStateName);
    }

    [Theory]
    [InlineData("None")]
    [InlineData("")]
    [InlineData("Missing")]
    public void A_simple_view_ignores_names_it_cannot_play(string state)
    {
        var view = Simple(new SimpleAnimationView());
        view.PlayOnce("Loop");
        _app.Step(10);

        Assert.Equal(0, _app.Run(view.Play(state)));
        view.PlayOnce(state);

        // The refused names must leave Loop alone: its time is exactly the 10 frames stepped
        // before, so it was neither stopped nor restarted.
        var loop = view.Node.Require<SimpleAnimation>()["Loop"]!;
        Assert.True(loop.IsPlaying);
        Assert.Equal(10 * Frame.DeltaTime, loop.Time, 4);
        Assert.Equal("Loop", view.CurrentAnimStateName);
    }

    [Theory]
    [InlineData("play once")]
    [InlineData("stop")]
    public void A_waiting_play_ends_when_the_view_is_given_another_state_or_stopped(string how)
    {
        var view = Simple(new SimpleAnimationView());
        var waiting = _app.Start(view.Play("Loop"));
        _app.Step(10);

        if (how == "stop")
        {
            view.Stop();
        }
        else
        {
            view.PlayOnce("Default");
        }

        // The coroutine checks its state when it is stepped, so one more frame is needed before it
        // can end.
        _app.Step();

        Assert.False(waiting.IsRunning);
        Assert.Equal(how != "stop", view.Node.Require<SimpleAnimation>().IsPlaying);
    }

    [Fact]
    public void A_random_span_view_repeats_its_state_with_pauses_drawn_between_its_bounds()
    {
        var view = Simple(new RandamSpanAnimView());
        var blink = view.Node.Require<SimpleAnimation>()["Default"]!;
        var starts = new List<long>();
        view.PlayRandomSpan("Default", 0.5f, 1);
        for (var i = 0; i < 900; i++)
        {
            // Read before the step so that a change from idle to playing can be seen. A clip that
            // restarts without an idle frame is caught by its time instead: below 0.02 seconds it
            // can be at most one frame of 1/60 second old.
            var wasPlaying = blink.IsPlaying;
            _app.Step();
            if (blink.IsPlaying && (!wasPlaying || blink.Time < 0.02f))
            {
                starts.Add(Frame.Count);
            }
        }

        var gaps = starts.Zip(starts.Skip(1), static (a, b) => b - a).ToList();
        Assert.True(view.IsPlaying);
        Assert.True(gaps.Count > 10);
        // A gap is the clip's 30 frames plus a pause of 0.5 to 1 second, which is 30 to 60 frames,
        // with one frame allowed for rounding: 60 to 91 in all.
        Assert.All(gaps, gap => Assert.InRange(gap, 30 + 30, 30 + 61));
        Assert.True(gaps.Distinct().Count() > 3);

        // Stopping in the middle of a play ends the repeating but lets the clip finish: 30 frames
        // later it stands at its full length. The further 120 frames are longer than the longest
        // pause, so another repeat would have shown.
        _app.StepUntil(() => blink.IsPlaying);
        _app.Step(5);
        view.StopRandomSpan();
        Assert.False(view.IsPlaying);
        _app.Step(30);
        Assert.Equal(blink.Length, blink.Time);
        _app.Step(120);
        Assert.False(blink.IsPlaying);
    }

    [Fact]
    public void A_scrolled_texture_jumps_back_to_0_going_forwards_and_falls_on_going_backwards()
    {
        var forwards = Scroller(new Vector2(0.5f, 0));
        var backwards = Scroller(new Vector2(0, -0.5f));
        var jumps = new List<long>();
        for (var i = 0; i < 300; i++)
        {
            var before = forwards.UvOffset.X;
            _app.Step();
            // At 0.5 a second the offset reaches 1 after 120 frames and drops back, so 300 frames
            // hold two drops, near 120 and 240. Going backwards it is not wrapped and reaches -0.5
            // * 5 = -2.5.
            if (forwards.UvOffset.X < before)
            {
                jumps.Add(Frame.Count);
            }

            if (Frame.Count == 60)
            {
                Assert.Equal(0.5f, forwards.UvOffset.X, 3);
            }
        }

        Assert.Equal(2, jumps.Count);
        Assert.InRange(jumps[0], 119, 121);
        Assert.Equal(0, forwards.UvOffset.Y);
        Assert.Equal(-2.5f, backwards.UvOffset.Y, 3);
    }

    private T Animated<T>(T view) where T : Component
    {
        // Intro comes first because the layer starts in its first state. Only Pop names a
        // follower; the view finds the animator on the node they share.
        var animator = new Animator(
            new AnimatorLayer(
                new AnimatorState("Intro", Clip(0.5f)),
                new AnimatorState("Show", Clip(0.5f)),
                new AnimatorState("Pop", Clip(0.5f)) { Next = "Idle" },
                new AnimatorState("Idle", Clip(1, loop: true))));
        Scenes.Current.AddChild(new Node().With(animator, view));
        return view;
    }

    private T Simple<T>(T view) where T : Component
    {
        Scenes.Current.AddChild(new Node().With(new SimpleAnimation(Clip(0.5f, name: "Default"), Clip(1, loop: true, name: "Loop")), view));
        return view;
    }

    private TestGraphic Scroller(Vector2 scroll)
    {
        var graphic = new TestGraphic();
        Scenes.Current.AddChild(new Node().With(graphic, new UVScrollSprite { _scroll = scroll }));
        return graphic;
    }

    /// <summary>
    /// The rotation track gives the clip something to move; the tests read only times and states.
    /// </summary>
    private static AnimationClip Clip(float length, bool loop = false, string name = "") =>
        new(length, loop, [new AnimationTrack("", AnimatedProperty.Rotation, new Curve(new CurveKey(0, 0), new CurveKey(length, 90)))], name);

    /// <summary>
    /// The frame number is read when the callback runs, not when it is handed over.
    /// </summary>
    private void Note(string what) => _trace.Add($"{what}@{Frame.Count}");
}
