using CommandGame;
using static Vorlane.Tests.ScriptRows;

namespace Vorlane.Tests;

/// <summary>The camera commands on the fixture room, which is smaller than the view, so the camera holds its middle.</summary>
public sealed class CameraCommandTests
{
    private const int MoveScript = 80;

    [Theory]
    [InlineData("CameraMove,0.5,3,2,false", 3f, 2f)]
    [InlineData("CameraMove,0.5,Auto,Auto,false", 0f, 0f)]
    [InlineData("CameraMove,0.5,9,9,true", 4f, 3f)] // back to the player, at the room's middle; the point is not used
    public void A_camera_move_carries_the_mask_and_filter_to_where_the_camera_ends(string move, float x, float y)
    {
        // The first move leaves the camera away from the middle, so that the second starts from somewhere else.
        using var play = new PlayConductor(scripts: Script(MoveScript, "CameraMove,0.3,6,5,false", move));
        var camera = play.Stage.Camera.Node;

        var frames = play.App.Run(CommandManager.I.Exce(MoveScript));

        Assert.InRange(frames, Frame.CountFor(0.8), Frame.CountFor(0.8) + 3);
        Assert.Equal(new Vector2(x, y), camera.WorldPosition);
        Assert.Equal(camera.WorldPosition, play.Stage.Effect.Node.WorldPosition);
    }

    [Fact]
    public void A_flash_that_cuts_another_short_is_shown_to_its_own_end()
    {
        using var play = new PlayConductor(scripts:
        [
            .. Script(81, "CameraFlash,1,0,0,0.8,0.1,0.2,0.3"),
            .. Script(82, "CameraFlash,0,0,1,1,0.3,0.4,0.3"),
        ]);
        var image = play.UI.Effect._flashImg;
        play.App.Start(CommandManager.I.Exce(81));
        play.App.StepSeconds(0.2f);
        var second = play.App.Start(CommandManager.I.Exce(82));

        // The first flash would have faded out by now; the second holds its blue.
        play.App.StepSeconds(0.5f);
        Assert.True(image.Node.IsActive);
        Assert.Equal((0f, 0f, 1f, 1f), (image.Color.R, image.Color.G, image.Color.B, image.Color.A));

        play.App.StepUntil(() => !second.IsRunning);
        Assert.False(image.Node.IsActive);
    }
}
