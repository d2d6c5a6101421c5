namespace Tamsel.BonusMode;

/// <summary>
/// The bonus mode's screen over the dimmed night: a panel clear of the banner with the title, the balance of 紫貨, the
/// list of bonus bosses that the view-model fills, and the way back home.
/// </summary>
public static class BonusModeSceneLayout
{
    public const string Heading = "挑戦の一覧";
    public const string BalanceText = "所持紫貨";
    public const string HomeText = "ホームへ";

    private const int ListRows = 10;

    public static void Register()
    {
        Scenes.Register(nameof(SceneName.BonusMode), Build);
        Resources.Register(BonusModeBtnTemplate.Path, BonusModeBtnTemplate.Build);
    }

    public static Node Build()
    {
        var bosses = Theme.Column().Named("Bosses");
        bosses.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var balance = Theme.Inline(Theme.Note(out var balanceLabel, BalanceText), Theme.Body(out var coin).Named("Coin"))
            .Named("Balance");
        balance.Size = new Vector2(0, ThemeSizes.LineHeight(ThemeSizes.BodyText));
        balanceLabel.Wrap = false;
        coin.Wrap = false;
        var panel = Theme.DialogPanel(
            Theme.Title(out _, Heading),
            balance.With(new CoinTextView { _coinText = coin }),
            Theme.Scroll(out _, bosses, ListRows),
            Theme.Row(Theme.SecondaryButton(out _, HomeText).With(new BaseButton(), out var close)));
        return new Widget("BonusMode")
            .With(new UiCanvas { SortOrder = UiLayers.Scene })
            .With(new BonusModeSceneVM { _closeBtn = close, _bossBattle = bosses })
            .Containing(SceneArt.Backdrop(dimmed: true), new Widget("Area").With(new KeepClearOfBanner()).Containing(panel));
    }
}
