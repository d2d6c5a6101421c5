namespace NQ.Home;

/// <summary>The home screen's layout: the title line, the two main buttons, and the other screens in a grid of two.</summary>
public static class HomeSceneLayout
{
    public const string Heading = "観測所";
    public const string NewGameText = "はじめから";
    public const string ContinueText = "つづきから";
    public const string BonusText = "ボーナス";
    public const string StoryMapText = "ストーリー";
    public const string ShopText = "ショップ";
    public const string GachaText = "くじ";
    public const string MaskText = "スキン";
    public const string AppAdText = "ほかのアプリ";
    public const string OptionText = "設定";

    /// <summary>The mark that points at the new-game button before the first download.</summary>
    public const string ArrowText = "▶";

    private static readonly Vector2 MenuAnchor = new(0.5f, 0.5f);

    public static Node Build()
    {
        // The arrow stands in the margin beside the button, so that both main buttons keep the same width.
        var arrow = Theme.Note(out var arrowLabel, ArrowText).Named("Arrow")
            .At(new Vector2(0, 0.5f), new Vector2(ThemeSizes.Padding, ThemeSizes.LineHeight(ThemeSizes.BodyText)), new Vector2(-ThemeSizes.Padding - ThemeSizes.Frame, 0));
        arrowLabel.Color = ThemePalette.Amber;
        arrow.SetActive(false);
        var newGameButton = Theme.PrimaryButton(out _, NewGameText).With(new BaseButton(), out var newGame);
        newGameButton.AddChild(arrow);
        var main = Theme.Column(newGameButton, Theme.PrimaryButton(out _, ContinueText).With(new BaseButton(), out var resume));
        var others = Theme.Column(
            Theme.Row(Badged(BonusText, out var bonus, out _), Badged(StoryMapText, out var storyMap, out var storyBadge)),
            Theme.Row(Badged(ShopText, out var shop, out var shopBadge), Badged(GachaText, out var gacha, out var gachaBadge)),
            Theme.Row(Badged(MaskText, out var mask, out var maskBadge), Badged(AppAdText, out var appAd, out _)),
            Theme.Row(Badged(OptionText, out var option, out _)));
        var menu = Theme.Column(Theme.Title(out _, Heading), main, others).At(MenuAnchor, new Vector2(ThemeSizes.DialogWidth, 0));
        menu.FitHeight = true;
        foreach (var column in (ReadOnlySpan<Widget>)[menu, main, others])
        {
            column.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        }

        return new Widget("Home")
            .With(new UiCanvas { SortOrder = UiLayers.Scene })
            .With(new HomeSceneVM
            {
                _newGameBtn = newGame,
                _continueBtn = resume,
                _bonusBtn = bonus,
                _storyMapBtn = storyMap,
                _shopBtn = shop,
                _gachaBtn = gacha,
                _maskBtn = mask,
                _appAdBtn = appAd,
                _optionBtn = option,
                _storyMapBadge = storyBadge,
                _shopBadge = shopBadge,
                _gachaBadge = gachaBadge,
                _maskBadge = maskBadge,
                _newgameBtnArrow = arrow,
            })
            .Containing(SceneArt.Backdrop(dimmed: true), menu);
    }

    // A secondary button with a small amber mark in its top-right corner, shown when something new waits behind it.
    private static Widget Badged(string text, out BaseButton button, out Picture badge)
    {
        var widget = Theme.SecondaryButton(out _, text).With(new BaseButton(), out button);
        widget.AddChild(new Widget("Badge").At(Vector2.One, new Vector2(ThemeSizes.Gap)).With(new Picture
        {
            Color = ThemePalette.Amber,
            RaycastTarget = false,
            Enabled = false,
        }, out badge));
        return widget;
    }
}
