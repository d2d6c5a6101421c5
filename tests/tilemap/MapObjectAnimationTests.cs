using TileMapGame;

namespace Vorlane.Tests;

public sealed class MapObjectAnimationTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly GimmickObject _gimmick;

    public MapObjectAnimationTests()
    {
        var picture = new Texture(new Image(2, 1));
        Sprite Frame(int x) => new(picture, new Rect(x, 0, 1, 1), Vector2.Zero, 1);
        var view = new Node("View").With(
            new SpriteRenderer(),
            new SimpleAnimation(
                FrameClip.Build("Open", [Frame(0), Frame(1)], 4, false),
                FrameClip.Build("WalkLeft", [Frame(0)], 4, true)));
        _gimmick = new GimmickObject { ObjectId = 3, View = view };
        Scenes.Current.AddChild(new Node("Gimmick").Containing(view).With(_gimmick));
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Play_waits_for_the_state_to_end_and_a_missing_state_ends_at_once()
    {
        Assert.InRange(_app.Run(_gimmick.Play("Open", Direction.None)), Frame.CountFor(0.5f) - 1, Frame.CountFor(0.5f) + 1);
        Assert.Equal(0, _app.Run(_gimmick.Play("Close", Direction.None)));
        Assert.Equal(0, _app.Run(_gimmick.Play("None", Direction.None)));
        Assert.Equal("Open", _gimmick.CurrentAnimStateName);
    }

    [Fact]
    public void A_state_name_takes_the_direction_s_name()
    {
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
}
