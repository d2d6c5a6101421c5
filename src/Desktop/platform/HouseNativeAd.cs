namespace Vorlane.Desktop;

/// <summary>
/// A house card laid out by the game: the station's lantern, a headline and who it is from. Its views lead nowhere, so a
/// tap on them does nothing; the mark view shows that it is an advertisement.
/// </summary>
internal sealed class HouseNativeAd : INativeAd
{
    public Sprite? Icon { get; } = HouseArt.Icon();

    public string Headline => "霧の観測所だより";

    public string Advertiser => "観測所の記録係";

    public void RegisterIconView(Widget view)
    {
    }

    public void RegisterAdChoicesView(Widget view)
    {
        if (view.Get<Picture>() is { } mark)
        {
            mark.Sprite = HouseArt.AdMark();
        }
    }

    public void RegisterAdvertiserView(Widget view)
    {
    }

    public void Destroy()
    {
    }
}
