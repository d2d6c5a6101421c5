namespace Vorlane;

/// <summary>
/// The rewarded advertisement. <see cref="NQAbstractAd.OnVideoAdSucceeded"/> runs when it has paid, and
/// <see cref="NQAbstractAd.OnVideoAdClosed"/> when it closes, paid or not. It loads again after every failed show and every close.
/// </summary>
public sealed class MAXVideoAd : MAXFullScreenAd
{
    private protected override AdFormat Format => AdFormat.Rewarded;

    /// <summary>Runs <see cref="NQAbstractAd.WillShow"/>, then shows the advertisement when it is ready; false when it is not.</summary>
    public override bool Show()
    {
        Log.Guard(WillShow);
        if (!Mediation.IsRewardedAdReady(AdUnitId))
        {
            return false;
        }

        Mediation.ShowRewardedAd(AdUnitId);
        IsShow = true;
        return true;
    }

    public override void Hide()
    {
    }

    public override void DisposeAd()
    {
    }

    private protected override void StartLoading() => Mediation.LoadRewardedAd(AdUnitId);

    private protected override void OnEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.DisplayFailed:
                DisplayFailed();
                break;
            case AdEventKind.RewardReceived:
                Log.Guard(OnVideoAdSucceeded);
                break;
            case AdEventKind.Hidden:
                IsShow = false;
                Log.Guard(OnVideoAdClosed);
                StartLoading();
                break;
        }
    }
}
