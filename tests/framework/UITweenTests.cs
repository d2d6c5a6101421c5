/*
 * Checks the tween components for interface elements and the sequence that strings them together.
 * Element, Mover and Sequence put a configured component on a new widget in the current scene,
 * which builds its tween at once; the tests then step frames and compare the values reached.
 * Durations are mostly one second, so 30 steps reach the middle of a move and 60 its end.
 * Completions are noted with their frame in _trace.
 */
using kirefu.TweenComponent;
using static kirefu.TweenComponent.UITweenComponent;
using static kirefu.TweenComponent.UITweenSequence;

namespace Vorlane.Tests;

public sealed class UITweenTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];

    /// <summary>
    /// The setting is static, so it is made for each test, after the field initialiser has created
    /// the app.
    /// </summary>
    public UITweenTests() => Tweens.AutoPlay = TweenAutoPlay.Singles;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_component_takes_its_property_from_the_start_value_towards_the_target()
    {
        var alpha = Element(new UITweenAlpha { _fromAlpha = 0.2f, _toAlpha = 1, MoveDuration = 1 }, new TestGraphic());
        var color = Element(new UITweenColor { _fromColor = Color.Black, _toColor = new Color(1, 0.5f, 0, 0), MoveDuration = 1 }, new TestGraphic());
        var position = Element(new UITweenPosition { _fromPos = new Vector3(-100, 0, 9), _toPos = new Vector3(100, 50, 9), MoveDuration = 1 });
        var rotate = Element(new UITweenRotate { _fromRatation = new Vector3(0, 0, 350), _toRatation = new Vector3(0, 0, 10), MoveDuration = 1 });
        var scale = Element(new UITweenScale { _fromSize = Vector3.One, _toSize = new Vector3(2, 3, 1), MoveDuration = 1 });
        // No frame has passed yet: adding the component is enough to put the start value in place.
        Assert.Equal(0.2f, alpha.UiRect!.Require<TestGraphic>().Color.A);
        Assert.Equal(Color.Black, color.UiRect!.Require<TestGraphic>().Color);
        Assert.Equal(new Vector2(-100, 0), position.UiRect!.Position);
        Assert.Equal(350, rotate.UiRect!.Rotation);
        Assert.Equal(Vector2.One, scale.UiRect!.Scale);

        _app.Step(30);

        // Half of the way at an even pace: 0.2 + 0.8 * 0.5 = 0.6. The other expected values follow
        // in the same way.
        Assert.Equal(0.6f, alpha.UiRect.Require<TestGraphic>().Color.A, 3);
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0.5f), Rounded(color.UiRect.Require<TestGraphic>().Color));
        Assert.Equal(new Vector2(0, 25), position.UiRect.Position);
        // From 350 to 10 the turn takes the short way through 360, where a plain average would
        // give 180.
        Assert.Equal(360, rotate.UiRect.Rotation, 3);
        Assert.Equal(new Vector2(1.5f, 2), scale.UiRect.Scale);
    }

    [Theory]
    [InlineData("graphic", 0.5f, 1f)]
    [InlineData("group", 1f, 0.5f)]
    public void An_alpha_component_fades_the_graphic_or_else_the_group(string has, float graphicAlpha, float groupAlpha)
    {
        var graphic = new TestGraphic();
        var group = new TestGroup();
        var alpha = Element(new UITweenAlpha { _fromAlpha = 0, _toAlpha = 1, MoveDuration = 1 }, has == "graphic" ? graphic : group);
        var bare = Element(new UITweenAlpha { _fromAlpha = 0, _toAlpha = 1, MoveDuration = 1 });
        // The other part arrives after the tween was built, so it must keep its alpha of 1 while
        // the first one reaches 0.5.
        alpha.UiRect!.Add<Component>(has == "graphic" ? group : graphic);

        _app.Step(30);

        Assert.Equal((graphicAlpha, groupAlpha), (Math.Round(graphic.Color.A, 3), Math.Round(group.Alpha, 3)));
        // With neither a graphic nor a group there is nothing to fade, so no tween is built.
        Assert.Null(bare.BuiltTween);
    }

    [Fact]
    public void A_component_off_an_interface_element_builds_no_tween()
    {
        var scale = new UITweenScale { _fromSize = Vector3.One, _toSize = Vector3.Zero, MoveDuration = 1 };
        // A plain Node has no interface rectangle, unlike the Widget that Element uses.
        Scenes.Current.AddChild(new Node().With(scale));

        Assert.Null(scale.UiRect);
        Assert.Null(scale.BuiltTween);
        // Both calls must get by without a tween.
        scale.Play(false);
        scale.Restart(true);
    }

    [Fact]
    public void Ping_pong_runs_to_the_target_and_back_endlessly()
    {
        var scale = Element(new UITweenScale { _fromSize = Vector3.One, _toSize = new Vector3(2), MoveDuration = 1, PlayStyle = PlayStyleType.PingPong });
        scale.OnComplete += () => Note("complete");
        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            // One way takes 60 frames and a round 120, so half-second samples read 1.5, 2, 1.5, 1
            // and then repeat.
            _app.Step(30);
            seen.Add(MathF.Round(scale.UiRect!.Scale.X, 3));
        }

        _app.Step(600);

        Assert.Equal([1.5f, 2, 1.5f, 1, 1.5f, 2, 1.5f, 1], seen);
        Assert.Empty(_trace);
        Assert.True(scale.BuiltTween!.IsPlaying);
    }

    [Fact]
    public void A_component_left_paused_shows_its_start_until_played_forwards()
    {
        var move = Element(new UITweenPosition { _fromPos = Vector3.Zero, _toPos = new Vector3(100, 0, 0), MoveDuration = 1, _disableAuto = true });
        _app.Step(30);
        Assert.Equal(Vector2.Zero, move.UiRect!.Position);

        // True plays backwards, and from the start there is nowhere to go back to, so the position
        // stays at zero.
        move.Play(true);
        _app.Step(30);
        Assert.Equal(Vector2.Zero, move.UiRect.Position);

        move.Play(false);
        _app.Step(30);
        Assert.Equal(50, move.UiRect.Position.X, 3);
    }

    [Fact]
    public void A_completed_component_restarts_with_its_delay_and_completes_again()
    {
        var scale = Element(new UITweenScale { _fromSize = Vector3.One, _toSize = new Vector3(2), MoveDuration = 1, StartDelay = 0.5f });
        scale.OnComplete += () => Note("complete");
        _app.Step(100);
        // Half a second of delay and one of movement: 30 + 60 = 90 frames.
        Assert.Equal(["complete@90"], _trace);

        // Happens at frame 100 and goes back to the start value at once; the delay counts again,
        // so the second completion comes at 100 + 90 = 190.
        scale.Restart(false);
        Assert.Equal(Vector2.One, scale.UiRect!.Scale);
        _app.Step(30);
        Assert.Equal(Vector2.One, scale.UiRect.Scale);
        _app.Step(60);

        Assert.Equal(["complete@90", "complete@190"], _trace);
        Assert.Equal(new Vector2(2), scale.UiRect.Scale);
    }

    [Fact]
    public void Restarting_in_reverse_jumps_to_the_end_and_plays_back()
    {
        var move = Element(new UITweenPosition { _fromPos = Vector3.Zero, _toPos = new Vector3(100, 0, 0), MoveDuration = 1, _disableAuto = true });
        move.OnComplete += () => Note("complete");

        move.Restart(true);
        Assert.Equal(100, move.UiRect!.Position.X);
        _app.Step(30);

        Assert.Equal(50, move.UiRect.Position.X, 3);
        // The jump to the end already counts as completing, before any frame has passed; the way
        // back has added no further note by its middle.
        Assert.Equal(["complete@0"], _trace);
    }

    [Fact]
    public void Appends_put_their_delay_before_everything_placed_so_far()
    {
        var a = Mover();
        var b = Mover();
        // The second value 0 appends a step and the third is its delay. First a lies at 0.5 to 1.5
        // seconds; appending b pushes that back by its whole second to 1.5 to 2.5, and b follows
        // until 3.5. In frames, a moves from 90 to 150 and b from 150 to 210.
        var sequence = Sequence([new(a, 0, 0.5f), new(b, 0, 1)]);
        sequence.OnComplete += () => Note("complete");

        Assert.Equal(3.5f, sequence.BuiltSequence!.Duration, 5);
        Assert.Equal([(0f, 0f), (0f, 0f), (50f, 0f), (100f, 0f), (100f, 50f), (100f, 100f)], Sample(a, b, 60, 89, 120, 150, 180, 210));
        Assert.Equal(["complete@210"], _trace);
    }

    [Fact]
    public void A_join_starts_with_the_step_placed_last_plus_its_own_delay_and_inactive_steps_are_left_out()
    {
        var a = Mover();
        var left = Mover();
        left.Node.SetActive(false);
        var joined = Mover(delay: 0.25f);
        // The value 1 joins: a starts at frame 30, and joined starts with it plus its own 0.25
        // seconds, at frame 45. The inactive step, the null one and the one with the value 7 add
        // nothing, or their 5 second delays would hold a back.
        Sequence([new(a, 0, 0.5f), new(left, 0, 5), new(joined, 1, 0), new(null, 0, 5), new(Mover(), 7, 5)]);

        Assert.Equal([(0f, 0f), (25f, 0f), (50f, 25f), (75f, 50f), (100f, 100f)], Sample(a, joined, 30, 45, 60, 75, 120));
    }

    [Fact]
    public void A_looping_sequence_repeats_endlessly_and_never_completes()
    {
        var a = Mover();
        var sequence = Sequence([new(a, 0, 0.5f)], PlayStyleType.Loop);
        sequence.OnComplete += () => Note("complete");

        // A round is 90 frames, delay included, so each sample falls at frame 60 of its round, 30
        // frames into the move.
        Assert.Equal([(50f, 50f), (50f, 50f), (50f, 50f)], Sample(a, a, 60, 150, 240));
        _app.Step(600);
        Assert.Empty(_trace);
    }

    [Fact]
    public void A_sequence_left_paused_waits_and_is_killed_with_its_object()
    {
        var a = Mover();
        var sequence = Sequence([new(a, 0, 0)], disableAuto: true);
        // The mover is not set to wait by itself, yet it stands still, because as a step it
        // follows its paused sequence.
        _app.Step(30);
        Assert.Equal(0, a.UiRect!.Position.X);

        sequence.Play(false);
        _app.Step(30);
        Assert.Equal(50, a.UiRect.Position.X, 3);

        // The sequence and its step sit on different nodes, so each is destroyed to check its own
        // tween.
        sequence.Node.Destroy();
        a.Node.Destroy();
        _app.Step();
        Assert.False(sequence.BuiltSequence!.IsActive);
        Assert.False(a.BuiltTween!.IsActive);
    }

    private T Element<T>(T tween, params ReadOnlySpan<Component> parts) where T : UITweenComponent
    {
        // The parts go on before the tween, since it looks for what it should change when it is
        // built.
        Scenes.Current.AddChild(new Widget().With(parts).With(tween));
        return tween;
    }

    /// <summary>
    /// Moves from 0 to 100 in one second, so X reads as the percentage of the way done.
    /// </summary>
    private UITweenPosition Mover(float delay = 0) =>
        Element(new UITweenPosition { _fromPos = Vector3.Zero, _toPos = new Vector3(100, 0, 0), MoveDuration = 1, StartDelay = delay });

    private UITweenSequence Sequence(IReadOnlyList<SequenceParam> steps, PlayStyleType style = PlayStyleType.Once, bool disableAuto = false)
    {
        // Steps and options are set before the widget joins the scene, because joining builds the
        // sequence. The steps' components must already exist by then.
        var sequence = new UITweenSequence { _sequenceDataList = steps, _playStyle = style, _disableAuto = disableAuto };
        Scenes.Current.AddChild(new Widget().With(sequence));
        return sequence;
    }

    /// <summary>Where two movers stand at each of those frames.</summary>
    private List<(float, float)> Sample(UITweenComponent first, UITweenComponent second, params int[] frames)
    {
        var seen = new List<(float, float)>();
        foreach (var frame in frames)
        {
            // The frames are absolute and must be given in ascending order: going from 60 to 89
            // takes 29 steps.
            _app.Step(frame - (int)Frame.Count);
            seen.Add((MathF.Round(first.UiRect!.Position.X, 2), MathF.Round(second.UiRect!.Position.X, 2)));
        }

        return seen;
    }

    /// <summary>
    /// Rounding each channel allows an exact comparison in spite of small floating-point
    /// differences.
    /// </summary>
    private static Color Rounded(Color color) =>
        new(MathF.Round(color.R, 3), MathF.Round(color.G, 3), MathF.Round(color.B, 3), MathF.Round(color.A, 3));

    private void Note(string what) => _trace.Add($"{what}@{Frame.Count}");
}
