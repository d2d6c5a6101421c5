/*
 * Checks the timing and life cycle of tweens and sequences, and the values of eases and curves.
 * The app steps 60 frames to a second, so expected values follow from counting frames: a linear
 * tween of one second is halfway after 30. Linear drives the shared _value, while Traced and
 * Waiting write events to _trace through Note, stamped with the frame. A tween that completes
 * becomes inactive unless it was told to be kept.
 */
namespace Vorlane.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];
    private float _value;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tween_waits_out_its_delay_then_runs_from_the_value_it_finds_there()
    {
        var tween = Linear(10, 1).WithDelay(0.5f);
        _app.Step(29);
        Assert.Equal(0, _value);

        // The value changes during the delay, in frame 29. The tween reads its start when the
        // delay ends in frame 30, so it runs from 4 to 10, not from 0.
        _value = 4;
        _app.Step();
        Assert.Equal(4, _value, 3);

        _app.Step(30);
        // Halfway through: 4 + 0.5 × 6 = 7.
        Assert.Equal(7, _value, 3);

        _app.Step(29);
        Assert.True(tween.IsPlaying);
        _app.Step();
        Assert.Equal(10, _value);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1f)]
    [InlineData(LoopKind.BackAndForth, 0.75f, 0f)]
    public void A_second_pass_starts_again_or_comes_back(LoopKind kind, float atOneAndAQuarter, float atEnd)
    {
        var tween = Linear(1, 1).WithLoops(2, kind);
        _app.Step(45);
        Assert.Equal(0.75f, _value, 3);

        // Frame 75 is 1.25 passes in. A restarted pass is at 0.25, while one coming back has gone
        // from 1 down to 0.75.
        _app.Step(30);
        Assert.Equal(atOneAndAQuarter, _value, 3);

        // Frame 120 ends the second pass: at the target for a restart, at the start value for back
        // and forth.
        _app.Step(45);
        Assert.Equal(atEnd, _value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_paused_tween_holds_and_one_played_backwards_stops_at_its_start_without_completing()
    {
        var completions = 0;
        var tween = Linear(1, 1).KeepAfterCompletion().OnComplete(() => completions++);
        _app.Step(30);
        tween.Pause();
        _app.Step(30);
        Assert.Equal(0.5f, _value, 3);
        Assert.False(tween.IsPlaying);

        // Playing backwards also lifts the pause. It starts from 0.5, so it needs 30 frames to
        // reach 0, where the tween stops without counting as complete.
        tween.PlayBackwards();
        _app.Step(15);
        Assert.Equal(0.25f, _value, 3);
        _app.Step(15);
        Assert.Equal(0, _value);
        Assert.False(tween.IsPlaying);
        Assert.False(tween.IsComplete);

        tween.Play();
        _app.Step(60);
        Assert.Equal(1, _value);
        Assert.Equal(1, completions);
        // Still active after completing, because it is kept; that is what lets a finished tween be
        // played again.
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void A_kept_tween_restarts_from_its_start_with_its_delay_and_completes_again()
    {
        var completions = 0;
        var tween = Linear(1, 1).WithDelay(0.5f).KeepAfterCompletion().OnComplete(() => completions++);
        _app.Step(90);
        Assert.Equal((1f, 1), (_value, completions));

        // Play on a tween already at its end does nothing, so the completion count stays at 1.
        tween.Play();
        _app.Step();
        Assert.Equal(1, completions);

        // Restart puts the start value back at once and waits the delay again: 30 frames of delay
        // and 60 of running, so frame 89 is at 59/60 and the next one completes.
        tween.Restart();
        Assert.Equal(0, _value);
        _app.Step(89);
        Assert.Equal(1, completions);
        Assert.True(_value > 0.9f);

        _app.Step();
        Assert.Equal((1f, 2), (_value, completions));
    }

    [Theory]
    [InlineData("complete", 1f, 1)]
    [InlineData("kill", 0.5f, 0)]
    [InlineData("kill completing", 1f, 1)]
    [InlineData("destroy its object", 0.5f, 0)]
    public void A_tween_that_is_ended_early_releases_its_waiter(string how, float value, int completions)
    {
        var node = Scenes.Current.AddChild(new Node());
        // The expected count is counted down by each completion, so 0 at the end means exactly as
        // many as the row asks for; one too many would give -1.
        var tween = Linear(1, 1).LinkTo(node).OnComplete(() => completions--);
        var waiter = _app.Start(Waiting(tween));
        _app.Step(30);

        Action end = how switch
        {
            "complete" => tween.Complete,
            "kill" => () => tween.Kill(),
            "kill completing" => () => tween.Kill(complete: true),
            _ => node.Destroy,
        };
        end();
        // The waiting routine goes on only in a later frame, so it needs these steps before it can
        // be seen to have ended.
        _app.Step(2);

        Assert.Equal(value, _value, 3);
        Assert.Equal(0, completions);
        Assert.False(tween.IsActive);
        Assert.False(waiter.IsRunning);
    }

    [Fact]
    public void A_routine_waiting_for_a_tween_goes_on_in_the_frame_after_it_completes()
    {
        var tween = Linear(1, 1).OnComplete(() => Note("complete"));

        _app.Run(Waiting(tween));

        // The routine resumes one frame after the completion, not within it.
        Assert.Equal(["complete@60", "waited@61"], _trace);
    }

    [Theory]
    [InlineData(TweenAutoPlay.All, true, true)]
    [InlineData(TweenAutoPlay.Singles, true, false)]
    [InlineData(TweenAutoPlay.Sequences, false, true)]
    [InlineData(TweenAutoPlay.None, false, false)]
    public void New_tweens_play_by_themselves_as_the_setting_says(TweenAutoPlay setting, bool singlePlays, bool sequencePlays)
    {
        // Set before the tweens are made, as it decides whether new ones start by themselves. The
        // tween inside the sequence follows the sequence's setting, not the one for singles.
        Tweens.AutoPlay = setting;
        var sequenced = 0f;
        var single = Linear(1, 1);
        var sequence = Tweens.Sequence().Append(Tweens.To(() => sequenced, v => sequenced = v, 1, 1));
        _app.Step(30);

        Assert.Equal(singlePlays, single.IsPlaying);
        Assert.Equal(singlePlays, _value > 0);
        Assert.Equal(sequencePlays, sequence.IsPlaying);
        Assert.Equal(sequencePlays, sequenced > 0);
    }

    [Fact]
    public void A_sequence_places_its_tweens_on_one_timeline()
    {
        // Prepending moves what is already placed: A starts at 0.5 and is pushed to 1.5. B is
        // appended at 2.5, C joins B's start and adds its delay for 2.75, and D goes to 0.25
        // unmoved, since no prepend follows it. B ends at 3.5, and the last interval makes 4.
        var sequence = Tweens.Sequence()
            .PrependInterval(0.5f).Append(Traced("A", 1))
            .PrependInterval(1).Append(Traced("B", 1))
            .Join(Traced("C", 0.5f, delay: 0.25f))
            .Insert(0.25f, Traced("D", 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => Note("callback"))
            .OnComplete(() => Note("done"));
        Assert.Equal(4, sequence.Duration, 5);

        _app.Step(300);

        // Frames are seconds times 60, so A runs from 90 to 150. Within one frame the order
        // matters too: A ends before B starts, and the callback comes before the completion.
        Assert.Equal(
            ["D 0→@15", "D →1@45", "A 0→@90", "A →1@150", "B 0→@150", "C 0→@165", "C →1@195", "B →1@210", "callback@240", "done@240"],
            _trace);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0f, 1f)]
    [InlineData(LoopKind.BackAndForth, 0.5f, 0f)]
    public void A_looping_sequence_replays_or_reverses_its_timeline(LoopKind kind, float atOneAndAQuarter, float atEnd)
    {
        // One pass is half a second of waiting and half a second of running, so the value moves
        // only in the second half.
        var sequence = Tweens.Sequence().AppendInterval(0.5f).Append(Linear(1, 0.5f)).WithLoops(2, kind);
        _app.Step(45);
        Assert.Equal(0.5f, _value, 3);

        _app.Step(30);
        // At 1.25 passes a restarted timeline is in its interval again with the value back at 0. A
        // reversed one has run back to 0.75 seconds, where the value is 0.5.
        Assert.Equal(atOneAndAQuarter, _value, 3);

        _app.Step(45);
        Assert.Equal(atEnd, _value);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void Each_pass_of_a_sequence_starts_afresh_and_a_restart_replays_it_all()
    {
        var passes = 0;
        var completions = 0;
        var sequence = Tweens.Sequence()
            .InsertCallback(0, () => passes++)
            .Append(Linear(1, 1))
            .WithLoops(3)
            .KeepAfterCompletion()
            .OnComplete(() => completions++);
        _app.Step(90);
        // The callback at time 0 runs at the start of each pass, so the second pass has already
        // counted at frame 90.
        Assert.Equal(2, passes);
        Assert.Equal(0.5f, _value, 3);

        _app.Step(90);
        Assert.Equal((3, 1), (passes, completions));

        sequence.Restart();
        Assert.Equal(0, _value);
        _app.Step(180);
        // A restart plays all three passes again but completes just once more.
        Assert.Equal((6, 2), (passes, completions));
    }

    [Fact]
    public void A_tween_in_a_sequence_obeys_the_sequence_and_ends_with_its_own_object()
    {
        var node = Scenes.Current.AddChild(new Node());
        var moved = node.TweenPosition(new Vector2(10, 0), 1).WithEase(Ease.Linear);
        Tweens.Sequence().Append(moved).Join(Linear(1, 1)).OnComplete(() => Note("done"));
        // Neither call has an effect, because the sequence drives the tween: the node is still
        // halfway, at 5, in frame 30.
        moved.Pause();
        moved.Complete();
        _app.Step(30);
        Assert.Equal(5, node.Position.X, 3);

        // Destroying the node ends only its own tween. The joined one runs on to 1, and the
        // sequence still completes at frame 60.
        node.Destroy();
        _app.Step(30);
        Assert.False(moved.IsActive);
        Assert.Equal(5, node.Position.X, 3);
        Assert.Equal(1, _value);
        Assert.Equal(["done@60"], _trace);
    }

    [Fact]
    public void A_tween_whose_setter_throws_is_killed_and_logged()
    {
        var tween = Tweens.To(() => 0f, _ => throw new InvalidOperationException("no"), 1, 1);

        _app.Step(2);

        Assert.False(tween.IsActive);
        _app.ExpectError("A tween failed");
    }

    [Fact]
    public void A_turn_the_shorter_way_round_crosses_zero()
    {
        var node = Scenes.Current.AddChild(new Node());
        node.Rotation = 350;
        node.TweenRotation(10, 1, shorterWay: true).WithEase(Ease.Linear);

        _app.Step(30);
        // From 350 to 10 the shorter way is 20 degrees up, so the rotation passes 360 and ends at
        // 370 instead of wrapping to 10.
        Assert.Equal(360, node.Rotation, 3);
        _app.Step(30);
        Assert.Equal(370, node.Rotation, 3);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_0_to_1(Ease ease)
    {
        Assert.Equal(0, Eases.Evaluate(ease, 0), 5);
        Assert.Equal(1, Eases.Evaluate(ease, 1), 5);
        // The middle may lie outside 0 to 1, since some eases overshoot; only the two ends are
        // exact.
        Assert.InRange(Eases.Evaluate(ease, 0.5f), -0.5f, 1.5f);
    }

    [Fact]
    public void A_curve_follows_its_keys_by_their_interpolation()
    {
        var curve = new Curve(
            new CurveKey(0, 1, Interpolation: CurveInterpolation.Constant),
            new CurveKey(1, 3, Interpolation: CurveInterpolation.Linear),
            new CurveKey(2, 5, OutTangent: 0),
            new CurveKey(3, 7, InTangent: 0));

        // Before the first key and after the last the curve holds their values. Each key's
        // interpolation rules the stretch after it: constant stays at 1 up to time 1, and linear
        // gives 4 halfway from 3 to 5.
        Assert.Equal([1, 1, 1, 4, 5, 6, 7, 7], new[] { -1f, 0, 0.5f, 1.5f, 2, 2.5f, 3, 4 }.Select(curve.Evaluate));
        // Between flat tangents the curve eases in and out: at a quarter, 3 × 0.25² - 2 × 0.25³ =
        // 0.15625, and 5 + 2 × 0.15625 = 5.3125.
        Assert.Equal(5.3125f, curve.Evaluate(2.25f), 4);
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 5);
    }

    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    /// <summary>
    /// Reads and writes _value, so the start is whatever the field holds when the tween begins. The
    /// linear ease keeps expected values plain fractions.
    /// </summary>
    private ValueTween<float> Linear(float target, float duration) =>
        Tweens.To(() => _value, value => _value = value, target, duration).WithEase(Ease.Linear);

    /// <summary>
    /// Only the moments of start and completion matter here, so the setter drops its value. The
    /// start is noted after the delay, not before it.
    /// </summary>
    private ValueTween<float> Traced(string name, float duration, float delay = 0) =>
        Tweens.To(() => 0f, _ => { }, 1, duration)
            .WithDelay(delay)
            .OnStart(() => Note($"{name} 0→"))
            .OnComplete(() => Note($"{name} →1"));

    private Routine Waiting(Tween tween)
    {
        yield return tween.WaitForCompletion();
        Note("waited");
    }

    private void Note(string what) => _trace.Add($"{what}@{Frame.Count}");
}
