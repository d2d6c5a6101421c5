/*
 * Runs a TimeController against a shown map and a StatusModel, and checks when it counts, when it
 * ends and what it reports. The constructor writes the start, end and time-out signals into one
 * list, so the tests compare their order as well as their content. Frames are stepped by hand, 60
 * to the second. A countdown that runs out gives "end" and then the time-out, while one that is
 * stopped, replaced or left behind gives "end" alone.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class CountdownTests : IDisposable
{
    private const int Map = 10010;

    private readonly ProgressGame _game = new();
    private readonly StatusModel _status = new();
    private readonly TimeController _timer;
    private readonly List<string> _seen = [];

    public CountdownTests()
    {
        NewGame();
        // Event 4 carries no flag condition and so holds; event 5 asks for flag 1 at phase 3,
        // which the new game has not reached. Passing one id or the other to SetTimerInMap picks
        // the case.
        _game.Show(Map, events:
        [
            new MapEventDTO { Id = 1, EvType = "TimeOut", EvId = 4, CmdId = 40, PlayerDir = "None", FlagCnd = "none", PlayerState = "None" },
            new MapEventDTO { Id = 2, EvType = "TimeOut", EvId = 5, CmdId = 50, PlayerDir = "None", FlagId = 1, FlagPhase = 3, FlagCnd = "equal", PlayerState = "None" },
        ]);
        _timer = _game.App.Spawn(new TimeController());
        _timer.Init(_status);
        _timer.OnTimerStart.Subscribe(show => _seen.Add($"start {show}"));
        _timer.OnTimerEnd.Subscribe(_ => _seen.Add("end"));
        // With no event that holds, ev is null and the entry is "timeout " with nothing after the
        // space.
        _timer.OnTimeOut.Subscribe(ev => _seen.Add($"timeout {ev?.CmdId}"));
        _status.Play();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_countdown_counts_only_while_play_runs_and_raises_the_maps_time_out_event(bool byFrame)
    {
        float left = -1;
        _timer.OnTimerUpdate.Subscribe(value => left = value);
        _timer.SetTimerInMap(1, 4, [Map], byFrame, isShowUI: true);

        // One second is 60 frames: 30 leave 0.5, the 100 paused ones take nothing, and 29 more
        // leave a single frame, so the end falls on the 60th counted frame.
        _game.App.Step(30);
        _status.Pause();
        _game.App.Step(100);
        Assert.Equal(0.5f, left, 0.001f);
        Assert.True(_timer.IsPlaying.CurrentValue);

        _status.UnPause();
        _game.App.Step(29);
        Assert.DoesNotContain("end", _seen);
        _game.App.Step(1);

        Assert.Equal(["start True", "end", "timeout 40"], _seen);
        Assert.False(_timer.IsPlaying.CurrentValue);
        Assert.True(left <= 0.001f);
    }

    [Fact]
    public void Leaving_the_maps_ends_the_countdown_quietly_in_the_next_frame()
    {
        // An empty map list puts the player outside the countdown's maps from the start, so the
        // first frame ends it.
        _timer.SetTimerInMap(30, 4, [], false, isShowUI: false);
        _game.App.Step();
        Assert.Equal(["start False", "end"], _seen);

        _timer.SetTimerInMap(30, 4, [10020, Map], false, isShowUI: false);
        _game.App.Step(10);
        // 10020 is in the list, so the countdown goes on there; 10030 is not, and the next frame
        // ends it.
        _game.Show(10020);
        _game.App.Step(10);
        Assert.True(_timer.IsPlaying.CurrentValue);
        _game.Show(10030);
        _game.App.Step();

        Assert.Equal(["start False", "end", "start False", "end"], _seen);
    }

    [Fact]
    public void Running_out_where_the_time_out_event_does_not_hold_raises_none_and_still_ends()
    {
        _timer.SetTimerInMap(0.1f, 5, [Map], true, isShowUI: false);
        _game.App.Step(6);

        Assert.Equal(["start False", "end", "timeout "], _seen);
    }

    [Fact]
    public void A_new_countdown_ends_the_old_one_first_and_stopping_twice_ends_once()
    {
        _timer.SetTimerInMap(30, 4, [Map], false, isShowUI: false);
        _timer.SetTimerInMap(30, 4, [Map], false, isShowUI: true);
        _timer.StopTimer();
        _timer.StopTimer();
        _game.App.Step(5);

        Assert.Equal(["start False", "end", "start True", "end"], _seen);
    }

    [Fact]
    public void A_time_out_script_that_starts_the_next_countdown_keeps_it_running()
    {
        // The first countdown runs out after 6 of the 10 frames, and its time-out starts a second
        // one from inside the signal. The end of the first must not clear the second, which has 5
        // seconds to go; a further "end" in the list would show that it did.
        using var chain = _timer.OnTimeOut.Subscribe(_ => _timer.SetTimerInMap(5, 4, [Map], true, isShowUI: false));
        _timer.SetTimerInMap(0.1f, 4, [Map], true, isShowUI: false);
        _game.App.Step(10);

        Assert.True(_timer.IsPlaying.CurrentValue);
        Assert.Equal(["start False", "end", "timeout 40", "start False"], _seen);
        Assert.Equal(State.Play, _status.State.CurrentValue);
    }
}
