/*
 * Builds a play field with its defaults and checks the picture, the player's cell and the map it
 * starts on.
 */
namespace Vorlane.Tests;

public sealed class PlayFieldTests : IDisposable
{
    private readonly PlayField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void The_room_is_built_with_the_player_standing_in_it()
    {
        Layout.Update();
        _field.App.TakePicture("tilemap/room.png");
        Assert.Equal(PlayField.Middle, _field.Player.Position);
        Assert.Equal(PlayField.RoomA, _field.Stage.Map.CurrentMap?.MapId);
    }
}
