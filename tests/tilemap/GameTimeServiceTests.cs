/*
 * Checks that GameTimeService leaves background time out of the game time, and both background and
 * paused time out of the play time. At moves the test app's clock to a second counted from _boot,
 * and the service is then read at that moment. Init comes before the background and play time
 * calls, since it sets the point from which time is counted.
 */
namespace Vorlane.Tests;

public sealed class GameTimeServiceTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Read after _app is created, because field initialisers run in order and the clock belongs to
    /// the app.
    /// </summary>
    private readonly long _boot = NQTimeUtil.GetNow();

    public void Dispose() => _app.Dispose();

    private static GameTimeService Time => GameTimeService.I;

    [Fact]
    public void Time_in_the_background_is_left_out()
    {
        Time.Init();
        At(100);
        Time.OnBackground();
        At(4000);
        Time.OnResume();
        At(4030);

        // 100 seconds before leaving and 30 after the return make 130; the 3900 between them are
        // dropped.
        Assert.Equal(130, Time.GetTime());
    }

    [Fact]
    public void Going_to_the_background_again_before_the_return_has_finished_counts_the_time_once()
    {
        Time.Init();
        At(100);
        Time.OnBackground();

        // The application leaves again while its return is still synchronising the clock.
        At(150);
        // The second call must keep 100 as the moment of leaving, or the 50 seconds up to 150
        // would be counted as played.
        Time.OnBackground();
        Assert.Equal(100, Time.GetTime());

        At(400);
        Time.OnResume();
        // A repeated return changes nothing: 100 plus the 10 seconds since 400 gives 110.
        Time.OnResume();
        At(410);
        Assert.Equal(110, Time.GetTime());
    }

    [Fact]
    public void The_play_time_stands_while_paused_and_runs_on_after_the_resume()
    {
        Time.Init();
        At(50);
        Time.StartPlayTime();
        At(80);
        Time.PausePlayTime();
        At(150);
        // Pausing again must not move the pause forward: the total stays 80 - 50 = 30, and the 10
        // seconds after the resume make it 40.
        Time.PausePlayTime();
        Assert.Equal(30, Time.GetPlayTime());
        At(200);
        Time.ResumePlayTime();
        At(210);

        Assert.Equal(40, Time.GetPlayTime());
    }

    [Fact]
    public void The_play_time_leaves_out_the_background_and_a_resume_without_a_pause_loses_nothing()
    {
        Assert.Equal(0, Time.GetPlayTime());

        Time.Init();
        Time.StartPlayTime();
        At(60);
        Time.OnBackground();
        At(1000);
        Time.OnResume();
        At(1020);
        Time.ResumePlayTime();
        At(1030);

        // 60 seconds before the background, 20 after it and 10 after the stray resume.
        Assert.Equal(90, Time.GetPlayTime());

        // Starting again drops the 90 seconds and counts from zero.
        Time.StartPlayTime();
        At(1035);
        Assert.Equal(5, Time.GetPlayTime());
    }

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void Play_time_reads_as_hours_minutes_and_seconds(long seconds, string text) =>
        Assert.Equal(text, GameTimeService.PlayTime2Str(seconds));

    /// <summary>Moves the game clock to so many seconds after the test began.</summary>
    private void At(long seconds) => _app.Clock.Advance(TimeSpan.FromSeconds(_boot + seconds - NQTimeUtil.GetNow()));
}
