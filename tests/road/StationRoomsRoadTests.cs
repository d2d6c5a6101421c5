using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped station's later rooms, each entered as the player would arrive, with its puzzle played once.</summary>
public sealed class StationRoomsRoadTests : IDisposable
{
    private const int PumpPowered = 1074;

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

        // The pump's fuse box filled, which its own road does.
        _player.Enter(10070, 1, (PumpPowered, 1));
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

        // Back across the ice, and the crate onto its chalk mark.
        _player.Walk(Key.Down, 1);
        _game.Press(Key.Down);
        _game.WaitUntil(() => !Play.Stage.Player.IsMoving && Position.Y < 8, frames: 120);
        _player.Walk(Key.Down, 1);
        _player.Walk(Key.Left, 7);
        _player.Walk(Key.Down, 3);
        _game.TakePicture("road/rooms/pump-house-crate.png");
        _player.Walk(Key.Right, 3);
        _player.ReadUntilPlay();
        _game.TakePicture("road/rooms/pump-house-hatch.png");
        Assert.True(FlagService.I.CheckFlag(1021, 1, "equal"));

        // Down through the open hatch into the shaft, where the boss falls after the player.
        _player.Walk(Key.Up, 1);
        _player.Walk(Key.Right, 3);
        _player.Walk(Key.Up, 1);
        _player.Answer("降りる");
        _game.WaitUntil(() => Play.PlayData.MapId == 10080 && IsPlaying, frames: 900);
        _game.TakePicture("road/rooms/shaft.png");
    }

    [Fact]
    public void The_crate_still_stands_on_its_chalk_mark_when_the_pump_house_is_entered_again()
    {
        _player.StartNewGame();
        _player.Enter(10070, 1, (PumpPowered, 1), (1021, 1));
        _game.TakePicture("road/rooms/pump-house-again.png");

        var crate = Scenes.FindAll<GimmickObject>().Single(static gimmick => gimmick.ObjectId == 22);
        Assert.True(crate.Node.IsActive);
        Assert.NotNull(crate.Node.GetBelow<SpriteRenderer>().Single().Sprite);
    }
}
