namespace Vorlane;

/// <summary>Whether the game may ask the player for a store review: at most once for each installed app version, as the master allows.</summary>
public sealed class ReviewService : Singleton<ReviewService>
{
    /// <summary>Whether a review may be asked for after an update; nothing consults it.</summary>
    public bool _canReviewAfterUpdate => ParamService.GetParam("after_update_can_review_Android") != 0;

    private static bool _canReview => ParamService.GetParam("can_review_Android") != 0;

    /// <summary>The master allows it, the first content download is done, and this app version has not asked yet.</summary>
    public bool ShouldShowReview() => _canReview && PlayerService.I.IsFirstAssetBundleDLComplete && GM.M.Player.PlayerInfo.Data!.EnableReview;

    public void SetEnabledReview(bool enable)
    {
        GM.M.Player.PlayerInfo.Data!.EnableReview = enable;
        GM.M.Player.PlayerInfo.SaveAll();
    }
}
