using System.Globalization;
using System.Text;
using NQ.Database;

namespace Vorlane;

/// <summary>
/// Turns moments of play into design events of the analytics service, and keeps per chapter the marks that it has been
/// started and cleared. Despite their names the two counts are marks: they are set to 1, never counted up.
/// </summary>
public sealed class AnalyticsService : Singleton<AnalyticsService>
{
    public const string START = "start:{0:00}:{1:000}";
    public const string CLEAR = "clear:{0:00}:{1:000}";
    public const string GAMEOVER = "dead:{0:00}:{1:00000}";
    public const string SHOW_HINT = "hint:{0:000}:{1:000}";
    public const string SHOW_LEVEL_POPUP = "levelPopup:{0}";
    public const string UNLOCK_SKIN = "unlockSkin:{0}:{1:000}";
    public const string CONTINUE = "continue";
    public const string TOUCH_TREASURE = "treasureBox:touch:{0:00000}";
    public const string GET_TREASURE = "treasureBox:get:{0:00000}";
    public const string COMMAND = "command:";

    public IReadOnlyList<PlayerAnalyticsChapterDTO> PlayerAnalyticsChapters => Table.Cache;

    private static PlayerAnalyticsChapterDAO Table => GM.M.Player.PlayerAnalyticsChapter;

    private static IAnalytics Analytics => AnalyticsDevices.Current.Analytics;

    public void Init() => Analytics.Initialize();

    public void SetAnalyticsUserId(string userId)
    {
        if (!string.IsNullOrEmpty(userId))
        {
            Analytics.SetCustomUserId(userId);
        }
    }

    public void SendEvent(string name) => Analytics.SendDesignEvent(name);

    public string GetEventName(string name) => name;

    /// <summary>A developer's trace; it sends nothing.</summary>
    public void AnalyticsLog(string txt)
    {
    }

    /// <summary>Marks the chapter as started, making its row when it has none.</summary>
    /// <returns>The start mark, 1.</returns>
    public int AddGameStartCount(int chapterId)
    {
        var row = GetChapter(chapterId);
        if (row is null)
        {
            row = new PlayerAnalyticsChapterDTO { Id = Table.CreateIndex(), ChapterId = chapterId };
            Table.Add(row);
        }

        row.StartCount = 1;
        Table.SaveAll();
        return row.StartCount;
    }

    /// <summary>Marks the chapter as cleared.</summary>
    /// <returns>The clear mark, 1; −1, with nothing written, for a chapter never started on this device.</returns>
    public int AddGameClearCount(int chapterId)
    {
        if (GetChapter(chapterId) is not { } row)
        {
            return -1;
        }

        row.ClearCount = 1;
        Table.SaveAll();
        return row.ClearCount;
    }

    public void SendGameStart(int chapterId) => Send(START, chapterId, AddGameStartCount(chapterId));

    public void SendGameClear(int chapterId) => Send(CLEAR, chapterId, AddGameClearCount(chapterId));

    public void SendGameOver(int chapterId, int mapId) => Send(GAMEOVER, chapterId, mapId);

    public void SendHint(int hintId, int phaseId) => Send(SHOW_HINT, hintId, phaseId);

    public void SendLevelPopup(bool isChange) => Send(SHOW_LEVEL_POPUP, isChange);

    /// <summary>A character or monster skin was unlocked; the kind is sent by its member name.</summary>
    public void SendUnlockSkin(SkinType type, int skinId) => Send(UNLOCK_SKIN, type, skinId);

    public void SendContinue() => SendEvent(CONTINUE);

    public void SendTouchTreasure(int mapId) => Send(TOUCH_TREASURE, mapId);

    public void SendGetTreasure(int mapId) => Send(GET_TREASURE, mapId);

    /// <summary>A script's own event: its values joined with "_" after the prefix, up to the first that is empty or "0".</summary>
    public void SendCommandEvent(IReadOnlyList<string> paramList)
    {
        var name = new StringBuilder(COMMAND);
        foreach (var value in paramList)
        {
            if (string.IsNullOrEmpty(value) || value == "0")
            {
                break;
            }

            name.Append('_').Append(value);
        }

        SendEvent(name.ToString());
    }

    private static PlayerAnalyticsChapterDTO? GetChapter(int chapterId) => Table.Cache.Find(row => row.ChapterId == chapterId);

    private void Send(string format, params object[] args) => SendEvent(string.Format(CultureInfo.InvariantCulture, format, args));
}
