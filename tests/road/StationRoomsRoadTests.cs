using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped station's later rooms, each entered as the player would arrive, with its puzzle played once.</summary>
public sealed class StationRoomsRoadTests : IDisposable
{
    // Where the opening and the first chase leave the story: the key taken, the office read, the staff quarters open.
    private static readonly (int, int)[] AfterTheFirstChase = [(1002, 2), (1003, 1), (1005, 1), (1006, 2)];

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public StationRoomsRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pump_house_floods_until_its_lever_and_its_crate_opens_the_hatch_to_the_shaft()
    {
        _player.StartNewGame();
        _player.Enter(10060, 1, AfterTheFirstChase);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/rooms/instrument-hall.png");

        _player.Enter(10070, 1);
        _game.TakePicture("road/rooms/pump-house.png");

        // The valve starts the water; the lever beyond the ice stops it in time.
        _player.Walk(Key.Up, 9);
        _player.Walk(Key.Left, 1);
        _player.Touch(Key.Up);
        _player.ReadUntilPlay();
        _game.TakePicture("road/rooms/pump-house-countdown.png");
        Assert.Equal((true, "0:30"), (TileMapGame.UIController.I.Clock.Node.IsActive, TileMapGame.UIController.I.Clock._time.Text));
        _player.Walk(Key.Down, 4);
        _player.Walk(Key.Right, 10);
        _player.Walk(Key.Up, 1);
        _game.Press(Key.Up);
        _game.WaitUntil(() => !Play.Stage.Player.IsMoving && Position.Y > 9, frames: 120);
        _game.TakePicture("road/rooms/pump-house-ice.png");
        Assert.Equal(new Vector3(12.5f, 9.5f, 0), Position);
        _player.Walk(Key.Up, 1);
        _player.Walk(Key.Right, 1);
        _player.Touch(Key.Up);
        _player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(1022, 1, "equal"));
        Assert.Contains(4, PartyService.I.CurrentPartyCharaIds);
    }
}
