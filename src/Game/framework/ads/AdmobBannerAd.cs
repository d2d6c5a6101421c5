namespace Vorlane;

/// <summary>A banner of the native-advertisement service, kept for its place in the family of units; it shows nothing.</summary>
public class AdmobBannerAd : NQAbstractAd
{
    public void LoadAd(string adUnitId) => _ = adUnitId;

    public override bool Show() => true;

    public override void Hide()
    {
    }

    public override void DisposeAd()
    {
    }
}
