/*
 * Builds the widget trees of the house cards and shows nothing itself. The class's other methods
 * place each card on a layer and drive it through the button and label handed out here.
 */
namespace Vorlane.Desktop;

internal sealed partial class HouseAds
{
    private const string Marker = "広告";

    private static Widget BannerCard()
    {
        // The strip gets a fixed height from CreateBanner, so its text is kept to one line.
        var strip = Theme.Strip(Theme.Tag(out _, Marker), Theme.Body(out var text, "観測所の記録は、まだ続きます。"));
        text.Wrap = false;
        return strip;
    }

    private static Widget RectangleCard() => Theme.Panel(
        Theme.Note(out _, Marker),
        Theme.Title(out _, "霧の観測所より"),
        new Widget("Lantern") { Size = new Vector2(ThemeSizes.ButtonHeight * 2) }
            .With(new Picture { Sprite = HouseArt.Icon(), PreserveAspect = true }),
        Theme.Message(out _, "記録の続きは、次の霧の夜に。\n灯りをひとつ残しておいてください。"));

    private static Widget InterstitialCard(out Button close) => Theme.Dialog(
        Theme.Note(out _, Marker),
        Theme.Title(out _, "霧の夜の心得"),
        Theme.Message(out _, "灯りをひとつ残し、扉のそばを離れないこと。\n――観測所日誌より"),
        Theme.Row(Theme.SecondaryButton(out close, "閉じる")));

    /// <summary>
    /// The countdown label has no text yet; CountDown fills it each second, while the close button
    /// is there from the start.
    /// </summary>
    private static Widget RewardedCard(out Button close, out Label countdown) => Theme.Dialog(
        Theme.Note(out _, Marker),
        Theme.Title(out _, "観測所からのお知らせ"),
        Theme.Body(out _, "最後まで見ると、報酬を受け取れます。"),
        Theme.Note(out countdown),
        Theme.Row(Theme.SecondaryButton(out close, "閉じる")));
}
