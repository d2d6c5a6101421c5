/*
 * Checks that a TargetCamera2D keeps to its target without showing space outside the map given to
 * Reset, and that scripted moves and shakes end or stay bounded. The constructor puts a target
 * node and a camera node in the current scene and joins them through Init. The tests call Reset
 * first, then step the app so that the camera moves before its position is compared.
 */
namespace Vorlane.Tests;

public sealed class CameraFollowTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Node _target;
    private readonly TargetCamera2D _camera;

    public CameraFollowTests()
    {
        _target = Scenes.Current.AddChild(new Node("Player"));
        _camera = Scenes.Current.AddChild(new Node("Camera")).Add(new TargetCamera2D());
        _camera.Init(_target);
    }

    public void Dispose() => _app.Dispose();

    // The view is 10 wide and 17.75 tall.
    [Theory]
    [InlineData(30, 40, 15, 20, 15, 20)]
    [InlineData(30, 40, 2, 1, 5, 8.875f)]
    [InlineData(30, 40, 29, 39, 25, 31.125f)]
    [InlineData(8, 8, 29, 1, 4, 4)]
    [InlineData(30, 10, 40, 9, 25, 5)]
    [InlineData(10, 40, 9, 20, 5, 20)]
    public void The_camera_follows_the_target_inside_the_map(float width, float height, float x, float y, float cameraX, float cameraY)
    {
        // The camera's centre keeps half a view from the map's edges: on a 30 by 40 map x runs
        // from 5 to 25 and y from 8.875 to 31.125, so a target at (2, 1) gives (5, 8.875). An axis
        // shorter than the view is centred instead, as with 8 by 8 giving (4, 4).
        _camera.Reset(new Rect(0, 0, width, height));
        _target.Position = new Vector2(x, y);
        _app.Step();

        Assert.Equal(new Vector2(cameraX, cameraY), _camera.Node.Position);
    }

    [Fact]
    public void A_scripted_move_leaves_following_off_until_the_move_back()
    {
        _camera.Reset(new Rect(0, 0, 30, 40));
        _target.Position = new Vector2(15, 20);
        _app.Run(_camera.Move(new Vector2(6, 9), 0.5f));
        // The target moves after the scripted move has ended, so a camera that had resumed
        // following would leave (6, 9) on the next step.
        _target.Position = new Vector2(20, 25);
        _app.Step();
        Assert.Equal(new Vector2(6, 9), _camera.Node.Position);

        _app.Run(_camera.MoveToTarget(0.5f));
        _app.Step();
        Assert.True(_camera.IsFollow);
        Assert.Equal(new Vector2(20, 25), _camera.Node.Position);
    }

    [Fact]
    public void An_endless_shake_stays_near_the_target_and_a_reset_ends_it()
    {
        _camera.Reset(new Rect(0, 0, 30, 40));
        _target.Position = new Vector2(15, 20);
        _camera.ShakeStart(0.5f, 0.3f, 10, 0.2f);
        var moved = false;
        for (var i = 0; i < 30; i++)
        {
            _app.Step();
            // At (15, 20) the target is clear of the map's limits, so the whole offset comes from
            // the shake, whose first argument bounds it at 0.5.
            var offset = _camera.Node.Position - _target.Position;
            Assert.True(offset.Length() <= 0.5f, $"offset {offset}");
            moved |= offset != Vector2.Zero;
        }

        Assert.True(moved);
        _camera.Reset(new Rect(0, 0, 30, 40));
        _app.StepSeconds(1);
        Assert.Equal(_target.Position, _camera.Node.Position);
    }

    [Fact]
    public void An_endless_shake_without_a_target_stays_where_the_camera_was()
    {
        _camera.Reset(new Rect(0, 0, 30, 40));
        _camera.SetTarget(null);
        var start = _camera.Node.Position;
        _camera.ShakeStart(0.5f, 0.3f, 10, 0);
        for (var i = 0; i < 120; i++)
        {
            _app.Step();
            // Measured against the fixed start over 120 steps, so shake offsets that piled up on
            // one another would show as drift.
            Assert.True((_camera.Node.Position - start).Length() <= 0.5f, $"at {_camera.Node.Position}");
        }
    }
}
