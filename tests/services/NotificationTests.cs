/*
 * Checks when reminders, topic subscriptions and review requests reach the player. A recorder
 * takes the place of the device's notification service, so the tests read back what PushService
 * asked of it. The player's choice is held by PlayerOptionService and decides whether reminders
 * are scheduled. Review requests depend on a master parameter, the finished download and an
 * enabled switch.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly ServiceApp _app = new();
    private readonly RecordingNotifications _device = new();

    public NotificationTests()
    {
        // The recorder goes in before a test touches PushService, so that no call is missed. The
        // other device services stay as they were.
        ProcessState.Set(DeviceServices.Current with { Notifications = _device });
        // Time is a delay in seconds from the moment of leaving: 3600 is one hour and 86400 is one
        // day.
        GM.M.OutGame.Push.Cache.AddRange([
            new PushDTO { Id = 1, Time = 3600, Title = "灯り", Desc = "観測所に灯りがともった。" },
            new PushDTO { Id = 2, Time = 86400, Title = "霧", Desc = "霧が晴れない。" }]);
    }

    public void Dispose() => _app.Dispose();

    private static PushService Push => PushService.I;

    [Fact]
    public void Leaving_the_game_schedules_the_reminders_by_the_device_clock_while_the_option_is_on()
    {
        PlayerOptionService.I.SetNoti(true);
        // The fire times are compared exactly, so nothing between this read and Leave may advance
        // the clock.
        var now = _app.Clock.GetLocalNow().DateTime;

        Leave();

        // Scheduled reminders go to their own list, so this one shows the two cancellations and
        // their order but not where scheduling fell between them.
        Assert.Equal(["cancel scheduled", "cancel shown"], _device.Calls);
        Assert.Equal([now.AddHours(1), now.AddDays(1)], _device.Scheduled.Select(push => push.FireTime));
        Assert.All(_device.Scheduled, push => Assert.Equal(("icon_small", "icon_large", 1, PushService.CHANNEL_ID),
            (push.SmallIcon, push.LargeIcon, push.Number, push.ChannelId)));
        Assert.Equal("観測所に灯りがともった。", _device.Scheduled[0].Text);
    }

    [Fact]
    public void With_the_option_off_leaving_schedules_nothing_but_still_cancels()
    {
        PlayerOptionService.I.SetNoti(false);

        Leave();

        Assert.Empty(_device.Scheduled);
        // Cancelling does not depend on the option; otherwise reminders set while it was on would
        // still fire after it was turned off.
        Assert.Equal(["cancel scheduled", "cancel shown"], _device.Calls);
    }

    [Fact]
    public void The_first_home_visit_turns_notifications_on_and_later_visits_keep_the_player_s_choice()
    {
        Push.Subscribe();
        Assert.True(PlayerOptionService.I.Noti);
        Assert.Equal(["channel vorlane4 (high)", "subscribe common"], _device.Calls);

        Push.SetSubscribe(false);
        _app.Restart();
        // The same recorder is installed again after the restart, so its list runs on over both
        // visits.
        ProcessState.Set(DeviceServices.Current with { Notifications = _device });
        Push.Subscribe();

        Assert.False(PlayerOptionService.I.Noti);
        // The list covers both runs. The channel is registered twice, but the topic is subscribed
        // to just once, and the refusal ends in an unsubscribe.
        Assert.Equal(["channel vorlane4 (high)", "subscribe common", "channel vorlane4 (high)", "unsubscribe common"], _device.Calls);
    }

    /// <summary>
    /// The first case meets the three conditions; each of the others breaks one of them, which is
    /// enough for a no.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, true)]
    [InlineData(0, true, true, false)]
    [InlineData(1, false, true, false)]
    [InlineData(1, true, false, false)]
    public void A_review_is_asked_for_only_when_the_master_allows_and_once_for_each_app_version(
        float canReview, bool downloaded, bool enabled, bool asks)
    {
        _app.Param("can_review_Android", canReview);
        GM.M.Player.PlayerInfo.Data!.IsFirstAssetBundleDownloadComplete = downloaded;
        ReviewService.I.SetEnabledReview(enabled);

        Assert.Equal(asks, ReviewService.I.ShouldShowReview());
        // Turning the switch off gives a no in each case, including the one that had just answered
        // yes.
        ReviewService.I.SetEnabledReview(false);
        Assert.False(ReviewService.I.ShouldShowReview());
    }

    /// <summary>What the game root does on each departure.</summary>
    private static void Leave()
    {
        // Cancelling has to come first. In the other order it would wipe out the reminders just
        // scheduled, and leaving twice without it would double them.
        Push.DeleteLocalPush();
        Push.SetLocalPush();
    }

    /// <summary>
    /// Writes each call down as text in the order it came, so that a test can compare a whole
    /// sequence at once. Reminders are kept as objects because their times and icons are checked
    /// one by one.
    /// </summary>
    private sealed class RecordingNotifications : INotifications
    {
        public List<string> Calls { get; } = [];

        public List<LocalNotification> Scheduled { get; } = [];

        /// <summary>
        /// Never emits and never completes, so code that listens for a token simply hears nothing.
        /// </summary>
        public Observable<string> TokenReceived { get; } = Observable.Never<string>();

        public Observable<string> MessageReceived { get; } = Observable.Never<string>();

        public void RegisterChannel(NotificationChannel channel) =>
            Calls.Add($"channel {channel.Id} ({(channel.Importance == 4 ? "high" : channel.Importance.ToString(System.Globalization.CultureInfo.InvariantCulture))})");

        public void Subscribe(string topic) => Calls.Add($"subscribe {topic}");

        public void Unsubscribe(string topic) => Calls.Add($"unsubscribe {topic}");

        public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

        public void CancelAllScheduled() => Calls.Add("cancel scheduled");

        public void CancelAllDisplayed() => Calls.Add("cancel shown");
    }
}
