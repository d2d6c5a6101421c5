using R3;

namespace Vorlane.Desktop;

/// <summary>The desktop's native advertisements: one quiet house card, which comes a frame after it is asked for.</summary>
internal sealed class HouseNativeAds : INativeAds
{
    public void Load(string adUnitId, Action<INativeAd> onLoaded) =>
        Observable.Timer(TimeSpan.Zero).Subscribe(_ => onLoaded(new HouseNativeAd()));
}
