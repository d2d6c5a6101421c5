/*
 * Checks how scene changes and the fade work together, down to the frame. The constructor
 * registers scenes whose factories count their loads in _loads, and takes the fade from the global
 * UI. The tests then run the switcher's routines, step frames by hand and read the counts and the
 * fade's alpha. A fade lasts 0.6 seconds, 36 frames at 60 a second, and the step counts here build
 * on that.
 */
namespace Vorlane.Tests;

public sealed class SceneSwitchTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Dictionary<string, int> _loads = [];
    private readonly NQGlobalUI _ui;

    public SceneSwitchTests()
    {
        // The count is set to zero before the factory can run, so a test may read it before any
        // load and the increment finds its key.
        foreach (var scene in new[] { SceneName.Boot, SceneName.Home })
        {
            var name = scene.ToString();
            _loads[name] = 0;
            Scenes.Register(name, () =>
            {
                _loads[name]++;
                return new Node(name);
            });
        }

        _ui = _app.CreateGlobalUi();
    }

    public void Dispose() => _app.Dispose();

    private NQInterlude Fade => _ui.Interlude;

    /// <summary>
    /// Both conditions must hold, so a fade under way counts as neither closed nor open.
    /// </summary>
    private bool IsClosed => Fade._interlude.Node.ActiveSelf && Fade._interlude.Alpha == 1;

    private bool IsOpen => !Fade._interlude.Node.ActiveSelf && Fade._interlude.Alpha == 0;

    /// <summary>
    /// Boot is already current at the start, so asking for it unforced takes two frames, while
    /// forcing it, or asking for Home, takes one.
    /// </summary>
    [Theory]
    [InlineData(SceneName.Boot, true, 1)]
    [InlineData(SceneName.Boot, false, 2)]
    [InlineData(SceneName.Home, false, 1)]
    public void A_change_to_the_current_scene_loads_it_again_one_frame_later_unless_forced(SceneName scene, bool isForce, int frames)
    {
        // Asked for within a frame, as a scene's own code asks.
        _app.Start(Later(GS.I.Go(scene, isForce, fade: false)));

        Assert.Equal(frames, _app.StepUntil(() => _loads[scene.ToString()] == 1));
        Assert.Equal(scene, GS.I.CurrentScene);
        Assert.True(IsOpen);
    }

    [Fact]
    public void A_change_closes_the_fade_over_the_old_scene_first_and_the_new_scene_opens_it()
    {
        _app.ShowGalleryBehind();
        var going = GS.I.Run(GS.I.Go(SceneName.Home));
        _app.StepSeconds(0.3f);

        Assert.InRange(Fade._interlude.Alpha, 0.2f, 0.9f);
        Assert.True(Fade.IsPlaying);
        Assert.Equal(0, _loads["Home"]);
        _app.TakePicture("fade-half-way.png");

        _app.StepUntil(() => _loads["Home"] == 1, within: 30);
        Assert.False(going.IsRunning);
        Assert.True(IsClosed);

        // A change without the fade leaves the closed fade as it is, until the new scene opens it.
        _app.Start(GS.I.Go(SceneName.Boot, fade: false));
        _app.Step(30);
        Assert.Equal(1, _loads["Boot"]);
        Assert.True(IsClosed);

        var frames = _app.Run(GS.I.Complete());
        Assert.InRange(frames, 36, 37);
        Assert.True(IsOpen);
    }

    [Fact]
    public void A_forced_show_or_hide_in_the_middle_of_a_fade_ends_it_there_and_then()
    {
        var closing = GS.I.Run(Fade.Show());
        _app.Step(10);

        GS.I.Run(Fade.Show(force: true));
        Assert.True(IsClosed);
        Assert.False(Fade.IsPlaying);
        // The interrupted routine needs one more frame to end, although the fade itself is closed
        // at once.
        _app.Step();
        Assert.False(closing.IsRunning);

        GS.I.Run(Fade.Hide());
        _app.Step(10);
        Assert.InRange(Fade._interlude.Alpha, 0.1f, 0.9f);
        GS.I.Run(Fade.Hide(force: true));
        // Runs past the 36 frames of a full fade, so a fade that was still going would show.
        _app.Step(40);
        Assert.True(IsOpen);
    }

    [Fact]
    public void Opening_asked_for_while_the_fade_closes_waits_for_the_close_and_then_opens()
    {
        _app.Start(GS.I.Go(SceneName.Home));
        _app.Step(10);

        var opening = GS.I.Run(GS.I.Complete());
        // Ten of the 36 frames have passed, so about 26 remain; the load has not yet happened in
        // the frame where alpha reaches 1.
        var closedAt = _app.StepUntil(() => Fade._interlude.Alpha == 1, within: 30);
        Assert.Equal(0, _loads["Home"]);
        Assert.InRange(closedAt, 25, 27);

        _app.StepUntil(() => !opening.IsRunning, within: 40);
        Assert.True(IsOpen);
    }

    [Fact]
    public void Opening_an_open_fade_still_takes_the_fade_time_and_leaves_it_inactive()
    {
        Assert.InRange(_app.Run(Fade.Hide()), 36, 37);
        Assert.True(IsOpen);
    }

    private static Routine Later(Routine routine)
    {
        yield return null;
        yield return routine;
    }
}
