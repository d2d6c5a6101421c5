/*
 * Builds the popup's node tree once, with captions in place and values still blank, and hands the
 * parts that change to a GameClearPopup on the root. Build makes the portraits first, then the
 * stat rows and buttons, and last the component that refers to them. GameClearPopup.Init later
 * writes the values and hides the main-story parts for other scenarios.
 */
namespace TileMapGame;

/// <summary>
/// The game-clear popup's template: a framed summary of the play, with the level, the portraits of the three that can be
/// rescued (a mark on each one lost) and the endings seen for the main story, over the share and home buttons.
/// </summary>
public static class GameClearPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/GameClearPopup";

    /// <summary>
    /// Fixed captions only: the popup writes the values and adds their units itself, so three
    /// deaths read 3回.
    /// </summary>
    public const string TitleText = "霧を抜けた";
    public const string DeathsText = "紫魔に喰われた回数";
    public const string TimeText = "プレイ時間";
    public const string StepsText = "歩いた歩数";
    public const string LostText = "戻らなかった仲間";
    public const string EndingsText = "見たエンディング";
    public const string LostMarkText = "不明";
    public const string ShareText = "シェア";
    public const string HomeText = "ホームへ";
    public const string RewardText = "報酬";

    public static Node Build()
    {
        // Sized from the id list because SetRescueChara uses one index for id, portrait and mark;
        // a shorter array would throw there.
        var thumbs = new Picture[GameClearPopup.RESCUE_CHARA_ID_LIST.Count];
        var marks = new Node[thumbs.Length];
        var portraits = new Widget[thumbs.Length];
        for (var i = 0; i < thumbs.Length; i++)
        {
            // The mark's label is discarded since its text stays fixed; the popup only switches
            // the node on or off.
            var mark = Theme.Tag(out _, LostMarkText);
            mark.At(new Vector2(0.5f, 0), new Vector2(ThemeCardSizes.Thumb, ResultSizes.Line));
            portraits[i] = new Widget("Portrait") { Size = new Vector2(ThemeCardSizes.Thumb) }
                .With(thumbs[i] = new Picture { PreserveAspect = true, RaycastTarget = false })
                .Containing(mark);
            marks[i] = mark;
        }

        var charas = Theme.Inline(portraits).Named("Charas");
        charas.Size = new Vector2(0, ThemeCardSizes.Thumb);
        var level = Theme.Body(out var levelText);
        levelText.Align = TextAlign.Top;
        // Grouped under one node so that a single SetActive hides both rows; the portraits sit
        // outside it and are switched separately.
        var main = Theme.Column(ResultTheme.Stat(LostText, out var lost), ResultTheme.Stat(EndingsText, out var endings)).Named("MainScenario");
        var share = Theme.SecondaryButton(out _, ShareText).With(new BaseButton(), out var shareBtn);
        var badge = ResultTheme.ShareBadge(share, RewardText);
        // Evaluating these arguments also assigns deaths, time, steps and home, so the panel must
        // be built before the popup component below.
        var panel = Theme.DialogPanel(
            Theme.Title(out _, TitleText),
            level,
            ResultTheme.Stat(DeathsText, out var deaths),
            ResultTheme.Stat(TimeText, out var time),
            ResultTheme.Stat(StepsText, out var steps),
            charas,
            main,
            Theme.Row(share, Theme.PrimaryButton(out _, HomeText).With(new BaseButton(), out var home)));
        // OnShare and OnGoHome stay null here; until they are set, sharing does nothing further
        // and going home only hides the popup.
        return PopupTemplates.Root("GameClearPopup", Theme.Shade(), panel).With(new GameClearPopup
        {
            _homeBtn = home,
            _shareBtn = shareBtn,
            _level = levelText,
            _deathCount = deaths,
            _playTime = time,
            _stepCount = steps,
            _mainScenarioData = main,
            _failureNum = lost,
            _clearEndingNum = endings,
            _charaContainer = charas,
            _rescueCharaThumb = thumbs,
            _failureIcon = marks,
            _shareBadge = badge,
        });
    }
}
