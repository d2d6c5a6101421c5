namespace Vorlane;

/// <summary>
/// The options screen's layout: the two volumes on one panel, the three switches on another, the four pages about the game
/// in a grid of two, and the two ways out at the foot, home as the main one.
/// </summary>
public static class OptionSceneLayout
{
    public const string Heading = "設定";
    public const string MusicText = "音楽";
    public const string EffectsText = "効果音";
    public const string NotificationText = "お知らせを受け取る";
    public const string PadShownText = "パッドを表示する";
    public const string PadFixedText = "パッドを固定する";
    public const string TermsText = "利用規約";
    public const string LicenceText = "ライセンス";
    public const string PrivacyText = "プライバシー";
    public const string AppAdText = "ほかのアプリ";
    public const string HomeText = "ホームへ戻る";
    public const string TitleText = "タイトルへ戻る";

    private static readonly Vector2 ScreenAnchor = new(0.5f, 0.5f);

    public static Node Build()
    {
        var volumes = Theme.Panel(
            Theme.Note(out _, MusicText), Theme.Slider(out var music),
            Theme.Note(out _, EffectsText), Theme.Slider(out var effects)).Named("Volumes");
        var switches = Theme.Panel(
            Theme.Toggle(out var notification, NotificationText),
            Theme.Toggle(out var padShown, PadShownText),
            Theme.Toggle(out var padFixed, PadFixedText)).Named("Switches");
        var pages = Theme.Column(
            Theme.Row(Button(TermsText, out var terms), Button(LicenceText, out var licence)),
            Theme.Row(Button(PrivacyText, out var privacy), Button(AppAdText, out var appAd)));
        var exits = Theme.Row(
            Theme.SecondaryButton(out _, TitleText).With(new BaseButton(), out var title),
            Theme.PrimaryButton(out _, HomeText).With(new BaseButton(), out var home));
        var screen = Theme.Column(Theme.Title(out _, Heading), volumes, switches, pages, exits)
            .Named("Options")
            .At(ScreenAnchor, new Vector2(ThemeSizes.DialogWidth, 0));
        screen.FitHeight = true;

        // The groups stand further apart than the parts within them, so that the ways out do not read as more pages.
        screen.Require<StackLayout>().Spacing = ThemeSizes.Padding;

        return new Widget("Option")
            .With(new UiCanvas { SortOrder = UiLayers.Scene })
            .With(new OptionScenePresenter
            {
                _returnBtn = home,
                _titleBtn = title,
                _serviceTermsBtn = terms,
                _licenseBtn = licence,
                _privacyBtn = privacy,
                _slBGM = music,
                _slSE = effects,
                _notificationTgl = notification,
                _controllerVisibleTgl = padShown,
                _controllerFixTgl = padFixed,
                _appAdBtn = appAd,
            })
            .Containing(SceneArt.Backdrop(dimmed: true), screen);
    }

    private static Widget Button(string text, out BaseButton button) =>
        Theme.SecondaryButton(out _, text).With(new BaseButton(), out button);
}
