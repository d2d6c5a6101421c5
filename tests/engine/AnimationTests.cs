/*
 * Checks clips, the JSON reader and the two players, Animator and SimpleAnimation, by stepping a
 * TestApp and reading what the clips did to real nodes. A test builds its clips with Clip or Read,
 * puts a component into the scene, calls Play where needed, then steps and compares poses and
 * times. Sixty steps make one second, so Step(15) is a quarter of a second, and the expected
 * numbers rest on that. Each test gets its own app and sprites from the constructor, and Dispose
 * ends the app.
 */
namespace Vorlane.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Paths are relative to the node that holds the animation: the empty one is that node itself,
    /// "Eye/Lid" a grandchild, so they must match the names in Face. A number key without a mode
    /// runs straight to the next key, "curve" eases and "constant" holds until the next key.
    /// </summary>
    private const string Blink = """
        {
          "name": "Blink",
          "length": 1,
          "tracks": [
            { "path": "", "property": "position.x", "keys": [{ "t": 0, "v": 0 }, { "t": 1, "v": 10 }] },
            { "path": "", "property": "scale.y", "keys": [{ "t": 0, "v": 1, "mode": "curve" }, { "t": 1, "v": 2 }] },
            { "path": "", "property": "alpha", "keys": [{ "t": 0, "v": 0 }, { "t": 0.5, "v": 1 }] },
            { "path": "Eye", "property": "color.a", "keys": [{ "t": 0, "v": 1, "mode": "constant" }, { "t": 0.5, "v": 0.25 }] },
            { "path": "Eye", "property": "sprite", "keys": [{ "t": 0, "v": "open" }, { "t": 0.5, "v": "shut" }, { "t": 0.75, "v": null }] },
            { "path": "Eye/Lid", "property": "active", "keys": [{ "t": 0, "v": false }, { "t": 0.5, "v": true }] }
          ]
        }
        """;

    private readonly TestApp _app = new();
    /// <summary>
    /// The sprites that Read can resolve by name. Both cut the same pixel, so the tests tell them
    /// apart by name alone.
    /// </summary>
    private readonly Dictionary<string, Sprite> _sprites = [];

    public AnimationTests()
    {
        var texture = new Texture(new Image(2, 1));
        foreach (var name in new[] { "open", "shut" })
        {
            _sprites[name] = new Sprite(texture, new Rect(0, 0, 1, 1), new Vector2(0.5f), 1, name);
        }
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_clip_read_from_json_poses_the_tree_by_its_tracks()
    {
        var clip = Read(Blink);
        var (root, eye, lid) = Face(new SimpleAnimation(clip));
        var group = root.Require<TestGroup>();
        var graphic = eye.Require<TestGraphic>();
        var animation = root.Require<SimpleAnimation>();

        Assert.True(animation.Play("Blink"));
        // Play poses the tree at time 0 at once, before any step.
        Assert.Equal((0f, 0f, 1f, "open", false), (root.Position.X, group.Alpha, graphic.Color.A, graphic.Sprite?.Name, lid.ActiveSelf));

        _app.Step(15);
        // At 0.25 s the straight track is a quarter of the way from 0 to 10. The curve has level
        // tangents, so it has covered 3 × 0.25² − 2 × 0.25³ = 0.15625 of its way from 1 to 2.
        // Alpha is halfway to its key at 0.5 s, and the constant colour key has not moved.
        Assert.Equal(2.5f, root.Position.X, 4);
        Assert.Equal(1.15625f, root.Scale.Y, 4);
        Assert.Equal(0.5f, group.Alpha, 4);
        Assert.Equal(1, graphic.Color.A);

        _app.Step(15);
        // Exactly at 0.5 s the keys of that time already count, for the held colour as well as for
        // the sprite and the active flag.
        Assert.Equal((0.25f, "shut", true), (graphic.Color.A, graphic.Sprite?.Name, lid.ActiveSelf));

        _app.Step(15);
        // The null key at 0.75 s clears the sprite; it does not leave the last one showing.
        Assert.Null(graphic.Sprite);

        _app.Step(15);
        // A clip that does not loop ends on its last pose and keeps its time at its length, 1,
        // instead of going back to 0.
        Assert.Equal(10, root.Position.X);
        Assert.False(animation.IsPlaying);
        Assert.Equal(1, animation["Blink"]!.Time);
    }

    [Theory]
    [InlineData("[]", "JSON object")]
    [InlineData("""{ "tracks": [{ "property": "wobble", "keys": [{ "t": 0, "v": 0 }] }] }""", "wobble")]
    [InlineData("""{ "tracks": [{ "property": "rotation", "keys": [] }] }""", "no keys")]
    [InlineData("""{ "tracks": [{ "property": "rotation", "keys": [{ "t": 1, "v": 0 }, { "t": 0.5, "v": 0 }] }] }""", "out of order")]
    [InlineData("""{ "tracks": [{ "property": "rotation", "keys": [{ "t": 0, "v": "left" }] }] }""", "wrong kind")]
    [InlineData("""{ "tracks": [{ "property": "rotation", "keys": [{ "v": 0 }] }] }""", "lacks")]
    [InlineData("""{ "tracks": [{ "property": "rotation", "keys": [{ "t": 0, "v": 0, "mode": "bouncy" }] }] }""", "bouncy")]
    [InlineData("""{ "length": -1 }""", "length")]
    [InlineData("""{ "length": 1, """, "not valid JSON")]
    public void A_clip_that_does_not_read_says_what_is_wrong(string json, string complaint)
    {
        // Faults of syntax, structure and value must all surface as FormatException, and the
        // message must hold the fragment given beside the JSON, such as the name of the unknown
        // property.
        var error = Assert.Throws<FormatException>(() => Read(json));
        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_clip_without_a_length_ends_at_its_last_key_and_a_looping_one_wraps()
    {
        var clip = Read("""{ "name": "Spin", "loop": true, "tracks": [{ "property": "rotation", "keys": [{ "t": 0, "v": 0 }, { "t": 2, "v": 360 }] }] }""");

        // With no "length" given, the last key at 2 s sets it. Sample turns a running time into a
        // time within the clip, not into a track's value: 2.5 s wraps to 0.5 s.
        Assert.Equal(2, clip.Length);
        Assert.Equal(0.5f, clip.Sample(2.5f), 5);
    }

    [Fact]
    public void An_animator_enters_its_default_state_and_a_state_played_once_leads_to_the_next()
    {
        // Layer 0 starts in Show, although Idle is listed first, because DefaultState names it.
        // Layer 1 names no default and enters its only state; its clip has no tracks, so it keeps
        // time without touching the node.
        var animator = new Animator(
            new AnimatorLayer(
                new AnimatorState("Idle", Clip("idle", 1, loop: true)),
                new AnimatorState("Show", Clip("show", 0.5f)) { Next = "Idle" },
                new AnimatorState("Hide", Clip("hide", 0.5f)) { Speed = 2 })
            { DefaultState = "Show" },
            new AnimatorLayer(new AnimatorState("Glow", new AnimationClip(1, loop: true, []))));
        _app.Spawn(animator);
        Assert.True(animator.GetCurrentState(0).IsName("Show"));

        _app.Step(30);
        // Show lasts 0.5 s, which is 30 steps, so Idle has just been entered and stands at time 0.
        // The other layer runs on its own clock and is halfway through its one second.
        Assert.Equal(new AnimatorStateInfo("Idle", AnimatorState.HashOf("Idle"), 0, 1, true), animator.GetCurrentState(0));
        Assert.Equal(0.5f, animator.GetCurrentState(1).NormalizedTime, 4);

        _app.Step(90);
        // Normalized time goes on counting whole turns of a looping state, while the pose uses
        // only the fraction: 1.5 turns show the clip at its half, x = −0.5.
        Assert.Equal(1.5f, animator.GetCurrentState(0).NormalizedTime, 4);
        Assert.Equal(-0.5f, animator.Node.Position.X, 4);

        // The last argument is the normalized time to start from, so Hide begins halfway through.
        Assert.True(animator.Play("Hide", 0, 0.5f));
        Assert.Equal(-0.5f, animator.Node.Position.X, 4);
        _app.Step(15);
        Assert.True(animator.GetCurrentState(0).IsName("Hide"));
        // At speed 2, 15 steps advance the clip by 0.5 s, its whole length, which takes 0.5 to
        // 1.5. Hide neither loops nor has a Next, so the animator stays in it and holds the end
        // pose, x = −1.
        Assert.Equal((1.5f, -1f), (animator.GetCurrentState(0).NormalizedTime, animator.Node.Position.X));

        // An unknown state is answered with false and leaves the current one in place.
        Assert.False(animator.Play("Dance"));
        Assert.True(animator.GetCurrentState(0).IsName("Hide"));
    }

    [Fact]
    public void An_animator_refuses_states_that_lead_nowhere()
    {
        // Names in Next and DefaultState are checked while the animator is being built, so a bad
        // one throws before anything is spawned or played.
        Assert.Throws<ArgumentException>(() => new Animator(new AnimatorLayer(new AnimatorState("Show", Clip("show", 1)) { Next = "Gone" })));
        Assert.Throws<ArgumentException>(() => new Animator(new AnimatorLayer(new AnimatorState("Show", Clip("show", 1))) { DefaultState = "Gone" }));
    }

    [Fact]
    public void A_simple_animation_plays_one_state_at_a_time_and_a_looping_one_keeps_counting()
    {
        var animation = _app.Spawn(new SimpleAnimation(Clip("Spin", 1, loop: true), Clip("Nod", 1)));
        animation.Play("Nod");
        _app.Step(30);

        Assert.True(animation.Play("Spin"));
        // Starting Spin stops Nod but leaves Nod's time where it was, at 0.5 s.
        Assert.False(animation["Nod"]!.IsPlaying);
        Assert.Equal(0.5f, animation["Nod"]!.Time, 4);

        animation["Spin"]!.Speed = 0.5f;
        _app.Step(150);
        // 150 steps are 2.5 s, and at half speed 1.25 s. The state's time is not wrapped, but the
        // pose is: 0.25 s into the clip gives x = −0.25.
        Assert.Equal(1.25f, animation["Spin"]!.Time, 4);
        Assert.Equal(-0.25f, animation.Node.Position.X, 4);

        animation.Stop();
        _app.Step(30);
        Assert.False(animation.IsPlaying);
        // Stop freezes the time and does not rewind it.
        Assert.Equal(1.25f, animation["Spin"]!.Time, 4);
        Assert.False(animation.Play("Shrug"));
    }

    /// <summary>A clip that moves its object from x = 0 to x = −1 over its length.</summary>
    private static AnimationClip Clip(string name, float length, bool loop = false) =>
        new(length, loop, [new AnimationTrack("", AnimatedProperty.PositionX, new Curve(new CurveKey(0, 0, -1 / length, -1 / length), new CurveKey(length, -1, -1 / length, -1 / length)))], name);

    /// <summary>
    /// A name missing from the dictionary resolves to null.
    /// </summary>
    private AnimationClip Read(string json) => AnimationClipReader.Read(json, name => _sprites.GetValueOrDefault(name));

    private static (Node Root, Node Eye, Node Lid) Face(Component animation)
    {
        // Builds Face > Eye > Lid in the current scene with the animation on the root, the tree
        // that the paths in Blink address.
        var root = Scenes.Current.AddChild(
            new Node("Face").With(new TestGroup(), animation).Containing(
                new Node("Eye").With(new TestGraphic()).Containing(new Node("Lid"))));
        var eye = root.Find("Eye")!;
        return (root, eye, eye.Find("Lid")!);
    }
}
