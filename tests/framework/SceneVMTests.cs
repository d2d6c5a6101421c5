using MVVM2;

namespace Vorlane.Tests;

public sealed class SceneVMTests : IDisposable
{
    private const string Outgame = GlobalConst.ResourceData.BGMCmn;

    private readonly TestApp _app = new();
    private readonly List<(string What, long Frame)> _trace = [];
    private readonly AudioSource _music;

    public SceneVMTests()
    {
        _music = SceneServices.Install();
        // The factory makes a new view model at each load, and all of them write to the same
        // trace.
        Scenes.Register(nameof(SceneName.Home), () => new Node("HomeScene").With(new HomeVM(Note)));
        Scenes.Register(nameof(SceneName.Option), () => new Node("OptionScene").With(new QuietVM()));
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_scene_start_binds_and_shows_only_once_prepared_and_opens_the_fade_after_starting_the_music()
    {
        Load(SceneName.Home);

        Assert.Equal(["prepar Home", "prepared", "bind", "setevent", "show silent", "started with music"], Names());
        // Entry 0 to 1 is the two-frame wait in Prepar; entries 1 to 4 share a frame, so binding
        // and showing add no delay; entry 5 comes after the 0.6 second fade. "show silent"
        // followed by "started with music" places the start of the music between the two.
        var frames = _trace.Select(entry => entry.Frame).ToList();
        Assert.Equal(frames[0] + 2, frames[1]);
        Assert.Equal(frames[1], frames[4]);
        Assert.InRange(frames[5] - frames[4], Frame.CountFor(0.6), Frame.CountFor(0.6) + 2);
    }

    [Fact]
    public void A_scene_with_the_common_music_fades_it_in_over_a_second_and_loops_it()
    {
        Load(SceneName.Home);
        var started = StartedAt();

        Assert.True(GA.I.BGM.IsPlaying(Outgame));
        Assert.True(_music.Loop);
        // Stops ten frames short of one second after Show. With 60 frames to a second and 37
        // already gone, that is 60 - 37 - 10 = 13 steps; the 11 steps that follow then pass the
        // end of the fade-in.
        _app.Step((int)(Frame.CountFor(1) - (Frame.Count - started)) - 10);
        Assert.InRange(_music.Volume, 0.5f, 0.99f);
        _app.Step(11);
        Assert.Equal(1, _music.Volume);
    }

    [Fact]
    public void Music_that_the_last_scene_played_too_plays_on_untouched()
    {
        GA.I.BGM.Play(Outgame, isLoop: true);
        _app.Step();

        Load(SceneName.Home);

        Assert.True(GA.I.BGM.IsPlaying(Outgame));
        // The start takes less than the one second of a fade-in, so a fade begun anew would still
        // be below full volume here.
        Assert.Equal(1, _music.Volume);
    }

    [Fact]
    public void A_scene_without_music_fades_out_what_plays_over_half_a_second()
    {
        GA.I.BGM.Play(SceneServices.OtherMusic, isLoop: true);
        Scenes.Load(nameof(SceneName.Option));
        // QuietVM writes no notes, so Load would wait for a start that is never traced; the
        // instance itself is the sign that the scene is up.
        _app.StepUntil(() => QuietVM.I is not null);
        // Half a second is 30 frames: 15 stop in the middle of the fade-out and 16 more go just
        // past its end.
        _app.Step(15);

        Assert.True(GA.I.BGM.IsPlaying(SceneServices.OtherMusic));
        Assert.InRange(_music.Volume, 0.01f, 0.99f);
        _app.Step(16);
        Assert.False(GA.I.BGM.IsPlaying());
    }

    [Fact]
    public void A_second_view_model_of_the_kind_takes_its_scene_object_away_and_the_first_starts_once()
    {
        var second = new Node("Second").Containing(new Node("Child")).With(new HomeVM(Note));
        Scenes.Register("Twice", () => new Node("Scene").Containing(new Node("First").With(new HomeVM(Note)), second));

        Scenes.Load("Twice");
        _app.StepUntil(() => Started == 1);
        // Longer than a whole start, so a second one would have been noted by now.
        _app.Step(60);

        Assert.Equal("First", HomeVM.I!.Node.Name);
        Assert.True(second.IsDestroyed);
        Assert.True(second.Children[0].IsDestroyed);
        Assert.Equal(1, Started);
    }

    [Fact]
    public void Leaving_loads_the_named_scene_once_the_fade_has_closed()
    {
        Load(SceneName.Home);
        var home = HomeVM.I!;

        home.Run(home.Exit(SceneName.Option));
        // Counts from the request to the load, which is the length of the closing fade plus up to
        // two frames.
        var frames = _app.StepUntil(() => Scenes.CurrentName == nameof(SceneName.Option));

        Assert.InRange(frames, Frame.CountFor(0.6), Frame.CountFor(0.6) + 2);
        Assert.Equal(SceneName.Option, GS.I.CurrentScene);
        Assert.True(home.IsDestroyed);
        Assert.Null(HomeVM.I);
        Assert.NotNull(QuietVM.I);
    }

    [Fact]
    public void After_the_scene_loads_again_I_finds_the_new_view_model_not_the_destroyed_one()
    {
        Load(SceneName.Home);
        var old = HomeVM.I!;

        old.Run(old.Exit(SceneName.Home));
        _app.StepUntil(() => old.IsDestroyed);
        _app.Step();

        Assert.NotSame(old, HomeVM.I);
        Assert.False(HomeVM.I!.IsDestroyed);
        // The trace still holds the first start, so the new scene's start is the second.
        _app.StepUntil(() => Started == 2);
    }

    [Fact]
    public void A_view_model_keeps_its_model_before_binding_and_binds_before_subscribing_without_waiting()
    {
        var model = new Model();
        var vm = _app.Spawn(new PartVM(Note));

        // Zero frames means that Init runs to its end without yielding a wait.
        Assert.Equal(0, _app.Run(vm.Init(model)));

        Assert.Equal(["bind True", "setevent True"], Names());
        Assert.Same(model, vm.Model);
    }

    private int Started => _trace.Count(entry => entry.What.StartsWith("started", StringComparison.Ordinal));

    private void Note(string what) => _trace.Add((what, Frame.Count));

    private List<string> Names() => _trace.Select(entry => entry.What).ToList();

    /// <summary>
    /// Single throws unless exactly one show was noted, so this fits a test that has loaded one
    /// scene.
    /// </summary>
    private long StartedAt() => _trace.Single(entry => entry.What.StartsWith("show", StringComparison.Ordinal)).Frame;

    /// <summary>
    /// The count of starts is not reset, so this waits properly only for the first load in a test.
    /// </summary>
    private void Load(SceneName scene)
    {
        Scenes.Load(scene.ToString());
        _app.StepUntil(() => Started == 1);
    }

    /// <summary>
    /// Leaves BGM as inherited, which the music tests find to be Outgame.
    /// </summary>
    private sealed class HomeModel : SceneModel
    {
        public override SceneName Name => SceneName.Home;
    }

    private sealed class QuietModel : SceneModel
    {
        public override string BGM => "";
    }

    /// <summary>Notes each step of its start, and whether the music was playing at that moment.</summary>
    private sealed class HomeVM(Action<string> note) : SceneVM<HomeVM, HomeModel>
    {
        protected override Routine Init()
        {
            // Waiting for the base start first puts the note after preparing, showing and the
            // opening fade.
            yield return base.Init();
            note(GA.I.BGM.IsPlaying() ? "started with music" : "started silent");
        }

        protected override Routine Prepar()
        {
            note($"prepar {_prop.Name}");
            // Gives the start a measurable gap: if it did not wait for Prepar, "bind" would be
            // traced before "prepared".
            yield return Wait.Frames(2);
            note("prepared");
        }

        protected override void Bind() => note("bind");

        protected override void SetEvent() => note("setevent");

        protected override void Show() => note(GA.I.BGM.IsPlaying() ? "show with music" : "show silent");
    }

    private sealed class QuietVM : SceneVM<QuietVM, QuietModel>;

    private sealed class PartVM(Action<string> note) : VM<PartVM, Model>
    {
        public Model Model => _prop;

        /// <summary>
        /// Notes whether the model is already there, which is what makes the order of keeping and
        /// binding visible.
        /// </summary>
        protected override void Bind() => note($"bind {_prop is not null}");

        protected override void SetEvent() => note($"setevent {_prop is not null}");
    }
}
