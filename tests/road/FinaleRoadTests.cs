using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The whole main part from an empty data folder to its endings, played by input alone.</summary>
public sealed class FinaleRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly FinaleRoute _finale;

    public FinaleRoadTests()
    {
        _player = new RoadPlayer(_game);
        _finale = new FinaleRoute(_game, _player);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Straight_down_the_ropeway_after_the_opening_the_gondola_caught_in_time_ends_in_the_normal_ending()
    {
        _player.PlayOpening();
        _player.Pictures = "road/finale";
        _player.ClimbToTheTopStation();
        _player.TakeTheCrank();
        Assert.Equal(40, _player.OpenTheStrongbox());
        _player.OpenTheShaft();
        _finale.RunDownTheShaft();
        _finale.CatchTheGondola();
        Assert.Equal(FinaleRoute.NormalEnding, Play.PlayData.MapId);
        var clear = _finale.WalkTheEpilogue();
        Assert.True(FlagService.I.CheckFlag(14031, 1, "equal"));
        Assert.Equal("1/3", clear._clearEndingNum.Text);
    }

    [Fact]
    public void Standing_still_at_the_valley_station_until_the_countdown_runs_out_ends_in_the_fog()
    {
        _player.PlayOpening();
        _player.ClimbToTheTopStation();
        _player.TakeTheCrank();
        _player.OpenTheShaft();
        _finale.RunDownTheShaft();
        _player.Pictures = "road/finale-time-out";
        _finale.WaitForTheFog();
        _finale.WalkTheEpilogue();
        Assert.True(FlagService.I.CheckFlag(14033, 1, "equal"));
    }
}
