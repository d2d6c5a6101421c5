/*
 * Checks that the menu's switches reach the systems behind them: the time page shifts the game
 * clock, and the advertisement page changes how AdService answers. ClockShift measures the first
 * as the game's time less the device's time with the server difference added, so it is 0 without a
 * manual clock. The second is read from the order in which the callbacks add to a list.
 */
using NQDebugMenu;

namespace Vorlane.Tests;

/// <summary>What the debug menu's switches act on: the game clock, and the advertisements.</summary>
public sealed class DebugSwitchTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly DebugMenuDriver _menu;

    public DebugSwitchTests() => _menu = new DebugMenuDriver(_game);

    public void Dispose() => _game.Dispose();

    // The game clock as it would run without the manual clock.
    private static long ClockShift => NQTimeUtil.GetNow() - (NQTimeUtil.GetUnixTime(App.Clock.GetLocalNow().DateTime) + NQTimeUtil._diffFromServer);

    [Fact]
    public void An_hour_added_by_hand_moves_the_game_clock_across_a_restart_until_the_server_time_is_taken_again()
    {
        _menu.OpenPage("時刻設定");
        _menu.Follow("手動設定");
        // The row's title holds the current hour, so it is read from the game clock just before
        // the tap.
        var hour = NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()).Hour;
        _menu.Step($"時: {hour}", plus: true);

        // An hour is 3600 seconds; the second either way allows for the clock ticking over between
        // two readings.
        Assert.InRange(ClockShift, 3599, 3601);
        Assert.Equal((true, ClockShift), (NQDebugMenuService.IsManualDateTime(), NQDebugMenuService.GetManualDiffTime()));
        _game.App.Step();
        Assert.Contains($"時: {NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()).Hour}", DebugMenuDriver.Rows);

        _game.App.Restart();
        Assert.InRange(ClockShift, 3599, 3601);
        // The shift is checked before the scenes start, so it does not depend on the title or the
        // menu having run.
        GameScenes.Start();
        _game.WaitUntil(GameHost.TitleStarted);
        _menu.OpenPage("時刻設定");
        // This label is held on to, so the check after the sync shows the same row turning back to
        // white.
        var now = DebugMenuDriver.OpenList!.Items.First()._title;
        Assert.Equal(ManualTimeMenu.Manual, now.Color);
        _game.TakePicture("debug/page-time-manual.png");

        _menu.Tap("サーバー時刻と同期");
        _game.App.Step(5);
        Assert.Equal((0, false), (ClockShift, NQDebugMenuService.IsManualDateTime()));
        Assert.Equal(Color.White, now.Color);
    }

    [Fact]
    public void Skipped_videos_and_interstitials_succeed_at_once_and_a_forced_failure_fails_even_where_failures_count_as_watched()
    {
        _game.GoHome();
        var answers = new List<string>();
        void ShowVideo() => AdService.I.ShowRewardVideoAd(VideoAdPlacement.None, () => answers.Add("paid"), () => answers.Add("failed"));

        // Without a switch a rewarded video plays its card, and nothing answers yet.
        ShowVideo();
        _game.App.Step(10);
        Assert.Empty(answers);
        Assert.True(_game.CanTap("閉じる"));
        _game.Tap("閉じる");
        _game.WaitUntil(() => answers.Count == 1);
        answers.Clear();

        _menu.OpenPage("広告");
        _menu.Switch("動画・インステSkip");
        ShowVideo();
        AdService.I.ShowInterstitialAd(() => answers.Add("closed"), () => answers.Add("not shown"));
        // No frame is stepped between the calls and this check, so both answers must come from
        // within the calls themselves.
        Assert.Equal(["paid", "closed"], answers);

        // The skip switch is still on here, so the test also shows that a forced failure wins over
        // it.
        _menu.Switch("動画リワード強制失敗");
        ShowVideo();
        Assert.Equal(["paid", "closed", "failed"], answers);
        Assert.Equal(1, ParamService.GetParam("video_ad_force_success_enabled"));
        Assert.False(NQGlobalUI.I.Loading.IsShow);
    }
}
