/*
 * Checks how map objects play named animation states, and how a made view stands in for the one
 * drawn on the map. The constructor builds a gimmick whose view has an "Open" clip that ends and a
 * "WalkLeft" clip that loops. Tests either run Play to its end and count frames, or start it and
 * step the app by hand. MadeView and Place supply the prefab views and objects for the last test.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class MapObjectAnimationTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Texture _picture = new(new Image(2, 1));
    private readonly GimmickObject _gimmick;

    public MapObjectAnimationTests()
    {
        // "Open" has two pictures at 4 a second and does not loop, so it lasts 0.5 seconds; the
        // expected frame count rests on this.
        var view = new Node("View").With(
            new SpriteRenderer(),
            new SimpleAnimation(
                FrameClip.Build("Open", [PictureAt(0), PictureAt(1)], 4, false),
                FrameClip.Build("WalkLeft", [PictureAt(0)], 4, true)));
        _gimmick = new GimmickObject { ObjectId = 3, View = view };
        Scenes.Current.AddChild(new Node("Gimmick").Containing(view).With(_gimmick));
        // One step lets the new components enter the scene before a test plays anything.
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Cuts one of the two one-pixel squares from the shared picture, at x 0 or 1.
    /// </summary>
    private Sprite PictureAt(int x) => new(_picture, new Rect(x, 0, 1, 1), Vector2.Zero, 1);

    [Fact]
    public void Play_waits_for_the_state_to_end_and_a_missing_state_ends_at_once()
    {
        // One frame either way is allowed for where the start and the end of the clip fall within
        // a step.
        Assert.InRange(_app.Run(_gimmick.Play("Open", Direction.None)), Frame.CountFor(0.5f) - 1, Frame.CountFor(0.5f) + 1);
        Assert.Equal(0, _app.Run(_gimmick.Play("Close", Direction.None)));
        Assert.Equal(0, _app.Run(_gimmick.Play("None", Direction.None)));
        // The two missing states left the current one alone, so the last state that really played
        // is still reported.
        Assert.Equal("Open", _gimmick.CurrentAnimStateName);
    }

    [Fact]
    public void A_state_name_takes_the_direction_s_name()
    {
        // Auto adds no suffix, while a real direction has its name added to the state, whether or
        // not a clip of that name exists.
        Assert.Equal(("Walk", "WalkLeft", "StopDown"), (
            _gimmick.CreateAnimStateName("Walk", Direction.Auto),
            _gimmick.CreateAnimStateName("Walk", Direction.Left),
            _gimmick.CreateAnimStateName("Stop", Direction.Down)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_ends_at_once_when_the_object_goes_out_of_play_meanwhile(bool destroy)
    {
        var play = _app.Start(_gimmick.Play("Open", Direction.None));
        // Two steps are far less than the clip's half second, so the routine can only have ended
        // below because the object was destroyed or hidden.
        _app.Step(2);
        if (destroy)
        {
            _gimmick.Node.Destroy();
        }
        else
        {
            _gimmick.SetVisible(false);
        }

        _app.Step();
        Assert.False(play.IsRunning);
    }

    [Fact]
    public void Play_on_a_hidden_object_ends_at_once()
    {
        _gimmick.SetVisible(false);

        Assert.Equal(0, _app.Run(_gimmick.Play("Open", Direction.None)));
    }

    [Fact]
    public void A_made_treasure_box_or_hiding_place_animates_while_the_map_s_own_view_keeps_the_sprite_that_scripts_set()
    {
        // Registered before the objects are placed, under the names they load by; the locker's
        // name is the prefix followed by its type.
        Resources.Register(ResourceData.ItemTreasureBox, () => MadeView("Box", "Loop"));
        Resources.Register(ResourceData.HideablePrefabPath + nameof(HideableType.Locker), () => MadeView("Locker", "Open"));
        var (box, boxSprite) = Place(view => new ItemObject { Type = ItemType.TreasureBox, View = view });
        var (locker, lockerSprite) = Place(view => new HideableObject { Type = HideableType.Locker, View = view });

        // "none" clears the sprite of the map's own view. The made view must keep its picture,
        // which shows that the two renderers are separate.
        box.SetSprite("none", "");
        locker.SetSprite("none", "");
        box.SetTreasureBox(true);
        // Started and not run to its end, so that the state can be seen playing after one step.
        _app.Start(locker.PlayEnter(0));
        _app.Step();

        Assert.Equal((null, null), (boxSprite.Sprite, lockerSprite.Sprite));
        foreach (var (obj, name, state) in (ReadOnlySpan<(MapObject, string, string)>)[(box, "Box", "Loop"), (locker, "Locker", "Open")])
        {
            // The made view hangs below the object's node under its own name, apart from the
            // "View" node.
            var made = obj.Node.Find(name)!;
            Assert.NotNull(made.Get<SpriteRenderer>()!.Sprite);
            Assert.True(made.Get<SimpleAnimation>()![state]!.IsPlaying);
        }
    }

    /// <summary>
    /// The clip loops, so it is still playing whenever the test looks.
    /// </summary>
    private Node MadeView(string name, string state) => new Node(name).With(
        new SpriteRenderer { Sprite = PictureAt(1) },
        new SimpleAnimation(FrameClip.Build(state, [PictureAt(0), PictureAt(1)], 4, true)));

    /// <summary>
    /// The object is made by the caller from the view, so each kind can set its own type, and the
    /// map's renderer is returned with it for later checks.
    /// </summary>
    private (T Obj, SpriteRenderer MapSprite) Place<T>(Func<Node, T> make) where T : MapObject
    {
        var sprite = new SpriteRenderer { Sprite = PictureAt(0) };
        var view = new Node("View").With(sprite);
        var obj = make(view);
        Scenes.Current.AddChild(new Node(typeof(T).Name).Containing(view).With(obj));
        _app.Step();
        return (obj, sprite);
    }
}
