/*
 * Assembles the game-over popup's node tree in code and hands the parts that change at run time to
 * a GameOverPopup on the root. Build collects those parts through out parameters, and Half sizes
 * each button and adds its BaseButton. The place, counts, death scene and button visibility are
 * filled in later by GameOverPopup.Init.
 */
namespace TileMapGame;

/// <summary>
/// The game-over popup's template: the death scene over the whole screen, and below it a panel with how the player died,
/// where, how often and how long they played, over the buttons of the ways on. A clear layer over everything takes the
/// taps until the popup has shown.
/// </summary>
public static class GameOverPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/GameOverPopup";

    public const string LoadText = "ロード";
    public const string RestartText = "コンティニュー";
    public const string HintText = "ヒント";
    public const string ShareText = "シェア";
    public const string HomeText = "ホームへ";
    public const string BonusModeText = "挑戦の一覧へ";
    public const string RewardText = "報酬";

    public static Node Build()
    {
        // Empty until SetBgAnim creates the death scene under it; listed after the curtain.
        var sceneRoot = new Widget("BgAnimRoot").Fill();
        var background = new Widget("Background").Fill().Containing(Theme.Curtain(out _), sceneRoot);
        var share = Half(Theme.SecondaryButton(out _, ShareText), out var shareBtn);
        var badge = ResultTheme.ShareBadge(share, RewardText);
        var place = Theme.Note(out var placeText);
        placeText.Align = TextAlign.Center;
        // Goes to the popup's _playTime, which SetText fills with the death count; timeText goes
        // to _deathCount, which gets the play time. Swapping either assignment alone would show
        // one line's text in the other's place.
        var deaths = Theme.Note(out var deathText);
        deathText.Align = TextAlign.Center;
        var time = Theme.Note(out var timeText);
        timeText.Align = TextAlign.Center;
        // Home and the bonus button share the last row, but ToggleBtnVisible shows at most one of
        // them, depending on bonus mode.
        var panel = Theme.Panel(
            Theme.Message(out var description),
            place,
            deaths,
            time,
            Theme.Row(Half(Theme.SecondaryButton(out _, LoadText), out var load), Half(Theme.PrimaryButton(out _, RestartText), out var restart)),
            Theme.Row(Half(Theme.SecondaryButton(out _, HintText), out var hint), share),
            Theme.Row(Half(Theme.SecondaryButton(out _, HomeText), out var home), Half(Theme.PrimaryButton(out _, BonusModeText), out var bonus)));
        // The height of 0 is only a start, as FitHeight below sizes the panel to its content.
        panel.At(new Vector2(0.5f, 0), new Vector2(ThemeSizes.DialogWidth, 0), new Vector2(0, ResultSizes.PanelLift));
        panel.FitHeight = true;
        foreach (var label in new[] { placeText, deathText, timeText })
        {
            label.Wrap = false;
        }

        var block = new Widget("BlockPanel").Fill().With(new Picture { Color = Color.Clear });
        var root = PopupTemplates.Root("GameOverPopup", background, panel);
        // Added after the background and panel so that it lies over both.
        root.AddChild(block);
        return root.With(new GameOverPopup
        {
            _description = description,
            _shareBtn = shareBtn,
            _loadBtn = load,
            _restartBtn = restart,
            _hintBtn = hint,
            _homeBtn = home,
            _bonusModeBtn = bonus,
            _place = placeText,
            _playTime = deathText,
            _deathCount = timeText,
            _blockPanel = block,
            _bgAnimRoot = sceneRoot,
            _shareBadge = badge,
        });
    }

    private static Widget Half(Widget button, out BaseButton baseButton)
    {
        // Only the width changes; the theme's height stays.
        button.Size = new Vector2(ResultSizes.HalfButton, button.Size.Y);
        button.Add(baseButton = new BaseButton());
        return button;
    }
}
