/*
 * Runs the popups and rewarded videos that interrupt a play, as routines that the conductor and
 * the in-game interface call through the delegates set in Bind. A popup routine creates its popup,
 * gives up when none comes back, sets it up, shows it and waits for it to close, so its caller
 * goes on only afterwards. Answers come back through local flags that callbacks set and the
 * routine reads after the wait. Hints, treasure boxes and the continue after a game over share
 * ShowRewardVideoAd, which turns the ad service's callbacks into something that can be waited for.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Tamsel;

public sealed partial class InGameSceneVM
{
    private const string HintSheet = "Sprites/hint/hint";
    private const string HintPicture = "Hint01";
    /// <summary>
    /// Added after the tool's name; the leading line break puts it on a line of its own.
    /// </summary>
    private const string ToolReceived = "\nを手に入れた";

    /// <summary>Runs a rewarded video; a failure shows the common failure popup before <paramref name="onFailed"/>.</summary>
    public Routine ShowRewardVideoAd(Action? onSuccess, Action? onFailed)
    {
        // Null means that the ad has not answered yet. The loop below yields until one of the two
        // callbacks sets true or false, so it relies on one of them being called.
        bool? succeeded = null;
        AdService.I.ShowRewardVideoAd(VideoAdPlacement.None, () => succeeded = true, () => succeeded = false);
        while (succeeded is null)
        {
            yield return null;
        }

        // Called for success and failure alike, before the success callback or the failure popup.
        GA.I.UnMute();
        if (succeeded == true)
        {
            onSuccess?.Invoke();
            yield break;
        }

        if (Message("", "popup_reward_video_ad_error_desc", "popup_reward_video_ad_error_yes") is { } popup)
        {
            // The failure action hangs on the popup's yes. Passing null adds nothing to the event;
            // the hint, treasure box and continue routines do so and read their own success flag
            // after the wait instead.
            popup.YesEvent += onFailed;
            popup.Show();
            yield return popup.Wait();
        }
    }

    /// <summary>Hints bought one phase at a time with a video; once every phase is bought the last is shown again free.</summary>
    public Routine ShowHintPopup()
    {
        // Each pass shows one phase. With two phases left to buy, the first pass asks, plays the
        // video, moves the phase on and shows the hint; closing it starts the second pass, which
        // asks again. The loop ends when NextHintPhase returns false or the player declines. When
        // HasNext is false, the question and the video are skipped.
        var moreLeft = true;
        while (moreLeft)
        {
            if (HintService.I.GetCurrentHint() is not { } hint)
            {
                yield return ShowHintErrorPopup();
                yield break;
            }

            if (HintService.I.HasNext())
            {
                var yes = false;
                yield return ShowConfirmShowHintPopup(() => yes = true);
                if (!yes)
                {
                    // Declining is a normal way out and shows no error, unlike a missing hint or
                    // an unfinished video.
                    yield break;
                }

                var watched = false;
                yield return ShowRewardVideoAd(() => watched = true, null);
                if (!watched)
                {
                    yield return ShowHintErrorPopup();
                    yield break;
                }
            }

            // Sent before NextHintPhase moves on, so the report carries the phase held before this
            // hint, or 0 when the player has no record for it.
            AnalyticsService.I.SendHint(hint.HintId, HintService.I.GetCurrentPlayerHint()?.CurrentPhase ?? 0);
            // The result serves twice: it tells the popup whether more can follow, and it decides
            // whether the loop runs again.
            moreLeft = HintService.I.NextHintPhase();
            if (NQGlobalUI.I.Popup.Create<HintPopup>(Popup.Hint) is not { } popup)
            {
                yield break;
            }

            popup.Init(hint, moreLeft);
            popup.Show();
            yield return popup.Wait();
        }
    }

    /// <summary>The treasure box's coins for a video; <paramref name="onComlpete"/> tells whether the box was opened.</summary>
    public Routine ShowCoinPopup(int mapId, Action<bool> onComlpete)
    {
        AnalyticsService.I.SendTouchTreasure(mapId);
        // Stays false when the popup could not be created, so that case is treated as a refusal.
        var yes = false;
        if (NQGlobalUI.I.Popup.Create<ImagePopup>(Popup.Image) is { } confirm)
        {
            confirm.Init("", WordService.GetWord("popup_reward_shika_desc"), WordService.GetWord("popup_reward_shika_yes"),
                WordService.GetWord("popup_reward_shika_no"), [ResourceData.CoinSprite], GL.GetLoadType(ResourceData.CoinSprite));
            confirm.YesEvent += () => yes = true;
            confirm.HideCloseBtn();
            confirm.Show();
            yield return confirm.Wait();
        }

        if (!yes)
        {
            // Every way out of this routine calls onComlpete once: false here and after an unpaid
            // video, true at the end.
            onComlpete(false);
            yield break;
        }

        var paid = false;
        yield return ShowRewardVideoAd(() => paid = true, null);
        if (!paid)
        {
            if (Message("", "popup_reward_video_ad_error_desc", "popup_reward_video_ad_error_yes") is { } failed)
            {
                failed.Show();
                yield return failed.Wait();
            }

            onComlpete(false);
            yield break;
        }

        // The coins are added and the box's opening time is set before the success popup is
        // created, so the reward does not depend on that popup appearing.
        var amount = (int)ParamService.GetParam("ingame_reward_shika");
        CoinService.I.AddCoin(amount);
        TreasureBoxService.I.SetOpenTimeTreasureBox(mapId);
        GA.I.SE.PlayOneShot(GlobalConst.ResourceData.SePath + "se_get_coin", 1, GL.GetLoadType(GlobalConst.ResourceData.SePath + "se_get_coin"));
        AnalyticsService.I.SendGetTreasure(mapId);
        if (NQGlobalUI.I.Popup.Create<ImagePopup>(Popup.Image) is { } success)
        {
            var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, WordService.GetWord("popup_reward_shika_success_desc"), amount);
            success.Init("", text, [ResourceData.CoinSprite], GL.GetLoadType(ResourceData.CoinSprite));
            success.Show();
            yield return success.Wait();
        }

        onComlpete(true);
    }

    public Routine ShowToolDetailPopup(int toolId)
    {
        // The tool is looked up first, and the test stops there when it is missing. In the other
        // order, an unknown id would leave a popup created but never shown.
        if (ToolService.I.GetTool(toolId) is not { } tool || NQGlobalUI.I.Popup.Create<ImagePopup>(Popup.Image) is not { } popup)
        {
            yield break;
        }

        var path = ToolSprite.PathOf(tool.ImgPath);
        popup.Init("", tool.Name + ToolReceived, [path], GL.GetLoadType(path));
        popup.Show();
        yield return popup.Wait();
    }

    /// <summary>
    /// Offers a picture of the screen to share. When none could be taken there is nothing to share, and no popup is made:
    /// one made and never shown would lie unseen over the play and take the player's next tap.
    /// </summary>
    public Routine ShowSharePopup(ShareType type)
    {
        // The picture is taken and waited for before the popup is created, so the share popup is
        // not in it.
        yield return ShareService.I.TakeScreenshot(null);
        if (ShareService.I.ScreenshotSprite is not { } shot || NQGlobalUI.I.Popup.Create<SharePopup>(Popup.Share) is not { } popup)
        {
            yield break;
        }

        popup.Init(shot, type);
        popup.Show();
        yield return popup.Wait();
    }

    /// <summary>Asks for a store review at most once per installation: the permission is spent before anything shows.</summary>
    public Routine ShowReviewPopup()
    {
        if (!ReviewService.I.ShouldShowReview())
        {
            yield break;
        }

        // The permission is used up even when the popup cannot be created or the player answers
        // no.
        ReviewService.I.SetEnabledReview(false);
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            yield break;
        }

        popup.Init(WordService.GetWord("popup_review_title"), WordService.GetWord("popup_review_desc"),
            WordService.GetWord("popup_review_yes"), WordService.GetWord("popup_review_no"));
        popup.YesEvent += static () => NQBrowser.OpenURL(WordService.GetWord("review_url_android"));
        popup.Show();
        yield return popup.Wait();
    }

    /// <summary>
    /// The action runs only on a yes. A no, or a popup that could not be created, leaves the
    /// caller's flag false, and the hint routine then ends.
    /// </summary>
    private static Routine ShowConfirmShowHintPopup(Action yesEvent)
    {
        if (NQGlobalUI.I.Popup.Create<ImagePopup>(Popup.Image) is not { } popup)
        {
            yield break;
        }

        popup.Init("", WordService.GetWord("popup_confirm_show_hint_desc"), WordService.GetWord("popup_confirm_show_hint_yes"),
            WordService.GetWord("popup_confirm_show_hint_no"), HintPicture, HintSheet, GL.GetLoadType(HintSheet));
        popup.YesEvent += yesEvent;
        popup.HideCloseBtn();
        popup.Show();
        yield return popup.Wait();
    }

    private static Routine ShowHintErrorPopup()
    {
        if (Message("", "popup_show_hint_error_desc", "popup_show_hint_error_yes") is { } popup)
        {
            popup.Show();
            yield return popup.Wait();
        }
    }

    // A message with a single yes and no close button. Its yes is the only way on, so a tap beside the panel does not skip it.
    private static CommonPopup? Message(string title, string descWord, string yesWord)
    {
        // The popup is returned set up but not shown, so that the caller can add events first.
        // Whoever receives one must call Show.
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return null;
        }

        popup.Init(title, WordService.GetWord(descWord), WordService.GetWord(yesWord));
        popup.HideCloseBtn();
        popup.BgPanelEvent = null;
        return popup;
    }
}
