using System.Globalization;
using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// Shares a picture of the screen through the device's share sheet, and pays 紫貨 for sharing at most once a calendar day
/// of the game clock for each occasion of sharing.
/// </summary>
public sealed class ShareService : Singleton<ShareService>
{
    public const string TMP_IMG_NAME_FORMAT = "image_{0}.png";
    public const long NOT_FOUND_SHARE_TYPE = -1;

    /// <summary>The file name of the last picture taken; none before the first.</summary>
    private string? screenshotName;

    /// <summary>The last picture taken, drawn from its lower-left corner.</summary>
    public Sprite? ScreenshotSprite { get; set; }

    private string ScreenshotPath => Path.Join(App.DataFolder, screenshotName ?? "");

    private static PlayerIngameDTO Row => GM.M.Player.PlayerIngame.Data!;

    /// <summary>
    /// Takes a picture of the screen once the present frame has been drawn, keeps it as a file in the data folder and as
    /// <see cref="ScreenshotSprite"/>, and then calls back, also when no picture could be taken, which leaves no sprite.
    /// </summary>
    public Routine TakeScreenshot(Action? callback)
    {
        yield return null;
        screenshotName = CreateDateName();
        try
        {
            if (DeviceServices.Current.Screen is not { } screen)
            {
                throw new IOException("The device offers no picture of its screen.");
            }

            var texture = new Texture(ScreenCapture.Save(screen, ScreenshotPath), TextureFilter.Linear, screenshotName);
            ScreenshotSprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero, 1, screenshotName);
        }
        catch (IOException exception)
        {
            // The picture before would be shared in place of this screen, and under a file name that was never written.
            ScreenshotSprite = null;
            Log.Warn($"No picture of the screen could be taken for sharing: {exception.Message}");
        }

        callback?.Invoke();
    }

    /// <summary>Opens the share sheet with the last picture and the game's text; calls back with whether it was passed on.</summary>
    public void ShareScreenshot(Action<bool>? callback) =>
        DeviceServices.Current.ShareSheet.Share(ScreenshotPath, WordService.GetWord("share_text"), "", completed => callback?.Invoke(completed));

    /// <summary>A file name for a picture taken now, by the device's own clock.</summary>
    public string CreateDateName() => string.Format(CultureInfo.InvariantCulture, TMP_IMG_NAME_FORMAT,
        App.Clock.GetLocalNow().DateTime.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture));

    /// <summary>Game-clock seconds of the occasion's last reward; -1 for no occasion.</summary>
    public long GetLastRewardTime(ShareType type) => type switch
    {
        ShareType.Ingame => Row.LastShareIngameRewardTime,
        ShareType.GameOver => Row.LastShareGameoverRewardTime,
        ShareType.Gacha => Row.LastShareGachaRewardTime,
        ShareType.GameClear => Row.LastShareClearRewardTime,
        _ => NOT_FOUND_SHARE_TYPE,
    };

    /// <summary>Stores the occasion's last reward time; false, storing nothing, for no occasion.</summary>
    public bool SetLastRewardTime(long time, ShareType type)
    {
        switch (type)
        {
            case ShareType.Ingame:
                Row.LastShareIngameRewardTime = time;
                break;
            case ShareType.GameOver:
                Row.LastShareGameoverRewardTime = time;
                break;
            case ShareType.Gacha:
                Row.LastShareGachaRewardTime = time;
                break;
            case ShareType.GameClear:
                Row.LastShareClearRewardTime = time;
                break;
            default:
                return false;
        }

        GM.M.Player.PlayerIngame.SaveAll();
        return true;
    }

    /// <summary>The occasion has never paid, or the game clock has passed the midnight after its last reward.</summary>
    public bool CanGetReward(ShareType type)
    {
        var last = GetLastRewardTime(type);
        return last != NOT_FOUND_SHARE_TYPE && NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()) >= NQTimeUtil.GetNextDate(last, 0);
    }

    /// <summary>Pays the sharing reward and notes the time, stored together; 0 for no occasion.</summary>
    public int GetReward(ShareType type)
    {
        if (GetLastRewardTime(type) == NOT_FOUND_SHARE_TYPE)
        {
            return 0;
        }

        var coin = (int)ParamService.GetParam("share_reward_coin");
        SQLiteHelper.I.Batch(() =>
        {
            SetLastRewardTime(NQTimeUtil.GetNow(), type);
            CoinService.I.AddCoin(coin);
            return true;
        });
        return coin;
    }
}
