/*
 * Tests the smaller parts of the play screen: fades and effects, the clock, the tap catcher, the
 * scan panel and the movie panel. Effects are routines, which the tests either run to the end with
 * App.Run, counting frames, or start and step to look at a moment in between. Durations are
 * compared as frame counts from Frame.CountFor with a small tolerance, because a routine ends on a
 * whole frame.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class ScreenPartsTests : IDisposable
{
    private readonly InGameScreen _screen = new();

    private UIEffectVM Effect => _screen.UI.Effect;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void A_black_fade_of_no_time_is_black_within_a_frame_and_fading_out_takes_the_cover_away()
    {
        Assert.False(Effect.IsBlack);
        Assert.InRange(_screen.App.Run(Effect.FadeInBlack(0, 0)), 0, 1);
        Assert.Equal((true, 1f), (Effect.IsBlack, Effect.BlackAlpha));

        var frames = _screen.App.Run(Effect.FadeOutBlack(0.4f, 0));
        Assert.InRange(frames, Frame.CountFor(0.4f) - 1, Frame.CountFor(0.4f) + 2);
        Assert.False(Effect.IsBlack);
    }

    [Fact]
    public void A_flash_is_gone_after_its_three_parts_and_its_picture_is_off()
    {
        // The three times are fade in, hold and fade out. At 0.2 seconds the flash is inside its
        // hold, from 0.1 to 0.3, and has its full colour.
        var flashing = _screen.App.Start(Effect.Flash(new Color(1, 0, 0, 0.8f), 0.1f, 0.2f, 0.3f));
        _screen.App.StepSeconds(0.2f);
        Assert.Equal(new Color(1, 0, 0, 0.8f), Effect._flashImg.Color);
        // Brings the total to 0.62 seconds, just past the 0.6 the flash takes.
        _screen.App.StepSeconds(0.42f);
        Assert.False(flashing.IsRunning);
        Assert.False(Effect._flashImg.Node.ActiveSelf);
    }

    [Fact]
    public void A_hiding_place_without_its_cut_in_is_three_seconds_of_black()
    {
        var hiding = _screen.App.Start(Effect.PlayHideableAnim(HideableType.None, 1, false));
        // The black is there as soon as the routine starts, before a frame is stepped.
        Assert.True(Effect.IsBlack);
        var frames = _screen.App.StepUntil(() => !hiding.IsRunning, within: 400);
        Assert.InRange(frames, Frame.CountFor(3) - 2, Frame.CountFor(3) + 2);
        Assert.False(Effect.IsBlack);
    }

    [Fact]
    public void A_boss_entrance_without_its_template_clears_the_screen_it_was_entered_with()
    {
        // Stands for the black the entrance is reached with. The missing template is logged, and
        // the cover must still go, or the play would stay hidden.
        Effect.ShowBlack();
        _screen.App.Run(Effect.PlayBossAppear(3));
        Assert.False(Effect.IsBlack);
        Assert.Contains(_screen.App.LogLines, line => line.Contains("BossAppear_03", StringComparison.Ordinal));
    }

    [Fact]
    public void An_effect_of_one_name_exists_once_and_goes_with_its_removal()
    {
        Resources.Register(EffectVM.EffectPath + "/Fog", static () => new Widget("Fog"));
        Effect.SetEffectPrefab("Fog", true, LoadType.BuildIn);
        // The same name again must not add a second copy, as the single child below shows.
        Effect.SetEffectPrefab("Fog", true, LoadType.BuildIn);
        Assert.Single(Effect._root!.Children);
        Effect.SetEffectPrefab("Fog", false, LoadType.BuildIn);
        // Removing a name that is already gone has no effect and does not throw.
        Effect.RemovePrefab("Fog");
        // The children are counted only after a frame has passed since the removal.
        _screen.App.Step();
        Assert.Empty(Effect._root.Children);
        Assert.False(Effect.HasPrefab("Fog"));
    }

    /// <summary>
    /// Seconds are cut, not rounded, so 59.9 stays 0:59. Hours drop out: 3725 seconds are 62:05,
    /// shown as 2:05. A time just below zero reads 0:00.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "2:05")]
    [InlineData(59.9f, "0:59")]
    [InlineData(60f, "1:00")]
    [InlineData(3725f, "2:05")]
    [InlineData(-0.01f, "0:00")]
    public void The_clock_shows_minutes_within_the_hour_and_seconds(float seconds, string shown)
    {
        // Set while the clock is hidden, this time is ignored, which is why it has to be set again
        // once the clock is visible.
        _screen.UI.Clock.SetTime(seconds);
        Assert.Equal("", _screen.UI.Clock._time.Text);
        _screen.UI.Clock.SetVisible(true);
        _screen.UI.Clock.SetTime(seconds);
        Assert.Equal(shown, _screen.UI.Clock._time.Text);
    }

    [Fact]
    public void The_tap_catcher_ends_on_a_tap_or_when_its_time_is_up()
    {
        var timed = _screen.App.Start(_screen.UI.TapPanel.ShowWithLimitTime(2));
        var frames = _screen.App.StepUntil(() => !timed.IsRunning, within: 200);
        Assert.InRange(frames, Frame.CountFor(2) - 2, Frame.CountFor(2) + 2);

        var tapped = _screen.App.Start(_screen.UI.TapPanel.ShowWithLimitTime(2));
        // Ten frames are far short of the two seconds, so it is the tap that ends this one.
        _screen.App.Step(10);
        _screen.Tap();
        _screen.App.Step();
        Assert.False(tapped.IsRunning);
        Assert.False(_screen.UI.TapPanel.Node.ActiveSelf);

        var waiting = _screen.App.Start(_screen.UI.TapPanel.Show());
        // Show has no time limit; after five seconds only a tap or key can end it.
        _screen.App.StepSeconds(5);
        Assert.True(waiting.IsRunning);
        _screen.Press(Key.Space);
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void A_scan_broken_off_with_its_progress_resumes_where_it_stopped()
    {
        var scan = _screen.UI.ScanPanel;
        var results = new List<bool>();
        // Scans spot 7 for two seconds. The callback is called on completion; breaking off adds
        // nothing, so the list holds a single entry later.
        scan.StartScan(7, 2, results.Add);
        _screen.App.StepSeconds(1.5f);
        Assert.True(scan._panel.ActiveSelf);
        _screen.App.TakePicture("ingame_ui/scan.png");
        scan.StopScan(isSaveProgress: true);
        Assert.False(scan._panel.ActiveSelf);
        // 1.5 of 2 seconds is a progress of 0.75, stored under the spot's id.
        Assert.InRange(scan.Model.GetScanProgress(7), 0.73f, 0.77f);

        scan.StartScan(7, 2, results.Add);
        // The kept 0.75 leaves a quarter of two seconds, so half a second finishes the scan.
        var frames = _screen.App.StepUntil(() => results.Count == 1);
        Assert.InRange(frames, Frame.CountFor(0.5f) - 2, Frame.CountFor(0.5f) + 2);
        Assert.Equal([true], results);

        // A spot without an id keeps nothing, and a new scan drops the one running.
        scan.StartScan(0, 2, results.Add);
        _screen.App.StepSeconds(1);
        scan.StartScan(8, 2, results.Add);
        // Id 0 stores no progress even after a second of scanning, and the running progress starts
        // again from zero for spot 8.
        Assert.Equal(0, scan.Model.GetScanProgress(0));
        Assert.Equal(0, scan.Model.Progress.Value);
    }

    [Fact]
    public void A_movie_that_is_missing_is_passed_by_between_the_same_fades()
    {
        var video = _screen.UI.VideoPanel;
        _screen.App.Run(video.Show("Nothing"));
        // Without a movie no loop point is reached, yet Show and Hide both run to their end and
        // the overlay is off afterwards.
        Assert.False(video.IsReachLoopPoint);
        _screen.App.Run(video.Hide());
        Assert.False(video._overlay.Node.ActiveSelf);
        Assert.Contains(_screen.App.LogLines, line => line.Contains("Nothing", StringComparison.Ordinal));
    }
}
