namespace Vorlane;

/// <summary>The medium rectangle in the middle of the screen, which the save and load gauge shows while it runs.</summary>
public sealed class MAXRectangleBannerAd : NQAbstractAd
{
    public void LoadAd(string adUnitId, AdViewPosition position)
    {
        AdUnitId = adUnitId;
        Mediation.CreateMRec(adUnitId, position);
    }

    /// <summary>Runs <see cref="NQAbstractAd.WillShow"/> and shows the rectangle.</summary>
    public override bool Show()
    {
        Log.Guard(WillShow);
        Mediation.ShowMRec(AdUnitId);
        IsShow = true;
        return true;
    }

    public override void Hide()
    {
        Mediation.HideMRec(AdUnitId);
        IsShow = false;
    }

    public override void DisposeAd()
    {
    }
}
