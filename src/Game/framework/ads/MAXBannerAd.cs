namespace Vorlane;

/// <summary>The banner across the top or the bottom edge. While it is shown, <see cref="AdArea.Banner"/> says where, so that controls keep clear.</summary>
public sealed class MAXBannerAd : NQAbstractAd
{
    private AdViewPosition _position;

    public void LoadAd(string adUnitId, AdViewPosition position)
    {
        AdUnitId = adUnitId;
        _position = position;
        Mediation.CreateBanner(adUnitId, position);
    }

    public void SetPlacement(AdViewPosition position)
    {
        _position = position;
        Mediation.UpdateBannerPosition(AdUnitId, position);
        if (IsShow)
        {
            AdArea.SetBanner(position);
        }
    }

    /// <summary>Runs <see cref="NQAbstractAd.WillShow"/> and shows the banner.</summary>
    public override bool Show()
    {
        Log.Guard(WillShow);
        Mediation.ShowBanner(AdUnitId);
        IsShow = true;
        AdArea.SetBanner(_position);
        return true;
    }

    public override void Hide()
    {
        Mediation.HideBanner(AdUnitId);
        IsShow = false;
        AdArea.SetBanner(null);
    }

    public override void DisposeAd()
    {
    }
}
