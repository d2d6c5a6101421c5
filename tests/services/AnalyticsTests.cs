/*
 * Checks the event names AnalyticsService sends, the start and clear counts it keeps per chapter,
 * and when attribution connects. The constructor swaps a recorder into the current analytics
 * devices, and the tests compare its ordered list of strings. Attribution has a recorder of its
 * own, installed by the one test that needs it.
 */
namespace Vorlane.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ProgressGame _game = new();
    private readonly RecordingAnalytics _sent = new();

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when its analytics
    /// device is replaced.
    /// </summary>
    public AnalyticsTests() => AnalyticsDevices.Current.Analytics = _sent;

    public void Dispose() => _game.Dispose();

    private static AnalyticsService Analytics => AnalyticsService.I;

    [Fact]
    public void Moments_of_play_are_sent_in_their_formats()
    {
        Analytics.SendGameOver(112, 12);
        Analytics.SendHint(5, 2);
        Analytics.SendUnlockSkin(SkinType.Enemy, 7);
        Analytics.SendLevelPopup(true);
        Analytics.SendTouchTreasure(10010);
        // Words are joined with a leading underscore until an entry ends the command: "0" cuts off
        // "ghi", and the second list ends at its first entry.
        Analytics.SendCommandEvent(["abc", "def", "0", "ghi"]);
        Analytics.SendCommandEvent(["", "abc"]);

        Assert.Equal(
            ["dead:112:00012", "hint:005:002", "unlockSkin:Enemy:007", "levelPopup:True", "treasureBox:touch:10010", "command:_abc_def", "command:"],
            _sent.Events);
    }

    /// <summary>
    /// Chapter 7 was never started, so its clear is sent as -1, padded to -001, and leaves no row.
    /// Chapter 3 is started twice but keeps a start count of 1. The restart before the assertions
    /// shows that the row was saved.
    /// </summary>
    [Fact]
    public void A_chapter_is_marked_started_once_and_a_clear_without_a_start_reports_minus_one()
    {
        Analytics.SendGameClear(7);
        Analytics.SendGameStart(3);
        Analytics.SendGameStart(3);
        Analytics.SendGameClear(3);
        _game.Restart();

        Assert.Equal(["clear:07:-001", "start:03:001", "start:03:001", "clear:03:001"], _sent.Events);
        var row = Assert.Single(Analytics.PlayerAnalyticsChapters);
        Assert.Equal((3, 1, 1), (row.ChapterId, row.StartCount, row.ClearCount));
    }

    [Fact]
    public void A_new_game_and_its_clear_are_sent_for_its_chapter()
    {
        // No analytics call is made here; both events must come out of the game's own start and
        // clear.
        ProgressGame.NewGame();
        SaveDataService.I.SetGameClear();

        Assert.Equal(["start:01:001", "clear:01:001"], _sent.Events);
    }

    [Fact]
    public void Only_a_user_id_that_is_not_empty_is_given()
    {
        Analytics.SetAnalyticsUserId("");
        Analytics.SetAnalyticsUserId("4f1c");

        Assert.Equal(["user 4f1c"], _sent.Events);
    }

    [Fact]
    public void Attribution_connects_when_the_game_starts_and_each_time_the_application_comes_back()
    {
        var attribution = new RecordingAttribution();
        AnalyticsDevices.Current.Attribution = attribution;
        GameScenes.Prepare();
        _game.App.Step();

        // Pausing adds no call; the second connect comes from resuming.
        App.SetPaused(true);
        App.SetPaused(false);

        Assert.Equal(["instance sample-attribution-key", "connect", "connect"], attribution.Calls);
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void Initialize()
        {
        }

        public void SetCustomUserId(string userId) => Events.Add($"user {userId}");

        public void SendDesignEvent(string name) => Events.Add(name);
    }

    /// <summary>
    /// Returning itself from GetInstance keeps the key request and the later connects in one
    /// ordered list.
    /// </summary>
    private sealed class RecordingAttribution : IAttribution, IAttributionInstance
    {
        public List<string> Calls { get; } = [];

        public IAttributionInstance GetInstance(string apiKey)
        {
            Calls.Add($"instance {apiKey}");
            return this;
        }

        public void Connect() => Calls.Add("connect");

        public void SendEvent(string name) => Calls.Add(name);

        public void SendEvent(string name, string value) => Calls.Add($"{name} {value}");
    }
}
