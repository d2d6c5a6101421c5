namespace Vorlane;

/// <summary>The full-screen interstitial. It loads again after every failed show and every close.</summary>
public sealed class MAXInterstitialAd : MAXFullScreenAd
{
    private protected override AdFormat Format => AdFormat.Interstitial;

    /// <summary>Runs <see cref="NQAbstractAd.WillShow"/>, then shows the interstitial when it is ready; false when it is not.</summary>
    public override bool Show()
    {
        Log.Guard(WillShow);
        if (!Mediation.IsInterstitialReady(AdUnitId))
        {
            return false;
        }

        Mediation.ShowInterstitial(AdUnitId);
        return true;
    }

    public override void Hide() => DisposeAd();

    public override void DisposeAd()
    {
    }

    private protected override void StartLoading() => Mediation.LoadInterstitial(AdUnitId);

    private protected override void OnEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.DisplayFailed:
                DisplayFailed();
                break;
            case AdEventKind.Hidden:
                DisposeAd();
                StartLoading();
                Log.Guard(OnClosed);
                break;
        }
    }
}
