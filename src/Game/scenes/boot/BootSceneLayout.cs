using NQAssetBundle;

namespace NQ.Boot;

/// <summary>
/// The title screen's layout: the illustration, the logo that the opening fades in, the start button with the two small
/// services under it, the information lines, and the skip button while the opening plays.
/// </summary>
public static class BootSceneLayout
{
    public const string Logo = "Sprites/Title/title_logo";
    public const string LogoText = "紫魔X";
    public const string StartText = "はじめる";
    public const string CacheClearText = "キャッシュ削除";
    public const string ContactText = "お問い合わせ";
    public const string SkipText = "スキップ";

    private const float OpeningTime = 2.4f;

    // The logo stands in the upper third, the controls in the lower, clear of the illustration's middle.
    private static readonly Vector2 LogoAnchor = new(0.5f, 0.72f);
    private static readonly Vector2 ControlsAnchor = new(0.5f, 0.1f);
    private static readonly Vector2 SkipAnchor = new(1, 1);

    public static Node Build()
    {
        var screen = new Widget("Screen").Fill();
        var title = new Widget("Title").At(LogoAnchor, new Vector2(ThemeSizes.DialogWidth, ThemeSizes.DialogWidth / 2))
            .With(new CanvasGroup(), new SimpleAnimation(Fade(BootSceneVM.ShowState, OpeningTime), Fade(BootSceneVM.EndState, 0)))
            .With(new SimpleAnimationView(), out var anim)
            .Containing(LogoPart());
        var controls = Theme.Column(
                Theme.PrimaryButton(out var start, StartText).With(new BaseButton(), out var startBtn),
                Theme.Row(
                    Theme.SecondaryButton(out _, CacheClearText).With(new BaseButton(), out var cacheClearBtn),
                    Theme.SecondaryButton(out _, ContactText).With(new BaseButton(), out var contactBtn)),
                SmallPrint(Theme.Note(out var appVer), Theme.Note(out var userId), Theme.Note(out var masterVer)))
            .At(ControlsAnchor, new Vector2(ThemeSizes.DialogWidth, 0));
        controls.FitHeight = true;
        controls.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        var ui = new Widget("Controls").Fill().With(new CanvasGroup(), out var group).Containing(controls);
        var skip = Theme.SecondaryButton(out _, SkipText).With(new BaseButton(), out var skipBtn);
        skip.At(SkipAnchor, new Vector2(ThemeSizes.ButtonWidth, ThemeSizes.ButtonHeight), -new Vector2(ThemeSizes.Padding));
        _ = start;

        return new Widget("Boot")
            .With(new UiCanvas { SortOrder = UiLayers.Scene }, new NQAssetBundleDownloadManager { _root = screen })
            .With(new BootSceneVM
            {
                _skipBtn = skipBtn,
                _startBtn = startBtn,
                _cacheClearBtn = cacheClearBtn,
                _contactUsBtn = contactBtn,
                _appVer = appVer,
                _userId = userId,
                _masterVer = masterVer,
                _anim = anim,
                _ui = group,
            })
            .Containing(
                SceneArt.Backdrop(dimmed: false),
                title,
                ui,
                skip,
                screen);
    }

    // The drawn logo when the game ships one; the title in the theme's title type until then.
    private static Widget LogoPart()
    {
        if (GL.LoadSprite(Logo, LoadType.BuildIn) is { } logo)
        {
            return new Widget("Logo").Fill().With(new Picture { Sprite = logo, PreserveAspect = true, RaycastTarget = false });
        }

        var text = Theme.Title(out var label, LogoText).Fill();
        label.Align = TextAlign.Center;
        return text;
    }

    // The versions and the user id, on a quiet backing so that they read over the fog of the picture.
    private static Widget SmallPrint(params ReadOnlySpan<Widget> lines)
    {
        var print = Theme.Column(lines).Named("SmallPrint").With(new Picture { Color = ThemePalette.Shade, RaycastTarget = false });
        print.Require<StackLayout>().Padding = Insets.Symmetric(ThemeSizes.Padding, ThemeSizes.Gap);
        return print;
    }

    private static AnimationClip Fade(string name, float length) => new(length, loop: false,
        [new AnimationTrack("", AnimatedProperty.Alpha, new Curve(new CurveKey(0, length > 0 ? 0 : 1), new CurveKey(length, 1)))], name);
}
