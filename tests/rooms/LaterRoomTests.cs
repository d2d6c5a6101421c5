using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped station's later rooms, each entered directly as the player would arrive, in states the roads pass quickly.</summary>
public sealed class LaterRoomTests : IDisposable
{
    private const int PumpPowered = 1074;
    private const int HatchOpen = 1021;

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public LaterRoomTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shaft_s_boss_falls_after_the_player_to_the_valley_station_whose_gondola_ends_the_part()
    {
        _player.StartNewGame();
        _player.EnterDirectly(_game, 10060, 1, AfterTheFirstChase);
        _game.App.StepSeconds(1);
        _game.TakePicture("rooms/instrument-hall.png");

        // The shaft's battle, begun as the finale's script begins it.
        _game.App.Run(BeginTheShaft(), within: 900);
        _player.ReadUntilPlay();
        Assert.Equal(10080, Play.PlayData.MapId);
        _game.TakePicture("rooms/shaft.png");
    }

    private static Routine BeginTheShaft()
    {
        Play.Model!.Pause();
        yield return Play.StartBossBattle(1, false);
        Play.Model!.UnPause();
    }

    [Fact]
    public void The_crate_still_stands_on_its_chalk_mark_when_the_pump_house_is_entered_again()
    {
        _player.StartNewGame();
        _player.EnterDirectly(_game, 10070, 1, (PumpPowered, 1), (HatchOpen, 1));
        _game.TakePicture("rooms/pump-house-again.png");

        var crate = Scenes.FindAll<GimmickObject>().Single(static gimmick => gimmick.ObjectId == 22);
        Assert.True(crate.Node.IsActive);
        Assert.NotNull(crate.Node.GetBelow<SpriteRenderer>().Single().Sprite);

        // The hatch it opened stays open, drawn so and a way down to the boiler room.
        var hatch = Scenes.FindAll<ExitObject>().Single(static exit => exit.ObjectId == 2 && !exit.IsDestroyed && exit.Node.IsActive);
        var hole = Scenes.FindAll<GimmickObject>().Single(static gimmick => gimmick.ObjectId == 21);
        Assert.Equal((new Vector3(12.5f, 5.5f, 0), hatch.Position), (hatch.Position, hole.Position));
        Assert.Equal("hatch_ladder", hole.Node.GetBelow<SpriteRenderer>().Single().Sprite?.Name);
    }
}
