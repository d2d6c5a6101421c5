/*
 * Fills a list with rows that call the advertisement service or flip the debug menu's static
 * switches. Both banner rows go through one helper, which takes the present banner down before it
 * puts up another.
 */
namespace NQDebugMenu;

/// <summary>The advertisement page: the banner at either edge, an interstitial and a rewarded video on demand, and the switches that skip or fail them.</summary>
public sealed class Ad() : Menu("広告")
{
    public override void Show()
    {
        var list = CreateList();
        list.AddItem("上部バナーを表示・非表示", static isOn => ShowBanner(isOn, atTop: true), true);
        list.AddItem("下部バナーを表示・非表示", static isOn => ShowBanner(isOn, atTop: false), true);
        list.AddItem("インステ広告を表示する", static () => AdService.I.ShowInterstitialAd(static () => { }, null));
        // Both callbacks are empty, so this page hands out nothing whatever comes of the video.
        list.AddItem("動画リワード広告を表示する", static () => AdService.I.ShowRewardVideoAd(VideoAdPlacement.None, static () => { }, static () => { }));
        // The row starts from the stored switch, so reopening the page shows the value last set.
        list.AddItem("動画リワード強制失敗", static isOn => NQDebugMenuService.IsForceFailRewardVideoAd = isOn, NQDebugMenuService.IsForceFailRewardVideoAd);
        list.AddItem("動画・インステSkip", static isOn => NQDebugMenuService.IsSkipVideoAd = isOn, NQDebugMenuService.IsSkipVideoAd);
        list.AddItem("MAXデバッグメニューの表示", static () => AdService.I.ShowMediationDebugger());
    }

    private static void ShowBanner(bool isOn, bool atTop)
    {
        // Hiding comes first for either edge: with the top banner up, switching the bottom one on
        // leaves just the bottom.
        AdService.I.HideBannerAd();
        if (!isOn)
        {
            return;
        }

        if (atTop)
        {
            AdService.I.ShowBannerTop(null);
        }
        else
        {
            AdService.I.ShowBannerBottom(null);
        }
    }
}
