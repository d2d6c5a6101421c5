namespace Vorlane.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_plain_singleton_is_made_once()
    {
        // Made is static and other tests raise it too, so the test compares with the count before
        // rather than with 1.
        var made = Counted.Made;

        Assert.Same(Counted.I, Counted.I);
        Assert.Equal(made + 1, Counted.Made);
    }

    [Fact]
    public void A_scene_singleton_is_null_until_one_exists_and_then_found()
    {
        Assert.Null(SceneThing.Existing);
        Assert.Null(SceneThing.Existing);

        var made = _app.Spawn(new SceneThing());

        Assert.Same(made, SceneThing.I);
    }

    [Fact]
    public void A_second_scene_singleton_destroys_its_object_with_its_children()
    {
        var first = _app.Spawn(new SceneThing());
        var second = Scenes.Current.AddChild(new Node("second").Containing(new Node("child")).With(new SceneThing()));

        // Checked without a step: adding the newcomer to the scene is enough to destroy its whole
        // node.
        Assert.True(second.IsDestroyed);
        Assert.True(second.Children[0].IsDestroyed);
        Assert.Same(first, SceneThing.I);
    }

    [Fact]
    public void After_a_scene_change_the_new_scene_instance_is_found()
    {
        var old = _app.Spawn(new SceneThing());
        Scenes.Register("Next", () => new Node().With(new SceneThing()));

        Scenes.Load("Next");
        _app.Step();

        Assert.NotSame(old, SceneThing.I);
        Assert.False(SceneThing.I.IsDestroyed);
    }

    [Fact]
    public void A_kept_singleton_survives_and_the_newcomer_in_the_next_scene_destroys_itself()
    {
        var kept = _app.Spawn(new KeptThing());
        Scenes.Register("Next", () => new Node("newcomer").With(new KeptThing()));

        Scenes.Load("Next");
        _app.Step();

        Assert.Same(kept, KeptThing.I);
        // The node from the factory hangs below the current scene, so the first child is the
        // newcomer.
        Assert.True(Scenes.Current.Children[0].IsDestroyed);
    }

    [Fact]
    public void Restarting_the_application_forgets_every_singleton()
    {
        var before = Counted.I;

        _app.Restart();

        Assert.NotSame(before, Counted.I);
    }

    private sealed class Counted : Singleton<Counted>
    {
        public Counted() => Made++;

        public static int Made { get; private set; }
    }

    private sealed class SceneThing : SingletonComponent<SceneThing>;

    /// <summary>
    /// The flag carries the instance over the scene change; SceneThing, without it, is replaced by
    /// the next scene's own.
    /// </summary>
    private sealed class KeptThing() : NQSingletonComponent<KeptThing>(isDontDestroy: true);
}
