/*
 * Tests the reward for sharing and the screenshot that goes to the share sheet, on a headless
 * ServiceApp whose master pays 20 coins for a share. The constructor sets that number before a
 * test body runs, and Dispose fails the test if an unclaimed error was logged. The reward tests
 * work with the game clock, while the picture tests replace the screen and the share sheet in
 * DeviceServices. A picture has to be taken before it is shared, because ShareScreenshot passes on
 * what TakeScreenshot saved.
 */
using TileMapGame.Config;
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

public sealed class ShareTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public ShareTests() => _app.Param("share_reward_coin", 20);

    public void Dispose() => _app.Dispose();

    private static ShareService Share => ShareService.I;

    /// <summary>
    /// The date decides and not the time elapsed: one minute from 23:59:00 to 0:00:00 is enough,
    /// while 23:59:59 hours within one date are not.
    /// </summary>
    [Theory]
    [InlineData("2026-3-5 23:59:00", "2026-3-6 0:00:00", true)]
    [InlineData("2026-3-5 23:59:00", "2026-3-5 23:59:59", false)]
    [InlineData("2026-3-5 0:00:00", "2026-3-5 23:59:59", false)]
    [InlineData("2026-3-5 0:00:00", "2026-3-6 0:00:00", true)]
    public void A_sharing_reward_comes_again_from_the_next_midnight_of_the_game_clock(string paidAt, string askedAt, bool rewardable)
    {
        ServiceApp.SetGameClock(NQTimeUtil.ParseMasterDateTime(paidAt));
        Assert.True(Share.CanGetReward(ShareType.Gacha));
        Assert.Equal(20, Share.GetReward(ShareType.Gacha));
        Assert.False(Share.CanGetReward(ShareType.Gacha));

        ServiceApp.SetGameClock(NQTimeUtil.ParseMasterDateTime(askedAt));

        Assert.Equal(rewardable, Share.CanGetReward(ShareType.Gacha));
        // Gacha was paid above and GameOver was not, so a payout for one occasion must not block
        // another.
        Assert.True(Share.CanGetReward(ShareType.GameOver));
    }

    [Fact]
    public void A_reward_pays_and_is_stored_with_its_time_and_no_occasion_pays_nothing()
    {
        Assert.Equal(0, Share.GetReward(ShareType.None));
        Assert.False(Share.CanGetReward(ShareType.None));
        Assert.Equal(20, Share.GetReward(ShareType.GameClear));

        var paidAt = NQTimeUtil.GetNow();
        _app.Restart();
        CoinService.I.SyncCoin();
        Assert.Equal(20, CoinService.I.Coin.CurrentValue);
        Assert.Equal(paidAt, Share.GetLastRewardTime(ShareType.GameClear));
    }

    [Fact]
    public void A_picture_of_the_screen_is_kept_under_the_device_clock_s_time_and_passed_to_the_share_sheet()
    {
        // Advancing by the target minus the present time lands the clock exactly on 07:08:09 of
        // that day, which the file name below repeats.
        _app.Clock.Advance(new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero) - _app.Clock.GetUtcNow());
        using var screen = new SoftwareDevice(64, 32);
        var sheet = new RecordingSheet();
        ProcessState.Set(DeviceServices.Current with { Screen = screen, ShareSheet = sheet });
        GM.M.OutGame.Word.Cache.Add(new NQ.Database.WordDTO { Id = 1, Keyword = "share_text", Text = "霧の観測所から" });
        Graphics.Render(screen);

        var called = false;
        _app.Run(Share.TakeScreenshot(() => called = true));
        // Starts as null so that a callback that was not called differs from one that answered
        // false; the check at the end fails on both.
        bool? completed = null;
        Share.ShareScreenshot(result => completed = result);

        Assert.True(called);
        Assert.True(File.Exists(_app.Data["image_20240305_070809.png"]));
        Assert.Equal((new Vector2(64, 32), Vector2.Zero), (Share.ScreenshotSprite!.Size, Share.ScreenshotSprite.Pivot));
        Assert.Equal((_app.Data["image_20240305_070809.png"], "霧の観測所から", ""), sheet.Shared);
        Assert.True(completed);
    }

    [Fact]
    public void Without_a_picture_of_the_screen_the_caller_still_goes_on_with_no_picture_of_an_earlier_one()
    {
        using (var screen = new SoftwareDevice(64, 32))
        {
            ProcessState.Set(DeviceServices.Current with { Screen = screen });
            Graphics.Render(screen);
            _app.Run(Share.TakeScreenshot(null));
            Assert.NotNull(Share.ScreenshotSprite);
        }

        ProcessState.Set(DeviceServices.Current with { Screen = null });
        var called = false;
        _app.Run(Share.TakeScreenshot(() => called = true));

        Assert.True(called);
        Assert.Null(Share.ScreenshotSprite);
        // The line must be logged below error level, since Dispose would otherwise fail this test.
        Assert.Contains(_app.LogLines, line => line.StartsWith("No picture of the screen", StringComparison.Ordinal));
    }

    private sealed class RecordingSheet : IShareSheet
    {
        public (string Path, string Text, string Link) Shared { get; private set; }

        public void Share(string imagePath, string text, string link, Action<bool> onComplete)
        {
            Shared = (imagePath, text, link);
            onComplete(true);
        }
    }
}
